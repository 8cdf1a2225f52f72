namespace Zelvoran.UI;

/// <summary>An outline of a notched screen for laying things out. It hides itself in play.</summary>
public sealed class iPhoneX : Component
{
    public Image? top;
    public Image? bottom;

    public void Reset() => SetActive(false);

    protected override void OnEnable() => Reset();
}
