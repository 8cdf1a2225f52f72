using System.Globalization;

namespace Zelvoran.App;

/// <summary>The loading bar. It creeps towards its target by a fixed step each frame.</summary>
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

    public void SetPercent(float percent) => targetPercent = percent;

    protected override void Start() => Draw();

    protected override void Update()
    {
        if (currentPercent == targetPercent)
            return;
        currentPercent = Maths.MoveTowards(currentPercent, targetPercent, step);
        Draw();
        if (currentPercent < 1 || triggerCompleted)
            return;
        triggerCompleted = true;
        OnCompleteEvent?.Invoke();
    }

    private void Draw()
    {
        percentText.Value = percentForm.Replace("{x}", (currentPercent * 100).ToString("00.00", CultureInfo.InvariantCulture));
        bar.SetPercent(currentPercent);
    }
}
