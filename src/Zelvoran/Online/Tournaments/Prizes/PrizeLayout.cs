/*
 * Builds the widgets of the prize table. AllPrizes stacks one wide View for bracket 0 above a grid
 * of SmallViews for the brackets after it, then collects them all into popup.prizes so that the
 * popup can refresh them with a league. Both kinds of view go through Card, which differs only in
 * its rewards container and picture size.
 */
using static Zelvoran.UI._Keys.TournamentKeys;

namespace Zelvoran.Online;

internal static class PrizeLayout
{
    /// <summary>
    /// Together with the wide view at index 0 this covers indices 0 to 8, the nine brackets that
    /// PopulatePrizes makes. A view whose index the league lacks logs an error when updated.
    /// </summary>
    private const int SmallBrackets = 8;

    public static TournamentPrizesPopup AllPrizes() => OnlineKit.Popup<TournamentPrizesPopup>(TOUR_TITLE_PRIZES, popup => Kit.Column(16,
            Kit.Title(null, 52).As(out popup.rankTitle),
            View(0, picture: 100),
            Kit.Grid(2, new Vector2(448, 250), 16, [.. Enumerable.Range(1, SmallBrackets).Select(index => SmallView(index))]))
        .Do(body => popup.prizes = [.. body.FindAllInChildren<TournamentPrizeView>()]), width: 1000);

    /// <summary>A bracket with its rewards in one row.</summary>
    public static TournamentPrizeView View(int index, float picture, string? rankFormatKey = null) =>
        Card(index, rankFormatKey, Kit.Row(14), picture);

    /// <summary>A bracket at half width, with its rewards in two rows.</summary>
    public static TournamentPrizeView SmallView(int index, string? rankFormatKey = null) =>
        Card(index, rankFormatKey, Kit.Grid(4, new Vector2(92, 82), 6), picture: 70);

    private static TournamentPrizeView Card(int index, string? rankFormatKey, SceneObject rewards, float picture)
    {
        // The same rewards object is laid out under the rank text and handed to the view, which
        // empties and refills it on each update.
        var view = new TournamentPrizeView
        {
            prizeInfoID = index,
            rankFormatKey = rankFormatKey,
            prizeDisplaysParent = rewards,
            displayTemplate = new Template<IndividualPrizeDisplay>(() => Display(picture)),
        };
        return Kit.Column(6, Kit.Outlined(null, 38).As(out view.rank), rewards)
            .Padded(new Insets(14, 10, 14, 16)).Backed(Kit.Box(Theme.LightIndigo, Theme.CardRadius, 5)).Carrying(view);
    }

    private static IndividualPrizeDisplay Display(float picture)
    {
        // Every size scales with the picture: at 100 the lucky tag is 55, the count text 42 and
        // the cell 115 by 120.
        var display = new IndividualPrizeDisplay();
        return Kit.Area(
            Kit.Icon(null, picture).At(Anchor.Top).As(out display.mainImage),
            display.luckyTag = Kit.Icon("online/lucky", picture * 0.55f).At(Anchor.TopRight, 2, 4).Object,
            Kit.Outlined(null, picture * 0.42f).Across(0, -4).Tall(picture * 0.5f).As(out display.countText))
            .Sized(picture * 1.15f, picture * 1.2f).Carrying(display);
    }
}
