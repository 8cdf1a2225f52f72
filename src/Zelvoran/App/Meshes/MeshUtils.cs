namespace Zelvoran.App;

/// <summary>The few meshes that are built at run time.</summary>
public static class MeshUtils
{
    private const float RadiansPerDegree = 0.017453292f;

    /// <summary>A fan of triangles whose last vertex is the centre.</summary>
    public static Mesh CreateCircleMesh(float radius, int segments)
    {
        var vertices = new Vector2[segments + 1];
        var triangles = new List<int>();
        for (int j = 0; j < segments; j++)
        {
            vertices[j] = Maths.Direction(j * MathF.PI * 2 / segments) * radius;
            triangles.AddRange(segments, (j + 1) % segments, j);
        }

        return new Mesh { Name = "Circle", Vertices = vertices, Triangles = [.. triangles] };
    }

    /// <summary>A band that hangs straight down from an arc across the top of a circle. The angle is in degrees.</summary>
    public static Mesh CreateCircleSegmentMesh(float radius, float angle, float height, int segments)
    {
        var vertices = new Vector2[2 * segments + 2];
        var uv = new Vector2[vertices.Length];
        var triangles = new List<int>();
        for (int k = 0, i = 0; k <= segments; k++, i += 2)
        {
            vertices[i] = Maths.Direction((angle * 0.5f + 90 - angle / segments * k) * RadiansPerDegree) * radius;
            vertices[i + 1] = vertices[i] - new Vector2(0, height);
            (uv[i], uv[i + 1]) = (new Vector2((float)k / segments, 1), new Vector2((float)k / segments, 0));
            if (k < segments)
                triangles.AddRange(i + 1, i, i + 3, i + 3, i, i + 2);
        }

        return new Mesh { Name = "Terrain", Vertices = vertices, Triangles = [.. triangles], Uv = uv };
    }

    /// <summary>A quad that fills the camera's view, which is the same at any distance.</summary>
    public static Mesh CreateMesh(Camera camera, float distance) =>
        new() { Name = "Quad", Vertices = ViewCorners(camera, out _), Triangles = [0, 1, 2, 0, 2, 3] };

    /// <summary>The same quad in three bands; the middle one is where a gradient blends.</summary>
    public static Mesh CreateGradientMesh(Camera camera, float distance, float gradientStart, float gradientWidth, out float gradientPivot, out Vector2 center)
    {
        var corners = ViewCorners(camera, out center);
        var (bottomLeft, topLeft, topRight, bottomRight) = (corners[0], corners[1], corners[2], corners[3]);
        Vector2 up = topLeft - bottomLeft, low = up * gradientStart, high = up * (gradientStart + gradientWidth);
        gradientPivot = bottomRight.Y + (gradientWidth * 0.5f + gradientStart) * up.Y;
        return new Mesh
        {
            Name = "Quad",
            Vertices = [bottomLeft, bottomLeft + low, bottomLeft + high, topLeft, topRight, bottomRight + high, bottomRight + low, bottomRight],
            Triangles = [0, 1, 6, 0, 6, 7, 1, 2, 5, 1, 5, 6, 2, 3, 4, 2, 4, 5],
        };
    }

    /// <summary>Clockwise from the bottom left, relative to the centre of the view.</summary>
    private static Vector2[] ViewCorners(Camera camera, out Vector2 center)
    {
        var middle = center = camera.ViewportToWorld(Anchor.Center);
        return Array.ConvertAll([Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight], at => camera.ViewportToWorld(at) - middle);
    }
}
