namespace Zelvoran.Services;

/// <summary>A simulated full-screen ad: one sponsor's spot that fades in and runs a countdown.</summary>
public abstract class EditorAdView : Component
{
    public CanvasGroup canvasGroup = null!;

    /// <summary>Empties as the spot plays.</summary>
    public ProgressBar indicator = null!;

    public Image portrait = null!;
    public Text sponsorName = null!;
    public Text slogan = null!;
    public Text countdown = null!;
    public float fadeDuration = 0.2f;
    public float adDuration = 5;

    private int spot = -1;
    private int secondsShown;

    public bool IsShowing => Object.ActiveSelf;

    /// <summary>What the countdown says, with {X} for the seconds left.</summary>
    protected abstract string CountdownKey { get; }

    /// <summary>The countdown has run out.</summary>
    protected abstract void OnCountdownEnd();

    protected void Begin()
    {
        SetActive(true);
        StopAllRoutines();
        indicator.Value = 1;
        canvasGroup.Alpha = 0;
        NextSponsor();
        MockCanvas.Instance.Hold();
        StartRoutine(Play());
    }

    protected void Close()
    {
        StopAllRoutines();
        SetActive(false);
        MockCanvas.Instance.Release();
    }

    // Unscaled time, so that nothing the game does to its own clock stretches the spot.
    private IEnumerator Play()
    {
        yield return Tween.Over(fadeDuration, alpha => canvasGroup.Alpha = alpha, realTime: true);
        secondsShown = -1;
        yield return Tween.Over(adDuration, Tick, realTime: true);
        OnCountdownEnd();
    }

    private void Tick(float t)
    {
        indicator.Value = 1 - t;
        int left = (int)MathF.Ceiling(adDuration * (1 - t));
        if (left == secondsShown)
            return;
        secondsShown = left;
        countdown.Value = left > 0 ? Localizer.Get(CountdownKey).Replace("{X}", $"{left}") : "";
    }

    private void NextSponsor()
    {
        spot = spot < 0 ? Chance.Range(0, SponsorSpot.All.Length) : (spot + 1) % SponsorSpot.All.Length;
        var (picture, nameKey, sloganKey) = SponsorSpot.All[spot];
        portrait.Sprite = Sprite.Load(picture);
        sponsorName.Value = Localizer.Get(nameKey);
        slogan.Value = Localizer.Get(sloganKey);
    }
}
