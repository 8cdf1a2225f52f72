/*
 * Shows one purchase on a fading sheet and returns the player's yes or no. Purchase keeps the
 * callback and holds the game; either button leads to End, which hides the sheet, releases the
 * game and then replies. MockCanvas.Purchase refuses while a view is up, so a waiting callback is
 * not overwritten.
 */
namespace Zelvoran.Services;

/// <summary>The simulated store's purchase sheet. It says plainly that it charges nothing, and answers with the player's choice.</summary>
public sealed class EditorStore : Component
{
    public CanvasGroup canvasGroup = null!;
    public Text message = null!;
    public Text price = null!;
    public Image picture = null!;
    public float fadeDuration = 0.2f;

    /// <summary>The product being bought.</summary>
    public string pid = "";

    private Action<bool>? answer;

    public bool IsShowing => Object.ActiveSelf;

    public void Purchase(string pid, Action<bool> answer)
    {
        (this.pid, this.answer) = (pid, answer);
        // An unknown id still opens the sheet, with the raw id as its name and no price or
        // picture.
        var product = Inventory.GetProduct(pid);
        message.Value = Localizer.Get("UI.SIM_PURCHASING").Replace("{X}", product == null ? pid : PurchaseName(product));
        price.Value = product?.LocalizedPriceString ?? "";
        picture.Sprite = product?.Picture;
        SetActive(true);
        StopAllRoutines();
        MockCanvas.Instance.Hold();
        StartRoutine(Tween.Over(fadeDuration, alpha => canvasGroup.Alpha = alpha, realTime: true));
    }

    public void OnClickSuccess() => End(true);

    public void OnClickFail() => End(false);

    private static string PurchaseName(Inventory.ProductInfo product) =>
        product.bonus > 0 ? $"{product.bonus} {Localizer.Get("SHOP.GEM")}" : product.Description;

    private void End(bool confirmed)
    {
        var reply = answer;
        // Cleared before the reply, so a second press answers nothing.
        answer = null;
        StopAllRoutines();
        // Must come before Release, which does nothing while a view still shows.
        SetActive(false);
        MockCanvas.Instance.Release();
        reply?.Invoke(confirmed);
    }
}
