/*
 * Fills one reward cell with its picture, an optional lucky tag and a count, written bare ("5") in
 * gem style and otherwise as "x5".
 */
namespace Zelvoran.Online;

/// <summary>One kind of reward with its count.</summary>
public sealed class IndividualPrizeDisplay : Component
{
    public Image mainImage = null!;
    public SceneObject luckyTag = null!;
    public Text countText = null!;

    public void Show(Sprite picture, int count, bool gemStyle, bool lucky)
    {
        mainImage.Sprite = picture;
        luckyTag.SetActive(lucky);
        countText.Value = gemStyle ? $"{count}" : $"x{count}";
    }
}
