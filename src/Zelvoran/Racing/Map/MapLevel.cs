namespace Zelvoran.Racing;

/// <summary>One level's picture on the level map.</summary>
public sealed class MapLevel() : CarouselItem(fadeStep: 1, maxThreshold: 3)
{
    public const string MaxText = "MAX";

    const float Spacing = 170;

    public Image icon = null!;
    public Text levelTxt = null!;
    public SceneObject shadow = null!, lockImage = null!;
    public CanvasGroup fade = null!;

    /// <summary>The golden ring round the current level.</summary>
    public Image halo = null!;

    /// <summary>The picture of the start, shown before level 1, without a number.</summary>
    public Sprite? startIcon;

    /// <summary>The picture of a level, counted from 0.</summary>
    public static Sprite GetMapIcon(int level)
    {
        var scenery = EnvironmentResource.Instance;
        level = Math.Max(0, level);
        return scenery.mapIcons[scenery.ChangesBefore(level + 1) % scenery.LengthAt(level + 1)].icons[level % MapIcon.Count];
    }

    /// <summary>
    /// Shows a level with the locked look. Before level 1 the map shows its own picture, the start, whatever level it showed before;
    /// beyond the last level it shows the last level's picture with "MAX".
    /// </summary>
    public void SetContent(int level)
    {
        int last = LevelData.Instance.LevelCount;
        if (level > 0)
        {
            icon.Sprite = GetMapIcon(Math.Min(level, last) - 1);
            levelTxt.Value = level > last ? MaxText : $"{level}";
        }
        else
        {
            (icon.Sprite, levelTxt.Value) = (startIcon, "");
        }
        SetLockMap();
    }

    public void Setup(int index, int level)
    {
        Setup(index);
        SetContent(level);
    }

    public void SetLockMap() => SetLocked(true);

    public void ShowMapLevel() => SetLocked(false);

    public void Hide() => SetActive(false);

    public void Show() => SetActive(true);

    protected override void Pose(float offset)
    {
        float away = MathF.Abs(offset);
        Object.AnchoredPosition = Object.AnchoredPosition with { X = offset * Spacing };
        Object.LocalScale = new Vector2(Maths.Lerp(1, 0.7f, away));
        fade.Alpha = Maths.Clamp01(2 - away);
        halo.Color = halo.Color.WithAlpha(Maths.Clamp01(1 - away));
    }

    void SetLocked(bool locked)
    {
        lockImage.SetActive(locked);
        shadow.SetActive(locked);
    }
}
