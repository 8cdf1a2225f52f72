namespace Zelvoran.Online;

internal static class TournamentButtonLayout
{
    public static TournamentButton Build()
    {
        var view = new TournamentButton();
        view.finishedBanner = Kit.Icon("ui/gift", 72).Pinned(Anchor.TopRight, -14, -14).Pulsing(0.2f).Object;
        view.button = Kit.SideButton("online/tournament", view.OnClicked, "UI.TOURNAMENT")
            .With(view.finishedBanner).Pinned(Anchor.Center).Hidden().Object;

        // The button's usual place is 50 below its anchor, which puts it in the middle of its slot.
        return Kit.Area(view.button).Pinned(Anchor.Center, 0, 50).Carrying(view);
    }
}
