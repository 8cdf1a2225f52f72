namespace Zelvoran.Economy;

/// <summary>Holds speed samples of a racing car for an inspecting tool.</summary>
public sealed class CarSpeedVisualizer : Component
{
    public Car? car;
    public Vector2 scale = Vector2.One;
    public int maxPoints = 1000;
    public LinkedList<Point> points = [];

    public struct Point
    {
        public float time;
        public float speed;
    }
}
