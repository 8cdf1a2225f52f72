/*
 * Runs the pinata's timetable and decides what a tap yields. OnCreate picks the gift table and
 * ties its gifts to the power-ups or skills they start, so PowerUpManager and BoosterManager must
 * exist by then. Start begins the endless Schedule, which calls ShowPinata whenever Available
 * holds. Showing starts two routines side by side, one for the flight in and one for the stay that
 * ends in HidePinata. A tap arrives through the view, which switches itself off afterwards.
 */
namespace Zelvoran.Rewards;

/// <summary>Brings the pinata onto the race screen now and then. A tap draws a gift, which a video then hands over.</summary>
public sealed class PinataManager : Component
{
    private const float TabletDrop = 150;
    private const int BonusGems = 10;

    public static PinataManager Instance { get; private set; } = null!;

    public PinataView pinataView = null!;
    public SceneObject targetIntroPinata = null!;
    public float introPinataTime = 5;

    private PinataGiftData data = null!;
    private Routine? waitToHideRoutine, introRoutine;
    private Vector2 endPositionPinata;

    public PinataView PinataView => pinataView;

    /// <summary>
    /// ShowPinata itself does not ask this, so the test menu can bring the pinata below the level
    /// or without a video.
    /// </summary>
    public bool Available => Mediation.IsRewardedAvailable && PreslessData.Instance.TopLevel >= data.levelRiquired;

    public static PinataGiftData Table(bool newTable) => Assets.Load<PinataGiftData>(newTable ? "pinata-new" : "pinata-old");

    public void ShowPinata()
    {
        pinataView.Show();
        // Both old routines must end first: a second flight would move the same object, and an old
        // stay would send the new pinata off early.
        StopRoutine(introRoutine);
        StopRoutine(waitToHideRoutine);
        introRoutine = StartRoutine(FlyIn());
        waitToHideRoutine = StartRoutine(Stay());
    }

    public void HidePinata() => pinataView.OutScreen();

    public void OnClickPinata()
    {
        Settings.DoneTutorialPinata = true;
        StopRoutine(waitToHideRoutine);
        if (GetPinataGiftInfo(data.gifts) is { } gift)
            Globals.hud.ShowPinataGiftPopup(gift);
        else
            Globals.hud.ShowPinataBonusGem(BonusGems);
    }

    /// <summary>Draws by weight among the gifts that can be used now; null when nothing can.</summary>
    public PinataGiftInfo? GetPinataGiftInfo(PinataGiftInfo[] gifts)
    {
        // A gift counts here while its power-up or skill is idle. One with neither fails this test
        // and the next, and is never drawn.
        var counted = gifts.Where(gift => gift.booster is IPeriodic periodic ? !periodic.Activated : gift.skill is { } skill && !skill.Activated).ToList();
        // With nothing idle, only a power-up with less time left than the gift brings is drawn,
        // since feeding replaces the time: a gift of 60 seconds on 100 left would lose 40.
        if (counted.Count == 0)
            counted = [.. gifts.Where(gift => gift.booster is IPowerUpCanFeed feed && feed.TimeRemaining < gift.BoostTime)];
        // Weights 1 and 3 total 4: r = 0.5 is below the first sum, 1, and takes the first gift; r
        // = 2 passes it and takes the second. An empty list skips the loop and gives null.
        float total = counted.Sum(gift => gift.weight), r = Chance.Range(0f, total), sum = 0;
        foreach (var gift in counted)
        {
            sum += gift.weight;
            if (r < sum)
                return gift;
        }
        return null;
    }

    public PinataGiftInfo? GetGiftByType(PinataGiftType type) => Array.Find(data.gifts, gift => gift.type == type);

    /// <summary>For the test menu: the pinata comes now, and the schedule starts over.</summary>
    public void ShowPinataTest()
    {
        // Ends the running Schedule too; otherwise two of them would show the pinata.
        StopAllRoutines();
        ShowPinata();
        StartRoutine(Schedule(firstWait: false));
    }

    protected override void OnCreate()
    {
        Instance = this;
        data = Table(RemoteConfigHandler.Instance.NewPinata);
        SetupBooster();
        pinataView.manager = this;
    }

    protected override void Start()
    {
        if (Device.IsTablet)
            pinataView.Object.AnchoredPosition += new Vector2(0, -TabletDrop);
        // Read after the tablet shift, so that flights end at the shifted place.
        endPositionPinata = pinataView.Object.Position;
        StartRoutine(Schedule(firstWait: true));
    }

    private void SetupBooster()
    {
        var powerUps = PowerUpManager.Instance;
        var boosters = BoosterManager.Instance;
        foreach (PinataGiftType type in Enum.GetValues<PinataGiftType>())
        {
            if (GetGiftByType(type) is not { } gift)
            {
                Logger.Error("Cannot find gift type!");
                continue;
            }
            switch (type)
            {
                case PinataGiftType.SuperSpeed: gift.booster = powerUps.DoubleAllMps; break;
                case PinataGiftType.X2FortuneTruck: gift.booster = powerUps.X2FortuneTruck; break;
                case PinataGiftType.HoldRacing:
                    gift.booster = Array.Find(powerUps.PowerUps, powerUp => powerUp is PowerUpHoldRacing);
                    if (gift.booster == null)
                        Logger.Error("Can't find powerup booster");
                    break;
                case PinataGiftType.NitrousBooster: gift.skill = boosters.nitrousBooster; break;
                case PinataGiftType.RageBooster: gift.skill = boosters.rageBooster; break;
                case PinataGiftType.GoldRainBooster: gift.skill = boosters.goldRainBooster; break;
            }
        }
    }

    private IEnumerator Schedule(bool firstWait)
    {
        if (firstWait)
            yield return Wait.Seconds(data.showAfter.Draw());
        while (true)
        {
            if (Available)
                ShowPinata();
            // Counted from one try to the next, not from the hiding. If Available is false, the
            // next try comes a whole wait later.
            yield return Wait.Seconds(data.deltaTimeShow.Draw());
        }
    }

    private IEnumerator FlyIn()
    {
        var start = new Vector2(targetIntroPinata.Position.X, endPositionPinata.Y);
        for (float t = 0; t < introPinataTime; t += Time.Delta)
        {
            pinataView.Object.Position = Vector2.Lerp(start, endPositionPinata, t / introPinataTime);
            yield return null;
        }
        // The loop stops short of the exact end. With introPinataTime at 0 it is skipped, and the
        // pinata lands at once.
        pinataView.Object.Position = endPositionPinata;
        if (!Settings.DoneTutorialPinata)
            TutorialManager.instance?.ShowTutorialPinata();
    }

    /// <summary>Counts the stay in game time; before the first tap ever, the pinata waits for it.</summary>
    private IEnumerator Stay()
    {
        for (float t = 0; t < data.timeOnScreen;)
        {
            if (Settings.DoneTutorialPinata)
                t += Time.Delta;
            yield return null;
        }
        HidePinata();
    }
}
