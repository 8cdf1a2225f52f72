using static Zelvoran.UI._Keys.TournamentKeys;

namespace Zelvoran.Online;

/// <summary>The nine brackets of a league. Its data is the stage that picks the league; without one, the player's top stage.</summary>
public sealed class TournamentPrizesPopup : OnlineFrame
{
    public Text rankTitle = null!;
    public TournamentPrizeView[] prizes = [];

    public override void Show(object? data, bool animated)
    {
        base.Show(data, animated);
        var league = TournamentPrize.Instance.GetLeague(data as int? ?? PreslessData.Instance.TopLevel);
        rankTitle.Value = league == null ? "" : Localizer.Format(TOUR_PRIZES_DESC, league.identifier);
        foreach (var view in prizes)
            view.UpdateData(league);
    }
}
