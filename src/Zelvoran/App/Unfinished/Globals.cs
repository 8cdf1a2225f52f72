namespace Zelvoran.App;

// TODO: stands in until the real type exists.
public sealed class Globals : Component
{
    public static NotificationView notificationView = null!;
    public static CoinStore coinStore = null!;
    public static Number GetPrestigeDataForChest() => 0;
}
