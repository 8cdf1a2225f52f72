/*
 * Gives access to the car's parts. Tapper and GetCarAnimation look their component up on every
 * call instead of keeping it.
 */
namespace Zelvoran.Racing;

// TODO: stands in until drawing and input exist.
public sealed class Conner : Component
{
    public readonly Engine engine = new();
    public CameraController cameraController = null!;
    public Tapper Tapper => Get<Tapper>();
    public CarAnimation GetCarAnimation() => Get<CarAnimation>();
    public void ShowPlayer(bool fromUser) { }
    public void HidePlayer() { }
    public bool PlayerEnabled() => false;
}
