namespace Zelvoran.Rewards;

/// <summary>Gathers the sponsor cards being presented, and sends them to their characters once the popup has closed.</summary>
public sealed class SpecialCardFlyView : Component
{
    const float Interval = 0.3f;

    /// <summary>As many as fit on the screen side by side; later cards start over from the left.</summary>
    const int Columns = 4;

    public static SpecialCardFlyView instance = null!;

    public Template<SpecialCardFlyItem> itemTemplate = null!;

    readonly List<SpecialCardFlyItem> superPowerCards = [];

    public void AddCard(SuperPower card)
    {
        if (card.MaxUpgraded)
            return;
        var item = itemTemplate.Instantiate(this);
        item.SetIcon(card.icon);
        item.frame.Sprite = SponsorLayout.Art("frame", card.type);
        item.Target = card.type == SuperPower.Type.Golden ? VisualContainer.instance.goldSponsorManager : VisualContainer.instance.silverSponsorManager;
        superPowerCards.Add(item);
    }

    public void RunCollectCardAnimate()
    {
        foreach (var (i, item) in superPowerCards.Index())
            item.RunCollectAnimation((i + 1) * Interval, superPowerCards.Count == 1 ? 0 : i % Columns - 1);
        superPowerCards.Clear();
    }

    /// <summary>
    /// Where a portrait lands: on its sponsor, or, while an open board covers the sponsors' stand, on the sponsors' tab button, so that
    /// no portrait flies into the board.
    /// </summary>
    public static Vector2 LandingOf(Sponsor sponsor)
    {
        var tab = Globals.menu.tab;
        return tab.NoCurrentBoard ? Globals.cameraExchange.MainToUI(sponsor.LandingPoint) : tab.tabBar.tabSpecialCardPressedBtn.Parent!.WorldRect.Center;
    }

    protected override void OnCreate() => instance = this;
}
