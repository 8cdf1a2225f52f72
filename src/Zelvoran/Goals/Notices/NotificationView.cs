namespace Zelvoran.Goals;

// TODO: stands in until its view can be drawn.
public sealed partial class NotificationView : Component
{
    public void AddNotice(NoticeData data) { }
}
