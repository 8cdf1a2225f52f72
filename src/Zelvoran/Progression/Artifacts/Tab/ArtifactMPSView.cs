namespace Zelvoran.Progression;

/// <summary>How much faster all the tools owned make everything.</summary>
public sealed class ArtifactMPSView : Component
{
    public Text textView = null!;

    public void OnParameterChanged(IParameter parameter) => Show(parameter.Value);

    protected override void OnCreate()
    {
        this.Listen(Localizer.ON_LANGUAGE_CHANGED, Refresh);
        this.Listen(EventName.ARTIFACT_UNLOCK, Refresh);
        this.Listen(EventName.ARTIFACT_RESET, Refresh);
        this.Listen(EventName.REPUTATION_CHANGED, Refresh);
    }

    // The board hides this while its tab is shut, and it hears nothing then.
    protected override void OnEnable() => Refresh();

    void Refresh() => Show(Formular.Instance.ArtifactAllMpsBonus.Value);

    void Show(Number value) => textView.Value = Localizer.Get("MAGTAB.PER_ALL_MPS").Replace("{X}", ((value - 1) * 100).FormattedString);
}
