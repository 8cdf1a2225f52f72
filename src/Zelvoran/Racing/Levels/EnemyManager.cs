/*
 * Draws rivals at random from the rosters of EnemyResource; the level limits the normal and boss
 * draws, but not the gold one.
 */
namespace Zelvoran.Racing;

/// <summary>Draws the rival of a lap.</summary>
public sealed class EnemyManager : Component
{
    EnemyResource enemyResource = null!;

    public CarAvatar GetNormalEnemy(int level, int track) =>
        enemyResource.normals[Chance.Range(0, GetEnemyNumber(level, enemyResource.normalNumber))];

    public CarAvatar GetGoldEnemy(int level, int track) => Chance.Pick(enemyResource.golds);

    public CarAvatar GetBossEnemy(int level) => enemyResource.bosses[Chance.Range(0, GetEnemyNumber(level, enemyResource.bossNumber))];

    /// <summary>
    /// The last matching row wins, so rows must ascend by level: with 1→3 and 10→5, level 12 gives
    /// 5.
    /// </summary>
    public int GetEnemyNumber(int level, EnemyNumber[] enemyNumbers) => enemyNumbers.LastOrDefault(row => level >= row.level).enemyNumber;

    protected override void OnCreate() => enemyResource = EnemyResource.Instance;
}
