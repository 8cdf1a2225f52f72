namespace Zelvoran.Racing;

// TODO: stands in until drawing and input exist.
public sealed class CameraController : Component
{
}
