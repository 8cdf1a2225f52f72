namespace Zelvoran.Racing;

/// <summary>The boss banner's lettering: Chinese players get a text in place of the picture.</summary>
public sealed class BossRaceChina : Component
{
    public Image raceImage = null!;
    public Text chinaText = null!;

    public void Show()
    {
        chinaText.Enabled = Localizer.Instance.CurrentLanguage == Localizer.Language.Chinese;
        raceImage.Enabled = !chinaText.Enabled;
    }
}
