namespace Zelvoran.Racing;

// TODO: stands in until drawing and input exist.
public sealed class HPBar : Component
{
    public void ResetProgress() { }
}
