namespace Zelvoran.Goals;

/// <summary>The drawn hand, its fingertip on the target, with an optional line of text beside it.</summary>
public sealed class PointerView : Component
{
    // The drawing points up; the angles are given from pointing left. The line sits far enough from a button at the top
    // to clear the race buttons under the gold counter.
    private const float DrawingTurn = 90, DescriptionGap = 330;

    public SceneObject pointStoreAnim = null!;
    public Rig handPointImage = null!;
    public Text description = null!;

    private float angle;
    private bool placed;

    public void Point(float angle, string? text)
    {
        SetActive(true);
        (this.angle, placed) = (angle, false);
        SetPointAnimAngle(angle);
        handPointImage.Play("Pointer", loop: true);
        SetActiveDescription(text != null);
        if (text != null)
            SetDescription(text);
    }

    public void Follow(Node target)
    {
        var position = target.Object.WorldRect.Center;
        Object.Position = position;
        var screen = Object.Parent!.WorldRect;
        if (!placed)
            FitOnScreen(screen);
        SetDescriptionPosition(new Vector2(0, position.Y < screen.Center.Y ? DescriptionGap : -DescriptionGap));

        // The line stays whole on the screen, however close to its edge the target is.
        if (!description.Object.ActiveSelf)
            return;
        var line = description.Object.WorldRect;
        float half = line.Width / 2, x = Math.Clamp(line.Center.X, screen.Min.X + half, screen.Max.X - half);
        description.Object.Position = description.Object.Position + new Vector2(x - line.Center.X, 0);
    }

    // A hand that would reach past the side of the screen points from the other side instead, and one that would reach
    // past its foot or top, from above or below: a button low in a list is then not hidden under a hand over the tab bar.
    private void FitOnScreen(Rect screen)
    {
        placed = true;
        var hand = handPointImage.Bounds;
        float turned = angle;
        if (hand.Min.X < screen.Min.X || hand.Max.X > screen.Max.X)
            SetPointAnimAngle(turned = 180 - turned);
        hand = handPointImage.Bounds;
        if (hand.Min.Y < screen.Min.Y || hand.Max.Y > screen.Max.Y)
            SetPointAnimAngle(-turned);
    }

    public void SetPointAnimAngle(float angle) => pointStoreAnim.LocalRotation = angle + DrawingTurn;

    public void SetDescription(string text) => description.Value = text;

    public void SetActiveDescription(bool active) => description.SetActive(active);

    public void SetDescriptionPosition(Vector2 position) => description.Object.AnchoredPosition = position;
}
