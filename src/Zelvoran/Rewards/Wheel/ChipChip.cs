/*
 * Turns a pending hourly gift into a counted chip and animates it. OnStart must run first, as it
 * records the icon's resting place and scale. Show then reveals the icon, and a tap counts the
 * chip through Collect and flies the icon to the wheel. The flying flag holds back the next chip
 * until that flight is over. ChipFlyFlyFly is separate: it animates a temporary copy and changes
 * no count.
 */
namespace Zelvoran.Rewards;

/// <summary>Shows an earned chip on the race screen until it is tapped, and flies chips to the wheel's button.</summary>
public sealed class ChipChip : Component
{
    /// <summary>
    /// Null until OnCreate has run.
    /// </summary>
    public static ChipChip Instance { get; private set; } = null!;

    public SceneObject chipIcon = null!;
    public SceneObject originPoint = null!;
    public SceneObject targetPoint = null!;
    public Template<SceneObject> chipTemplate = null!;
    public SceneObject chipInstanceParent = null!;
    public SceneObject chipOriginPos = null!;
    public SceneObject chipTargetPos = null!;
    public Vector2 originScaleChip = Vector2.One;
    public Vector2 targetScaleChip = new(1.8f);
    public float scaleDuration = 0.75f;
    public float flyDuration = 2;
    public float collectTime = 0.6f;
    public Vector2 targetScale = new(0.4f);

    /// <summary>
    /// Recorded in OnStart; each flight of the icon starts here and puts it back here.
    /// </summary>
    private Vector2 originPosition;
    private Vector2 originScale = Vector2.One;
    private bool flying;

    /// <summary>Called by the dashboard when the race starts.</summary>
    public void OnStart()
    {
        chipIcon.SetActive(false);
        originPosition = originPoint.Position;
        chipIcon.Position = originPosition;
        originScale = chipIcon.LocalScale;

        // The timer's first tick can come before the race starts, as after a long time away: that chip waits on the HUD all the same.
        if (HourlyGift.Instance.HasPendingGift)
            Show();
    }

    public void Show()
    {
        // With the spin popup open the icon stays hidden; CollectFromWheel can take the chip there
        // instead.
        if (HourlyGift.Instance.InitialConditionAccepted && !Globals.hud.spinPopup.Showed)
            StartRoutine(ShowAfterFlight());
    }

    public void OnClick()
    {
        // Counted before the flight, so the chip doesn't depend on the animation reaching its end.
        Collect();
        SoundManager.instance.PlaySoundStartCollectChip();
        StartRoutine(FlyToWheel());
    }

    public void CollectFromWheel()
    {
        chipIcon.SetActive(false);
        Collect();
    }

    public void Collect()
    {
        var gift = HourlyGift.Instance;
        // Counting and clearing the pending gift go together, so a second tap during the flight
        // adds no second chip.
        if (!gift.HasPendingGift)
            return;
        gift.ChipCount++;
        gift.SetPendingGift(false);
    }

    /// <summary>Flies one chip across the screen for chips that were counted already.</summary>
    public void ChipFlyFlyFly() => StartRoutine(FlyAcross(chipTemplate.Instantiate(chipInstanceParent)));

    protected override void OnCreate() => Instance = this;

    private IEnumerator ShowAfterFlight()
    {
        // FlyToWheel ends by hiding the icon. A new chip shown during the flight would vanish with
        // it, so it waits.
        while (flying)
            yield return null;
        chipIcon.SetActive(true);
    }

    private IEnumerator FlyToWheel()
    {
        flying = true;
        for (float time = 0; time < collectTime; time += Time.Delta)
        {
            // With the default 0.6 s, at 0.3 s the icon is halfway there and, from a scale of 1
            // towards 0.4, at 0.7.
            float t = time / collectTime;
            chipIcon.Position = Vector2.Lerp(originPosition, targetPoint.Position, t);
            chipIcon.LocalScale = Vector2.Lerp(originScale, targetScale, t);
            yield return null;
        }
        SoundManager.instance.PlaySoundFinishCollectChip();
        // Hidden before it is moved back, so the jump to the origin isn't seen. The flag is
        // cleared last, when the icon is ready to be shown again.
        chipIcon.SetActive(false);
        chipIcon.Position = originPosition;
        chipIcon.LocalScale = originScale;
        flying = false;
    }

    /// <summary>
    /// Grows the chip, holds it for a moment, then flies it across: 0.75, 0.25 and 2 seconds with
    /// the defaults, 3 in all.
    /// </summary>
    private IEnumerator FlyAcross(SceneObject chip)
    {
        chip.SetActive(true);
        chip.Position = chipOriginPos.Position;
        chip.LocalScale = originScaleChip;
        for (float t = 0; t < scaleDuration; t += Time.Delta)
        {
            chip.LocalScale = Vector2.Lerp(originScaleChip, targetScaleChip, t / scaleDuration);
            yield return null;
        }
        // The loop stops short of the end, so the exact final scale is set here, as the position
        // is after the flight.
        chip.LocalScale = targetScaleChip;
        yield return Wait.Seconds(0.25f);
        for (float t = 0; t < flyDuration; t += Time.Delta)
        {
            chip.Position = Vector2.Lerp(chipOriginPos.Position, chipTargetPos.Position, t / flyDuration);
            yield return null;
        }
        chip.Position = chipTargetPos.Position;
        SoundManager.instance.PlaySoundFinishCollectChip();
        // The copy was instantiated for this one flight, so the routine removes it.
        chip.Destroy();
    }
}
