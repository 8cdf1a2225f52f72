namespace Zelvoran.Rewards;

/// <summary>A confirmation that names a power-up and its cost. The rows use the shared confirmation instead.</summary>
public sealed class PowerupBuyConfirmPopup : MonoFrame
{
    public FormView[] formViews = [];

    ParamData param = null!;

    public override void Show(object? data, bool animated)
    {
        base.Show(data, animated);
        param = (ParamData)data!;
        UpdateUI();
    }

    public void UpdateUI()
    {
        foreach (var view in formViews)
            view.text = view.form.Replace("{x}", param.name).Replace("{y}", $"{param.cost}");
    }

    public void OnOkClick()
    {
        param.callBack?.Invoke();
        OnCloseButtonClicked();
    }

    public sealed class ParamData
    {
        public Action? callBack;
        public string name = "";
        public long cost;
    }
}
