/*
 * Takes a new car from silhouette to reveal. Show pauses the game and LoadData sets the ready
 * state; GetNewCar asks for the car and, once it is unlocked, starts the bubble pop, which leads
 * to EndAnimation and the timed details. The unreported flag covers the time between taking the
 * car and reporting it, so Close, Dismiss and quitting can share the duty without reporting twice.
 * Dismiss resumes the game.
 */
namespace Zelvoran.Economy;

/// <summary>Reveals a new car. The race stands still while it is open.</summary>
public sealed class UnlockCarPopup : MonoFrame
{
    public const string ShowState = "Show";
    public const string FinishState = "Finish";
    public const string ReadyState = "Ready";
    public const float ShowSeconds = 0.5f;

    const float TimeSlideInfo = 0.65f;
    const float TimeWaitToShowGoGoBtn = 0.4f;

    public Rig avatar = null!;
    public Rig driver = null!;
    public BubblePop bubblePop = null!;
    public SceneObject getCarButton = null!;
    public SceneObject gogoButton = null!;
    public Text labelReady = null!;
    public Text newCarName = null!;
    public CarBonusGroup activeBonus = null!;
    public CarBonusGroup inactiveBonus = null!;
    public Animator unlockCarAnim = null!;

    CarData car = null!;
    Routine? showDetailCoroutine;

    /// <summary>The car has been taken, and the game has not been told yet.</summary>
    bool unreported;

    /// <summary>
    /// Static and free of popup state, because CarInfo also calls it for the car in front.
    /// </summary>
    public static void Announce(CarData car)
    {
        ReportUnlock();
        HUD2.instance.ShowPopupShareNewCar(car);
    }

    public override void Show(object? data, bool animated)
    {
        base.Show(data, animated);
        Globals.PauseGame();
        LoadData((int)data!);
        SoundManager.Instance.PlaySoundButtonTap();
    }

    public override void Dismiss(bool animated)
    {
        // Leaving by another way than Close still reports a car that was taken, but opens no share
        // popup.
        ReportOnce();
        base.Dismiss(animated);
        Globals.ResumeGame();
    }

    public override void OnCloseButtonClicked()
    {
        SoundManager.Instance.PlaySoundButtonTap();
        base.OnCloseButtonClicked();
    }

    /// <summary>Another popup has cut the reveal short, wherever it was.</summary>
    public override void OnResumed()
    {
        // Once the button is visible the details are due in full, so the finished pose is set at
        // once. A car taken but not fully revealed restarts the details; one not yet taken needs
        // nothing.
        if (gogoButton.ActiveSelf)
            unlockCarAnim.Play(FinishState);
        else if (unreported)
            EndAnimation();
    }

    public void GetNewCar()
    {
        SoundManager.Instance.PlaySoundButtonTap();
        Globals.ChangeCar(car);

        // A cut scene refuses the change; the button stays for another try.
        if (!car.Unlocked)
            return;

        // Set after the unlock check, so leaving without the car reports nothing.
        unreported = true;
        labelReady.SetActive(false);
        getCarButton.SetActive(false);
        bubblePop.Pop(() => SetSilhouette(false), EndAnimation);
    }

    public void Close()
    {
        // Must precede Dismiss: it clears unreported, which keeps ReportOnce from sending the
        // event a second time.
        OnUnlockCar();
        SoundManager.Instance.PlaySoundButtonTap();
        Dismiss(false);
    }

    public void OnUnlockCar()
    {
        unreported = false;
        Announce(car);
    }

    protected override void OnApplicationQuit() => ReportOnce();

    static void ReportUnlock() => AchievementSystem.Instance.TriggerEvent(AchievementEvent.UNLOCK_CAR, CarDataManager.Instance.TotalCarsUnlocked);

    void ReportOnce()
    {
        if (unreported)
            ReportUnlock();
        unreported = false;
    }

    void LoadData(int carUnlockIndex)
    {
        car = CarDataManager.Instance.Cars[carUnlockIndex];
        avatar.Data = car.skeletonDataAsset;
        avatar.Skin = "window-open";
        avatar.Play("idle", loop: true);
        driver.Object.SetParent(avatar.Point("seat"));
        driver.Play("idle", loop: true);
        SetSilhouette(true);

        labelReady.SetActive(true);
        getCarButton.SetActive(true);
        gogoButton.SetActive(false);
        bubblePop.SetActive(false);
        // The name is filled in while hidden; ShowDetails turns it on together with the Show
        // state.
        newCarName.Hidden().Value = car.name;
        activeBonus.Show(car);
        inactiveBonus.Show(car);
        unlockCarAnim.Play(ReadyState);
    }

    void SetSilhouette(bool filled) => avatar.FillAlpha = driver.FillAlpha = filled ? 1 : 0;

    void EndAnimation()
    {
        // Repeated here because OnResumed can arrive before the bubble pop has removed the
        // silhouette.
        SetSilhouette(false);
        // Both the pop and OnResumed can get here, and two running sequences would play the reveal
        // and its sound twice.
        StopRoutine(showDetailCoroutine);
        showDetailCoroutine = StartRoutine(ShowDetails());
    }

    IEnumerator ShowDetails()
    {
        yield return Wait.Seconds(TimeSlideInfo);
        unlockCarAnim.Play(ShowState);
        newCarName.SetActive(true);
        SoundManager.Instance.PlayBubblePop2();
        // Waits 0.5 s for the Show state and 0.4 s more, so the button appears about 1.55 s after
        // EndAnimation.
        yield return Wait.Seconds(ShowSeconds + TimeWaitToShowGoGoBtn);
        gogoButton.SetActive(true);
    }
}
