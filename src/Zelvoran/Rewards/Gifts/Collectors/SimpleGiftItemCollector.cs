namespace Zelvoran.Rewards;

/// <summary>Shows an amount of gold or gems.</summary>
public sealed class SimpleGiftItemCollector : AbstractGiftItemCollector
{
    public Text text = null!;

    /// <summary>A developer's preview.</summary>
    public void Show() => Show(GiftItemDataFactory.GoldGiftData(100));

    protected override void UpdateUI() => text.Value = ((Data)data).text;

    public new sealed class Data : AbstractGiftItemCollector.Data
    {
        public string text = "";
    }
}
