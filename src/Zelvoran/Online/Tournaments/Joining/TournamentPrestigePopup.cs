/*
 * Confirms the prestige that joining needs. Go runs it and closes the popup; closing, or a
 * tournament that cannot be joined, leads back to the presentation.
 */
namespace Zelvoran.Online;

/// <summary>Asks for the prestige that joins the tournament.</summary>
public sealed class TournamentPrestigePopup : OnlineFrame
{
    public void OnGoButtonClicked()
    {
        Tap();
        // This also catches a null tournament, and one that closed while the question was open.
        if (TournamentManager.TimedTournament is not { CanJoin: true })
        {
            ReturnToInfoPopup();
            return;
        }

        Globals.Prestige(true);
        Dismiss(true);
        StopAllCarSkills();
    }

    public override void OnCloseButtonClicked()
    {
        Tap();
        ReturnToInfoPopup();
    }

    public void StopAllCarSkills() => CarDataManager.Instance.ActiveCar.DeactivateAllSkills();

    private static void ReturnToInfoPopup() => ReplaceWith(Hud.tournamentInfoPopup);
}
