namespace Zelvoran.Racing;

/// <summary>One number that rises from the car and fades.</summary>
public sealed class TapDistanceInfo : Component
{
    public Text thisText = null!;
    public CanvasGroup fade = null!;

    /// <summary>Stands before the generators' speed.</summary>
    public SceneObject generatorMark = null!;

    public Color normalColor, criticalColor, generatorColor;
    public int normalFontSize = 40, criticalFontSize = 60, generatorFontSize = 40;
    public float duration = 0.9f;

    /// <summary>The whole rise, in world units of the interface.</summary>
    public float distance = 1.2f;

    Vector2 start, travel;
    float elapsed;

    public static Number RoundWith1000(Number target) => Labels.RoundWith1000(target);

    public void Show(Number tapDistance, bool critical, bool isGenerator)
    {
        string amount = RoundWith1000(tapDistance).FormattedString;
        thisText.Value = critical ? amount + " !" : amount;
        (thisText.Color, thisText.FontSize) =
            critical ? (criticalColor, criticalFontSize) : isGenerator ? (generatorColor, generatorFontSize) : (normalColor, normalFontSize);
        generatorMark.SetActive(isGenerator && !critical);

        // Taps fan out and the generators' number trails behind, or quick tapping would pile them all on one spot.
        travel = new Vector2(isGenerator ? -1.1f : critical ? 0 : Chance.Range(-0.3f, 0.9f), distance);
        Transparent();
    }

    public void Transparent()
    {
        (start, elapsed) = (Object.Position, 0);
        Pose(0);
    }

    protected override void Update()
    {
        elapsed += Time.Delta;
        if (elapsed < duration)
            Pose(elapsed / duration);
        else
            SetActive(false);
    }

    void Pose(float t)
    {
        Object.Position = start + travel * new Vector2(Ease.OutCubic(t), t);
        fade.Alpha = 1 - Ease.In(t);
    }
}
