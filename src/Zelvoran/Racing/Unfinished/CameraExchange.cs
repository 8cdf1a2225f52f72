/*
 * Maps positions between the camera spaces by returning them unchanged, so all of these spaces
 * coincide. Tapper goes through tapperCamera instead, which has to be assigned before the first
 * tap is turned into a world position.
 */
namespace Zelvoran.Racing;

// TODO: stands in until drawing and input exist.
public sealed class CameraExchange : Component
{
    public Vector2 UIToMain(Vector2 position) => position;
    public Vector2 MainToUI(Vector2 position) => position;
    public Vector2 UIToCoin(Vector2 position) => position;
    public Vector2 CoinToUI(Vector2 position) => position;
    public Vector2 CoinToMain(Vector2 position) => position;
    public Vector2 MainToCoin(Vector2 position) => position;
    public Vector2 UIToFlyBeerAndGem(Vector2 position) => position;
    public Camera uiCamera = null!, mainCamera = null!, coinCamera = null!, tapperCamera = null!, flyBeerAndGameCamera = null!;
}
