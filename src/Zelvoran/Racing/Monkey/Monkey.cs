/*
 * Runs the monkey's visits as coroutines. Start binds the boosters, puts the monkey out of sight
 * and begins IEAppear, which loops for good and calls Show once a round. Show starts IEShow, which
 * slides the monkey in, opens it to taps through waitClick and ends in Hide if nobody taps. A tap
 * goes through OnClick, which draws and gives the gift and swaps the running routine for IEBurst.
 * Show, Hide and OnClick share coIEShow, each stopping the routine held there before starting its
 * own.
 */
namespace Zelvoran.Racing;

/// <summary>
/// Now and then a monkey on a balloon drifts into view over the race and waits. A tap bursts the balloon and gives a gift: gold, gems or a
/// booster at once, or a bigger gift for watching a video.
/// </summary>
public sealed partial class Monkey : Component
{
    const string FirstShowKey = "MonkeyFirstShow";
    const string JumpClip = "Jump", IdleClip = "animation";
    /// <summary>
    /// The time on screen is waited out in whole steps, so it rounds up: 1.2 s takes three steps,
    /// or 1.5 s.
    /// </summary>
    const float WaitStep = 0.5f;

    /// <summary>Seconds of the slide in or out.</summary>
    public float timeAnimation = 1.2f;
    /// <summary>
    /// The table in use, one of the two below; OnCreate sets it.
    /// </summary>
    public RandomGiftData data = null!;
    public RandomGiftData oldMonkeyData = null!;
    public RandomGiftData newMonkeyData = null!;
    public SceneObject content = null!;
    public ViewComponents viewComponents = null!;
    public Rig blastParticle = null!;

    /// <summary>Places on the interface, off screen and on screen; their turn is the monkey's turn there.</summary>
    public SceneObject hidePoint = null!;
    public SceneObject showPoint = null!;

    /// <summary>
    /// The latest gift drawn, kept after it has been given.
    /// </summary>
    public GiftData? currentGift;
    /// <summary>
    /// True from the end of the slide in until a tap or the start of the slide out; taps count only
    /// then.
    /// </summary>
    public bool waitClick;
    /// <summary>
    /// The slide in, slide out or burst started last. Two at once would both move the monkey.
    /// </summary>
    public Routine? coIEShow;

    bool newMonkey;

    public bool VideoReady => Mediation.IsRewardedAvailable;

    Rig Skeleton => viewComponents.skeletonAnimation;

    /// <summary>
    /// Kept in the settings and true until the first Show, so the level requirement in IEAppear
    /// holds back only a player's first monkey.
    /// </summary>
    static bool FirstShow
    {
        get => BaseSettings.GetBool(FirstShowKey, true);
        set => BaseSettings.SetBool(FirstShowKey, value);
    }

    /// <summary>
    /// Does nothing more while the monkey waits for a tap. Called during a slide, it starts the
    /// entrance afresh from the hidden place.
    /// </summary>
    public void Show()
    {
        FirstShow = false;
        if (waitClick)
            return;
        SoundManager.Instance.PlaySoundMonkeyBonusIn();
        StopRoutine(coIEShow);
        coIEShow = StartRoutine(IEShow());
    }

    public GiftData? GetGiftByType(GiftType giftType)
    {
        var gift = data.Find(giftType);
        if (gift == null)
            Log.Error("Cannot find gift type!");
        return gift;
    }

    /// <summary>The arrival call, for anything that wants the monkey heard.</summary>
    public void PlaySoundMonkeyInSceneRandom() => SoundManager.Instance.PlaySoundMonkeyBonusIn();

    /// <summary>
    /// Picks the table here because Start already needs it to bind the boosters and to time the
    /// first visit.
    /// </summary>
    protected override void OnCreate()
    {
        newMonkey = RemoteConfigHandler.Instance.NewMonkey;
        data = newMonkey ? newMonkeyData : oldMonkeyData;
    }

    protected override void Start()
    {
        BindBoosters();
        SetPercentPlace(0);
        StartRoutine(IEAppear());
    }

    protected override void Update()
    {
        if (waitClick && InputUtils.PointerOverNothing(TouchPhase.Began) && IsUnderPointer())
            OnClick();
    }

    /// <summary>The booster gifts start the boosters of the car being driven, which the booster manager holds.</summary>
    void BindBoosters()
    {
        // Without a manager the booster fields stay as they are.
        if (BoosterManager.Instance is not { } boosters)
            return;
        Bind(GiftType.AutoTap, boosters.ghostBooster);
        Bind(GiftType.IncreaseTapCritical, boosters.nitrousBooster);
        Bind(GiftType.IncreaseTapDistance, boosters.rageBooster);
        Bind(GiftType.VideoBoostAward, boosters.goldRainBooster);

        // Reaches the first entry of the type, which is enough because RandomGiftData.Problem
        // rejects a table that lists a booster type twice.
        void Bind(GiftType type, AbstractActiveSkill booster) => GetGiftByType(type)?.booster = booster;
    }

    IEnumerator IEAppear()
    {
        yield return Wait.Seconds(data.showAfter.Draw());
        if (FirstShow)
            yield return Wait.Until(() => Race.current is { CurrentLevel: { } level } && level.Index >= data.levelRequired);
        while (true)
        {
            // Checked anew before each visit, so the new monkey stays away while no video is
            // ready.
            if (newMonkey)
                yield return Wait.Until(() => VideoReady);
            Show();
            // Runs from the call to Show, not from the monkey's leaving, so the slide and the wait
            // on screen are part of this pause.
            yield return Wait.Seconds(data.deltaTimeShow.Draw());
        }
    }

    IEnumerator IEShow()
    {
        viewComponents.Enable = true;
        PlayJump();
        for (float t = 0; t <= timeAnimation; t += Time.Delta)
        {
            SetPercentPlace(t / timeAnimation);
            yield return null;
        }

        // The loop's last frame usually falls short of the full time, so this lands the monkey
        // exactly on its place before taps open.
        SetPercentPlace(1);
        waitClick = true;
        for (float t = 0; t < data.timeOnScreen; t += WaitStep)
            yield return Wait.Seconds(WaitStep);
        if (waitClick)
            Hide();
    }

    void Hide()
    {
        SoundManager.Instance.StopSoundMonkeyBonusIn();
        // IEShow calls Hide as its last step, so the routine stopped here is the one that is
        // running.
        StopRoutine(coIEShow);
        coIEShow = StartRoutine(IEHide());
    }

    IEnumerator IEHide()
    {
        waitClick = false;
        PlayJump();
        for (float t = 0; t <= timeAnimation; t += Time.Delta)
        {
            SetPercentPlace(1 - t / timeAnimation);
            yield return null;
        }

        // Exactly 0 is what switches the content off, and the loop above may stop just short of
        // it.
        SetPercentPlace(0);
    }

    void PlayJump()
    {
        // Removing the handler first keeps it attached once, even when a jump is cut short and
        // never reaches LoopIdle.
        Skeleton.Completed -= LoopIdle;
        Skeleton.Completed += LoopIdle;
        Skeleton.Play(JumpClip);
    }

    void LoopIdle(string clip)
    {
        if (clip != JumpClip)
            return;
        Skeleton.Completed -= LoopIdle;
        Skeleton.Play(IdleClip, loop: true);
    }

    /// <summary>
    /// Places the monkey between hidden (0) and shown (1). Both interface points are converted on
    /// each call, so the slide follows them if the camera or the layout moves.
    /// </summary>
    void SetPercentPlace(float t)
    {
        t = Maths.Clamp01(t);
        var exchange = Globals.cameraExchange;
        Object.Position = Vector2.Lerp(exchange.UIToMain(hidePoint.Position), exchange.UIToMain(showPoint.Position), t);
        Object.LocalRotation = Maths.Lerp(hidePoint.LocalRotation, showPoint.LocalRotation, t);
        content.SetActive(t != 0);
    }

    bool IsUnderPointer()
    {
        var point = Globals.cameraExchange.mainCamera.ScreenToWorld(Input.PointerPosition);
        var bounds = Skeleton.Bounds;
        return point.X > bounds.X && point.X < bounds.Right && point.Y > bounds.Y && point.Y < bounds.Top;
    }

    void OnClick()
    {
        if (!waitClick)
            return;
        // Closed before the gift is drawn, so one visit gives at most one gift.
        waitClick = false;
        blastParticle.SetActive(true);
        blastParticle.Play("burst");
        SetupGift();
        if (currentGift != null)
            UseGift(currentGift);
        var sound = SoundManager.Instance;
        sound.StopSoundMonkeyBonusIn();
        sound.PlaySoundMonkeyBonusTapped();
        sound.PlaySoundMonkeyBonusExplode();
        // Ends the wait on screen, which would otherwise still be counting towards Hide.
        StopRoutine(coIEShow);
        coIEShow = StartRoutine(IEBurst());
    }

    IEnumerator IEBurst()
    {
        waitClick = false;
        // Only the figure vanishes. The monkey's object keeps its place until the blast has played
        // out, because the blast is its child and would move with it.
        viewComponents.Enable = false;
        yield return Wait.While(() => blastParticle.IsPlaying);
        blastParticle.SetActive(false);
        SetPercentPlace(0);
    }
}
