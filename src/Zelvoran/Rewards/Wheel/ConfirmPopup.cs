using System.Globalization;

namespace Zelvoran.Rewards;

/// <summary>Asks before a turn of the wheel is paid with gems.</summary>
public sealed class ConfirmPopup : MonoFrame
{
    public Text des1 = null!;
    public Text des2 = null!;
    public Text gemPrice = null!;

    public override void Show(object? data, bool animated)
    {
        base.Show(data, animated);
        LoadGemPrice(data is long price ? price : Constants.SpinGemCost);
        LoadText();
    }

    public void LoadGemPrice(long amount) => gemPrice.Value = amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>The text runs round the price and the gem: what stands before "{X}", then what stands between "{GEM}" and "{SPIN}".</summary>
    public void LoadText()
    {
        string text = Localizer.Get("SPIN.SURE_DES");
        int x = text.IndexOf("{X}", StringComparison.Ordinal), gem = text.IndexOf("{GEM}", StringComparison.Ordinal);
        int spin = text.IndexOf("{SPIN}", StringComparison.Ordinal);
        des1.Value = x < 0 ? text : text[..x];
        int from = gem < 0 ? text.Length : gem + "{GEM}".Length;
        des2.Value = spin < from ? text[from..] : text[from..spin];
    }

    /// <summary>The gems are logged only when the wheel really took them.</summary>
    public void Confirm()
    {
        bool spent = Globals.hud.spinPopup.Spin.SpinByGems();
        OnCloseButtonClicked();
        if (spent)
            Analytics.LogSpendGems(Constants.SpinGemCost, "Spin", "Gems");
        SoundManager.instance.PlaySoundButtonTap();
    }

    public void Close()
    {
        OnCloseButtonClicked();
        SoundManager.instance.PlaySoundButtonTap();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused && Object.ActiveSelf)
            OnCloseButtonClicked();
    }
}
