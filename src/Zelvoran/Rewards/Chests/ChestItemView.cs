/*
 * Draws one chest of the shop and opens the purchase popup for it. SetUp fills in what stays
 * fixed, the price and the picture, while CanBuyCheck redraws whatever depends on progress,
 * purchases or language. It runs when the item is enabled and on three events, so SetUp must come
 * before the item is first activated.
 */
namespace Zelvoran.Rewards;

/// <summary>One chest in the shop: locked, for sale or sold out.</summary>
public sealed class ChestItemView : Component
{
    public Text price = null!;
    public Text name = null!;
    public Text available = null!;
    public Image iconView = null!;
    public RippleButton buyButton = null!;
    public SceneObject soldout = null!;
    public Color disableColor;

    ChestData chestData = null!;
    Color colorName;
    Color colorPrice;

    bool IsBuyable => chestData.Unlocked && chestData.CanBuy();

    public void SetUp(ChestData chest)
    {
        chestData = chest;
        price.Value = $"{chest.Price}";
        iconView.Sprite = chest.Icon;
    }

    /// <summary>
    /// A chest is in one of three states: locked shows only the stage it needs, unlocked shows the
    /// button, and sold out keeps the button but disables it under the banner.
    /// </summary>
    public void CanBuyCheck()
    {
        name.Value = chestData.Name;
        name.Color = IsBuyable ? colorName : Dimmed(colorName);
        price.Color = IsBuyable ? colorPrice : Dimmed(colorPrice);
        iconView.Color = IsBuyable ? Color.White : disableColor;
        soldout.SetActive(chestData.Unlocked && !chestData.CanBuy());
        buyButton.SetActive(chestData.Unlocked);
        buyButton.Interactable = IsBuyable;
        available.SetActive(!chestData.Unlocked);
        available.Value = Localizer.Get("ULTISKILL.AVAILABLE_AT").Replace("{X}", $"{chestData.RequiredStage}");
    }

    public void Buy()
    {
        SoundManager.instance.PlaySoundButtonTap();
        // Tested again because the whole card is clickable too, not just the button; on a locked
        // or sold-out chest a tap only makes the sound.
        if (IsBuyable)
            HUD1.instance.ShowBuyChestPopup(chestData);
    }

    protected override void OnCreate()
    {
        // Taken once: later the labels may be dimmed.
        (colorName, colorPrice) = (name.Color, price.Color);
        this.Listen(EventName.CAN_BUY_CHEST, CanBuyCheck);
        this.Listen(EventName.CHANGE_RACE_LEVEL, CanBuyCheck);
        this.Listen(Localizer.ON_LANGUAGE_CHANGED, CanBuyCheck);
    }

    protected override void OnEnable() => CanBuyCheck();

    /// <summary>The same hue and saturation at half brightness.</summary>
    static Color Dimmed(Color color)
    {
        // The brightest channel always ends at 0.5: (0.8, 0.4, 0.2) is scaled by 0.625 to (0.5,
        // 0.25, 0.125). Black has nothing to divide by and stays black.
        float brightest = Math.Max(color.R, Math.Max(color.G, color.B));
        float scale = brightest > 0 ? 0.5f / brightest : 0;
        return color with { R = color.R * scale, G = color.G * scale, B = color.B * scale };
    }
}
