namespace Zelvoran.App;

/// <summary>What a scene change carries with it.</summary>
public class LoadSceneParams(Sprite? sprite = null)
{
    public Sprite? sprite = sprite;
}
