/*
 * Shows a figure, its tile and its lock state. The generator overload passes through the sprite
 * one, then swaps in the generator's own padlock picture.
 */
namespace Zelvoran.Economy;

/// <summary>A figure on its tile, dimmed behind a lock until it is owned.</summary>
public sealed class Portrait : Component
{
    public static readonly Color LockedTint = Color.Hex(0x8F8CB0);

    public Image background = null!;
    public Image icon = null!;
    public Image lockImage = null!;

    public void Show(Generator generator)
    {
        Show(generator.icon, generator.backgroundIcon, generator.Unlocked);
        lockImage.Sprite = generator.lockIcon;
    }

    public void Show(Sprite figure, Sprite? tile, bool owned)
    {
        background.Sprite = tile;
        // Set on each call, so a portrait shown without a tile gets its background back with the
        // next one.
        background.SetActive(tile != null);
        icon.Sprite = figure;
        icon.Color = owned ? Color.White : LockedTint;
        lockImage.SetActive(!owned);
    }
}
