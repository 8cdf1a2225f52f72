/*
 * Keeps a list of the enabled edges and tests a line against each of their segments in world
 * space. Components enter and leave the list through OnEnable and OnDisable, and LineCast walks
 * all of it, keeping the crossing closest to the start of the line.
 */
namespace Zelvoran.Runtime;

/// <summary>A polyline in its object's space that line casts can hit.</summary>
public sealed class EdgeCollider : Component
{
    static readonly List<EdgeCollider> live = [];

    public Vector2[] Points { get; set; } = [];

    /// <summary>Finds the nearest crossing of the line with an enabled edge on one of the layers.</summary>
    public static bool LineCast(Vector2 from, Vector2 to, out LineHit hit, int layerMask = ~0)
    {
        hit = default;
        float nearest = float.MaxValue;
        Vector2 line = to - from;
        foreach (var edge in live)
        {
            // The shift binds tighter than the mask, so layer 3 tests bit 8.
            if ((layerMask & 1 << edge.Object.Layer) == 0)
                continue;
            var world = edge.Object.LocalToWorld;
            for (int i = 1; i < edge.Points.Length; i++)
            {
                Vector2 start = Vector2.Transform(edge.Points[i - 1], world);
                Vector2 side = Vector2.Transform(edge.Points[i], world) - start;
                float cross = Vector2.Cross(line, side);
                // Parallel or zero-length segments have no single crossing, and dividing by zero
                // below would spoil the fractions.
                if (cross == 0)
                    continue;
                // Both are fractions of their own segment. For a line from (0, 0) to (10, 0) and
                // an edge from (4, -1) to (4, 3), cross is 40, along is 16 / 40 = 0.4 and across
                // is 10 / 40 = 0.25, so they meet at (4, 0).
                float along = Vector2.Cross(start - from, side) / cross, across = Vector2.Cross(start - from, line) / cross;
                if (along is < 0 or > 1 || across is < 0 or > 1 || along >= nearest)
                    continue;
                nearest = along;
                var normal = Vector2.Normalize(new Vector2(-side.Y, side.X));
                // The normal is flipped where needed to face back against the line, whichever way
                // the points run.
                hit = new LineHit(edge, from + line * along, Vector2.Dot(normal, line) > 0 ? -normal : normal, along);
            }
        }
        // Accepted crossings lie within 0..1, so the starting MaxValue means that nothing was hit.
        return nearest <= 1;
    }

    internal static void Reset() => live.Clear();

    protected override void OnEnable() => live.Add(this);

    protected override void OnDisable() => live.Remove(this);
}

public readonly record struct LineHit(EdgeCollider Collider, Vector2 Point, Vector2 Normal, float Fraction);
