namespace Zelvoran.UI;

/// <summary>The host of popups that arrive as side effects of play. Each waits until the one before it is closed.</summary>
public sealed class HUD2 : HUD
{
    private const int FullCardPictures = 4;

    public static HUD2 instance = null!;

    public PopupShare popupShare = null!;
    public RatePopup ratePopup = null!;
    public ConfirmPopup confirmPopup = null!;
    public CollectGiftPopup collectGiftPopup = null!;
    public GiftCollectorPopup giftCollectorPopup = null!;

    public void ShowPopupShare(bool animate, object? data = null, bool dissmissCurrent = false)
    {
        if (!popupShare.Object.ActiveSelf)
            WaitForNonePopup(() => Show(popupShare, animate, data, dissmissCurrent, false));
    }

    public void ShowRatePopup(bool isFromSetting) =>
        StartRoutine(WaitToAction(Constants.TimeShowRatePopup, () => Show(ratePopup, true, isFromSetting, false, false)));

    public void ShowConfirmPopup(long gemPrice) => WaitForNonePopup(() => Show(confirmPopup, true, gemPrice));

    public void ShowCollectGiftPopup(object? data) => WaitForNonePopup(() => Show(collectGiftPopup, true, data, true, false));

    public void ShowGiftCollectorPopup(List<AbstractGiftItemCollector.Data> data) => WaitForNonePopup(() => Show(giftCollectorPopup, true, data, false));

    public void ShowPopupShareNewCar(CarData data)
    {
        //~OfferShare(popupShare.delayShareCar, () =>
        //~{
        //~    CaptureManager.instance.picCam.CaptureShareCar(data.image, data.name, "ShareCarImage.png", out string path, out var picture);
        //~    return new PopupShare.PopupShareNewCarData(picture, data, path);
        //~});
    }

    public void ShowPopupSharePrestige(PrestigeParams param)
    {
        //~if (!Settings.AskShareSocial)
        //~    return;
        //~OfferShare(popupShare.delaySharePrestige, () =>
        //~{
        //~    var capture = CaptureManager.instance;
        //~    capture.picCam.CaptureSharePrestige(capture.carCam.LastCapture, param.oldLevel, param.reputation, "SharePrestige.png",
        //~        out string path, out var picture);
        //~    return new PopupShare.PopupSharePrestige(picture, param, path);
        //~});
    }

    public void ShowPopupShareFullCard(Sprite[] images, int level)
    {
        //~OfferShare(popupShare.delayShareFullCard, () =>
        //~{
        //~    CaptureManager.instance.picCam.CaptureShareCard(images, "ShareFullCard.png", out string path, out var picture);
        //~    return new PopupShare.PopupShareFullCard(picture, level, path);
        //~});
    }

    public void ShowPopupShareFullGenerator()
    {
        //~OfferShare(popupShare.delayShareFullGenerator, () => new PopupShare.PopupShareFullGenerator(popupShare.fullGeneratorSprite));
    }

    public void ShowPopupShareFullMagicTools()
    {
        //~OfferShare(popupShare.delayShareFullArtifact, () => new PopupShare.PopupShareFullMagicTools(popupShare.fullMagicToolSprite));
    }

    public void WaitForNonePopup(CallBack callBack) => StartRoutine(WaitForEmptyStack(callBack));

    public IEnumerator WaitToAction(float timeWaiting, CallBack callBack) => Tween.After(timeWaiting, () => WaitForNonePopup(callBack));

    protected override void OnAwake()
    {
        instance = this;
        this.Listen(EventName.ARTIFACT_UNLOCK, SaveLevelFromEvent);
        this.Listen(EventName.FULL_CARD_LEVEL_CHANGED, OnFullCard);
        this.Listen(EventName.ARTIFACT_UNLOCK, OnUnlockArtifact);
        this.Listen(EventName.GENERATOR_UNLOCKED, OnUnlockGenerator);
    }

    private static void SaveLevelFromEvent()
    {
        if (ArtifactManager.Instance.UnlockedArtifacts.Count == Constants.ArtifactsUnlockedToShowRate)
            Settings.LevelUnlockArtifactToShowRate = Race.current.CurrentLevel.Index;
    }

    private void OnFullCard(object? data)
    {
        if (data is Card card)
            ShowPopupShareFullCard(CardManager.Instance.GetImageCardNeightbours(card, FullCardPictures), CardManager.Instance.FullCardLevel);
    }

    private void OnUnlockArtifact()
    {
        if (ArtifactManager.Instance.UnlockedArtifacts.Count == ArtifactManager.Instance.Artifacts.Length)
            ShowPopupShareFullMagicTools();
    }

    private void OnUnlockGenerator()
    {
        if (GeneratorManager.Instance.TotalUnlockedGenerators == GeneratorManager.Instance.Generators.Length)
            ShowPopupShareFullGenerator();
    }

    //~private void OfferShare(float delay, Func<PopupShare.PopupShareData> prepare) => Executor.Delay(delay, () =>
    //~{
    //~    if (IsDestroyed)
    //~        return;
    //~    popupShare.SetupUI(prepare());
    //~    ShowPopupShare(true);
    //~});

    private IEnumerator WaitForEmptyStack(CallBack callBack)
    {
        Log.Info($"{GetFrames().Count}");
        do
            yield return null;
        while (Current != null);
        callBack();
    }
}
