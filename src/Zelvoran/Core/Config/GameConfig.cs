namespace Zelvoran.Core;

/// <summary>General tuning, and the way to the tables of the calendar, the starter pack and the lucky wheel.</summary>
public sealed class GameConfig : Asset
{
    public const string PATH = "GameConfig";

    private const string CalendarTable = "calendar";
    private const string StarterPackTable = "starter-pack";
    private const string WheelTable = "wheel";

    public float timeDelayShowAd = 1.5f;

    public static GameConfig Instance => Assets.Load<GameConfig>(PATH);

    public DailyRewardManager.Config dailyReward => Assets.Load<DailyRewardManager.Config>(CalendarTable);

    public StarterPackManager.Config starterPack => Assets.Load<StarterPackManager.Config>(StarterPackTable);

    public HourlyGift.Config hourlyGift => Assets.Load<HourlyGift.Config>(WheelTable);

    public static void UnloadInstance() => Array.ForEach([PATH, CalendarTable, StarterPackTable, WheelTable], Assets.Unload);
}
