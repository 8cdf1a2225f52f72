/*
 * Builds the settings popup and hands its live parts to SettingPanel through out arguments. Build
 * lays out level buttons, switches, a grid of links, two hidden account rows, two social buttons
 * and a version line, and binds each control to a panel method. The controls hold no state of
 * their own: a click runs the panel method, which changes the setting and redraws the part it was
 * given. The public heights are shared with SettingPanel, which sizes the content from them, so a
 * row added here must also be counted there.
 */
namespace Zelvoran.UI;

static class SettingPanelLayout
{
    /// <summary>
    /// Ten links in two columns make five rows and four gaps: 5 * 112 + 4 * 16 = 624. The privacy
    /// link adds one row and one gap, 112 + 16 = 128, which SettingPanel.ApplyGdpr adds or drops
    /// with that link.
    /// </summary>
    public const float LinkHeight = 112, LinkGap = 16, GdprRow = LinkHeight + LinkGap, LinksHeight = 5 * LinkHeight + 4 * LinkGap;

    /// <summary>The level buttons and the two switches above the links, with the gaps between them.</summary>
    public const float ControlsHeight = LevelHeight + 2 * SwitchHeight + 3 * Gap;

    /// <summary>
    /// Two links and their gap take 2 * 420 + 16 = 856, which fits inside the 960 of the popup.
    /// LevelHeight, SwitchHeight and Gap also feed ControlsHeight, 250 + 2 * 104 + 3 * 20 = 518.
    /// </summary>
    private const float Width = 960, LinkWidth = 420, LevelHeight = 250, SwitchHeight = 104, Gap = 20;

    public static SettingPanel Build() => Kit.Popup<SettingPanel>("SET.SETTING", panel =>
        Kit.Column(22,
            Kit.Column(Gap,
                    Kit.Row(18,
                        Level("ui/music", "SET.MUSIC", panel.ToggleSound, out panel.soundBtn),
                        Level("ui/speaker", "SET.SOUND_FX", panel.ToggleEffect, out panel.effectBtn),
                        Level("ui/screen", "SET.GRAPH_QUAL", panel.OnClickQuality, out panel.qualityBtn)),
                    Switch("ui/abacus", "SET.SCE_NOTA", panel.SwitchUnit, out panel.switchUnitImage),
                    Switch("ui/bell", "SET.NOTI", panel.SwitchNotification, out panel.switchNotificationImage),
                    Kit.Column(LinkGap,
                        Kit.Grid(2, new Vector2(LinkWidth, LinkHeight), LinkGap,
                            Link("ui/chart", "SET.STAT", panel.OnClickStatistics),
                            Link("ui/globe", "SET.LANGUAGE", panel.Language),
                            Link("ui/cloud", "SET.CLOUD_SAVE", panel.CloudSave),
                            // The account block stays hidden, so its door stands out here.
                            Link("ui/account", "SET.ACCOUNT", panel.Account),
                            Link("ui/info", "MS.CREDIT", panel.OnCreditClicked),
                            Link("ui/mail", "SUP.SUPPORT", panel.ShowFeedbackForm),
                            Link("ui/star", "BT.RATE", panel.Rate),
                            Link("ui/podium", "SET.LEADBOARD", panel.ShowLeaderboard),
                            Link("ui/gamepad", "SET.MORE", panel.MoreGames),
                            Link("ui/shield", "UI.SET_POLICY", panel.OpenPolicy)),
                        Link("ui/shield", "UI.SET_PRIVACY", panel.GDPR).Wide(LinkWidth).Object.As(out panel.gdpr))
                    .As(out panel.body2Rect))
                .As(out panel.contentRect),
            Kit.Row(16, Kit.Icon("ui/account", 72), Kit.Label("ACCOUNT.INTRO").Left().Grow()).InWell().Object.As(out panel.account),
            Kit.Row(16, Kit.Icon("avatars/cat", 72), Kit.Title(null).Left().Grow()).InWell().Object.As(out panel.profile),
            Kit.Row(24,
                Social("ui/thumb", "SUP.LIKE_FB", panel.OpenFacebook, out panel.bonusGemsFacebook),
                Social("ui/megaphone", "SUP.FOLLOW_TWI", panel.OpenTwitter, out panel.bonusGemsTwitter)),
            Kit.Label(null, Theme.SmallSize, Theme.Muted).Tall(48).As(out panel.versionText)
                .Carrying(new MultipleTapsButton { taps = 5, delay = 0.4, onTaps = panel.OnTapTapTapTapTap }).Blocking()),
        width: Width)
        .Do(panel =>
        {
            // SettingPanel.Start appends the version to this text, so it has to be set before the
            // panel starts. The sprites run from level 0 to 3 in the order off, low, high, ultra,
            // matching the index that ShowLevel uses.
            panel.copyright = "Zelvoran";
            (panel.offSprite, panel.lowSprite, panel.highSprite, panel.ultraSprite) =
                (Sprite.Load("settings/level-0"), Sprite.Load("settings/level-1"), Sprite.Load("settings/level-2"), Sprite.Load("settings/level-3"));
        });

    private static RippleButton Level(string icon, string key, Action onClick, out SettingPanel.LevelButton button)
    {
        // Created ahead of the button so that its meter and level fields can be filled while the
        // content is built; Carrying then attaches this same instance.
        var level = new SettingPanel.LevelButton();
        button = level;
        return Kit.Button(Tone.Info, onClick,
                Kit.Column(4,
                    Kit.Icon(icon, 84),
                    Kit.Outlined(key, 36).Stretched(),
                    Kit.Row(8, Kit.Icon(null, 60).As(out level.meter), Kit.Outlined(null, 36).Wide(150).As(out level.level))))
            .Tall(LevelHeight).Grow().Carrying(level).Get<RippleButton>();
    }

    /// <summary>
    /// The toggle's new value is ignored: onClick flips the stored setting, and the panel then
    /// writes the result back with SetWithoutNotify, which does not run the handler again.
    /// </summary>
    private static SceneObject Switch(string icon, string key, Action onClick, out Toggle toggle) =>
        Kit.Row(20, Kit.Icon(icon, 76), Kit.Title(key, 42).Left().Grow(), Kit.Switch(_ => onClick()).As(out toggle))
            .Padded(new Insets(24, 12)).Tall(SwitchHeight).Backed(Kit.Box(Theme.Sand));

    private static RippleButton Link(string icon, string key, Action onClick) =>
        Kit.Button(Tone.Info, onClick, Kit.Icon(icon, 64), Kit.Outlined(key, 40).Left().Grow());

    /// <summary>
    /// The badge's text starts empty. SettingPanel.Show looks it up with FindInChildren and writes
    /// the gem count, so the badge must keep a text inside it.
    /// </summary>
    private static RippleButton Social(string icon, string key, Action onClick, out SceneObject badge) =>
        Kit.Button(Tone.Violet, onClick, Kit.Icon(icon, 64), Kit.Outlined(key, 40))
            .Grow().With(Kit.Row(6, Kit.Outlined(null, 32, Theme.Gold), Kit.Icon("ui/gem", 40)).Padded(new Insets(14, 4))
                .Backed(Kit.Box(Theme.Ink, 26)).Pinned(Anchor.TopRight, -16, -6).Object.As(out badge));
}
