namespace Zelvoran.Services;

/// <summary>The top banner's double-gold button: it shows the factor, and greys and counts down while double gold runs.</summary>
public sealed class X2GoldButton : Component
{
    public ProgressBar progress = null!;
    public Text xText = null!;
    public Image picture = null!;

    /// <summary>The attention animation, which plays while double gold is off.</summary>
    public Animator btnEffect = null!;

    private Routine? updateRoutine;
    private PowerUpX2Gold? subscribed;
    private bool shown;

    /// <summary>Set by the first click, for the rest of the scene's life.</summary>
    public bool Pressed { get; private set; }

    private static PowerUpX2Gold X2Gold => PowerUpManager.Instance.X2Gold;

    public void Show()
    {
        if (shown)
            return;
        StartBtnEffect();
        shown = true;
        SetActive(true);
        if (X2Gold.Activated)
            RestartRoutine();
        else
            Ring(0);
    }

    public void Hide()
    {
        StopBtnEffect();
        SetActive(false);
    }

    public void StartBtnEffect()
    {
        if (X2Gold.TimeRemaining <= 0)
            btnEffect.Enabled = true;
    }

    public void StopBtnEffect()
    {
        btnEffect.Enabled = false;
        btnEffect.Object.LocalScale = Vector2.One;
    }

    public void OnClicked()
    {
        Pressed = true;
        SoundManager.Instance.PlaySoundButtonTap();
        HUD1.instance.ShowX2GoldPopup();
    }

    public void OnPolicyChanged(IParameter parameter) => xText.Value = X2Gold.DisplayFactorString;

    public void OnX2Activated(AbstractPowerUp powerUp) => RestartRoutine();

    public void OnX2Deactivated(AbstractPowerUp powerUp)
    {
        Ring(0);
        StartBtnEffect();
    }

    // The button is created hidden, so this runs inside the first Show, after the effect has been started: it must leave it be.
    protected override void OnCreate()
    {
        Grey(false);
        xText.Value = X2Gold.DisplayFactorString;
    }

    protected override void OnEnable()
    {
        subscribed = X2Gold;
        subscribed.OnPowerUpActivated += OnX2Activated;
        subscribed.OnPowerUpDeactivated += OnX2Deactivated;
        if (updateRoutine == null && subscribed.Activated)
            RestartRoutine();
    }

    protected override void OnDisable()
    {
        updateRoutine = null;
        if (subscribed == null)
            return;
        subscribed.OnPowerUpActivated -= OnX2Activated;
        subscribed.OnPowerUpDeactivated -= OnX2Deactivated;
        subscribed = null;
    }

    private void RestartRoutine()
    {
        StopRoutine(updateRoutine);
        updateRoutine = StartRoutine(Tick());
    }

    private IEnumerator Tick()
    {
        var p = X2Gold;
        Grey(true);
        StopBtnEffect();
        while (p.Activated)
        {
            xText.Value = $"{p.DisplayFactorString} {TimeUtils.ToClockStringHMS(p.TimeRemaining)}";
            Ring(p.Percent);
            yield return Wait.Seconds(1);
        }

        updateRoutine = null;
        Grey(false);
        Ring(0);
        xText.Value = p.DisplayFactorString;
        StartBtnEffect();
    }

    // The track of an empty ring is only clutter.
    private void Ring(float value)
    {
        progress.Value = value;
        progress.SetActive(value > 0);
    }

    private void Grey(bool grey) => picture.Grey = grey ? 1 : 0;
}
