/*
 * Builds the reward notice with its six reward views in one spotlight, above the message and an OK
 * button, and stores each part in the notice's fields as it is made.
 */
namespace Zelvoran.Rewards;

public static class RewardNoticeLayout
{
    /// <summary>
    /// The popup gets no title text here; UpdateUI writes it later through titleView, which the
    /// last step fetches.
    /// </summary>
    public static RewardNotice Build() => Kit.Popup<RewardNotice>(null, notice => Kit.Column(28,
            Kit.Spotlight(460,
                notice.gemView = Amount<GemRewardView>("ui/gem-pile"),
                notice.goldView = Amount<GoldRewardView>("ui/coin-pile"),
                notice.beerView = Amount<BeerRewardView>("ui/milk-crate"),
                notice.cardView = CardPresentationLayout.RewardView(),
                notice.powerupView = PowerUpTileLayout.RewardView(),
                notice.chipView = Amount<ChipRewardView>("ui/chip")),
            Kit.Paragraph().As(out notice.messageView),
            Kit.Button("BT.OK", Tone.Buy, notice.OnCloseButtonClicked)))
        .Do(notice => notice.titleView = Kit.TitleOf(notice));

    /// <summary>
    /// The column starts hidden, and RewardNotice shows it when its kind of reward comes up.
    /// </summary>
    static T Amount<T>(string picture) where T : AmountRewardView, new() =>
        Kit.Column(0, Kit.Icon(picture, 260), Kit.Outlined(null, 84, Theme.Gold).As(out var amount)).Hidden().Carrying(new T { textView = amount });
}
