namespace Zelvoran.App;

// TODO: draws each share picture into a file of the data folder.
public sealed class CameraCapturePic : Component
{
    public void CaptureShareCar(Sprite image, string name, string fileName, out string path, out Sprite? picture) => (path, picture) = ("", null);

    public void CaptureSharePrestige(Sprite? car, int oldLevel, Number reputation, string fileName, out string path, out Sprite? picture) =>
        (path, picture) = ("", null);

    public void CaptureShareCard(Sprite[] images, string fileName, out string path, out Sprite? picture) => (path, picture) = ("", null);
}
