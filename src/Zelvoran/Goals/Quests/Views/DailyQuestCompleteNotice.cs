/*
 * Mirrors the state of QuestSystem on a button by rereading it in OnQuestChanged, at Start and on
 * either of two events. That method settles visibility, signs and shaking together, and Update
 * only plays the shake. A click opens the quest popup and marks the quest tutorial as done.
 */
namespace Zelvoran.Goals;

/// <summary>The quest button beside the race. It shakes while a reward waits.</summary>
public sealed class DailyQuestCompleteNotice : Component
{
    private const float ShakeDegrees = 9, ShakeSpeed = 14, ShakeRest = 1.4f;

    public SceneObject face = null!;
    public SceneObject attentionSign = null!;
    public SceneObject rewardSign = null!;

    private AbstractQuest? targetQuest;
    private bool shaking;
    private float shakeTime;

    public RippleButton Button => face.Get<RippleButton>();

    public void Show() => face.SetActive(true);

    public void Hide() => face.SetActive(false);

    public void OnQuestChanged()
    {
        var system = QuestSystem.Instance;
        var passed = system.CompleteQuest;
        // Hidden when there is neither a reward nor a running quest, and also while
        // DailyQuestNotice holds the button.
        if ((passed == null && system.CurrentQuest == null) || DailyQuestNotice.Instance is { HoldsQuestButton: true })
            Hide();
        else
            Show();

        targetQuest = passed;
        // Comes after Show or Hide because the tutorial may only point at a visible button.
        if (passed != null && !Settings.DoneTutorialShowQuest && TutorialManager.instance != null && face.ActiveSelf)
            TutorialManager.instance.ShowTutorialDailyQuestCompleteNotice(face);
        rewardSign.SetActive(passed != null);
        attentionSign.SetActive(passed == null);
        shaking = passed != null;
        // Update stops turning the face once shaking is off, so it would otherwise stay tilted at
        // its last angle.
        if (!shaking)
            face.LocalRotation = 0;
    }

    public void OnClick()
    {
        SoundManager.Instance.PlaySoundButtonTap();
        HUD1.instance.ShowQuestPopup();
        if (!Settings.DoneTutorialShowQuest)
            Settings.DoneTutorialShowQuest = true;
    }

    protected override void OnCreate()
    {
        // Keeps the button out of sight until Start has read the quest state.
        Hide();
        EventDispatcher.Instance.AddListener(EventName.TROPHY_BADGE_COUNT_CHANGED, OnBadgeChanged);
        EventDispatcher.Instance.AddListener(QuestSystem.QUEST_CHANGED, OnBadgeChanged);
    }

    protected override void Start() => OnQuestChanged();

    protected override void OnDestroy()
    {
        EventDispatcher.Instance.RemoveListener(EventName.TROPHY_BADGE_COUNT_CHANGED, OnBadgeChanged);
        EventDispatcher.Instance.RemoveListener(QuestSystem.QUEST_CHANGED, OnBadgeChanged);
    }

    protected override void Update()
    {
        if (!shaking)
            return;
        shakeTime += Time.Delta;
        float cycle = shakeTime % ShakeRest;
        // Each cycle of 1.4 seconds shakes for the first 0.5 and rests for 0.9. The sine covers 7
        // radians in that time, a little over one full swing of 9 degrees to each side.
        face.LocalRotation = cycle < 0.5f ? ShakeDegrees * MathF.Sin(cycle * ShakeSpeed) : 0;
    }

    private void OnBadgeChanged(string key, object? data) => OnQuestChanged();
}
