namespace Zelvoran.Rewards;

/// <summary>
/// One reward per server day, in the configured order. Collecting moves the stamp on by exactly one day from the start of the collected
/// day, so the next reward opens at the next day boundary; a day left uncollected sends the calendar back to its first day.
/// </summary>
public sealed class DailyRewardManager : Component
{
    private const string FirstShowKey = "DailyFirstShow";

    public static DailyRewardManager instance = null!;

    /// <summary>One day in ticks, as a single-precision product, like every stamp that was ever stored.</summary>
    public static readonly long D = TimeUtils.SecondsToTicks(86400);

    private int receivedRewardIndex;
    private bool lastCanCollect;

    public event Action? OnSkippedReward;
    public event Action? OnCollectReward;
    public event Action<bool>? OnCanCollectChange;

    public static Config Configuration => GameConfig.Instance.dailyReward;

    public int currentRewardIndex { get => Settings.CurrentDailyReward; set => Settings.CurrentDailyReward = value; }

    public bool FirstShow { get => BaseSettings.GetBool(FirstShowKey, true); set => BaseSettings.SetBool(FirstShowKey, value); }

    /// <summary>The stored day may come from an older or damaged save; one outside the calendar counts as the first.</summary>
    public DailyReward CurrentReward => Configuration.rewards[ValidIndex];

    public long CurrentTicks => TimeController.HasValidTime ? TimeController.LastValidTime.CurrentRemoteTicks : -1;

    /// <summary>Seconds left to collect today's reward, or until the next one opens.</summary>
    public float TimeToNextReward
    {
        get
        {
            if (Settings.DailyCollectTicks == 0)
                ResetTickToBegin();
            long t = Settings.DailyCollectTicks + D - CurrentTicks;
            if (!CanCollect())
                t -= D;
            return (float)TimeUtils.TicksToSeconds(t);
        }
    }

    private int ValidIndex => currentRewardIndex >= 0 && currentRewardIndex < Configuration.rewards.Length ? currentRewardIndex : 0;

    public void ResetTickToBegin()
    {
        long now = CurrentTicks;
        Settings.DailyCollectTicks = now - now % D;
    }

    public bool SkippedDaily() => Settings.DailyCollectTicks + D < CurrentTicks;

    public bool CanCollect()
    {
        if (FirstShow && (Race.current?.CurrentLevel is not { } level || level.Index < Configuration.levelRequired))
            return false;
        long now = CurrentTicks;
        if (now < 0 || now <= Settings.DailyCollectTicks)
            return false;
        FirstShow = false;
        return true;
    }

    public DailyRewardUI[] GetViewData() => [.. Configuration.rewards.Select(GetUIData)];

    public DailyRewardUI GetUIData(DailyReward reward)
    {
        int i = GetIndexReward(reward);
        return new DailyRewardUI
        {
            icon = reward.icon,
            content = reward.content,
            received = i < ValidIndex,
            isCurrent = i == ValidIndex,
            style = GetUIStyle(reward),
        };
    }

    public int GetIndexReward(DailyReward reward) => Array.IndexOf(Configuration.rewards, reward);

    public DailyRewardUI.Style GetUIStyle(DailyReward reward)
    {
        switch (reward)
        {
            case DailyRewardCard: return DailyRewardUI.Style.Card;
            case DailyRewardCoin: return DailyRewardUI.Style.Gold;
            case DailyRewardGem: return DailyRewardUI.Style.Gem;
            case DailyRewardPowerUp: return DailyRewardUI.Style.Powerup;
            case DailyRewardSpinChip: return DailyRewardUI.Style.Chip;
            default:
                Logger.Debug($"No style for {reward.GetType().Name}");
                return DailyRewardUI.Style.Gold;
        }
    }

    /// <summary>Grants the open day at once, then shows it. A day that is not open, or a second press, gives nothing.</summary>
    public void ShowReward()
    {
        if (!CanCollect())
            return;
        int index = ValidIndex;
        var notice = Configuration.rewards[index].OnReceiveReal();
        var gift = new HourlyGift.GiftInfo { fromType = HourlyGift.TypeFromBonus.FromDailyNormal };
        switch (notice)
        {
            case RewardNotice.GoldRewardData gold:
                (gift.type, gift.RealValue) = (HourlyGift.GiftType.GOLD, gold.golds);
                break;
            case RewardNotice.GemRewardData gem:
                (gift.type, gift.RealValue) = (HourlyGift.GiftType.GEM, gem.gems);
                break;
            case RewardNotice.SpinChipRewardData chip:
                (gift.type, gift.Value) = (HourlyGift.GiftType.SPIN, chip.chip);
                break;
            case RewardNotice.CardRewardData cards:
                (gift.type, gift.sprites) = (HourlyGift.GiftType.CARD, [.. cards.cards.Select(card => new HourlyGift.SpriteInfor(card.icon))]);
                break;
            case RewardNotice.PowerupRewardData powerUps:
                gift.type = HourlyGift.GiftType.POWERUP;
                gift.sprites = [.. powerUps.powerups.Select(powerUp => new HourlyGift.SpriteInfor(powerUp.icon, powerUp.backGround))];
                break;
        }
        receivedRewardIndex = index;
        currentRewardIndex = index + 1 >= Configuration.rewards.Length ? 0 : index + 1;
        Settings.DailyCollectTicks += D;
        SessionSettings.RequestSaveData();
        OnCollectReward?.Invoke();
        Globals.hud2.ShowCollectGiftPopup(gift);
    }

    /// <summary>The show after the gift popup has closed: the reward was granted already.</summary>
    public void Collect() => Configuration.rewards[receivedRewardIndex].OnReceiveFake();

    protected override void OnCreate()
    {
        instance = this;
        StartRoutine(Check());
    }

    private IEnumerator Check()
    {
        var second = Wait.Seconds(1);
        lastCanCollect = false;
        yield return second;
        while (true)
        {
            if (CurrentTicks >= 0)
            {
                if (SkippedDaily())
                {
                    currentRewardIndex = 0;
                    OnSkippedReward?.Invoke();
                    ResetTickToBegin();
                }
                bool can = CanCollect();
                if (can != lastCanCollect)
                {
                    lastCanCollect = can;
                    OnCanCollectChange?.Invoke(can);
                }
            }
            yield return second;
        }
    }

    public sealed class Config : Asset
    {
        public int levelRequired = 20;
        public DailyReward[] rewards = [];

        protected override void OnLoaded() => Require(rewards.Length > 0, "the calendar needs at least one day");
    }
}
