/*
 * Moves a rival at its engine's own speed and turns its lead or lag into an angle beside the
 * player. Preparing plays the entrance clip, and its completion, passed on by Avatars, starts the
 * looping clip, hands the rival to the mirror and raises OnPrepared. While racing, each step
 * updates the distance, the bar and the place, and from time to time the gap shown in the mirror.
 * EndLap fades the body out and picks the blasts, while Interupt hides everything at once.
 * Opponent must be set before any of the iterators is stepped.
 */
namespace Zelvoran.Racing;

/// <summary>A rival. It drives at a fixed speed and stands beside the player at an angle that shows the gap.</summary>
public sealed class Toretto : Car
{
    /// <summary>The largest gap, as a share of the lap, that the rival's place can show.</summary>
    public const float HalfOnScreenPercent = 0.35f;

    /// <summary>
    /// Negative because angles fall in the direction of travel, which puts a leading rival ahead of
    /// the player.
    /// </summary>
    public const float HalfOnScreenAngle = -MathF.PI / 8;
    public const string Animation = "animation";
    public const string EntranceAnimation = "entrance";

    const float FadeDuration = 0.7f;
    const float GapTextPeriod = 0.5f;

    public Avatars avatars = null!;
    public EnemyBlast enemyBlast = null!;
    public Mirror2 mirror = null!;
    public SceneObject shadow = null!;
    public EnemyType type;

    public enum EnemyType { NORMAL, BOSS, GOLD }

    /// <summary>
    /// Reading this can create a rig: while none has been chosen, Avatars makes the first boss's.
    /// </summary>
    public Rig avatar => avatars.Current;
    public CarAvatar CurrentAvatar { get; private set; } = new();
    public Vector2 LeftAnchorWorld => Object.TransformPoint(CurrentAvatar.pointLeft);
    public Vector2 RightAnchorWorld => Object.TransformPoint(CurrentAvatar.pointRight);
    public Vector2 CoinBlastPosition => VisiblePercent > 0.5f ? Object.Position : mirror.CenterPos;

    /// <summary>The share of the rival's width that is on screen.</summary>
    public float VisiblePercent
    {
        get
        {
            float left = Globals.mainCamera.WorldToViewport(LeftAnchorWorld).X;
            float right = Globals.mainCamera.WorldToViewport(RightAnchorWorld).X;
            // The viewport runs from 0 to 1, so ends at 0.8 and 1.2 give (1 - 0.8) / 0.4 = 0.5.
            return (Maths.Clamp01(right) - Maths.Clamp01(left)) / (right - left);
        }
    }

    float AngleBesidePlayer
    {
        get
        {
            float gap = ((Distance - Opponent.Distance) / racingData.distance).AsFloat;
            // A lead of 70 on a lap of 1000 is 0.07, a fifth of 0.35, so the rival stands a fifth
            // of the full angle ahead. From 350 on it stays at the limit.
            return Opponent.Angle + Math.Clamp(gap / HalfOnScreenPercent, -1, 1) * HalfOnScreenAngle;
        }
    }

    Vector2 FullShadow => new(CurrentAvatar.pointRight.X - CurrentAvatar.pointLeft.X, 1);

    public void UpdateAvatar(CarAvatar data)
    {
        CurrentAvatar = data;
        avatars.ChangeSkin(data.skeletonDataAsset);
        UpdateShadow();
    }

    public void UpdateShadow() => shadow.LocalScale = FullShadow;

    public void Entrance()
    {
        avatar.Play(EntranceAnimation, loop: false);
        avatar.TimeScale = 2;
    }

    public void OnAnimationEnd(string clip)
    {
        // Completions of other clips arrive here too and must not restart the loop.
        if (clip != EntranceAnimation)
            return;
        avatar.Play(Animation, loop: true);
        avatar.TimeScale = 1;

        // A teleport may have taken the lap while the rival was still landing.
        if (State != CarState.PREPARING)
            return;
        mirror.SetToretto(this);
        RaisePrepared();
    }

    public float GetAnimationDuration(string animationName)
    {
        if (avatar.Data!.HasClip(animationName))
            return avatar.Data.Duration(animationName);
        Log.Error($"Cannot fint animation named:{animationName}");
        return 0;
    }

    /// <summary>
    /// A clip of 1.2 seconds grows the shadow in 0.4, before the entrance, played at double speed,
    /// ends at 0.6.
    /// </summary>
    public void SetShadowAnimation(string animationName) =>
        StartRoutine(Tween.Over(GetAnimationDuration(animationName) / 3, t => shadow.LocalScale = FullShadow * t));

    public void ResetFadeOut() => (avatar.FillAlpha, avatar.Opacity) = (0, 1);

    public IEnumerator FadeOut(float duration)
    {
        yield return Tween.Over(duration * 0.25f, t => avatar.Opacity = Maths.Lerp(1, 0.75f, t));
        avatar.FillAlpha = 1;
        yield return Tween.Over(duration * 0.75f, t => avatar.Opacity = Maths.Lerp(0.75f, 0, t));
        // Hidden before the reset, or the rival would reappear at full opacity. The reset leaves
        // the rig ready for its next use.
        avatars.Hide();
        ResetFadeOut();
    }

    public override void StartLap(Lap lap)
    {
        SetShown(true);
        // This stops a fade-out still running from the last lap, so the looks are reset after it.
        base.StartLap(lap);
        engine.Start();
        ResetFadeOut();
        UpdateShadow();
    }

    /// <summary>Here "won" means that the rival won.</summary>
    public override void EndLap(bool won, bool interupted)
    {
        // The base call stops all routines, so it must precede the fade started below.
        base.EndLap(won, interupted);
        avatar.Stop();
        shadow.SetActive(false);
        ProgressBar.SetEnemyProgress(0, RacingPosition);
        StartRoutine(FadeOut(FadeDuration));
        if (won)
        {
            mirror.Hide(0, 0.2f);
        }
        else
        {
            // A beaten rival explodes on the road only if at least 30% of it is on screen; the
            // mirror makes its own test, so both blasts can happen.
            if (VisiblePercent >= 0.3f)
                enemyBlast.Blast();
            mirror.Hide(0.2f, 0.4f);
            if (mirror.VisiblePercent >= 0.2f)
                mirror.Blast();
        }
        mirror.SetToretto(null);
    }

    public override void Prestige()
    {
        base.Prestige();
        StopAllRoutines();
    }

    public override void ChangeCar(CarData? car)
    {
        base.ChangeCar(car);
        // Unlike EndLap, this hides the rival without a fade or a blast.
        Interupt();
    }

    public void Interupt()
    {
        StopAllRoutines();
        SetShown(false);
        ProgressBar.SetEnemyProgress(0, RacingPosition);
        mirror.Hide(0, 0.3f);
        mirror.SetToretto(null);
    }

    protected override void OnCreate()
    {
        avatars.Completed += OnAnimationEnd;
        SetShown(false);
    }

    protected override IEnumerator IUpdatePreparing()
    {
        SetShown(true);
        ResetFadeOut();
        Place(Opponent.Angle);
        Entrance();
        SetShadowAnimation(EntranceAnimation);
        // The work is done in the first step; from here the end of the entrance clip carries the
        // preparation on.
        yield return null;
    }

    protected override IEnumerator IUpdateRacing()
    {
        mirror.SetToretto(this);
        float elapsed = 0;
        while (true)
        {
            // No taps are passed in, so the rival moves by its engine alone.
            Advance(engine.Update(0, 0, 0));
            ProgressBar.SetEnemyProgress(Progress, RacingPosition);
            Place(AngleBesidePlayer);
            elapsed += Time.Delta;
            if (elapsed > GapTextPeriod)
            {
                mirror.SetRemainingDistance((Distance - Opponent.Distance).Abs());
                elapsed = 0;
            }
            yield return null;
        }
    }

    protected override IEnumerator IUpdateTeleporting()
    {
        mirror.SetToretto(this);
        // The rival is put back to the start, so it falls behind as the player's distance grows
        // and reaches the rear limit once the player has 35% of the lap.
        Distance = 0;
        while (true)
        {
            // Covers a share of the remaining angle each frame, 10% at 0.02 seconds, so the rival
            // glides instead of jumping.
            Place(Maths.Lerp(Angle, AngleBesidePlayer, Time.Delta * 5));
            yield return null;
        }
    }

    void SetShown(bool shown)
    {
        avatars.SetActive(shown);
        shadow.SetActive(shown);
    }
}
