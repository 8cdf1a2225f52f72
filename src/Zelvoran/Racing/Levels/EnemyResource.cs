/*
 * Holds the rosters of rivals and the tables that open them by level. Loading checks each roster
 * and numbers its avatars by array position.
 */
namespace Zelvoran.Racing;

/// <summary>The rivals, and how many of them are in play at each level.</summary>
public sealed class EnemyResource : Asset
{
    public const string PATH = "enemies";

    public CarAvatar[] normals = [];
    public CarAvatar[] golds = [];
    public CarAvatar[] bosses = [];
    public EnemyNumber[] normalNumber = [];
    public EnemyNumber[] bossNumber = [];

    public static EnemyResource Instance => Assets.Load<EnemyResource>(PATH);

    protected override void OnLoaded()
    {
        Init(nameof(normals), normals, normalNumber);
        // Gold rivals are drawn from the whole roster, so there is no table to check.
        Init(nameof(golds), golds, []);
        Init(nameof(bosses), bosses, bossNumber);
    }

    static void Init(string name, CarAvatar[] avatars, EnemyNumber[] numbers)
    {
        Require(avatars.Length > 0, $"{name} is empty");
        // EnemyManager uses this number as the upper bound of a random array index, so a row
        // asking for 5 of 4 avatars must fail.
        foreach (var row in numbers)
            Require(row.enemyNumber <= avatars.Length, $"level {row.level} asks for more {name} than there are");
        for (int i = 0; i < avatars.Length; i++)
        {
            Require(avatars[i].pointLeft.X < avatars[i].pointRight.X, $"{name}[{i}] has no width");
            avatars[i].index = i;
        }
    }
}
