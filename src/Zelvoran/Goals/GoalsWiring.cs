namespace Zelvoran.Goals;

/// <summary>Puts quests, trophies, notices, the tutorial and the timed gifts into the game scene.</summary>
static class GoalsWiring
{
    public static void Build(GameScene scene)
    {
        var boardTop = scene.Tab.Object.AddChild(Kit.Area().Pinned(Anchor.Top));
        scene.Regions.Notices.With(NoticesLayout.Feed(scene.Regions.Notices, boardTop));
        scene.Hud.noticePopup = scene.Popup(NoticesLayout.Popup());
    }
}
