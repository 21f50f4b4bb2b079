/*
 * Compares the figures' generated meshes with the skeleton, the painted texture with the mesh's
 * texture coordinates, and the runner's shadow with the terrain below it. Only the shadow test
 * loads a tower itself; it lays terrain and takes a step before it reads the mesh.
 */
namespace Pilamo.Tests;

public class FigureTests : TowerTest
{
    private const int TextureSize = 256;

    [Fact]
    public void SolesAndPalmsLieWhereTheMovesPlantThem()
    {
        var joints = Anatomy.Skeleton.Place(Anatomy.Skeleton.RestPose);
        foreach (var mesh in new[] { Figure.Runner.Mesh, Figure.Guard.Mesh })
        {
            // A vertex belongs to the hand when its first bone weight names the right hand, so arm
            // vertices cannot decide the smallest X.
            var hand = mesh.Vertices.ToArray().Where((_, i) => mesh.Skin!.Weights[i].First.Bone == (int)HumanBone.RightHand);

            Assert.Equal(Anatomy.Skeleton.ContactOf(Limb.RightFoot, joints).Y, mesh.Bounds.Min.Y, 0.003f);
            Assert.Equal(Anatomy.Skeleton.ContactOf(Limb.RightHand, joints).X, hand.Min(vertex => vertex.X), 0.006f);
        }
    }

    [Theory]
    [InlineData(Headgear.Quiff)]
    [InlineData(Headgear.Cap)]
    public void PaintLandsOnTheSpotItWasMeantFor(Headgear headgear)
    {
        var mesh = FigureMesh.Build("Model", bulk: 0, headgear);
        var texture = FigurePainter.Paint(TextureSize, point => ColorOf(point.Position));

        for (var i = 0; i < mesh.VertexCount; i++)
        {
            var miss = Vector4.Distance(ColorOf(mesh.Vertices[i]).ToVector(), texture.Sample(mesh.Uvs[i]).ToVector());
            Assert.True(miss < 0.025f, $"The vertex at {mesh.Vertices[i]} shows paint from {miss} away.");
        }

        // Gives each place its own colour, so paint that lands elsewhere shows as a distance:
        // (0.1, 1.5, 0) becomes (0.6, 0.75, 0.5).
        static Color ColorOf(Vector3 place) => new(place.X + 0.5f, place.Y / 2, place.Z + 0.5f);
    }

    [Fact]
    public void TheShadowLiesOnEachColumnAtItsOwnHeightAndFadesWithDistance()
    {
        LoadTower();
        SetTerrain("0135", column: 2);
        Step();

        var mesh = Runner.Transform.Find("Shadow")!.Object.Require<ColumnShadow>().MeshFor(Camera.Main!);
        var strengths = mesh.Vertices.ToArray().Zip(mesh.Colors.ToArray()).ToLookup(corner => Scalar.RoundToInt(corner.First.Y), corner => corner.Second.A);

        Assert.Equal([1, 3, 5], strengths.Select(row => row.Key));
        // The strongest corner at height 1 may reach 70% of the weakest one at height 3, but must
        // not be zero.
        Assert.InRange(strengths[1].Max(), 0.01f, strengths[3].Min() * 0.7f);
        Assert.Equal(0, strengths[5].Max());
    }
}
