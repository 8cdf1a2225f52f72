using System.Globalization;

namespace Zelvoran.Goals;

/// <summary>The count on the trophy button: how many trophies have a star to collect.</summary>
public sealed class AchievementNotify : Component
{
    public Text textView = null!;
    public Image bgImage = null!;

    public void UpdateCollectCount(int count)
    {
        bool any = count > 0;
        textView.Value = any ? count.ToString(CultureInfo.InvariantCulture) : "";
        textView.Enabled = any;
        bgImage.Enabled = any;
    }

    protected override void OnEnable() => UpdateCollectCount(AchievementSystem.Instance.CollectCount);
}
