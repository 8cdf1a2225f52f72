namespace Zelvoran.Services;

/// <summary>A fan of cards from the completed set.</summary>
public sealed class StoreShareFullCard : StoreShare
{
    public Image[] imagesView = [];

    /// <summary>The caller gives at least as many pictures as there are slots.</summary>
    public void Setup(Sprite[] sprites)
    {
        for (int i = 0; i < imagesView.Length; i++)
            imagesView[i].Sprite = sprites[i];
    }
}
