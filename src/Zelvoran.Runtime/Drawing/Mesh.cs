using SkiaSharp;

namespace Zelvoran.Runtime;

/// <summary>Triangles in an object's own space. Its arrays must not change once it has been drawn.</summary>
public sealed class Mesh
{
    public string Name { get; init; } = "";
    public Vector2[] Vertices { get; init; } = [];

    /// <summary>Three vertex indices to a triangle.</summary>
    public int[] Triangles { get; init; } = [];

    /// <summary>For each vertex its place in the texture, from (0, 0) at the lower left to (1, 1).</summary>
    public Vector2[]? Uv { get; init; }

    public Color[]? Colors { get; init; }

    internal SKVertices Shape => field ??= SKVertices.CreateCopy(
        SKVertexMode.Triangles,
        Array.ConvertAll(Vertices, vertex => new SKPoint(vertex.X, vertex.Y)),
        Uv == null ? null : Array.ConvertAll(Uv, uv => new SKPoint(uv.X, 1 - uv.Y)),
        Colors == null ? null : Array.ConvertAll(Colors, color => new SKColor(color.Argb)),
        Array.ConvertAll(Triangles, index => (ushort)index));
}
