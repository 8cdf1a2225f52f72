/*
 * Writes amounts on the wheel's labels purely by position, so each label array must keep the order
 * in which HourlyGift lists the matching segments.
 */
namespace Zelvoran.Rewards;

/// <summary>The amounts written on the wheel's segments.</summary>
public sealed class GiftValues : Component
{
    /// <summary>The gold and milk segments, in segment order.</summary>
    public Text[] giftsValue = [];
    public Text[] staticGifts = [];
    public Text[] cardText = [];

    public void UpdateValue(Number[] values) => Fill(giftsValue, values, value => value);

    public void LoadStaticValues(Number[] values) => Fill(staticGifts, values, value => value.Ceil());

    public void LocalizeCardText()
    {
        foreach (var label in cardText)
            label.Value = Localizer.Get("CARDTAB.CARD").ToUpperInvariant();
    }

    private static void Fill(Text[] labels, Number[] values, Func<Number, Number> shown)
    {
        // With 3 labels and 4 amounts nothing is written: the old texts stay, rather than some
        // labels showing another segment's amount.
        if (values.Length != labels.Length)
            return;
        for (int i = 0; i < labels.Length; i++)
            labels[i].Value = shown(values[i]);
    }
}
