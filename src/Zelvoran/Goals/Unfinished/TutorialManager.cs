/*
 * Answers with constants and does nothing when called: the car, card and offline lessons count as
 * done, the tap lesson does not, and UpdateOfflineGold never runs its callback.
 */
namespace Zelvoran.Goals;

// TODO: stands in until its view can be drawn.
public sealed class TutorialManager : Component
{
    public static TutorialManager instance = null!;
    public static bool DoneTabCar => true;
    public bool DoneTabCard => true;
    public bool DoneTutOffline => true;
    public bool CanShowTutOffline => false;
    public bool IsDoneTapToRace => false;
    public bool InProcessPrestige => false;
    public void SetActiveTutorial(bool isActive) { }
    public void UpdateOfflineGold(Number bonus, CallBack callBack) { }
    public void ShowTutorialDailyQuestCompleteNotice(SceneObject target) { }
    public void ShowTutorialPinata() { }
}
