/*
 * Shows a gift in the display for its type and pays it out on closing. Show picks and fills the
 * display, starts its zoom and blocks closing for a short delay. Close is the way in for the
 * button, the back key and a tap: it ignores early calls and lets cards and power-ups slide up
 * before it goes on to OnClose. OnClose hides everything and then grants the gift according to its
 * fromType. The giftInfo field marks a gift that is still to be collected and is cleared before
 * payment.
 */
namespace Zelvoran.Rewards;

/// <summary>Presents one gift of the wheel or the calendar and, once the player closes it, grants it through where it came from.</summary>
public sealed class CollectGiftPopup : MonoFrame
{
    public PinataGift milk = null!, gem = null!, gold = null!, chip = null!;
    public PowerUpGift powerUp = null!;
    public CardsGift cardPack = null!;
    public SceneObject slideUpTarget = null!;
    public float timeCanClosePopup = 0.3f;

    private PinataGift? currentPinataGift;
    private HourlyGift.GiftInfo? giftInfo;
    private bool canClose;

    public Vector2 SlideUpTarget => slideUpTarget.Position;

    private PinataGift[] Displays => [milk, gem, gold, powerUp, chip, cardPack];

    public override void Show(object? data, bool animated)
    {
        base.Show(data, animated);
        var gift = giftInfo = (HourlyGift.GiftInfo)data!;
        foreach (var display in Displays)
            display.SetActive(false);
        // Cards and power-ups have no amount, so they are filled from their sprites below. Types
        // not named here show as chips, with Value and not RealValue.
        currentPinataGift = gift.type switch
        {
            HourlyGift.GiftType.GEM => Filled(gem, gift.RealValue.Round()),
            HourlyGift.GiftType.GOLD => Filled(gold, gift.RealValue),
            HourlyGift.GiftType.CARD => cardPack,
            HourlyGift.GiftType.POWERUP => powerUp,
            HourlyGift.GiftType.MILK => Filled(milk, gift.RealValue),
            _ => Filled(chip, gift.Value),
        };
        if (gift.type == HourlyGift.GiftType.CARD)
            cardPack.OnShown(gift.sprites);
        else if (gift.type == HourlyGift.GiftType.POWERUP)
            powerUp.OnShown(gift.sprites);
        // Set before Zoom, whose last step reads the type to decide whether there are faces to
        // turn.
        currentPinataGift.Type = gift.type;
        // Amounts rise from the wheel; cards and power-ups keep their own place, which they slide up from.
        if (currentPinataGift is not SlidingGift)
            currentPinataGift.SetPosition(Spin.WheelCollectPoint);
        currentPinataGift.SetActive(true);
        currentPinataGift.Zoom();
        StartRoutine(CloseDelay());
        SoundManager.instance.PlaySoundShowGift();
    }

    /// <summary>The back key closes as the button does, so that the gift is never skipped.</summary>
    public override void OnPhysicClick(bool animated) => Close();

    public void Close()
    {
        // Refuses taps during the opening delay, and later ones once OnClose has taken the gift.
        if (!canClose || giftInfo == null)
            return;
        switch (currentPinataGift)
        {
            case CardsGift cards when cards.CanClose:
                // The grant waits for the end of the slide. Another tap meanwhile restarts the
                // slide, and the stopped one never reaches its callback, so OnClose runs once.
                cards.SlideUp(() =>
                {
                    cards.Reset();
                    OnClose();
                });
                break;
            case PowerUpGift powerUps when powerUps.Canclose:
                powerUps.SlideUp(() =>
                {
                    powerUps.Reset();
                    OnClose();
                });
                break;
            // Reached while faces are still turning: the tap does nothing. Without this case it
            // would fall to the default and close before they were all seen.
            case CardsGift or PowerUpGift:
                break;
            default:
                OnClose();
                break;
        }
    }

    public void OnClose()
    {
        var gift = giftInfo;
        if (gift == null)
            return;
        // Cleared before anything is closed or paid, so a second call returns above and the gift
        // is granted once.
        giftInfo = null;
        canClose = false;
        // Called on the base because the override leads to Close, which would now return at once
        // and leave the popup open.
        base.OnCloseButtonClicked();
        foreach (var display in Displays)
            display.SetActive(false);
        switch (gift.fromType)
        {
            case HourlyGift.TypeFromBonus.FromSpin:
                // Bonus is called only while the gift is still outstanding, but the wheel is told
                // in either case, so that it can go on.
                if (HourlyGift.Instance.IsOutstanding(gift))
                    HourlyGift.Instance.Bonus(gift);
                EventDispatcher.Instance.Dispatch(EventName.COLLECTED_GIFT_4_HOUR, true);
                Globals.hud.spinPopup.Spin.OnGiftCollected(gift);
                break;
            case HourlyGift.TypeFromBonus.FromDailyNormal:
                // The calendar pays its normal reward itself, so the gift is not passed on.
                DailyRewardManager.instance.Collect();
                break;
            case HourlyGift.TypeFromBonus.FromDailyBonus:
                if (HourlyGift.Instance.IsOutstanding(gift))
                    HourlyGift.Instance.Bonus(gift);
                break;
        }
        SoundManager.instance.PlaySoundButtonTap();
    }

    public override void OnCloseButtonClicked() => Close();

    private static PinataGift Filled(PinataGift display, Number value)
    {
        display.UpdateGiftValue(value);
        return display;
    }

    private IEnumerator CloseDelay()
    {
        // Show runs this for each gift, so a tap within the first 0.3 seconds, by default, cannot
        // close it.
        canClose = false;
        yield return Wait.Seconds(timeCanClosePopup);
        canClose = true;
        DailyQuestView.AskForRating();
    }
}
