namespace Zelvoran.Racing;

// TODO: stands in until drawing and input exist.
public sealed class EnvironmentContainer : Component
{
    public void PauseEnvi() { }
    public void ResumeEnvi() { }
    public int GetEnvironmentLength(int level) => 5;
}
