/*
 * Builds two ridges on different layers and checks how deep each one's vertices go, telling them
 * apart by Z, which holds the layer. The nearer ridge reaches Bottom; the farther one may stop at
 * -0.38 only while its colour's fourth component matches the nearer one's 1.
 */
namespace Pilamo.Content.Tests;

public sealed class CutoutsTests : KitTest
{
    [Theory]
    [InlineData(1f, -0.38f)]
    [InlineData(0f, Cutouts.Bottom)]
    public void AFartherRidgeReachesDownOnlyAsFarAsANearerOneThatMovesWithItCanUncover(float farLeaving, float farLowest)
    {
        var art = new Cutouts(seed: 1) { Layer = 10, Sink = 0.36f };
        art.Ridge(new Color(1, 0, 0, 1), _ => -0.2f, cutsPerStretch: 1);
        art.Layer = 9;
        art.Sink = 0.23f;
        art.Ridge(new Color(0, 1, 0, farLeaving), _ => 0.1f, cutsPerStretch: 1);

        var vertices = art.Build("Ridges").Vertices.ToArray();

        float Lowest(float layer) => vertices.Where(vertex => vertex.Z == layer).Min(vertex => vertex.Y);
        Assert.Equal(Cutouts.Bottom, Lowest(10), 0.001f);
        Assert.Equal(farLowest, Lowest(9), 0.001f);
    }
}
