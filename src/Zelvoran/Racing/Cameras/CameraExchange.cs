namespace Zelvoran.Racing;

/// <summary>Knows the five cameras, and finds the point that one of them sees at the same place on the screen as another.</summary>
public sealed class CameraExchange : Component
{
    public Camera uiCamera = null!;
    public Camera mainCamera = null!;
    public Camera coinCamera = null!;
    public Camera tapperCamera = null!;
    public Camera flyBeerAndGameCamera = null!;

    public Vector2 UIToMain(Vector2 position) => Convert(position, uiCamera, mainCamera);

    public Vector2 MainToUI(Vector2 position) => Convert(position, mainCamera, uiCamera);

    public Vector2 UIToCoin(Vector2 position) => Convert(position, uiCamera, coinCamera);

    public Vector2 CoinToUI(Vector2 position) => Convert(position, coinCamera, uiCamera);

    public Vector2 CoinToMain(Vector2 position) => Convert(position, coinCamera, mainCamera);

    public Vector2 MainToCoin(Vector2 position) => Convert(position, mainCamera, coinCamera);

    public Vector2 UIToFlyBeerAndGem(Vector2 position) => Convert(position, uiCamera, flyBeerAndGameCamera);

    static Vector2 Convert(Vector2 position, Camera from, Camera to) => to.ViewportToWorld(from.WorldToViewport(position));
}
