/*
 * Animates the chip on two rigs and keeps the still icon, fakeIcon, in step with the chip count.
 * Spawn moves to skeletonTemp while either animation runs on skeletonGrp, Use only while a spawn
 * does. The two flags record what skeletonGrp is playing, and timed routines clear them.
 */
namespace Zelvoran.Rewards;

/// <summary>The chip beside the wheel: it rolls in when one is earned and flips away when one pays a turn.</summary>
public sealed class ChipIcon : Component
{
    public Rig skeletonGrp = null!;

    /// <summary>Plays an animation that starts while the main one is still running.</summary>
    public Rig skeletonTemp = null!;
    public SceneObject fakeIcon = null!;
    public string idle = "idle", spawn = "spawn", use = "use";

    private bool runningUseAnim, runningSpawAnim;
    private float spawnDuration;

    /// <summary>
    /// Read from the rig once and then kept; Spin waits this long before it counts the chip.
    /// </summary>
    public float SpawnDuration => spawnDuration > 0 ? spawnDuration : spawnDuration = Duration(spawn);

    public float Duration(string name) => skeletonGrp.Data!.Duration(name);

    public void Spawn()
    {
        SoundManager.instance.PlaySoundRollingChip();
        if (runningUseAnim || runningSpawAnim)
        {
            RunAnim(skeletonTemp, spawn);
            StartRoutine(HideTempAfter(Duration(spawn)));
            return;
        }
        RunAnim(skeletonGrp, spawn);
        runningSpawAnim = true;
        // Spin raises the count only after the roll-in, so a first chip finds 0 here and its still
        // icon waits for Spin to show it.
        if (HourlyGift.Instance.ChipCount > 0 && !fakeIcon.ActiveSelf)
            ShowFakeIcon(true);
        StartRoutine(After(Duration(spawn), () => runningSpawAnim = false));
    }

    public void Use()
    {
        SoundManager.instance.PlaySoundUseChip();
        // DoSpin takes the chip off the count before it calls this, so 0 means the last one is
        // being used.
        bool noneLeft = HourlyGift.Instance.ChipCount <= 0;
        if (!runningSpawAnim)
        {
            RunAnim(skeletonGrp, use);
            runningUseAnim = true;
            if (noneLeft && fakeIcon.ActiveSelf)
                ShowFakeIcon(false);
            StartRoutine(After(Duration(use), () => runningUseAnim = false));
            return;
        }
        RunAnim(skeletonTemp, use);
        StartRoutine(HideTempAfter(Duration(use)));
        if (noneLeft && fakeIcon.ActiveSelf)
            ShowFakeIcon(false);
    }

    public void ShowFakeIcon(bool show) => fakeIcon.SetActive(show);

    public void Idle() => skeletonGrp.Play(idle, loop: true);

    public void RunAnim(Rig skeleton, string name)
    {
        skeleton.SetActive(true);
        skeleton.Stop();
        skeleton.Play(name);
    }

    public void OnPause()
    {
        // This also stops the routines that would clear the flags, so they are reset by hand; left
        // true, runningSpawAnim would send later animations to skeletonTemp.
        StopAllRoutines();
        (runningUseAnim, runningSpawAnim) = (false, false);
        skeletonGrp.SetActive(false);
        skeletonTemp.SetActive(false);
    }

    public void OnClose()
    {
        OnPause();
        fakeIcon.SetActive(false);
    }

    private IEnumerator HideTempAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        skeletonTemp.SetActive(false);
    }

    private static IEnumerator After(float seconds, Action then)
    {
        yield return Wait.Seconds(seconds);
        then();
    }
}
