namespace Zelvoran.Racing;

// TODO: stands in until drawing and input exist.
public sealed class BossRaceChina : Component
{
    public void Show() { }
    public Image raceImage = null!;
    public Text chinaText = null!;
}
