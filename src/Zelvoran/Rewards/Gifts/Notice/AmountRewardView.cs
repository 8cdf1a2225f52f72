/*
 * Fills the one text of a reward view with the amount from the notice's data. Each concrete view
 * casts the data to its own reward type, so it must be given the matching kind or the cast throws.
 */
using System.Globalization;

namespace Zelvoran.Rewards;

/// <summary>A reward that is one number beside its picture.</summary>
public abstract class AmountRewardView : RewardView
{
    public Text textView = null!;
}

public sealed class GoldRewardView : AmountRewardView
{
    public override void Setup(RewardNotice.RewardData data) => textView.Value = ((RewardNotice.GoldRewardData)data).golds;
}

public sealed class GemRewardView : AmountRewardView
{
    /// <summary>
    /// The invariant culture fixes the separator: 12500 reads 12,500 whatever the system language.
    /// </summary>
    public override void Setup(RewardNotice.RewardData data) =>
        textView.Value = ((RewardNotice.GemRewardData)data).gems.ToString("N0", CultureInfo.InvariantCulture);
}

public sealed class BeerRewardView : AmountRewardView
{
    public override void Setup(RewardNotice.RewardData data) => textView.Value = ((RewardNotice.BeerRewardData)data).beers;
}

public sealed class ChipRewardView : AmountRewardView
{
    public override void Setup(RewardNotice.RewardData data) => textView.Value = $"{((RewardNotice.SpinChipRewardData)data).chip}";
}
