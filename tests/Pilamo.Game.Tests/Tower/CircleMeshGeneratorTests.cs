/*
 * Checks the ring meshes that CircleMeshGenerator makes, first as single cubes through the static
 * generate and then as whole pieces through generateShapes. The piece tests go through Generate,
 * which turns a text map into shapes, and compare names, vertex counts and texture cells.
 * Positions are compared through AssertNear, which allows an error of 1e-4.
 */
namespace Pilamo.Tests;

/// <summary>Ring segments, their texture coordinates, and pieces assembled from a shape map.</summary>
public sealed class CircleMeshGeneratorTests : GameTest
{
    private const int MapSize = 7;

    [Fact]
    public void ACubeFacesOutwardsAndMeetsTheNextColumn()
    {
        // With 30 columns each one spans 12 degrees, so turning corner 1 by 12 degrees must give
        // corner 0. Neighbouring cubes then meet without a gap.
        var cube = CircleMeshGenerator.generate(30, 1, 1, 1, default, default);

        Assert.Equal(24, cube.VertexCount);
        AssertNear(new Vector3(5.257182f, 0, -0.552552f), cube.Vertices[0]);
        AssertNear(new Vector3(4.257182f, 1, 0.447448f), cube.Vertices[7]);
        AssertNear(cube.Vertices[0], Quaternion.Euler(0, 12, 0) * cube.Vertices[1]);
        AssertNear(cube.Normals[0], Quaternion.Euler(0, 12, 0) * cube.Normals[1]);
        foreach (var triangle in cube.Triangles.ToArray().Chunk(3))
        {
            // The cross product gives the side a triangle faces. A positive dot product with the
            // direction away from the centre means that it is wound to face outwards.
            var (a, b, c) = (cube.Vertices[triangle[0]], cube.Vertices[triangle[1]], cube.Vertices[triangle[2]]);
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), a - cube.Bounds.Center) > 0);
        }
    }

    [Fact]
    public void OffsetsMoveEachSideOfACube()
    {
        // Four columns and a radius argument of 0 leave a plain unit cube, so the offsets can be
        // read directly: the top goes from 1 to 1.1, the bottom from 0 to -0.3, and the two ends
        // from 0.5 to 0.7 and from -0.5 to -0.9.
        var front = CircleMeshGenerator.generate(4, 1, 1, 0, default, SideMask.Front, new Vector4(0.1f, 0.2f, -0.3f, 0.4f), 0);

        AssertNear(new Vector3(0.5f, -0.3f, -0.9f), front.Vertices[0]);
        AssertNear(new Vector3(0.5f, 1.1f, 0.7f), front.Vertices[3]);
    }

    [Theory]
    [InlineData("1", "shape_1_0", 6)]
    [InlineData("0110/0110", "shape_1_0", 16)]
    [InlineData("AA01/3301", "shape_10_0 shape_1_0 shape_3_0", 10)]
    public void PiecesComeInOrderOfAppearanceWithoutCoveredFaces(string map, string names, int facesOfFirst)
    {
        var shapes = Generate(map);

        // Every piece yields four shapes, and the first quarter of the array holds the "_0" shape
        // of each. A face has four vertices: the two cells of A have 12 faces, less the 2 between
        // them, which makes 10 faces and 40 vertices.
        Assert.Equal(names.Split(' '), shapes.Take(shapes.Length / 4).Select(shape => shape.name));
        Assert.Equal(4 * facesOfFirst, shapes[0].mesh.VertexCount);
    }

    [Theory]
    [InlineData(0, 0, 3, 6)]
    [InlineData(1, 0, 6, 6)]
    [InlineData(2, 1, 0, 6)]
    public void ATopShowsTheEdgeCellForItsTwoEnds(int column, int row, int cellX, int cellY)
    {
        var tops = Generate("1110000/0010000")[0].topParts;

        // Rows are listed from the bottom up, so cell (2, 0) has cell (2, 1) on it and gets no
        // top. Of the others, a top joined on one side shows cell 3, on both sides 6, and on
        // neither 0.
        Assert.Null(tops[2, 0]);
        AssertNear(new Vector3(cellX + 0.05f, cellY + 0.05f, 0), new Vector3(tops[column, row]!.Uvs[0] * MapSize, 0));
    }

    private static CircleMesh[] Generate(string map)
    {
        var generator = new CircleMeshGenerator { stepCount = 30, height = 1, tickness = 1, shapeMap = map.Split('/') };
        generator.generateShapes();
        return generator.generatedShapes;
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"Expected {expected}, but it is {actual}.");
}
