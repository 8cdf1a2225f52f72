/*
 * Drives the garage popup around two numbers: appearCarIndex, the car in front, and carsCanShow,
 * how many cars can be paged through. Init makes the pictures and has to run before Show. Show and
 * the CHECK_NEW_CAR event let Garage work out the statuses, then refill pictures and dots. Next
 * and Previous change the index at once and start a slide, whose callback FreshInfo redraws texts,
 * buttons and bonuses. UpgradeCar switches to an owned car or passes an unlockable one to the
 * unlock popup.
 */
namespace Zelvoran.Economy;

/// <summary>The garage: a carousel of the cars, from which one is chosen, unlocked or shared.</summary>
public sealed class CarInfo : MonoFrame
{
    const int DesBreakIndex = 17;
    const string StrTab = "       ";

    public Template<CarImage> carImagePrefab = null!;
    public SceneObject pictures = null!;
    public Sprite undiscoverCarImage = null!;
    public Text description = null!;
    public SceneObject circleParrent = null!;
    public Template<SceneObject> circleMiniPrefab = null!;
    public SceneObject circleLarge = null!;
    public CarBonusGroup activeBonus = null!;
    public CarBonusGroup inactiveBonus = null!;
    public SceneObject shareButton = null!;
    public Text unlockInfor = null!;
    public SceneObject changeCar = null!;
    public Text changeCarInfor = null!;
    public SceneObject activatedLabel = null!;
    public SceneObject previous = null!;
    public SceneObject next = null!;

    CarData[] cars = [];
    CarImage[] carImages = [];
    /// <summary>
    /// Pictures up to this index lie in place and later ones are moved out, so stepping forward
    /// slides the next one in and stepping back slides the current one out.
    /// </summary>
    int appearCarIndex;
    int carsCanShow;
    /// <summary>
    /// Keeps the new-car icon from being raised again for the same notice; UpgradeCar clears it so
    /// that a later car can raise it.
    /// </summary>
    bool shownNotification;

    public bool ISShowing { get; private set; }

    /// <summary>Shares the car's picture; when its file cannot be written, the picture in memory goes without one.</summary>
    public static void Share(CarData car)
    {
        string path = FileUtils.GetTemporaryPath("share.png");
        try
        {
            SpriteCapture.Capture(car.image, path);
        }
        catch (InvalidOperationException)
        {
            path = "";
        }
        Twitter.Tweet(Twitter.ServiceType.Twitter, ShareMessage.Compose("SSM.NEW_RIDE", car.name), path, 0.5f, 0, car.image);
    }

    public void Init()
    {
        cars = CarDataManager.Instance.Cars;
        // One picture is made per car in the same order, so an index means the same car in both
        // arrays; a car's Index is used as that position too.
        carImages = [.. cars.Select(_ => carImagePrefab.Instantiate(pictures))];
        appearCarIndex = CarDataManager.Instance.ActiveCar.Index;

        // The popup is inactive while it is closed, so its host does the listening.
        HUD1.instance.Listen(EventName.CHANGE_CAR, () => NoticeUnlockNewCar(Garage.Stage));
        HUD1.instance.Listen(EventName.CHECK_NEW_CAR, EventUpdateCarData);
    }

    public override void Show(object? data, bool animated)
    {
        base.Show(data, animated);
        ISShowing = true;
        LoadCars(Garage.Stage);
        // LoadCars must come first, because UnlockableCar reads the statuses it sets. An
        // unlockable car wins over the requested one; when there is none, data has to be a
        // CarData.
        appearCarIndex = (UnlockableCar() ?? (CarData)data!).Index;
        SetCarImagesPosition();
        FreshInfo();
        SoundManager.Instance.PlaySoundButtonTap();
    }

    public override void Resume(bool animated)
    {
        base.Resume(animated);
        // Settling the pictures stops a slide together with its callback, so the details are
        // redrawn directly afterwards.
        SetCarImagesPosition();
        FreshInfo();
    }

    public override void OnCloseButtonClicked()
    {
        SoundManager.Instance.PlaySoundButtonTap();
        base.OnCloseButtonClicked();
        Mediation.TriggerInterstitialRemote(RemoteConfigHandler.Instance.CarInfo);
    }

    public void Next()
    {
        // With 5 cars to show, index 3 moves to 4 and picture 4 slides in; at index 4 the picture
        // just nudges to the left and returns.
        if (appearCarIndex + 1 < carsCanShow)
            carImages[++appearCarIndex].SlideIn(FreshInfo);
        else
            carImages[appearCarIndex].SlideLastCarFake();
        SoundManager.Instance.PlaySoundButtonTap();
    }

    public void Previous()
    {
        if (appearCarIndex > 0)
            carImages[appearCarIndex--].SlideOut(FreshInfo);
        else
            carImages[0].SlideFirstCarFake();
        SoundManager.Instance.PlaySoundButtonTap();
    }

    public void UpgradeCar()
    {
        // During a slide the button still belongs to the car that is leaving.
        var car = cars[appearCarIndex];
        // The button is refreshed when a slide ends, but the index has moved before that, so the
        // car now at the index is checked again.
        if (car.carStatus < CarStatus.Unlockable || car.ActiveCar)
            return;

        if (car.carStatus == CarStatus.Unlockable)
        {
            Settings.LevelUnlockCarToShowRate = Garage.Stage;
            Dismiss(true);
            HUD1.instance.ShowUnlockCarPopup(appearCarIndex);
        }
        else
        {
            Globals.ChangeCar(car);
            Dismiss(true);
        }

        shownNotification = false;
        EventDispatcher.Instance.Dispatch(EventName.CHANGE_NEW_CAR_ICON, false);
        SoundManager.Instance.PlaySoundButtonTap();
    }

    public void ShareCar() => Share(cars[appearCarIndex]);

    public void OnUnlockCar() => UnlockCarPopup.Announce(cars[appearCarIndex]);

    public CarData? UnlockableCar() => Array.Find(cars, car => car.carStatus == CarStatus.Unlockable);

    /// <summary>
    /// True when the car before this one is owned, which limits the unlock level to the next car in
    /// line. Index 0 has no predecessor and gives false.
    /// </summary>
    public bool IsShowingUnlockCar(int carIndex) => carIndex >= 1 && cars[carIndex - 1].Unlocked;

    public string CarNameAndLevel(int indexCar) => $"{cars[indexCar].name} Lv. {cars[indexCar].upgrader.CurrentLevel}";

    /// <summary>
    /// Chinese texts longer than 17 characters get a space inserted at position 17. The indent from
    /// StrTab is already part of the text and counts towards that position.
    /// </summary>
    static string Fit(string text) =>
        Localizer.Instance.CurrentLanguage == Localizer.Language.Chinese && text.Length > DesBreakIndex ? text.Insert(DesBreakIndex, " ") : text;

    void EventUpdateCarData()
    {
        // Looks one stage ahead: at stage 4, both the notice and the statuses are worked out for
        // stage 5.
        int nextStage = Garage.Stage + 1;
        NoticeUnlockNewCar(nextStage);
        if (!ISShowing)
            return;

        LoadCars(nextStage);
        FreshInfo();
    }

    void NoticeUnlockNewCar(int gameLevel)
    {
        if (shownNotification || !CarDataManager.Instance.CanUnlockCar(gameLevel))
            return;

        shownNotification = true;
        EventDispatcher.Instance.Dispatch(EventName.CHANGE_NEW_CAR_ICON, true);
    }

    void LoadCars(int stage)
    {
        Garage.SetCarsStatus(cars, stage, PreslessData.Instance.TopLevel);
        // Counting stops at the first unshowable car. Two unlocked cars, a showable one and an
        // undiscovered one ahead of it give 4.
        carsCanShow = cars.TakeWhile(car => car.carStatus != CarStatus.Unshowable).Count();
        // The large dot is a child of the same row and is counted, so 5 cars give 4 small dots and
        // the large one. FreshInfo marks the position by moving the large dot among them.
        while (circleParrent.Children.Count < carsCanShow)
            circleMiniPrefab.Instantiate(circleParrent);

        for (int i = 0; i < carsCanShow; i++)
        {
            // An undiscovered car passes null as its name, which makes CarImage switch to its
            // undiscovered label.
            bool known = cars[i].carStatus != CarStatus.Undiscover;
            carImages[i].Show(known ? cars[i].image : undiscoverCarImage, known ? CarNameAndLevel(i) : null);
        }
    }

    void SetCarImagesPosition()
    {
        for (int i = 0; i < carImages.Length; i++)
        {
            if (i <= appearCarIndex)
                carImages[i].SetShowState();
            else
                carImages[i].SetHideState();
        }
    }

    void FreshInfo()
    {
        var car = cars[appearCarIndex];
        var status = car.carStatus;
        bool owned = status == CarStatus.Unlocked, hidden = status == CarStatus.Undiscover;
        description.Value = Fit(StrTab + (hidden ? Localizer.Get("CARINFO.CAR_UNDISCO") : car.description));
        unlockInfor.SetActive(status < CarStatus.Unlockable && IsShowingUnlockCar(appearCarIndex));
        unlockInfor.Value = Labels.With("CARINFO.UNL_LV_X", car.unlockLevel);
        changeCar.SetActive(status >= CarStatus.Unlockable && !car.ActiveCar);
        changeCarInfor.Value = Localizer.Get(owned ? "CARINFO.ACTIVE" : "BT.UNLOCK");
        activatedLabel.SetActive(car.ActiveCar);
        shareButton.SetActive(car.Unlocked);

        // The first car has no bonus to apply. For a later owned car exactly one of the two groups
        // applies, depending on whether it is the active car.
        bool hasBonus = owned && car.Index > 0;
        activeBonus.Show(car, hidden, applies: hasBonus && car.ActiveCar);
        inactiveBonus.Show(car, hidden, applies: hasBonus && !car.ActiveCar);
        circleLarge.SiblingIndex = appearCarIndex;
        previous.SetActive(appearCarIndex > 0);
        // The first car keeps its next arrow even when no other car can be shown; a tap then only
        // bounces the picture.
        next.SetActive(appearCarIndex == 0 || appearCarIndex < carsCanShow - 1);
    }
}
