namespace Zelvoran.Services;

// TODO: the share popup's layout, its picture and its share button; until it is in the scene the offers of HUD2 open nothing.
public class PopupShare : MonoFrame
{
    public float delayShareCar = 1.5f;
    public float delayShareFullGenerator = 1.5f;
    public float delayShareFullCard = 1.5f;
    public float delayShareFullArtifact = 1.5f;
    public float delaySharePrestige = 1.5f;
    public Sprite? fullGeneratorSprite;
    public Sprite? fullMagicToolSprite;

    // TODO: fill the popup from the record.
    public void SetupUI(PopupShareData data)
    {
    }

    public abstract class PopupShareData(Sprite? sprite)
    {
        public readonly Sprite? sprite = sprite;
    }

    public sealed class PopupShareNewCarData(Sprite? sprite, CarData data, string path) : PopupShareData(sprite)
    {
        public readonly CarData data = data;
        public readonly string path = path;
    }

    public sealed class PopupSharePrestige(Sprite? image, PrestigeParams data, string path) : PopupShareData(image)
    {
        public readonly PrestigeParams data = data;
        public readonly string path = path;
    }

    public sealed class PopupShareFullCard(Sprite? image, int level, string path) : PopupShareData(image)
    {
        public readonly int level = level;
        public readonly string path = path;
    }

    public sealed class PopupShareFullGenerator(Sprite? sprite) : PopupShareData(sprite);

    public sealed class PopupShareFullMagicTools(Sprite? sprite) : PopupShareData(sprite);
}
