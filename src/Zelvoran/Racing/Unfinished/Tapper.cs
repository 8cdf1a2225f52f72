/*
 * Accepts tap sources and automatic taps without acting on them; StartAutoTap still returns a
 * routine, so callers have a handle for StopAutoTap.
 */
namespace Zelvoran.Racing;

// TODO: stands in until drawing and input exist.
public sealed class Tapper : Component
{
    public static Tapper instance = null!;
    public ITapProcessor RealTapProcessor => null!;
    public void AddTapProcessor(ITapProcessor tp) { }
    public void RemoveTapProcessor(ITapProcessor tp) { }
    public IEnumerator StartAutoTap(int taps, float duration, bool nonCritical) => Tween.After(0, () => { });
    public void StopAutoTap(IEnumerator? routine) { }
}
