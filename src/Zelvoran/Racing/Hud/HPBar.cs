/*
 * Callers push progress p, 0 at the start of the lap and 1 at its end, and it sets both the fill
 * and the icons' places. The distance text is polled instead, by a routine begun in Start, so
 * Race.current and its car must exist by then.
 */
namespace Zelvoran.Racing;

/// <summary>The lap's progress bar: it drains as the player advances, with both racers riding on it.</summary>
public sealed class HPBar : Component
{
    public Sprite epicBossIcon = null!, normalBossIcon = null!, goldEnemyIcon = null!, normalEnemyIcon = null!;
    public Image playerSlider = null!;
    public Image playerIcon = null!, enemyIcon = null!;
    public Text distanceRemain = null!;
    public float minPlayerIconPos = -300, maxPlayerIconPos = 300;

    public void SetProgress(float p, int racingPos)
    {
        playerSlider.FillAmount = 1 - p;
        MoveIcon(playerIcon.Object, p, racingPos);
    }

    public void SetEnemyProgress(float p, int racingPos) => MoveIcon(enemyIcon.Object, p, racingPos);

    public void ResetProgress() => SetProgress(0, racingPos: 1);

    public void UpdateEnemyIcon(bool isGoldEnemy, bool isEpicBoss, bool isNormalBoss) =>
        enemyIcon.Sprite = isEpicBoss ? epicBossIcon : isNormalBoss ? normalBossIcon : isGoldEnemy ? goldEnemyIcon : normalEnemyIcon;

    protected override void Start() => StartRoutine(ShowRemainingDistance(Race.current.car));

    void MoveIcon(SceneObject icon, float p, int racingPos)
    {
        // Unclamped, so a racer past the line rides beyond the end: with the default bounds, p of
        // 0.5 gives 0 and 1.1 gives 360.
        icon.AnchoredPosition = icon.AnchoredPosition with { X = Maths.LerpUnclamped(minPlayerIconPos, maxPlayerIconPos, p) };
        // Position 0 is the leader, whose icon goes last among its siblings unless it is there
        // already.
        if (racingPos == 0 && icon.Parent!.Children[^1] != icon)
            icon.SetAsLastSibling();
    }

    IEnumerator ShowRemainingDistance(Car car)
    {
        var pause = Wait.Seconds(0.4f);
        while (true)
        {
            distanceRemain.Value = (car.racingData.distance - car.Distance).Round().ToString();
            yield return pause;
        }
    }
}
