/*
 * Plays the same clips on the car's rig and the driver's, and keeps the driver on the car's seat
 * point. A tap clip runs once and returns to idle through the callback stored under its name,
 * which the car rig's Completed event sets off. A jump is instead a routine that holds IsJump for
 * the length of its clip, and meanwhile tap clips and further jumps are ignored. LateUpdate then
 * sets the car's time scale and moves the exhaust and the driver to their points.
 */
namespace Zelvoran.Racing;

/// <summary>Animates a player's car and its driver, whose rigs share their clip names.</summary>
public sealed class CarAnimation : Component
{
    public string idleAnimation = "idle", jumpAnimation = "jump", tapAnimation = "tap";
    public string skinWindowClose = "window-closed", skinWindowOpen = "window-open";
    public Rig car = null!;
    public Rig player = null!;
    public TapEffect? tapAnim;
    public SceneObject? shadowTrans;

    /// <summary>Kept on the car's exhaust pipe.</summary>
    public SceneObject? exhaust;

    /// <summary>The sparkles of a driver's upgrade.</summary>
    public Rig? pts;

    /// <summary>
    /// Callbacks by clip name; those of one clip run in the order they were added.
    /// </summary>
    readonly Dictionary<string, List<CallBack>> callBackAnimation = [];

    public bool IsJump { get; private set; }

    /// <summary>How fast the wheels turn while the car idles, from 0 to 1.</summary>
    public float Pace { get; set; } = 0.3f;

    Vector2 SeatPosition => car.PointPosition("seat");

    /// <summary>Readies a car rig that was just given its drawing.</summary>
    public void Init()
    {
        UpdateSkin();
        if (!IsJump)
            PlayIdle();
    }

    public void TapAnimation()
    {
        if (!IsJump)
            Play(tapAnimation, loop: false);
    }

    public void Jump()
    {
        if (!IsJump)
            StartRoutine(PlayJumpAnim());
    }

    public void ShowPlayer()
    {
        player.SetActive(true);
        PlayIdle();
        UpdateSkin();
        UpdatePlayerPosition();
    }

    public void HidePlayer()
    {
        // The driver must be switched off before UpdateSkin, which picks the window from the
        // driver's active flag.
        player.SetActive(false);
        UpdateSkin();
    }

    public bool PlayerEnabled() => player.Object.ActiveInHierarchy;

    /// <summary>
    /// Reads the driver's own flag, so the window stays right while a parent is inactive;
    /// PlayerEnabled needs the parents active as well.
    /// </summary>
    public void UpdateSkin() => car.Skin = player.Object.ActiveSelf ? skinWindowOpen : skinWindowClose;

    public void UpdatePlayerPosition() => player.Object.Position = SeatPosition;

    /// <summary>At 1 the car and the driver are white silhouettes.</summary>
    public void SetFillAlpha(float alpha) => car.FillAlpha = player.FillAlpha = alpha;

    public void FadeIn(float duration, CallBack? callBack) =>
        StartRoutine(Tween.Over(duration, t => SetFillAlpha(1 - t), done: () => callBack?.Invoke()));

    public Vector2 GetCharSeatParticlePos() => SeatPosition + new Vector2(0, 0.5f);

    public void PlayAnimUpgradeCarPlayer()
    {
        pts?.SetActive(true);
        pts?.Object.Position = GetCharSeatParticlePos();
        pts?.Play("pop", loop: false);
    }

    public void AddCallBackAnim(string animName, CallBack callBack)
    {
        callBackAnimation.TryAdd(animName, []);
        callBackAnimation[animName].Add(callBack);
    }

    public List<CallBack>? GetCallBackAnim(string animName) => callBackAnimation.GetValueOrDefault(animName);

    public void OnAnimationComplete(string clip) => GetCallBackAnim(clip)?.ForEach(callBack => callBack());

    public void SetPlayerAnimImediately(string animName, bool loop)
    {
        // A hidden driver is skipped, which is why ShowPlayer starts the idle clip again after
        // activating him.
        if (player.Object.ActiveSelf)
            player.Play(animName, loop);
    }

    protected override void OnCreate()
    {
        car.Completed += OnAnimationComplete;
        pts?.Completed += _ => pts.SetActive(false);
        AddCallBackAnim(tapAnimation, PlayIdle);
    }

    protected override void Start()
    {
        if (car.Data != null)
            Init();
    }

    /// <summary>
    /// A jump routine that is cut short does not reach its own reset, and a flag left true would
    /// block later taps and jumps.
    /// </summary>
    protected override void OnDisable() => IsJump = false;

    protected override void LateUpdate()
    {
        if (car.Data == null)
            return;
        // Only the idle clip follows Pace: 0.3 gives 0.1 + 1.9 * 0.3 = 0.67, and other clips run
        // at 1.
        car.TimeScale = car.Clip == idleAnimation ? Maths.Lerp(0.1f, 2, Pace) : 1;
        exhaust?.Position = car.PointPosition("exhaust");

        // The driver's own jump clip carries him up with the car.
        if (!IsJump)
            UpdatePlayerPosition();
    }

    void PlayIdle() => Play(idleAnimation, loop: true);

    void Play(string clip, bool loop)
    {
        if (car.Data != null)
            car.Play(clip, loop);
        car.TimeScale = 1;
        SetPlayerAnimImediately(clip, loop);
    }

    IEnumerator PlayJumpAnim()
    {
        tapAnim?.Hide();
        Play(jumpAnimation, loop: false);
        IsJump = true;
        // The car's rig must have its data by now, since the wait is the clip's length. A pulse of
        // 1 shrinks the shadow to 0.6.
        yield return Tween.Over(car.Data!.Duration(jumpAnimation), t => shadowTrans?.LocalScale = new Vector2(1 - 0.4f * Ease.Pulse(t)));
        IsJump = false;
        PlayIdle();
    }
}
