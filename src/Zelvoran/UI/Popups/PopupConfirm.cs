/*
 * Asks a question described by a ConfirmData, whose subclass decides whether a message, a gem
 * price or a reputation price appears. Show passes the data to UpdateUI, which fills the texts and
 * keeps the data for the buttons. OnClickYes and OnClickNo then run the stored actions; closing
 * the popup is left to whoever wires the buttons.
 */
using System.Globalization;

namespace Zelvoran.UI;

/// <summary>A yes-or-no question, with or without a price.</summary>
public sealed class PopupConfirm : MonoFrame
{
    public Text title = null!;
    public Text messages = null!;
    public Text gem = null!;
    public Text reputation = null!;
    public Text labelBTNYes = null!;
    public Text labelBTNNo = null!;

    /// <summary>
    /// Null until the first UpdateUI, when both clicks do nothing. It is kept after closing, so an
    /// action can still run once the popup is dismissed.
    /// </summary>
    private ConfirmData? confirmData;

    public override void Show(object? data, bool animated)
    {
        base.Show(data, animated);
        if (data is ConfirmData question)
            UpdateUI(question);
    }

    public void UpdateUI(ConfirmData data)
    {
        confirmData = data;
        title.Value = data.title;
        labelBTNYes.Value = data.labelYes;
        labelBTNNo.Value = data.labelNo;
        // The priced kinds derive from SimpleConfirmData, so this cast finds their message too; a
        // bare ConfirmData clears the text left by the previous question.
        messages.Value = (data as SimpleConfirmData)?.messages ?? "";
        // A failed cast gives null, which hides the row. Gems of 1500 show as "1,500", and a price
        // of 0 still shows its row as "0".
        ShowPrice(gem, (data as GemConfirmData)?.gems.ToString("N0", CultureInfo.InvariantCulture));
        ShowPrice(reputation, (data as ReputationConfirmData)?.reputations.FormattedString);
    }

    public void OnClickYes() => confirmData?.RunActionYes();

    public void OnClickNo() => confirmData?.RunActionNo();

    // A price stands in a row with its icon.
    private static void ShowPrice(Text text, string? price)
    {
        // The parent is switched, not the text, so that the icon goes with the amount.
        text.Object.Parent!.SetActive(price != null);
        text.Value = price ?? "";
    }

    public class ConfirmData(string title, string labelYes, string labelNo, Action? actionYes, Action? actionNo)
    {
        public string title = title, labelYes = labelYes, labelNo = labelNo;
        public Action? actionYes = actionYes, actionNo = actionNo;

        public void RunActionYes() => actionYes?.Invoke();

        public void RunActionNo() => actionNo?.Invoke();
    }

    public class SimpleConfirmData(string title, string labelYes, string labelNo, string messages, Action? actionYes, Action? actionNo)
        : ConfirmData(title, labelYes, labelNo, actionYes, actionNo)
    {
        public string messages = messages;
    }

    public sealed class GemConfirmData(string title, string labelYes, string labelNo, string messages, long gems, Action? actionYes, Action? actionNo)
        : SimpleConfirmData(title, labelYes, labelNo, messages, actionYes, actionNo)
    {
        public long gems = gems;
    }

    public sealed class ReputationConfirmData(
        string title, string labelYes, string labelNo, string messages, Number reputations, Action? actionYes, Action? actionNo)
        : SimpleConfirmData(title, labelYes, labelNo, messages, actionYes, actionNo)
    {
        public Number reputations = reputations;
    }
}
