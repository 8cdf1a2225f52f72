namespace Zelvoran.Racing;

/// <summary>Copies an edge drawn in the interface into the coins' world, once the layout has settled.</summary>
public sealed class ScreenEdge : Component
{
    public EdgeCollider worldEdge = null!;

    public void ExchangeCollider() => worldEdge.Points =
    [
        .. Get<EdgeCollider>().Points.Reverse()
            .Select(point => worldEdge.Object.InverseTransformPoint(Globals.cameraExchange.UIToCoin(Object.TransformPoint(point)))),
    ];

    protected override void Start() => StartRoutine(Tween.After(0.5f, ExchangeCollider));
}
