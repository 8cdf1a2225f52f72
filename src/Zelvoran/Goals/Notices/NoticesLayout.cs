namespace Zelvoran.Goals;

static class NoticesLayout
{
    private const float RowHeight = 85, RowGap = 8, ShowSeconds = 0.3f, HideSeconds = 0.25f, PanelSeconds = 0.2f;

    /// <summary>The texts begin past the panel's rounded end.</summary>
    private const float TextStart = 40;

    /// <summary>The feed, at the bottom right of its place. While the moving anchor is higher, the feed rides on it, out of sight.</summary>
    public static NotificationView Feed(SceneObject place, SceneObject movingAnchor)
    {
        // The panels keep as far from the screen's left edge as the place keeps from its right.
        float widest = Screen.Width + 2 * place.AnchoredPosition.X - RowHeight / 2;
        var fixedAnchor = place.AddChild(Kit.Area().Pinned(Anchor.BottomRight));
        var feed = SceneObject.Create<NotificationView>().Wide(place.Width ?? 0).At(Anchor.BottomRight);
        (feed.childHeight, feed.childSpace, feed.notificationAnchor, feed.notificationAnchorStatic) = (RowHeight, RowGap, movingAnchor, fixedAnchor.Object);
        (feed.goldsIcon, feed.gemsIcon, feed.milkIcon) = (Sprite.Load("ui/coin"), Sprite.Load("ui/gem"), Sprite.Load("ui/milk"));

        var stack = SceneObject.Create<NoticesView>().Fill();
        stack.Add(new Canvas());
        stack.Add<CanvasGroup>();
        (stack.notificationView, feed.noticesView) = (feed, stack);
        stack.noticeChildView = new Template<NoticeChildView>(() => Row(widest));
        return feed.With(stack);
    }

    public static NoticePopup Popup() => Kit.Popup<NoticePopup>(null, popup =>
            Kit.Column(32, Kit.Icon("ui/cloud", 170), Kit.Paragraph(null, 44).As(out popup.contentView), Kit.Button("BT.OK", Tone.Info, popup.OnCloseButtonClicked).Wide(420)))
        .Do(popup => popup.titleView = Kit.TitleOf(popup));

    private static NoticeChildView Row(float widest)
    {
        var row = SceneObject.Create<NoticeChildView>().Sized(RowHeight, RowHeight).At(Anchor.BottomRight);
        var fade = row.Add<CanvasGroup>();
        var panel = Panel(widest, out row.nameView, out row.detailView);
        row.content = panel;
        var tile = Kit.Area(
                Kit.Box(Theme.Cream, RowHeight / 2, Theme.Line).Fill().Hidden().As(out var circle),
                Kit.Outline(RowHeight / 2).Tinted(Theme.Ink).Fill().Hidden().As(out var mask),
                Kit.Box(Theme.Cream, 28, Theme.Line).Fill().As(out row.rectBG),
                Kit.Icon(null, RowHeight * 0.72f).Pinned(Anchor.Center).As(out row.iconView),
                Kit.Icon("ui/tap", 42).Pinned(Anchor.TopRight, -24, -24).Hidden().As(out var marker))
            .Fill();
        tile.Clickable(row.OnPointerClick);
        // The panel is part of the row: a tap where it is drawn is a tap on the row, and beside its rounded end a tap on what lies beneath.
        // Closed, it is drawn nowhere and takes none. A plain button, as a pressed one's swell would fight the unrolling.
        panel.Blocking().Add<ShapedTouch>();
        panel.Add(new Button()).Clicked += row.OnPointerClick;
        (row.circleBG, row.imageMask, row.callBackIcon) = (circle.Object, mask.Object, marker.Object);

        var look = row.animator = row.Add(new Animator { DefaultState = "Hidden" });
        look.State("Hidden");
        look.State("In", ShowSeconds, t => Pose(Maths.LerpUnclamped(0.5f, 1, Ease.OutBack(t)), Maths.Clamp01(t * 3))).OnEnd(row.OnShown);
        look.State("Out", HideSeconds, t => Pose(Maths.Lerp(1, 0.6f, Ease.In(t)), 1 - t)).OnEnd(row.OnHided);
        look.When(it => it.GetInt(NoticeView.StateParameter) == 1, "In", from: "Hidden");
        look.When(it => it.GetInt(NoticeView.StateParameter) == 0, "Out", from: "In");
        return row.With(panel, tile);

        void Pose(float scale, float alpha)
        {
            tile.LocalScale = new Vector2(scale);
            fade.Alpha = alpha;
        }
    }

    /// <summary>A cream tongue behind the tile that unrolls to the left, no wider than the room between the tile and the screen's left
    /// edge. Its texts keep their start when they shrink to fit it.</summary>
    private static Content Panel(float widest, out Text title, out Text detail)
    {
        var panel = Kit.Box(Theme.Cream, (RowHeight - 4) / 2, Theme.Line).Tall(RowHeight - 4).At(Anchor.Right, -RowHeight / 2)
            .Carrying(new Content { widest = widest });
        panel.With(
            Kit.Title(null, 32).At(Anchor.TopLeft, TextStart, -4).Do(text => text.Alignment = Anchor.Left).As(out title),
            Kit.Label(null, 28, Theme.Muted).At(Anchor.BottomLeft, TextStart, 4).Do(text => text.Alignment = Anchor.Left).As(out detail));
        (panel.textTitle, panel.textDetail) = (title, detail);
        panel.Object.LocalScale = new Vector2(0, 1);

        var unroll = panel.animator = panel.Add(new Animator { DefaultState = "Closed" });
        unroll.State("Closed");
        unroll.State("Open", PanelSeconds, t => Unroll(Ease.OutCubic(t))).OnEnd(panel.OnShow);
        unroll.State("Close", PanelSeconds, t => Unroll(1 - Ease.In(t))).OnEnd(panel.OnHide).Then("Closed");
        unroll.When(it => it.GetInt(NoticeView.StateParameter) == 1, "Open");
        unroll.When(it => it.GetInt(NoticeView.StateParameter) == 0, "Close", from: "Open");
        return panel;

        void Unroll(float share) => panel.Object.LocalScale = new Vector2(share, 1);
    }
}
