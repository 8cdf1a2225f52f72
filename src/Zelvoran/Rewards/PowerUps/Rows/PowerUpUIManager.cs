namespace Zelvoran.Rewards;

/// <summary>Holds the stand-alone power-up list inside a scroll view. The menus show the rows in the cars tab instead.</summary>
public sealed class PowerUpUIManager : Component
{
    public static PowerUpUIManager? instance;

    public PowerUpItemsView itemsView = null!;
    public SceneObject content = null!;

    public void FitContentHeight() => content.Height = content.Children.Sum(child => child.PreferredHeight(content.Size.X));

    public void UpdateItem(AbstractPowerUp powerUp) => itemsView.UpdateItem(powerUp);

    public void ShowBuyGem() => HUD1.instance.ShowShopGemView();

    protected override void OnCreate() => instance = this;
}
