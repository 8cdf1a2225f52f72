namespace Zelvoran.App;

/// <summary>Fills one of the share layouts, fits its camera to it and captures it.</summary>
public sealed class CameraCapturePic : Component
{
    public CameraWatchRect myCam = null!;
    public StoreShareCar storeShareCar = null!;
    public StoreShareFullCard storeShareCard = null!;
    public StoreSharePrestige storeSharePrestige = null!;
    public StoreDirect storeDirect = null!;

    public void HideAllTemplate()
    {
        storeShareCar.Hide();
        storeShareCard.Hide();
        storeSharePrestige.Hide();
        storeDirect.Hide();
    }

    public void CaptureShareCar(Sprite image, string name, string fileName, Action<Sprite?, string> done) =>
        Capture(storeShareCar, () => storeShareCar.Setup(image, name), fileName, done);

    public void CaptureShareCard(Sprite[] images, string fileName, Action<Sprite?, string> done) =>
        Capture(storeShareCard, () => storeShareCard.Setup(images), fileName, done);

    public void CaptureSharePrestige(Sprite? car, int oldLevel, Number reputation, string fileName, Action<Sprite?, string> done) =>
        Capture(storeSharePrestige, () => storeSharePrestige.Setup(car, oldLevel, reputation), fileName, done);

    public void CaptureShareDirect(Sprite image, string fileName, Action<Sprite?, string> done) =>
        Capture(storeDirect, () => storeDirect.Setup(image), fileName, done);

    /// <summary>
    /// Fills the layout and notes what it shows at once; its picture and the file's path, or an empty one when it was not written,
    /// are handed over when ready. The layout stays shown after its capture; the next one hides it first.
    /// </summary>
    private void Capture(StoreShare layout, Action setup, string fileName, Action<Sprite?, string> done)
    {
        HideAllTemplate();
        setup();
        layout.Show();
        Vector2 size = layout.Size;
        myCam.Setup(layout.Object);
        CaptureManager.instance!.CaptureAndSaveLater(myCam.cam, size, fileName, done);
    }
}
