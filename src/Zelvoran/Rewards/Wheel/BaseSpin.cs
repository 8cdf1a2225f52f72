namespace Zelvoran.Rewards;

/// <summary>The wheel's stand, which glows while the wheel turns and cheers when it stops.</summary>
public sealed class BaseSpin : Component
{
    public Rig skeletonGrp = null!;
    public string idle = "idle", spin = "spin", score = "score";

    public void RunIdle() => Run(idle);

    public void RunSpin() => Run(spin);

    public void RunScore() => Run(score);

    public float Duration(string name) => skeletonGrp.Data!.Duration(name);

    public IEnumerator IEWait(float time, CallBack callback)
    {
        yield return Wait.Seconds(time);
        callback();
    }

    private void Run(string name)
    {
        skeletonGrp.Stop();
        skeletonGrp.Play(name, loop: true);
    }
}
