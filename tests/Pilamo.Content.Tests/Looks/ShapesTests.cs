/*
 * Compares a sunk sphere with a whole one. With twelve sides the rings lie 30 degrees apart, at
 * heights such as -0.5 and -0.866, so a sphere sunk by 0.3 must still keep the ring at -0.5 that
 * closes the band through the ground.
 */
namespace Pilamo.Content.Tests;

public sealed class ShapesTests : KitTest
{
    [Theory]
    [InlineData(0.3f, -0.5f)]
    [InlineData(0.6f, -0.866f)]
    [InlineData(0f, 0f)]
    [InlineData(1f, -1f)]
    public void ASunkSphereLeavesOutOnlyTheRingsWhollyBelowTheGround(float sunk, float lowest)
    {
        var whole = Shapes.Sphere(1, sides: 12).Vertices.ToArray();
        var kept = Shapes.SunkSphere(1, sunk, sides: 12).Vertices.ToArray();

        Assert.Equal(lowest, kept.Min(vertex => vertex.Y), 0.001f);
        foreach (var corner in whole.Where(vertex => vertex.Y >= -sunk))
            Assert.Contains(kept, vertex => Vector3.Distance(vertex, corner) < 1e-4f);
    }
}
