namespace Zelvoran.Rewards;

/// <summary>Earns a spin chip every four hours of server time, draws the wheel's gifts and grants them once they have been shown.</summary>
public sealed partial class HourlyGift : Component
{
    private const string LastGiftKey = "HourlyGift.Last";
    private const float LeastMilk = 5;
    private const int ShowerCoins = 20;

    public static HourlyGift Instance { get; private set; } = null!;

    private int chipCount = -1;
    private long lastGiftTicks = -1;
    private float totalWeight;
    private float totalWeightDailyRewardBonus;

    // Gifts that were paid for and drawn but not yet granted: their popup may still be waiting for its turn.
    private readonly List<GiftInfo> outstanding = [];

    public static Config Configuration => GameConfig.Instance.hourlyGift;

    public bool HasPendingGift { get; private set; }

    public int ChipCount
    {
        get
        {
            if (chipCount < 0)
                chipCount = Settings.SpinChipCount;
            return chipCount;
        }
        set
        {
            if (value < 0)
            {
                Logger.Error("Spin chip count < 0 !!");
                return;
            }
            chipCount = value;
            Settings.SpinChipCount = value;
        }
    }

    public int CanWatchVideoToSpin
    {
        get => Settings.CanWatchVideoToSpin;
        set
        {
            Settings.CanWatchVideoToSpin = value;
            EventDispatcher.Instance.Dispatch(EventName.VIDEO_SPIN_CHANGED);
        }
    }

    public long LastGiftTicks
    {
        get
        {
            if (lastGiftTicks < 0)
                lastGiftTicks = BaseSettings.PrefGetSecuredLong(LastGiftKey).Value;
            return lastGiftTicks;
        }
        set
        {
            lastGiftTicks = value;
            BaseSettings.PrefSetSecuredLong(LastGiftKey, new SecuredLong(value));
        }
    }

    public bool InitialConditionAccepted => PreslessData.Instance.TopLevel >= Configuration.levelRequired;

    /// <summary>Seconds left of the chip period, negative once it has run out; −1 while the wheel is locked or the clock unknown.</summary>
    public float TimeToNextGift
    {
        get
        {
            if (!TimeController.HasValidTime || !InitialConditionAccepted)
                return -1;
            var left = new SecuredFloat((float)TimeUtils.TicksToSeconds(LastGiftTicks - Now));
            return left.Value + Configuration.duration.Value;
        }
    }

    public long DurationTicks => TimeUtils.SecondsToTicks(Configuration.duration.Value);

    /// <summary>The gold of one unit of a gold gift: the current lap's gold.</summary>
    public Number BonusCoin => Race.current?.CurrentLap?.EffectiveBaseBonus ?? 0;

    /// <summary>The gold and milk segments' amounts as a turn would work them out now, in segment order.</summary>
    public Number[] SomeGiftValues => ValuesOf(GiftType.GOLD, GiftType.MILK);

    public Number[] StaticGiftValues => ValuesOf(GiftType.GEM, GiftType.GEM);

    private static long Now => TimeController.LastValidTime.CurrentRemoteTicks;

    public void SetPendingGift(bool pending) => HasPendingGift = pending;

    /// <summary>Draws and prepares the gift of a turn; nothing is paid or granted here.</summary>
    public GiftInfo? Collect()
    {
        if (ChipCount <= 0 && PreslessData.Instance.Gems.Value < Constants.SpinGemCost && CanWatchVideoToSpin <= 0)
        {
            Logger.Error("No Gift to collect");
            return null;
        }
        var gift = Configuration.gifts[WeightedRandomGiftIndex()];
        switch (gift.type)
        {
            case GiftType.GEM:
            case GiftType.GOLD:
            case GiftType.MILK:
                gift.RealValue = ValueOf(gift);
                break;
            case GiftType.CARD:
                DrawCards(gift);
                break;
            case GiftType.POWERUP:
                DrawPowerUp(gift);
                break;
        }
        gift.fromType = TypeFromBonus.FromSpin;
        return gift;
    }

    /// <summary>Draws and prepares the gift that the bonus video pays.</summary>
    public GiftInfo CollectBonus()
    {
        var gift = Configuration.bonusGifts[WeightedRandomBonusGiftIndex()];
        var policy = Formular.Instance.Policy.Value;
        switch (gift.type)
        {
            case GiftType.GEM:
                gift.RealValue = (gift.Value * policy).Ceil();
                break;
            case GiftType.GOLD:
                gift.RealValue = (BonusCoin * gift.Value * policy).Ceil();
                break;
            case GiftType.POWERUP:
                DrawPowerUp(gift);
                break;
        }
        gift.fromType = TypeFromBonus.FromDailyBonus;
        return gift;
    }

    public void AddOutstanding(GiftInfo gift)
    {
        if (!outstanding.Contains(gift))
            outstanding.Add(gift);
    }

    public bool IsOutstanding(GiftInfo gift) => outstanding.Contains(gift);

    /// <summary>Quitting: grants what was paid or watched for but not yet shown, and counts the chip on the HUD and one that is still rolling in.</summary>
    public void SettleForExit()
    {
        KeepPendingChip();
        foreach (var gift in outstanding.ToArray())
            Bonus(gift);
        Globals.hud.spinPopup.Spin.CountCutChip();
        Globals.hud.pinataGiftPopup.SettleForExit();
        Globals.hud.pinataBonusGemPopup.SettleForExit();
    }

    /// <summary>A chip that waits on the HUD was earned already: it is counted when the game stops or its scene is replaced.</summary>
    public void KeepPendingChip()
    {
        if (!HasPendingGift)
            return;
        HasPendingGift = false;
        ChipCount++;
    }

    /// <summary>Grants a gift that its popup has shown.</summary>
    public void Bonus(GiftInfo gift)
    {
        outstanding.Remove(gift);
        switch (gift.type)
        {
            case GiftType.GEM:
                GemViewManager.instance.Collect(gift.RealValue, FlyPoint);
                break;
            case GiftType.GOLD:
                Settings.AddCoins(gift.RealValue);
                GiftCoinStore.instance.GenCoins(gift.RealValue, ShowerCoins, Spin.WheelCollectPoint);
                AchievementSystem.Instance.TriggerEvent(AchievementEvent.COLLECT_COIN, gift.RealValue);
                PreslessData.Instance.TotalEarnedGold += gift.RealValue;
                SoundManager.instance.PlaySoundCollectSpinGold();
                break;
            case GiftType.CARD:
                foreach (var card in gift.randomCards)
                    CardManager.Instance.CollectHourlyGiftCard(card);
                gift.randomCards = [];
                break;
            case GiftType.POWERUP:
                if (gift.randomPowerUp != null)
                    gift.randomPowerUp.Own++;
                gift.randomPowerUp = null;
                break;
            case GiftType.MILK:
                PreslessData.Instance.AddReputation(gift.RealValue);
                PreslessData.Instance.TotalReputation += gift.RealValue;
                BeerViewManager.instance.Collect(gift.RealValue, FlyPoint);
                AchievementSystem.Instance.TriggerEvent(AchievementEvent.COLLECT_ROYAL_FAN, gift.RealValue);
                Globals.notificationView.CollectMilks(gift.RealValue, MilkType.FromSpin);
                break;
            case GiftType.SPIN:
                Globals.hud.spinPopup.Spin.HaveNewChipCoin(1);
                break;
        }
        SessionSettings.RequestSaveData();
    }

    /// <summary>The wheel's collect point, in the space of the camera that gems and milk fly in.</summary>
    private static Vector2 FlyPoint => Spin.WheelFlyPoint;

    protected override void OnCreate() => Instance = this;

    protected override void Start()
    {
        totalWeight = Configuration.gifts.Sum(gift => gift.weight);
        totalWeightDailyRewardBonus = Configuration.bonusGifts.Sum(gift => gift.weight);
        StartRoutine(Tick());
    }

    private IEnumerator Tick()
    {
        var second = Wait.Seconds(1);
        while (true)
        {
            Ping();
            yield return second;
        }
    }

    /// <summary>Grants a chip once a period has passed since the last one. Pending chips never pile up beyond one.</summary>
    private void Ping()
    {
        if (!TimeController.HasValidTime || !InitialConditionAccepted)
            return;
        long now = Now, last = LastGiftTicks;
        if (HasPendingGift)
        {
            if (now - last >= DurationTicks)
                LastGiftTicks = now;
            return;
        }
        if (LastGiftTicks <= 0)
            LastGiftTicks = now;
        if (now - last < DurationTicks)
            return;

        HasPendingGift = true;
        var popup = Globals.hud.spinPopup;
        if (popup.Showed)
        {
            if (popup.Paused)
                ChipCount++;
            else
                popup.Spin.HaveNewChipCoin(1);
            HasPendingGift = false;
        }
        else
        {
            ChipChip.Instance.Show();
        }
        CanWatchVideoToSpin = Constants.SpinVideoEach4Hours;
        LastGiftTicks = now;
    }

    // The amounts of the segments of either type, in segment order.
    private Number[] ValuesOf(GiftType one, GiftType other)
    {
        int count = 0;
        foreach (var gift in Configuration.gifts)
            count += gift.type == one || gift.type == other ? 1 : 0;
        var values = new Number[count];
        count = 0;
        foreach (var gift in Configuration.gifts)
        {
            if (gift.type == one || gift.type == other)
                values[count++] = ValueOf(gift);
        }
        return values;
    }

    private Number ValueOf(GiftInfo gift) => gift.type switch
    {
        GiftType.GEM => gift.Value.Ceil(),
        GiftType.GOLD => (BonusCoin * gift.Value).Ceil(),
        GiftType.MILK => Number.Max(LeastMilk, Globals.GetPrestigeData(false).reputation * gift.Value).Ceil(),
        _ => gift.Value,
    };

    private static void DrawCards(GiftInfo gift)
    {
        int count = Math.Max(0, (int)gift.Value.Round().Value);
        var cards = new Card?[count];
        for (int i = 0; i < count; i++)
            cards[i] = CardManager.Instance.RandomCard;
        gift.randomCards = [.. cards.OfType<Card>()];
        gift.sprites = [.. cards.Select(card => new SpriteInfor(card?.icon ?? Sprite.Load("cards/back")))];
    }

    private static void DrawPowerUp(GiftInfo gift)
    {
        var powerUp = PowerUpManager.Instance.RandomPowerUpHourlyGift();
        gift.randomPowerUp = powerUp;
        gift.sprites = [new SpriteInfor(powerUp.icon, powerUp.backGround)];
    }

    private int WeightedRandomGiftIndex()
    {
        var gifts = Configuration.gifts;
        bool neverPrestiged = PreslessData.Instance.PrestigeCount <= 0;
        while (true)
        {
            int index = Draw(gifts, totalWeight, _ => true);
            if (index >= 0 && !(neverPrestiged && gifts[index].type == GiftType.MILK))
                return index;
        }
    }

    private int WeightedRandomBonusGiftIndex()
    {
        bool spinsCount = InitialConditionAccepted;
        while (true)
        {
            int index = Draw(Configuration.bonusGifts, totalWeightDailyRewardBonus, gift => gift.type != GiftType.SPIN || spinsCount);
            if (index >= 0)
                return index;
        }
    }

    /// <summary>The first index whose running sum of weights reaches the draw, ties going to the earlier gift; −1 past the end.</summary>
    private static int Draw(GiftInfo[] gifts, float total, Func<GiftInfo, bool> counts)
    {
        float r = Chance.Range(0f, total), sum = 0;
        for (int i = 0; i < gifts.Length; i++)
        {
            if (!counts(gifts[i]))
                continue;
            sum += gifts[i].weight;
            if (sum >= r)
                return i;
        }
        return -1;
    }
}
