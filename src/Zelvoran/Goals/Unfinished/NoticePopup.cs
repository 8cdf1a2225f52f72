namespace Zelvoran.Goals;

// TODO: stands in until its view can be drawn.
public sealed class NoticePopup : MonoFrame
{
    public void SetupUI(string title, string content) { }
}
