/*
 * Quits once the game can settle and its save succeeds; a failed save warns instead, and otherwise
 * the popup just closes.
 */
namespace Zelvoran.UI;

public sealed class QuitGamePopUp : MonoFrame
{
    public void OnQuitButtonClicked()
    {
        if (!Bootstrap.CanSettleForExit)
            Dismiss(false);
        else if (Bootstrap.TrySaveForExit())
            Utils.FinishActivity();
        else
            Globals.hud.ShowSucessPopup(Localizer.Get("ACCOUNT.WARNING"), Localizer.Get("UI.SAVE_FAILED"));
    }
}
