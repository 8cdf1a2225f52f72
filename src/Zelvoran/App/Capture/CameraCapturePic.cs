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

    public void CaptureShareCar(Sprite image, string name, string fileName, out string path, out Sprite? picture) =>
        Capture(storeShareCar, () => storeShareCar.Setup(image, name), fileName, out path, out picture);

    public void CaptureShareCard(Sprite[] images, string fileName, out string path, out Sprite? picture) =>
        Capture(storeShareCard, () => storeShareCard.Setup(images), fileName, out path, out picture);

    public void CaptureSharePrestige(Sprite? car, int oldLevel, Number reputation, string fileName, out string path, out Sprite? picture) =>
        Capture(storeSharePrestige, () => storeSharePrestige.Setup(car, oldLevel, reputation), fileName, out path, out picture);

    public void CaptureShareDirect(Sprite image, string fileName, out string path, out Sprite? picture) =>
        Capture(storeDirect, () => storeDirect.Setup(image), fileName, out path, out picture);

    /// <summary>The layout stays shown after its capture; the next one hides it first.</summary>
    private void Capture(StoreShare layout, Action setup, string fileName, out string path, out Sprite? picture)
    {
        HideAllTemplate();
        setup();
        layout.Show();
        Vector2 size = layout.Size;
        myCam.Setup(layout.Object);
        (picture, path) = CaptureManager.CaptureAndSave(myCam.cam, size, fileName);
    }
}
