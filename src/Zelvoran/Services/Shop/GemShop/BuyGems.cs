namespace Zelvoran.Services;

/// <summary>Offers the gem pack that covers what the player lacks.</summary>
public sealed class BuyGems : MonoFrame
{
    public BTNPurchase btnJustEnough = null!;

    /// <summary>The first pack with more gems than asked; a pack of exactly the amount would leave nothing over. Else the largest.</summary>
    public static string PackFor(long cost) => Array.Find(Inventory.GemPacks, pack => pack.bonus > cost)?.id ?? Inventory.PACKAGE_GEMS_6;

    public override void Show(object? data, bool animated)
    {
        base.Show(data, animated);
        SetupUI(data is long gems ? gems : 0);
        SoundManager.Instance.PlaySoundButtonTap();
    }

    public void SetupUI(long cost) => btnJustEnough.Setup(PackFor(cost));

    public override void OnCloseButtonClicked()
    {
        SoundManager.Instance.PlaySoundButtonTap();
        base.OnCloseButtonClicked();
    }
}
