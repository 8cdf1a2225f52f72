/*
 * Builds the contents of the two cloud save popups. OnlineKit.Popup takes a function that receives
 * the popup and returns its widgets. That function passes the popup's methods to the buttons and
 * fills its fields through out arguments, so those fields are not set before it has run.
 */
using static Zelvoran.UI._Keys.MainSceneKeys;
using static Zelvoran.UI._Keys.SettingKeys;

namespace Zelvoran.Online;

internal static class CloudLayout
{
    /// <summary>
    /// Keeps the restore button in btnRestore so that the popup can reach it later; the save button
    /// is not kept.
    /// </summary>
    public static CloudSavePopup Save() => OnlineKit.Popup<CloudSavePopup>(CLOUD_CLOUD_SAVE, popup => Kit.Column(32,
        OnlineKit.Hero("ui/cloud"),
        Kit.Column(0, Kit.Paragraph(color: Theme.Ink).As(out popup.status)).InWell(28),
        OnlineKit.Choice(
            OnlineKit.Button("ui/arrow-down", CLOUD_RESTORE, Tone.Info, popup.Restore).As(out popup.btnRestore),
            OnlineKit.Button("ui/arrow-up", CLOUD_SAVE, Tone.Buy, popup.Save))));

    /// <summary>
    /// The rows get only their icons and labels here. Their values are left to the popup, through
    /// the fields handed out.
    /// </summary>
    public static CloudRestoreConfirm RestoreConfirm() => OnlineKit.Popup<CloudRestoreConfirm>(CLOUD_CLOUD_SAVE, popup => Kit.Column(32,
        Kit.Paragraph(CLOUD_CONFIRM),
        Kit.Column(14,
            OnlineKit.Fact("ui/clock", CLOUD_SAVE_TIMME, out popup.time),
            OnlineKit.Fact("ui/coin", _Keys.MainSceneKeys.OFFLINE_GOLD, out popup.gold),
            OnlineKit.Fact("ui/gem", CLOUD_GEM, out popup.gem),
            OnlineKit.Fact("ui/milk", CLOUD_BEER, out popup.beer),
            OnlineKit.Fact("ui/flag", CLOUD_CUR_STAGE, out popup.currentStage),
            OnlineKit.Fact("ui/trophy", CLOUD_MAX_STAGE, out popup.maxStage)).InWell(28),
        OnlineKit.Choice(
            Kit.Button(BT_CANCEL, Tone.Neutral, popup.OnCloseButtonClicked),
            Kit.Button(CLOUD_RESTORE, Tone.Buy, popup.Restore))));
}
