namespace Zelvoran.Rewards;

/// <summary>The lucky wheel: a turn is paid by chip, video or gems, the gift is drawn first, and the wheel then comes to rest on it.</summary>
public sealed class Spin : Component
{
    public SceneObject spinChild = null!;
    public SceneObject collectPoint = null!;
    public NewSpinButton spinButton = null!;
    public Text chipCountTxt = null!;
    public ChipIcon chipIcon = null!;
    public BaseSpin baseSpin = null!;
    public GiftValues giftValues = null!;
    public float fakeTime = 7;
    public int fakeAngle = 3600;
    public float delayAfterSpin = 1;

    private HourlyGift.GiftInfo? giftInfo;
    private bool spinning;
    private bool spawning;
    private Routine? spinRoutine;
    private Routine? spawnRoutine;
    private float targetRotationZ;
    private bool needToUpdateValue;
    private bool spawnedChipIsVideoSpin;

    /// <summary>Where the gold, gems and milk of gifts fly from, also for features other than the wheel.</summary>
    public static Vector2 WheelCollectPoint => Globals.hud.spinPopup.Spin.CollectPoint;

    /// <summary>The same point, in the space of the camera that gems and milk fly in.</summary>
    public static Vector2 WheelFlyPoint => Globals.cameraExchange.UIToFlyBeerAndGem(WheelCollectPoint);

    public Vector2 CollectPoint => collectPoint.Position;

    public bool Spinning => spinning;

    /// <summary>The gift of a turn that has been paid for and not yet granted.</summary>
    public HourlyGift.GiftInfo? GiftInfo => giftInfo;

    public static float EaseOutQuart(float start, float end, float value)
    {
        value--;
        return start - (end - start) * (value * value * value * value - 1);
    }

    public void OnGoClicked()
    {
        SoundManager.instance.PlaySoundButtonTap();
        if (!Busy && HourlyGift.Instance.ChipCount > 0)
            DoSpin();
    }

    public void OnWatchVideoClicked()
    {
        SoundManager.instance.PlaySoundButtonTap();
        if (Busy || !Mediation.IsRewardedAvailable)
            return;
        Mediation.ShowRewardedVideo(Mediation.VideoHandler.Type.GoldReward_FreeWheel,
            () => HaveNewChipCoin(1, DoSpin, videoSpin: true),
            LoadChipAndButtons);
    }

    public void OnGemButtonClicked()
    {
        SoundManager.instance.PlaySoundButtonTap();
        if (Busy || !PreslessData.Instance.SpendGems(Constants.SpinGemCost))
            return;
        HaveNewChipCoin(1, DoSpin);
    }

    /// <summary>One button for every way of paying, choosing the way the player can afford.</summary>
    public void ClickButton()
    {
        SoundManager.instance.PlaySoundButtonTap();
        if (Busy)
            return;
        var gift = HourlyGift.Instance;
        if (CanShowVideo)
        {
            // The spin is counted after the draw, which needs it to be left.
            Mediation.ShowRewardedVideo(Mediation.VideoHandler.Type.GoldReward_FreeWheel, () =>
            {
                if (gift.Collect() is { } drawn)
                    Rotate(drawn);
                gift.CanWatchVideoToSpin--;
                LoadChipAndButtons();
            }, () =>
            {
                gift.CanWatchVideoToSpin--;
                LoadChipAndButtons();
            });
        }
        else if (gift.ChipCount <= 0 && PreslessData.Instance.Gems.Value < Constants.SpinGemCost)
        {
            Globals.hud.ShowBuyGems(Constants.SpinGemCost - PreslessData.Instance.Gems.Value);
        }
        else if (gift.ChipCount <= 0)
        {
            Globals.hud2.ShowConfirmPopup(Constants.SpinGemCost);
        }
        else
        {
            DoSpin();
        }
    }

    /// <summary>A turn paid with gems after the player confirmed it.</summary>
    public bool SpinByGems()
    {
        if (Busy || PreslessData.Instance.Gems.Value < Constants.SpinGemCost || HourlyGift.Instance.Collect() is not { } drawn)
            return false;
        if (!PreslessData.Instance.SpendGems(Constants.SpinGemCost))
            return false;
        Rotate(drawn);
        LoadChipAndButtons();
        return true;
    }

    public void DoSpin()
    {
        var gift = HourlyGift.Instance;
        if (gift.ChipCount <= 0 || gift.Collect() is not { } drawn)
            return;
        spinButton.Hide();
        gift.ChipCount--;
        chipIcon.Use();
        Rotate(drawn);
        LoadChipAndButtons();
        Analytics.LogEvent(Analytics.EventSpin);
    }

    /// <summary>Adds chips, after the new-chip animation when the wheel is on screen. The callback runs only after that animation.</summary>
    public void HaveNewChipCoin(int count, CallBack? callback = null) => HaveNewChipCoin(count, callback, false);

    public void RunBaseIdle() => baseSpin.RunIdle();

    public void EnableButton()
    {
    }

    public void ShowCollectPopup()
    {
        if (giftInfo != null)
            Globals.hud2.ShowCollectGiftPopup(giftInfo);
    }

    /// <summary>The collect-gift popup has granted the turn's gift.</summary>
    public void OnGiftCollected(HourlyGift.GiftInfo gift)
    {
        if (gift == giftInfo)
            giftInfo = null;
        RunBaseIdle();
        EnableButton();
    }

    public void Reset() => spinChild.LocalRotation = 0;

    public void StopImmediateSpin()
    {
        StopRoutine(spinRoutine);
        spinRoutine = null;
        spinChild.LocalRotation = targetRotationZ;
    }

    public void LoadAllUI()
    {
        chipIcon.ShowFakeIcon(HourlyGift.Instance.ChipCount > 0);
        LoadChipAndButtons();
        LoadGiftsValue();
        giftValues.LocalizeCardText();
    }

    public void LoadStaticGiftValue() => giftValues.LoadStaticValues(HourlyGift.Instance.StaticGiftValues);

    public void LoadGiftsValue() => giftValues.UpdateValue(HourlyGift.Instance.SomeGiftValues);

    /// <summary>A chip whose animation was cut short is the player's all the same.</summary>
    public void OnPause()
    {
        chipIcon.OnPause();
        if (CountCutChip())
            chipIcon.ShowFakeIcon(HourlyGift.Instance.ChipCount > 0);
    }

    public void OnClose()
    {
        chipIcon.OnClose();
        CountCutChip();
    }

    /// <summary>Counts a chip that is still rolling in, so that leaving the game cannot lose it.</summary>
    public bool CountCutChip()
    {
        if (!spawning)
            return false;
        StopRoutine(spawnRoutine);
        spawnRoutine = null;
        spawning = false;
        HourlyGift.Instance.ChipCount++;
        if (spawnedChipIsVideoSpin)
            HourlyGift.Instance.CanWatchVideoToSpin--;
        spawnedChipIsVideoSpin = false;
        return true;
    }

    protected override void OnEnable()
    {
        EventDispatcher.Instance.AddListener(EventName.START_NEWLAP, OnNewLevel);
        EventDispatcher.Instance.AddListener(EventName.INCENTIVIZED_CHANGED, OnVideoReadyChanged);
    }

    protected override void OnDisable()
    {
        EventDispatcher.Instance.RemoveListener(EventName.START_NEWLAP, OnNewLevel);
        EventDispatcher.Instance.RemoveListener(EventName.INCENTIVIZED_CHANGED, OnVideoReadyChanged);
    }

    // A video that becomes ready, or stops being, changes which way of paying is offered.
    private void OnVideoReadyChanged(string key, object? data)
    {
        if (!Busy)
            UpdateButtonState();
    }

    // A turn is under way from the moment it is paid for until its gift is shown; a chip that is rolling in is not spent twice.
    private bool Busy => spinning || spawning;

    private bool CanShowVideo => HourlyGift.Instance.ChipCount <= 0 && Mediation.IsRewardedAvailable && HourlyGift.Instance.CanWatchVideoToSpin > 0;

    private void HaveNewChipCoin(int count, CallBack? callback, bool videoSpin)
    {
        if (!Object.ActiveInHierarchy)
        {
            HourlyGift.Instance.ChipCount += count;
            if (videoSpin)
                HourlyGift.Instance.CanWatchVideoToSpin--;
            return;
        }
        chipIcon.Spawn();
        if (spawning)
        {
            // Another chip is already rolling in with a turn of its own waiting on it; this one counts at once.
            HourlyGift.Instance.ChipCount += count;
            if (videoSpin)
                HourlyGift.Instance.CanWatchVideoToSpin--;
            LoadChipAndButtons();
            callback?.Invoke();
            return;
        }
        spawning = true;
        spawnedChipIsVideoSpin = videoSpin;
        spawnRoutine = StartRoutine(AfterSpawn(count, callback));
    }

    private IEnumerator AfterSpawn(int count, CallBack? callback)
    {
        yield return Wait.Seconds(chipIcon.SpawnDuration);
        spawning = false;
        spawnRoutine = null;
        HourlyGift.Instance.ChipCount += count;
        if (spawnedChipIsVideoSpin)
            HourlyGift.Instance.CanWatchVideoToSpin--;
        spawnedChipIsVideoSpin = false;
        LoadChipAndButtons();
        chipIcon.ShowFakeIcon(HourlyGift.Instance.ChipCount > 0);
        callback?.Invoke();
    }

    private void LoadChipAndButtons()
    {
        int chips = HourlyGift.Instance.ChipCount;
        chipCountTxt.SetActive(chips > 0);
        chipCountTxt.Value = $"x{chips}";
        UpdateButtonState();
    }

    private void UpdateButtonState()
    {
        if (HourlyGift.Instance.ChipCount > 0)
            spinButton.SetToGoButton();
        else if (CanShowVideo)
            spinButton.SetToWatchVideoButton();
        else
            spinButton.SetToGemButton();
    }

    private void Rotate(HourlyGift.GiftInfo gift)
    {
        giftInfo = gift;
        HourlyGift.Instance.AddOutstanding(gift);
        AchievementSystem.Instance.TriggerEvent(AchievementEvent.SPIN, 1);
        baseSpin.RunSpin();
        int segments = HourlyGift.Configuration.gifts.Length;
        float angle = -(360 - 360 / segments * gift.id + fakeAngle);
        StopRoutine(spinRoutine);
        spinRoutine = StartRoutine(Turn(angle));
    }

    private IEnumerator Turn(float angle)
    {
        float t = 0, ticks = 0, last = 0;
        targetRotationZ = angle;
        spinning = true;
        while (t < fakeTime)
        {
            t = MathF.Min(t + Time.Delta, fakeTime);
            float z = EaseOutQuart(0, angle, t / fakeTime);
            spinChild.LocalRotation = z;
            ticks += z - last;
            last = z;
            if (ticks <= -36)
            {
                ticks = 0;
                SoundManager.instance.PlaySpinSound();
            }
            yield return null;
        }
        baseSpin.RunScore();
        SoundManager.instance.PlayDingSound();
        yield return Wait.Seconds(delayAfterSpin);
        spinRoutine = null;
        FinishTurn();
    }

    /// <summary>Shows the turn's gift and lets the player turn again.</summary>
    public void FinishTurn()
    {
        ShowCollectPopup();
        spinButton.Show();
        UpdateButtonState();
        if (needToUpdateValue)
        {
            LoadGiftsValue();
            needToUpdateValue = false;
        }
        spinning = false;
    }

    private void OnNewLevel(string key, object? data)
    {
        if (spinning)
            needToUpdateValue = true;
        else
            LoadGiftsValue();
    }
}
