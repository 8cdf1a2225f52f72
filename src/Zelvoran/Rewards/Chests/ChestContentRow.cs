/*
 * Puts a preview line's picture, name and amount in place together, from values its caller has
 * already chosen and formatted.
 */
namespace Zelvoran.Rewards;

/// <summary>One line of a chest's preview.</summary>
public sealed class ChestContentRow : Component
{
    public Image icon = null!;
    public Text label = null!;
    public Text total = null!;

    public void Show(Sprite picture, string name, string amount) => (icon.Sprite, label.Value, total.Value) = (picture, name, amount);
}
