namespace Zelvoran.Racing;

/// <summary>A ring of scenery that turns with the car's speed. Pieces left behind are moved to the front, so a few go a long way.</summary>
public sealed class BackgroundLayer : Component
{
    /// <summary>How far ahead of the car there is always scenery.</summary>
    public const float Reach = MathF.PI / 4;

    /// <summary>Radians a second for each unit of the engine's feasible speed.</summary>
    public float speed;

    // From the piece furthest behind the car to the one furthest ahead.
    readonly LinkedList<BGElement> elements = new();
    Conner? car;

    public double Angle { get; private set; }
    public bool Paused { private get; set; }

    public void UpdateSpeed(float newSpeed)
    {
        if (newSpeed != 0)
            speed = newSpeed;
    }

    /// <summary>Spreads the pieces out on both sides of the angle and starts turning.</summary>
    public void StartRun(float newAngle)
    {
        car = Globals.conner;
        var pieces = FindAllInChildren<BGElement>(includeInactive: false);
        double offset = -pieces.Sum(piece => piece.afterAngle) / 2;
        foreach (var piece in pieces)
        {
            elements.AddLast(piece);
            piece.Place(offset);
            offset += piece.afterAngle;
        }
        Angle = newAngle;
        Turn(0);
    }

    public void Turn(double radians)
    {
        Angle += radians;
        Object.LocalRotation = Planet.Upright((float)(Angle % Math.Tau));
        if (radians > 0)
            MoveElement();
        else if (radians < 0)
            MoveElementReverse();
    }

    public void MoveElement()
    {
        while (elements is { First: { } moved, Last.Value: var front } && Lead(front) < Reach)
        {
            moved.Value.Place(front.OffsetAngle + front.afterAngle);
            elements.RemoveFirst();
            elements.AddLast(moved);
        }
    }

    public void MoveElementReverse()
    {
        while (elements is { Last: { } moved, First.Value: var back } && Lead(back) > -Reach)
        {
            moved.Value.Place(back.OffsetAngle - back.beforeAngle);
            elements.RemoveLast();
            elements.AddFirst(moved);
        }
    }

    protected override void LateUpdate()
    {
        if (!Paused && car != null)
            Turn(Time.Delta * (speed * car.engine.FeasibleSpeed + car.RotateSpeed));
    }

    double Lead(BGElement piece) => car!.Angle - (Angle - piece.OffsetAngle);
}
