/*
 * Builds the trophies popup and the template for its rows. Build makes an empty scrolling list and
 * gives the popup Row as the recipe for a line; TrophiesView instantiates it when it loads the
 * trophies. Row joins three components, the view, its stars and its button, so that loading the
 * view fills them all.
 */
namespace Zelvoran.Goals;

static class TrophiesViewLayout
{
    private const float RowHeight = 200, ListHeight = 1180;

    public static TrophiesView Build() => Kit.Popup<TrophiesView>("TROP.TROPHY", popup =>
        Kit.Scroll(Kit.Column(8).As(out popup.list)).Tall(ListHeight).As(out popup.scroll).Object, width: 1000)
        .Do(popup => popup.achievementViewPrefab = new Template<AchievementView>(Row));

    private static AchievementView Row()
    {
        var row = new AchievementView();
        var button = new AchievementButton { achievementView = row };
        var stars = new StarView { filled = Sprite.Load("ui/star"), empty = Sprite.Load("ui/star-empty") };
        // The array needs its full size before the loop, which takes its length as the bound and
        // stores each new icon straight into its slot.
        stars.listAStarView = new Image[Achievement.StarCount];
        var starRow = Kit.Row(6);
        for (int i = 0; i < stars.listAStarView.Length; i++)
            starRow.AddChild(Kit.Icon("ui/star-empty", 44).As(out stars.listAStarView[i]));

        return Kit.Row(18,
                Kit.Icon(null, 136).As(out row.iconView),
                Kit.Column(8,
                    Kit.Title(null, 34).Left().Wrapped().As(out row.nameView),
                    Kit.Row(16, starRow.Carrying(stars), Kit.Bar(Theme.Gold, 34).Grow().As(out row.progressView))).Grow(),
                Kit.Button(Tone.Neutral, null,
                    Kit.Icon("ui/gem", 52).As(out button.gemIcon),
                    Kit.Icon("ui/check", 60).As(out button.doneIcon),
                    Kit.Outlined(null, Theme.ButtonSize).As(out button.textView)).Wide(200).As(out button.button))
            .Padded(new Insets(20, 10)).Tall(RowHeight).Backed(Kit.Box(Theme.Sand).As(out row.backGround))
            .Carrying(row).Do(_ =>
            {
                // The button was built without a handler. By now the As calls have filled
                // button.button, so the click can be attached; the row also needs both links
                // before its first LoadData.
                row.starView = stars;
                row.achievementButton = row.Add(button);
                button.button.onClick += button.OnClick;
            });
    }
}
