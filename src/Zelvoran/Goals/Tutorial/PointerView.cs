namespace Zelvoran.Goals;

/// <summary>The drawn hand, its fingertip on the target, with an optional line of text beside it.</summary>
public sealed class PointerView : Component
{
    // The drawing points up; the angles are given from pointing left.
    private const float DrawingTurn = 90, DescriptionGap = 230;

    public SceneObject pointStoreAnim = null!;
    public Rig handPointImage = null!;
    public Text description = null!;

    public void Point(float angle, string? text)
    {
        SetActive(true);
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
        bool lowerHalf = target.Object.WorldRect.Center.Y < Object.Parent!.WorldRect.Center.Y;
        SetDescriptionPosition(new Vector2(0, lowerHalf ? DescriptionGap : -DescriptionGap));
    }

    public void SetPointAnimAngle(float angle) => pointStoreAnim.LocalRotation = angle + DrawingTurn;

    public void SetDescription(string text) => description.Value = text;

    public void SetActiveDescription(bool active) => description.SetActive(active);

    public void SetDescriptionPosition(Vector2 position) => description.Object.AnchoredPosition = position;
}
