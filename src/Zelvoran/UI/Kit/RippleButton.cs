namespace Zelvoran.UI;

/// <summary>The game's button: it swells while it is held, and turns grey while it cannot be pressed.</summary>
public sealed class RippleButton : Button
{
    public const float ZoomOutTime = 0.1f;

    /// <summary>Fires only once each time the button is shown.</summary>
    public bool invokeOnce;
    public float activeScale = 1.2f;

    /// <summary>The coloured shape behind the content, for buttons that have one.</summary>
    public Slab? slab;

    private Vector2 baseScale = Vector2.One;
    private Routine? press;
    private bool invoked;

    public RippleButton() => Clicked += Fire;

    public event Action? onClick;

    public bool interactable { get => Interactable; set => Interactable = value; }

    public Tone Tone { get => slab?.Tone ?? Tone.Neutral; set => slab?.Tone = value; }

    /// <summary>The first text inside the button.</summary>
    public Text Label => FindInChildren<Text>() ?? throw new InvalidOperationException($"\"{Object.Name}\" has no label.");

    public void ResetInvokeState() => invoked = false;

    public new void RemoveAllListeners() => onClick = null;

    protected override void OnEnable()
    {
        base.OnEnable();
        ResetInvokeState();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Release();
    }

    protected override void OnStateChanged()
    {
        slab?.Greyed = !Interactable;
        if (!IsPressed || !Interactable)
        {
            Release();
        }
        else if (press == null)
        {
            baseScale = Object.LocalScale;
            press = StartRoutine(Tween.Over(ZoomOutTime, t => Object.LocalScale = baseScale * Maths.Lerp(1, activeScale, t)));
        }
    }

    private void Release()
    {
        if (press == null)
            return;
        StopRoutine(press);
        press = null;
        Object.LocalScale = baseScale;
    }

    private void Fire()
    {
        if (invokeOnce && invoked)
            return;
        invoked = true;
        onClick?.Invoke();
    }
}
