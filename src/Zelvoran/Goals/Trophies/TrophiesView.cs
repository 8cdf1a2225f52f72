namespace Zelvoran.Goals;

/// <summary>Every trophy with its progress, stars and reward, opened from the trophy button at the top.</summary>
public sealed class TrophiesView : MonoFrame
{
    public Template<AchievementView> achievementViewPrefab = null!;
    public SceneObject list = null!;
    public ScrollView scroll = null!;

    private readonly List<AchievementView> rows = [];

    public override void Show(object? data, bool animated)
    {
        base.Show(data, animated);
        LoadAllAchievement();
        scroll.Progress = 0;
    }

    public override void OnCloseButtonClicked()
    {
        SoundManager.Instance.PlaySoundButtonTap();
        base.OnCloseButtonClicked();
        Mediation.TriggerInterstitialRemote(RemoteConfigHandler.Instance.Trophies);
    }

    /// <summary>Builds the rows once and reloads them on every later opening.</summary>
    public void LoadAllAchievement()
    {
        var all = AchievementSystem.Instance.GetAllAchievement();
        for (int i = 0; i < all.Count; i++)
        {
            if (i == rows.Count)
            {
                var row = achievementViewPrefab.Instantiate(list);
                row.SetBGActive(i % 2 == 0);
                rows.Add(row);
            }
            rows[i].LoadData(all[i]);
        }
    }

    public void UpdateAchievement(Achievement achievement) => rows.Find(row => row.id == achievement.id)?.LoadData(achievement);
}
