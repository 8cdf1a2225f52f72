/*
 * Queues popups so that none opens over another in this stack. Each opener starts a routine that
 * waits for the stack to be empty and only then calls Show. Share popups take a longer path:
 * OfferShare waits for a delay, has the content prepared, fills the popup and then joins the same
 * queue. Events for unlocked artifacts, unlocked generators and full cards, set up in OnAwake,
 * lead into that path when a collection is complete.
 */
namespace Zelvoran.UI;

/// <summary>The host of popups that arrive as side effects of play. Each waits until the one before it is closed.</summary>
public sealed class HUD2 : HUD
{
    private const int FullCardPictures = 4;

    public static HUD2 instance = null!;

    public PopupShare? popupShare;
    public RatePopup ratePopup = null!;
    public ConfirmPopup confirmPopup = null!;
    public CollectGiftPopup collectGiftPopup = null!;
    public GiftCollectorPopup giftCollectorPopup = null!;

    public void ShowPopupShare(bool animate, object? data = null, bool dissmissCurrent = false)
    {
        // Passes only when the popup exists and is inactive. One that is already open is not
        // queued again, though OfferShare has by then given it the new content.
        if (popupShare is { Object.ActiveSelf: false })
            WaitForNonePopup(() => Show(popupShare!, animate, data, dissmissCurrent, false));
    }

    /// <summary>
    /// Two waits in a row: first the fixed time, then for the stack to empty, however long that
    /// takes.
    /// </summary>
    public void ShowRatePopup(bool isFromSetting) =>
        StartRoutine(WaitToAction(Constants.TimeShowRatePopup, () => Show(ratePopup, true, isFromSetting, false, false)));

    public void ShowConfirmPopup(long gemPrice) => WaitForNonePopup(() => Show(confirmPopup, true, gemPrice));

    public void ShowCollectGiftPopup(object? data) => WaitForNonePopup(() => Show(collectGiftPopup, true, data, true, false));

    public void ShowGiftCollectorPopup(List<AbstractGiftItemCollector.Data> data) => WaitForNonePopup(() => Show(giftCollectorPopup, true, data, false));

    /// <summary>
    /// The capture answers through a callback with the picture and its path, and only then is the
    /// popup offered.
    /// </summary>
    public void ShowPopupShareNewCar(CarData data) => OfferShare(share => share.delayShareCar, (_, capture, offer) =>
        capture.picCam.CaptureShareCar(data.image, data.name, "ShareCarImage.png",
            (picture, path) => offer(new PopupShare.PopupShareNewCarData(picture, data, path))));

    public void ShowPopupSharePrestige(PrestigeParams param)
    {
        // This setting is checked for prestige shares alone; the other share openers go straight
        // to OfferShare.
        if (!Settings.AskShareSocial)
            return;
        // LastCapture is read when this lambda runs, after the delay, so it is the latest car
        // picture at that time and not the one at the call.
        OfferShare(share => share.delaySharePrestige, (_, capture, offer) =>
            capture.picCam.CaptureSharePrestige(capture.carCam.LastCapture, param.oldLevel, param.reputation, "SharePrestige.png",
                (picture, path) => offer(new PopupShare.PopupSharePrestige(picture, param, path))));
    }

    public void ShowPopupShareFullCard(Sprite[] images, int level) => OfferShare(share => share.delayShareFullCard, (_, capture, offer) =>
        capture.picCam.CaptureShareCard(images, "ShareFullCard.png",
            (picture, path) => offer(new PopupShare.PopupShareFullCard(picture, level, path))));

    public void ShowPopupShareFullGenerator() =>
        OfferShare(share => share.delayShareFullGenerator, (share, _, offer) => offer(new PopupShare.PopupShareFullGenerator(share.fullGeneratorSprite)));

    public void ShowPopupShareFullMagicTools() =>
        OfferShare(share => share.delayShareFullArtifact, (share, _, offer) => offer(new PopupShare.PopupShareFullMagicTools(share.fullMagicToolSprite)));

    public void WaitForNonePopup(CallBack callBack) => StartRoutine(WaitForEmptyStack(callBack));

    /// <summary>
    /// Returns the routine without starting it; the caller has to pass it to StartRoutine, as
    /// ShowRatePopup does.
    /// </summary>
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
        // Tests for equality, so the level is stored when the count hits the threshold and is not
        // overwritten as more artifacts are unlocked.
        if (ArtifactManager.Instance.UnlockedArtifacts.Count == Constants.ArtifactsUnlockedToShowRate)
            Settings.LevelUnlockArtifactToShowRate = Race.current.CurrentLevel.Index;
    }

    private void OnFullCard(object? data)
    {
        // An event that carries no card is ignored, since the neighbouring pictures are chosen
        // around that card.
        if (data is Card card)
            ShowPopupShareFullCard(CardManager.Instance.GetImageCardNeightbours(card, FullCardPictures), CardManager.Instance.FullCardLevel);
    }

    private void OnUnlockArtifact()
    {
        // The event comes for each unlock; only the one that brings the count up to the full
        // number offers the share.
        if (ArtifactManager.Instance.UnlockedArtifacts.Count == ArtifactManager.Instance.Artifacts.Length)
            ShowPopupShareFullMagicTools();
    }

    private void OnUnlockGenerator()
    {
        if (GeneratorManager.Instance.TotalUnlockedGenerators == GeneratorManager.Instance.Generators.Length)
            ShowPopupShareFullGenerator();
    }

    /// <summary>
    /// Prepares the share's content after its delay, then offers the popup once the content is ready: a picture takes some frames.
    /// The content replaces what an open popup shows.
    /// </summary>
    private void OfferShare(Func<PopupShare, float> delay, Action<PopupShare, CaptureManager, Action<PopupShare.PopupShareData>> prepare)
    {
        // Without a share popup or a capture manager nothing is offered, and both are held in
        // locals for the delayed steps below.
        if (popupShare is not { } share || CaptureManager.instance is not { } capture)
            return;
        Executor.Delay(delay(share), () =>
        {
            // The delay can end after this host is gone, as on a change of scene. The check is
            // repeated below because the content may arrive some frames later still.
            if (IsDestroyed)
                return;
            prepare(share, capture, data =>
            {
                if (IsDestroyed)
                    return;
                // Filled before the popup is queued, so that it has its content when its turn
                // comes.
                share.SetupUI(data);
                ShowPopupShare(true);
            });
        });
    }

    private IEnumerator WaitForEmptyStack(CallBack callBack)
    {
        Log.Info($"{GetFrames().Count}");
        // Yields before the first test, so the callback runs a frame later at the earliest, even
        // on an empty stack. If two routines wait, the first to find the stack empty shows its
        // frame at once; the second then sees a current frame and goes on waiting. Only this
        // host's stack is watched, so popups in HUD1 do not hold the queue up.
        do
            yield return null;
        while (Current != null);
        callBack();
    }
}
