namespace Zelvoran.Racing;

// TODO: stands in until drawing and input exist.
public sealed class CarAnimation : Component
{
    public Vector2 GetCharSeatParticlePos() => default;
    public void PlayAnimUpgradeCarPlayer() { }
    public void SetFillAlpha(float alpha) { }
    public void FadeIn(float duration, CallBack? callBack) { }
    public void Init() { }
}
