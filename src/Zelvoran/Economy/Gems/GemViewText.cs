namespace Zelvoran.Economy;

/// <summary>A text that always shows the gem balance. It hears gains only while it is showing.</summary>
public class GemViewText : Component
{
    public Text textView = null!;

    protected static long Balance => PreslessData.Instance.Gems;

    protected override void OnCreate() => this.Listen(EventName.GEM_CHANGED, OnGemsChanged);

    protected override void OnEnable() => Write(Balance);

    protected virtual void OnGemsChanged() => Write(Balance);

    protected void Write(long gems) => textView.Value = Labels.Gems(gems);
}
