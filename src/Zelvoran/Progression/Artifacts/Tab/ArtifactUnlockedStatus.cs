using System.Globalization;

namespace Zelvoran.Progression;

/// <summary>How many of the tools are owned.</summary>
public sealed class ArtifactUnlockedStatus : Component
{
    public Text textView = null!;

    protected override void OnCreate()
    {
        this.Listen(EventName.ARTIFACT_UNLOCK, Refresh);
        this.Listen(EventName.ARTIFACT_RESET, Refresh);
        this.Listen(Localizer.ON_LANGUAGE_CHANGED, Refresh);
    }

    // The board hides this while its tab is shut, and it hears nothing then.
    protected override void OnEnable() => Refresh();

    void Refresh()
    {
        var manager = ArtifactManager.Instance;
        textView.Value = Localizer.Get("MAGTAB.UNLOCKED")
            .Replace("{X}", manager.UnlockedArtifacts.Count.ToString(CultureInfo.InvariantCulture))
            .Replace("{Y}", manager.Artifacts.Length.ToString(CultureInfo.InvariantCulture));
    }
}
