/*
 * Builds the scene objects of the daily quest: the popup with its panel, the side button that
 * opens it, and the card that announces a new quest. Each builder creates the component first,
 * then lets the As calls store the finished icons, labels and bars in its fields while the tree is
 * put together. The component is attached last, and from then on it runs the view; nothing here
 * reads quest data.
 */
namespace Zelvoran.Goals;

static class QuestLayout
{
    /// <summary>
    /// The panel does not need the popup it sits in: its DailyQuestView refreshes itself when
    /// enabled.
    /// </summary>
    public static QuestPopup Popup() => Kit.Popup<QuestPopup>("QUEST_TITLE", popup => Panel(), width: 900);

    /// <summary>The button beside the race that opens the popup.</summary>
    public static DailyQuestCompleteNotice Button()
    {
        var notice = new DailyQuestCompleteNotice();
        // Both signs are pinned to the same corner, so they would overlap if shown together; the
        // notice receives both to switch them.
        var face = Kit.SideButton("quests/board", notice.OnClick).With(
            Kit.Icon("quests/attention", 56).Pinned(Anchor.TopRight, -14, -14).As(out var attention),
            Kit.Icon("ui/gift", 64).Pulsing(0.15f).Pinned(Anchor.TopRight, -14, -14).As(out var reward));
        (notice.face, notice.attentionSign, notice.rewardSign) = (face.Object, attention.Object, reward.Object);
        return new SceneObject(nameof(DailyQuestCompleteNotice), face).Fill().Add(notice);
    }

    /// <summary>The card that fades in over the road to announce a new quest.</summary>
    public static DailyQuestNotice Notice()
    {
        var notice = new DailyQuestNotice();
        var card = Kit.Row(18,
                Kit.Icon(null, 120).As(out notice.icon),
                Kit.Column(4,
                    Kit.Label("UI.QUEST_NEW", Theme.SmallSize, Theme.Muted).Left(),
                    Kit.Title(null, 36).Left().Wrapped().As(out notice.descriptionText),
                    Kit.Row(10, Kit.Icon("ui/clock", 36), Kit.Label(null, Theme.SmallSize, Theme.Muted).As(out notice.timeText))).Grow())
            .OnCard(20).Fill();
        // The group sits on the card's root, so one alpha value fades the icon, texts and
        // background together.
        notice.fade = card.Add<CanvasGroup>();
        notice.card = card.Object;
        // The component goes on the outer object, not on the card. It switches the card off
        // between announcements, and on the card itself that would disable it and drop its quest
        // listener. Its boardTop, flights and banner are not set here and must be assigned before
        // a quest is announced.
        return new SceneObject(nameof(DailyQuestNotice), card).Fill().Add(notice);
    }

    private static SceneObject Panel()
    {
        var view = new DailyQuestView();
        // The inner column becomes view.content, which is hidden as a whole when there is no
        // quest; the all-completed paragraph stays outside it because it shows in just that case.
        return Kit.Column(28,
            Kit.Column(22,
                Kit.Row(24,
                    Kit.Area(Kit.Icon(null, 170).Pinned(Anchor.Center).As(out view.icon),
                        Kit.Icon("quests/attention", 60).Pinned(Anchor.TopRight, -6, -6).Object.As(out view.notificationObject)).Sized(180),
                    Kit.Column(14,
                        Kit.Title(null, 44).Left().Wrapped().As(out view.descriptionText),
                        Kit.Bar(Theme.Green, 44).As(out view.processImg),
                        Kit.Row(10, Kit.Icon("ui/clock", 44), Kit.Label(null, Theme.SmallSize, Theme.Muted).As(out view.timeText))).Grow()),
                Kit.Row(12,
                    Kit.Label("UI.QUEST_REWARD", Theme.BodySize, Theme.Muted),
                    Kit.Icon("ui/gem", 64).As(out view.gemIcon),
                    Kit.Icon("ui/coin", 64).As(out view.coinIcon),
                    Kit.Title(null, 56).As(out view.gemText))).InWell(24).Object.As(out view.content),
            Kit.Paragraph("QUEST.COMPLETED_ALL_NOTICE").Wrapped().As(out view.completedAllText),
            Kit.Button("QUEST_GET_IT", Tone.Buy, view.Onclick).As(out view.gemButton),
            Kit.VideoButton("UI.QUEST_WATCH", view.WatchVideo).As(out view.watchVideoButton)).Carrying(view).Object;
    }
}
