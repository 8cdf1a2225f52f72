/*
 * Shows a text in a bubble whose tail points at a given place, and hides it at a press in a later
 * frame than the one that showed it.
 */
namespace Zelvoran.Rewards;

/// <summary>A speech bubble that the next press anywhere hides.</summary>
public sealed class InfoSpecialCard : Component
{
    public Text description = null!;

    /// <summary>By <see cref="SuperPower.Type"/>.</summary>
    public Color[] colorsDescription = [];
    public SceneObject tail = null!;

    long shownInFrame;

    public void ShowInfoSpecialCard(int type, string content, Vector2 transformInfo)
    {
        (description.Color, description.Value) = (colorsDescription[type], content);
        SetActive(true);
        // Moves the whole bubble by the distance from tail to target: with the tail at (3, 1) and
        // the target at (5, 2), it shifts by (2, 1).
        Object.Position += transformInfo - tail.Position;
        shownInFrame = Time.Frame;
    }

    protected override void LateUpdate()
    {
        if (Input.PointerPressed && Time.Frame > shownInFrame)
            SetActive(false);
    }
}
