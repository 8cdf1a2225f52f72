/*
 * Setup plays one rise over timeFly seconds, then runs the callback and deactivates the text,
 * which can then be set up again.
 */
namespace Zelvoran.UI;

/// <summary>A pooled text that rises and fades.</summary>
public sealed class TextFlyUp : Component
{
    /// <summary>In world units.</summary>
    public float distance = 1;
    public float timeFly = 1;
    public Text myText = null!;

    public float Alpha { get => myText.Color.A; set => myText.Color = myText.Color.WithAlpha(value); }

    public void Setup(string content, Vector2 position, Action? callBack)
    {
        myText.Value = content;
        SetActive(true);
        // A text reused in mid-flight drops the old flight and its callback; otherwise that flight
        // would go on moving the text and later hide it.
        StopAllRoutines();
        StartRoutine(Tween.Over(timeFly, Rise, done: () =>
        {
            callBack?.Invoke();
            SetActive(false);
        }));

        void Rise(float progress)
        {
            Object.Position = position + new Vector2(0, distance * progress);
            Alpha = progress < 0.5f ? 1 : 1 - progress;
        }
    }
}
