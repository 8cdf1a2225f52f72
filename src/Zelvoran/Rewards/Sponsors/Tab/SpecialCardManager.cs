namespace Zelvoran.Rewards;

/// <summary>The sponsors tab: a panel for each type, and the bubble that tells the next full-set bonus.</summary>
public sealed class SpecialCardManager : Component
{
    public SponsorPanel goldCard = null!;
    public SponsorPanel silverCard = null!;
    public InfoSpecialCard infoSpecialCard = null!;

    /// <summary>The type counts a card's powers: 1 is silver and 2 gold.</summary>
    public void UpdateProgressbar(int type) => PanelOf(type - 1)?.UpdateProgress();

    public void OnFullCardLevelChanged()
    {
        silverCard.UpdateProgress();
        goldCard.UpdateProgress();
    }

    /// <summary>The type is a <see cref="SuperPower.Type"/>.</summary>
    public void ShowInfoSpecialCard(int type)
    {
        if (PanelOf(type) is { } panel)
            infoSpecialCard.ShowInfoSpecialCard(type, panel.NextBonusText, panel.info.Position);
    }

    protected override void OnCreate()
    {
        goldCard.Fill(this);
        silverCard.Fill(this);
        this.Listen(Localizer.ON_LANGUAGE_CHANGED, OnFullCardLevelChanged);
        this.Listen(EventName.FULL_GOLDEN_SUPER_LEVEL_CHANGED, OnFullCardLevelChanged);
        this.Listen(EventName.FULL_SILVER_SUPER_LEVEL_CHANGED, OnFullCardLevelChanged);
    }

    protected override void OnEnable() => OnFullCardLevelChanged();

    SponsorPanel? PanelOf(int type) => (SuperPower.Type)type switch
    {
        SuperPower.Type.Silver => silverCard,
        SuperPower.Type.Golden => goldCard,
        _ => null,
    };
}
