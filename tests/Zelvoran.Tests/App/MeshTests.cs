/*
 * Checks the vertex layout and triangle order of the two mesh builders on small shapes worked out
 * by hand.
 */
namespace Zelvoran.Tests;

public sealed class MeshTests
{
    [Fact]
    public void ThePlanetDiscIsAFanAroundItsCentre()
    {
        var disc = MeshUtils.CreateCircleMesh(25, 80);
        Assert.Equal((81, 240, "Circle"), (disc.Vertices.Length, disc.Triangles.Length, disc.Name));
        // The rim comes first and the centre last, at index 80. Vertex 20 of 80 is a quarter turn,
        // and the last triangle joins rim vertex 79 back to 0.
        Assert.Equal(new Vector2(25, 0), disc.Vertices[0]);
        Assert.True(Vector2.Distance(new Vector2(0, 25), disc.Vertices[20]) < 1e-4f);
        Assert.Equal([80, 0, 79], disc.Triangles[^3..]);
    }

    [Fact]
    public void TheTerrainBandHangsBelowItsArc()
    {
        var band = MeshUtils.CreateCircleSegmentMesh(25, 30, 2, 6);
        Assert.True(band.Vertices[0].X < 0 && band.Vertices[12].X > 0);
        Assert.Equal(band.Vertices[0].X, -band.Vertices[12].X, 4);
        // Vertices come in pairs, upper then lower, so six segments make seven pairs and 12 is the
        // last upper one.
        for (int i = 0; i < band.Vertices.Length; i += 2)
            Assert.Equal(band.Vertices[i] - new Vector2(0, 2), band.Vertices[i + 1]);
        Assert.Equal([1, 0, 3, 3, 0, 2], MeshUtils.CreateCircleSegmentMesh(25, 30, 2, 1).Triangles);
    }
}
