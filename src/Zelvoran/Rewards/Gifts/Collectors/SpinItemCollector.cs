namespace Zelvoran.Rewards;

/// <summary>Shows an amount of spin chips or milk.</summary>
public sealed class SpinItemCollector : AbstractGiftItemCollector
{
    public Text text = null!;

    /// <summary>A developer's preview.</summary>
    public void Show() => Show(GiftItemDataFactory.SpinGiftData(100));

    protected override void UpdateUI() => text.Value = ((Data)data).text;

    public new sealed class Data : AbstractGiftItemCollector.Data
    {
        public string text = "";
    }
}
