/*
 * Runs each transition as a chain of callbacks: cover the screen, play a car's effect or reload
 * the active scene, then fade the cover out and set Status to Idle. FadeIn sets effecting and the
 * end of FadeOut clears it, which turns away a second FadeIn meanwhile; Cover puts the cover up at
 * once, without that flag. Splash screens work apart from the cover, and stay up from
 * ShowSplashscreen until HideSplashscreen. One instance is kept through reloads, so its coroutines
 * can finish what they began in the old scene.
 */
namespace Zelvoran.Racing;

/// <summary>Plays the full-screen transitions that hide a rebuild of the game. It outlives scene reloads.</summary>
public sealed class CutSceneManager : Component
{
    /// <summary>
    /// A splash screen's animator needs both states, as PlayToEnd plays them by name.
    /// </summary>
    public const string IntroState = "intro", OuttroState = "outtro";

    public static CutSceneManager instance = null!;

    /// <summary>
    /// With an alpha of 220 out of 255, the game still shows faintly behind the launch.
    /// </summary>
    static readonly Color Dark = Color.Bytes(19, 22, 27, 220);
    static readonly Color Cream = Color.Bytes(255, 253, 235);

    public Image coverImage = null!;
    public float fadeInTime = 0.4f, fadeOutTime = 0.6f;
    public CutSceneCarEffect cutSceneChangeCarEffect = null!, cutScenePrestigeEffect = null!;
    public Canvas cutSceneCanvas = null!;

    /// <summary>When the prestige effect's two sounds play.</summary>
    public float delayP1 = 0.2f, delayP2 = 2.2f;

    /// <summary>
    /// Set until its hiding begins, which keeps Covering true after the intro has put Status back
    /// to Idle.
    /// </summary>
    Animator? splashScreen;
    bool effecting;

    public CutSceneStatus Status { get; private set; }

    /// <summary>Its cover, an effect or a scenery's splash stands over the whole screen.</summary>
    public bool Covering => Status != CutSceneStatus.Idle || splashScreen != null;

    public float Alpha
    {
        get => coverImage.Color.A;
        set => coverImage.Color = coverImage.Color.WithAlpha(value);
    }

    public void SetCoverColor(Color color) => coverImage.Color = color;

    /// <summary>Launches the car, reloads the scene and hands out what the prestige won.</summary>
    public void Prestige(PrestigeParams param) => Launch(param.carID, () =>
    {
        // This comes before FinishPrestige, which waits for the fade, and reads
        // PrestigeForTournament before the next line clears it.
        Globals.CloudSave(true, SessionSettings.PrestigeForTournament ? "Tournament Prestige" : "Prestige", null);
        SessionSettings.PrestigeForTournament = false;
        FadeOut(() => FinishPrestige(param));
    });

    /// <summary>The same show for a prestige that failed; nothing is paid.</summary>
    public void FakePrestige(string carID) => Launch(carID, () => Uncover(null));

    public void ReloadScene(CallBack? callBack)
    {
        Status = CutSceneStatus.ReloadScene;
        // The cover is up at once, with no fade in, so the reload can start straight away.
        Cover(Cream);
        ResetScene(() => Uncover(callBack));
    }

    public void ChangeEnvironment(LoadSceneParams? pars)
    {
        // Status changes only if the fade was accepted; a refused one must leave the running
        // transition's status alone.
        if (FadeIn(() => ResetScene(() => Uncover(null))))
            Status = CutSceneStatus.Environment;
    }

    public void ChangeCar(string carID, Action? callback)
    {
        if (!FadeIn(() => ShowChangeCarEffect(carID, () => FadeOut(Finish))))
            return;
        Status = CutSceneStatus.ChangeCar;
        // Fade changes only the alpha, so this white lasts through the fade and replaces the
        // colour of an earlier cover.
        SetCoverColor(Color.White.WithAlpha(0));

        // The callback runs before Status turns Idle, so Covering is still true during it. Uncover
        // does it the other way round.
        void Finish()
        {
            callback?.Invoke();
            Status = CutSceneStatus.Idle;
        }
    }

    /// <summary>Calls back when the splash screen covers everything.</summary>
    public void ShowSplashscreen(Template<Animator> template, CallBack callBack)
    {
        splashScreen = template.Instantiate(cutSceneCanvas);
        Status = CutSceneStatus.Environment;
        StartRoutine(PlayIntro(splashScreen, callBack));
    }

    public void HideSplashscreen(CallBack? callBack) => StartRoutine(IEHideSplashScreen(callBack));

    public IEnumerator IEHideSplashScreen(CallBack? callBack)
    {
        if (splashScreen is { } splash)
        {
            // Cleared before the outtro plays, so a second call finds no splash and just calls
            // back.
            splashScreen = null;
            yield return PlayToEnd(splash, OuttroState);
            splash.Object.Destroy();
        }
        callBack?.Invoke();
    }

    public void ShowPrestigeEffect(string carID, CallBack callBack)
    {
        cutScenePrestigeEffect.ShowEffect(carID, callBack);
        PlaySoundPrestige();
    }

    public void ShowChangeCarEffect(string carID, CallBack callBack) => cutSceneChangeCarEffect.ShowEffect(carID, callBack);

    public void PlaySoundPrestige()
    {
        // Both delays count from the start of the effect and do not follow its animation.
        StartRoutine(Tween.After(delayP1, () => SoundManager.Instance.PlaySoundPrestigePrepare()));
        StartRoutine(Tween.After(delayP2, () => SoundManager.Instance.PlaySoundPrestigeLauch()));
    }

    /// <summary>False, and nothing happens, while the cover of an earlier fade is still up.</summary>
    public bool FadeIn(Action? callBack)
    {
        if (effecting)
        {
            Log.Warning("Effecting, Cannot start new effect while another effect has not completed!");
            return false;
        }
        effecting = true;
        coverImage.SetActive(true);
        StartRoutine(Fade(0, 1, fadeInTime, callBack));
        return true;
    }

    public void FadeOut(Action? callBack) => StartRoutine(Fade(1, 0, fadeOutTime, () =>
    {
        coverImage.SetActive(false);
        // Cleared before the callback, so that the callback can start a new fade.
        effecting = false;
        callBack?.Invoke();
    }));

    public void LoadScene(string sceneName, Action callBack) => StartRoutine(AwaitScene(Scenes.Load(sceneName), callBack));

    public void ResetScene(Action callBack) => LoadScene(Scenes.Active.Name, callBack);

    protected override void OnCreate()
    {
        if (instance is { IsDestroyed: false })
        {
            // The surviving manager lost its camera with the old scene.
            instance.cutSceneCanvas.Camera = cutSceneCanvas.Camera;
            // A reload brings a new manager with it. It passes on its camera and goes, and the
            // first keeps its state and coroutines.
            Object.Destroy();
            return;
        }
        instance = Scenes.Keep(this);
    }

    protected override void Start()
    {
        foreach (var car in CarDataManager.Instance.Cars)
            CutSceneLayout.AddEffects(this, car.id, car.skeletonDataAsset);
    }

    static IEnumerator AwaitScene(SceneLoad load, Action callBack)
    {
        yield return Wait.Until(() => load.IsDone);
        callBack();
    }

    static IEnumerator PlayToEnd(Animator animator, string state)
    {
        animator.Play(state);
        // The length is that of the state just started, so Play must come first.
        yield return Wait.Seconds(animator.Current!.Length);
        yield return null;
    }

    /// <summary>
    /// Takes the driver's place from the current car, so the reload must be over.
    /// </summary>
    static void CollectReputation(Number reputation)
    {
        Vector2 seat = Globals.cameraExchange.MainToUI(Globals.conner.GetCarAnimation().GetCharSeatParticlePos());
        BeerViewManager.instance.Collect(reputation, seat, null);
        Globals.notificationView.CollectMilks(reputation, MilkType.FromPrestige);
    }

    static void PresentPrestigeCard(Number reputation)
    {
        var gift = GiftItemDataFactory.CardGiftData([CardManager.Instance.Cards[SessionSettings.PrestigeCardIndex]]);
        // The reputation is paid when the player collects the card, not when the popup opens.
        gift.onCollect += () => CollectReputation(reputation);
        Globals.hud2.ShowGiftCollectorPopup([gift]);
        // A negative index means no card is waiting, so this one is not presented again.
        SessionSettings.PrestigeCardIndex = -1;
    }

    void FinishPrestige(PrestigeParams param)
    {
        Status = CutSceneStatus.Idle;
        if (SessionSettings.PrestigeCardIndex < 0)
            CollectReputation(param.reputation);
        else
            Executor.Delay(0.5f, () => PresentPrestigeCard(param.reputation));

        Settings.Prestige();
        // Coins and race are set after Settings.Prestige, so the values in param are the ones that
        // stay. A level of 1 or less leaves the race as that call left it.
        Settings.SetCoin(param.coin);
        if (param.level > 1)
            Settings.SetCurrentRace(param.level, 1, force: true);
        SoundManager.Instance.PlayBackGroundSound();
        // Sent once the new balance is set, so listeners that read it do not see the old one.
        EventDispatcher.Instance.Dispatch(EventName.COIN_CHANGED, param.coin);
        Globals.hud2.ShowPopupSharePrestige(param);
    }

    /// <summary>
    /// The caller's reloaded callback must take the cover down, since nothing here does.
    /// </summary>
    void Launch(string carID, Action reloaded)
    {
        Status = CutSceneStatus.Prestige;
        Cover(Dark);
        ShowPrestigeEffect(carID, () =>
        {
            // Cream replaces the see-through Dark before the reload, so the change of scene stays
            // hidden.
            Cover(Cream);
            ResetScene(reloaded);
        });
    }

    void Cover(Color color)
    {
        coverImage.SetActive(true);
        SetCoverColor(color);
    }

    /// <summary>
    /// Status turns Idle first, so a transition that the callback starts keeps the status it sets.
    /// </summary>
    void Uncover(CallBack? callBack) => FadeOut(() =>
    {
        Status = CutSceneStatus.Idle;
        callBack?.Invoke();
    });

    IEnumerator Fade(float from, float to, float seconds, Action? callBack)
    {
        yield return Tween.Over(seconds, t => Alpha = Maths.Lerp(from, to, t));
        // One more frame lets the final alpha be drawn before the callback, which may start a
        // reload.
        yield return null;
        callBack?.Invoke();
    }

    IEnumerator PlayIntro(Animator splash, CallBack callBack)
    {
        yield return Wait.Seconds(0.4f);
        yield return PlayToEnd(splash, IntroState);
        // Another transition may have set its own status during the intro, and that must not be
        // overwritten.
        if (Status == CutSceneStatus.Environment)
            Status = CutSceneStatus.Idle;
        callBack();
    }
}
