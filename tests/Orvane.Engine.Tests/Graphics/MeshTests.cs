/*
 * Covers combining, copying and validating meshes. The tests start from `Triangle`, which the
 * batch tests borrow too, and compare exact indices and channel values.
 */
namespace Orvane.Engine.Tests;

public class MeshTests : EngineTest
{
    /// <summary>
    /// Values outside 0 to 1, and finer than a byte can hold, show up any clamping or rounding of
    /// colours.
    /// </summary>
    private static readonly Color Odd = new(0.123456f, 1.5f, -0.25f, 0.001f);

    [Fact]
    public void CombiningPlacesEachPieceAndKeepsChannelsThatOnlySomeHave()
    {
        var painted = Triangle();
        painted.Colors = [Odd, Odd, Odd];
        painted.Uvs = [new(0, 0), new(0, 2), new(-3, 0)];
        painted.Normals = [new(0, 0, -0.5f), new(0, 0, -0.5f), new(0, 0, -0.5f)];
        // Rotation comes first and then the lift, as row vectors multiply from the left. The
        // corner (1, 0, 0) turns to (0, 0, -1) and ends at (0, 5, -1).
        var turned = Matrix4x4.CreateFromQuaternion(Quaternion.Euler(0, 90, 0)) * Matrix4x4.CreateTranslation(0, 5, 0);

        var mesh = new Mesh();
        mesh.Combine([new(Triangle(), Matrix4x4.Identity), new(painted, turned), new(Triangle(), Matrix4x4.Identity)]);

        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7, 8], mesh.GetTriangles(0).ToArray());
        // Vertices 2 and 8 come from pieces without colours and are filled with white, so the
        // arrays stay in step.
        Assert.Equal([Color.White, Odd, Color.White], new[] { mesh.Colors[2], mesh.Colors[3], mesh.Colors[8] });
        Assert.Equal(new Vector2(-3, 0), mesh.Uvs[5]);
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 5, -1), mesh.Vertices[5]), 4);
        // The normal is turned but not moved, and keeps its length of 0.5.
        Assert.Equal(0, Vector3.Distance(new Vector3(-0.5f, 0, 0), mesh.Normals[3]), 4);
        Assert.Equal(6, mesh.Bounds.Max.Y, 4);
    }

    [Fact]
    public void AMeshCanBeCombinedWithItselfAndAMirroredPieceStillFacesOut()
    {
        var mesh = Triangle();
        // The target is also a source, so its old data must be read before it is replaced.
        // Mirroring reverses the winding, hence the second piece's 3, 4, 5 becomes 3, 5, 4.
        mesh.Combine([new(mesh, Matrix4x4.Identity), new(mesh, Matrix4x4.CreateScale(-1, 1, 1))], oneSubMesh: false);
        mesh.RecalculateNormals();

        Assert.Equal(2, mesh.SubMeshCount);
        Assert.Equal([3, 5, 4], mesh.GetTriangles(1).ToArray());
        Assert.All(mesh.Normals.ToArray(), normal => Assert.Equal(-Vector3.UnitZ, normal));
    }

    [Fact]
    public void ACopyOutlivesChangesToItsSource()
    {
        var mesh = Triangle();
        mesh.Colors = [Odd, Odd, Odd];
        mesh.SetTriangles([2, 1, 0], 1);
        var copy = mesh.Copy();
        mesh.Clear();

        Assert.Equal([0, 1, 2, 2, 1, 0], copy.Triangles.ToArray());
        Assert.Equal(Odd, copy.Colors[2]);
        Assert.True(mesh.Triangles.IsEmpty);
    }

    /// <summary>
    /// In turn: an index equal to the vertex count, a negative one, an incomplete triangle, and
    /// indices with no vertices at all.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 0, 1, 3 })]
    [InlineData(3, new[] { 0, 1, -1 })]
    [InlineData(3, new[] { 0, 1 })]
    [InlineData(0, new[] { 0, 0, 0 })]
    public void BrokenTrianglesAreRefused(int vertices, int[] indices) =>
        Assert.Throws<ArgumentException>(() => new Mesh { Vertices = new Vector3[vertices], Triangles = indices });

    /// <summary>
    /// Faces -Z by its winding. Vertices are set before Triangles because indices without vertices
    /// to point at are refused.
    /// </summary>
    internal static Mesh Triangle(Vector3 corner = default) => new()
    {
        Vertices = [corner, corner + Vector3.UnitY, corner + Vector3.UnitX],
        Triangles = [0, 1, 2],
    };
}
