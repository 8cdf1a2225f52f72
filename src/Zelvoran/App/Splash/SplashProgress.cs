using System.Globalization;

namespace Zelvoran.App;

/// <summary>
/// The loading bar. It creeps towards its target by a fixed step each frame at most, and, once it has left 0, at no more than twice
/// its pace since, or at half its full pace while that would still see it filled within the time that it has taken so far: on a first
/// start the frames in which the window builds its ways of drawing are slow, and the bar, held back in them, would otherwise sprint
/// through the quick frames after them, which a player reads as a program that hung. Once its target is full, the game is ready and
/// the player waits for nothing else: then the bar covers what is left of its way in no more frames than the whole way takes at its
/// step.
/// </summary>
public sealed class SplashProgress : Component
{
    public Action? OnCompleteEvent;
    public ProgressView bar = null!;
    public Text percentText = null!;
    public string percentForm = "{x}%";
    public float step = 0.005f;

    private float currentPercent;
    private float targetPercent;
    private bool triggerCompleted;
    private double leftZeroAt = double.NaN;
    private float readyAt = float.NaN;

    public void SetPercent(float percent) => targetPercent = percent;

    protected override void Start() => Draw();

    protected override void Update()
    {
        if (currentPercent == targetPercent)
            return;
        currentPercent = Maths.MoveTowards(currentPercent, targetPercent, MostThisFrame());
        Draw();
        if (currentPercent < 1 || triggerCompleted)
            return;
        triggerCompleted = true;
        OnCompleteEvent?.Invoke();
    }

    private float MostThisFrame()
    {
        if (double.IsNaN(leftZeroAt))
        {
            leftZeroAt = Time.RealNow;
            return step;
        }
        double since = Time.RealNow - leftZeroAt;
        if (targetPercent < currentPercent || since <= 0)
            return step;
        // Half the bar's full pace at the least, so that a slow first frame does not keep it creeping, unless that is more than the
        // pace that would fill it in the time since it left 0: after a long hold-up the bar runs no faster than its whole way needs.
        double pace = Math.Max(2 * currentPercent / since, Math.Min(step * Application.TargetFrameRate / 2, 1 / since));
        return Math.Min(step, Math.Max((float)(pace * Time.RealDelta), ReadyPace()));
    }

    // What the bar moves a frame at the least once the game is ready: the rest of its way from there in as many frames as its
    // whole way takes at its step.
    private float ReadyPace()
    {
        if (targetPercent < 1)
            return 0;
        if (float.IsNaN(readyAt))
            readyAt = currentPercent;
        return (1 - readyAt) * step;
    }

    private void Draw()
    {
        percentText.Value = percentForm.Replace("{x}", (currentPercent * 100).ToString("00.00", CultureInfo.InvariantCulture));
        bar.SetPercent(currentPercent);
    }
}
