/*
 * Builds the popup that offers offline gold: the amount, the auto pilot's stages, two ways to
 * multiply the gold and a button to continue. Build lays out the tree from top to bottom, and its
 * out arguments write each changing icon, text and group into the panel as that piece is made.
 * Stage and Multiplier make the pairs that differ only in which panel fields they fill.
 */
namespace Zelvoran.Economy;

public static class OfflineGoldPanelLayout
{
    /// <summary>
    /// The gem price is formatted into its label once, when Build runs.
    /// </summary>
    public static OfflineGoldPanel Build() => Kit.Popup<OfflineGoldPanel>("OFFLINE.WELCOMEBACK", width: 1013, body: panel => Kit.Column(18,
        Kit.Spotlight(440, Kit.Icon("ui/coin-pile", 330)),
        Kit.Paragraph("OFFLINE.MSG1"),
        Kit.Outlined(null, 100, Theme.Gold).As(out panel.goldBonusText),
        Kit.Column(8,
            Kit.Title("ULTISKILL.NAME", 34),
            Kit.Row(28,
                Stage(out panel.currentStageIcon, out panel.currentStage),
                Kit.Column(0, Kit.Icon("ui/arrow-right", 60), Kit.Title(null, 32).As(out panel.travelledStages)).Wide(320),
                Stage(out panel.autoPilotStageIcon, out panel.autoPilotStage))).InWell().As(out panel.autoPilotDes),
        Kit.Grid(2, new Vector2(452, 200), 20,
            Multiplier(out panel.goldX2BonusText,
                Kit.Button(Tone.Video, panel.OnClickWatchVideo, Kit.Icon("ui/video", 64), Kit.Outlined(null, 52).As(out panel.x2Text))),
            Multiplier(out panel.goldX3BonusText,
                Kit.Button(Tone.Info, panel.OnClickGemBtn,
                    Kit.Outlined("OFFLINE.3X", 52).Wide(100), Kit.Icon("ui/gem", 56), Kit.Outlined(null, 46).Saying($"{Constants.X3OfflineGemCost}")))),
        Kit.Button("OFFLINE.CONTINUE", Tone.Buy, panel.OnClickContinue)));

    /// <summary>
    /// Icon and number start empty; both stages share this shape, so their sizes match around the
    /// arrow.
    /// </summary>
    static SceneObject Stage(out Image icon, out Text number) =>
        Kit.Stack(Kit.Icon(null, 120).As(out icon), Kit.Outlined(null, 44).As(out number)).Sized(150, 120);

    static SceneObject Multiplier(out Text amount, Node button) =>
        Kit.Column(8, Kit.Row(8, Kit.Icon("ui/coin", 48), Kit.Title(null, 42).As(out amount)), button);
}
