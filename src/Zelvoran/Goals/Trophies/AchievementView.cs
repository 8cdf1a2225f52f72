namespace Zelvoran.Goals;

/// <summary>One trophy in the list. It follows its trophy while it is shown, so progress made meanwhile shows at once.</summary>
public sealed class AchievementView : Component
{
    public string id = "";
    public Image backGround = null!;
    public Text nameView = null!;
    public Image iconView = null!;
    public StarView starView = null!;
    public ProgressBar progressView = null!;
    public AchievementButton achievementButton = null!;

    private Achievement? achievement;
    private bool listening;

    public void LoadData(Achievement shown)
    {
        StopListening();
        achievement = shown;
        if (Object.ActiveInHierarchy)
            StartListening();
        Reload();
    }

    public void Reload()
    {
        if (achievement == null)
            return;
        id = achievement.id;
        nameView.Value = $"{achievement.Description} ({achievement.ProgressString})";
        iconView.Sprite = achievement.sprite;
        starView.SetStar(achievement.TotalStarCollected);
        progressView.Value = achievement.Percent;
        achievementButton.LoadData(achievement);
    }

    public void SetBGActive(bool enable) => backGround.Color = backGround.Color.WithAlpha(enable ? 1 : 0);

    public void OnAchievementChanged(Achievement changed)
    {
        if (Object.ActiveInHierarchy)
            Reload();
    }

    // A row that comes back follows its trophy again: it may have moved on while the row was away.
    protected override void OnEnable()
    {
        if (achievement == null)
            return;
        StartListening();
        Reload();
    }

    protected override void OnDisable() => StopListening();

    private void StartListening()
    {
        if (listening || achievement == null)
            return;
        achievement.Changed += OnAchievementChanged;
        listening = true;
    }

    private void StopListening()
    {
        if (listening && achievement != null)
            achievement.Changed -= OnAchievementChanged;
        listening = false;
    }
}
