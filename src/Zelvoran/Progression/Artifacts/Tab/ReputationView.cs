namespace Zelvoran.Progression;

/// <summary>An amount of milk with its icon just after the text, wherever the text ends.</summary>
public sealed class ReputationView : Component
{
    public Text textView = null!;
    public SceneObject reputationIcon = null!;
    public float space = 10;

    protected override void OnCreate()
    {
        textView.Alignment = Anchor.Center;
        reputationIcon.Pivot = Anchor.Left;
        reputationIcon.AnchorMin = reputationIcon.AnchorMax = Anchor.Center;
    }

    // The text may have been set in the same frame, so its width is only known once the frame is over.
    protected override void OnEnable() => StartRoutine(PlaceAtEndOfFrame());

    public void UpdateUI(Number n)
    {
        textView.Value = n.ToString();
        PlaceIcon();
    }

    IEnumerator PlaceAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        PlaceIcon();
    }

    void PlaceIcon() => reputationIcon.AnchoredPosition = reputationIcon.AnchoredPosition with { X = space + textView.Object.PreferredWidth / 2 };
}
