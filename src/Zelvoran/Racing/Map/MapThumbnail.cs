/*
 * Shows one level in the strip and slides it by animating the Blend parameter. Setup places it at
 * once; Next moves it one step, wrapping at the end.
 */
namespace Zelvoran.Racing;

/// <summary>One picture of a <see cref="LevelView"/>. Its animator draws its place from the parameter "Blend".</summary>
public sealed class MapThumbnail : Component
{
    const float BlendStep = 0.25f;

    public Image levelIcon = null!;
    public Text levelText = null!;
    public float effectDuration = 0.1f;

    Routine? blend;

    public float BlendValue { get => Get<Animator>().GetFloat("Blend"); private set => Get<Animator>().SetFloat("Blend", value); }

    public float TargetBlendValue
    {
        get;
        set
        {
            field = value;
            StopRoutine(blend);
            float from = BlendValue;
            // A distance above one step is a wrap, such as 1 to 0, and gets no time, so the
            // picture does not sweep across the strip.
            float seconds = MathF.Abs(value - from) > BlendStep ? 0 : effectDuration;
            blend = StartRoutine(Tween.Over(seconds, t => BlendValue = Maths.Lerp(from, value, t)));
        }
    }

    public void Setup(int index, int level)
    {
        SetContent(level);
        // BlendValue is assigned first, so the tween started by the target has no distance to
        // cover.
        TargetBlendValue = BlendValue = index * BlendStep;
    }

    public void SetContent(int level)
    {
        int last = LevelData.Instance.LevelCount;
        // Levels outside the table hide the picture.
        SetActive(level > 0 && level <= last);
        levelIcon.Sprite = MapLevel.GetMapIcon(level - 1);
        levelText.Value = level == last ? MapLevel.MaxText : $"{level}";
    }

    /// <summary>
    /// The places are 0, 0.25, 0.5, 0.75 and 1; a step from 1 would give 1.25, so it returns to 0.
    /// </summary>
    public void Next() => TargetBlendValue = TargetBlendValue + BlendStep > 1 ? 0 : TargetBlendValue + BlendStep;

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);
}
