/*
 * Shows rising amounts with reused objects: ShowCoinText takes one from the queue, which
 * GenCoinText fills when it is empty, and the callback given to Setup brings it back through
 * AddToListText.
 */
namespace Zelvoran.Racing;

/// <summary>The pooled amounts that rise from collected coins.</summary>
public sealed class CoinTextStore : Component
{
    public Template<TextFlyUp> textTemplate = null!;

    readonly Queue<TextFlyUp> listText = new();

    public void ShowCoinText(string text, Vector2 position)
    {
        if (listText.Count == 0)
            GenCoinText();
        var flyUp = listText.Dequeue();
        flyUp.Setup(text, position, () => AddToListText(flyUp));
    }

    public void GenCoinText() => listText.Enqueue(textTemplate.Instantiate(this));

    public void AddToListText(TextFlyUp textFlyUp)
    {
        listText.Enqueue(textFlyUp);
        textFlyUp.SetActive(false);
    }
}
