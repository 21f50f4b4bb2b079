/*
 * Checks the installed pieces against each other, against their meshes and against the texture
 * that draws their outline. The constructor installs the set, which the tests then read from
 * Parts.Instance. The mesh and outline tests go through AllRotations, and FrontOf finds the front
 * face of one cube in a rotated piece. HasRim then reads from the texture whether that face has a
 * line on a given side.
 */
namespace Pilamo.Tests;

/// <summary>The authored pieces agree with the rules that land them and with the texture that outlines them.</summary>
public sealed class PieceSetTests : GameTest
{
    public PieceSetTests() => PieceSet.Install();

    private static IEnumerable<(Part Part, int Rotation)> AllRotations =>
        Parts.Instance.parts.Values.SelectMany(part => Enumerable.Range(0, 4).Select(rotation => (part, rotation)));

    [Fact]
    public void TheSetHoldsTenDifferentPiecesWithTheSquareFirstAndABarOfEachLength()
    {
        var set = Parts.Instance;

        Assert.Equal(Enumerable.Range(1, 10), set.parts.Keys.Order());
        // The smallest description over the rotations stands for the piece, so two entries that
        // differ only by a turn would share it and lower the count.
        Assert.Equal(10, set.parts.Values.Select(part => part.vectors.Select(Describe).Min()).Distinct().Count());
        Assert.Equal([2, 2], set.getPart(1).heights[0]);
        for (var length = 1; length <= 4; length++)
        {
            var bar = set.getFlatPart(length);
            Assert.All(bar.rotation, rotation => Assert.Equal(Enumerable.Repeat(1, length), set.getPart(bar.id).heights[(int)rotation]));
        }

        // Sorting makes the text independent of the order of the cubes: (1, 0) and (0, 0) give
        // "0010" either way. It relies on coordinates of one digit.
        static string Describe(Vector2[] cubes) => string.Concat(cubes.Select(cube => $"{(int)cube.X}{(int)cube.Y}").Order());
    }

    [Fact]
    public void EveryCubeIsDrawnWhereItLandsWithTheFaceThatAFloorLineGets()
    {
        foreach (var (part, rotation) in AllRotations)
        {
            var whole = part.meshes[rotation];
            var drawn = whole.Vertices.ToArray().Zip(whole.Uvs.ToArray(), whole.Colors.ToArray()).ToArray();
            Assert.Equal(part.vectors[rotation].Length, part.parts[rotation].frontParts.Sum(column => column.mesh.Count(face => face is not null)));
            // The vertex colour carries the rotation in two bits, red for 2 and green for 1, so
            // rotation 3 has both.
            Assert.Equal(rotation, 2 * whole.Colors[0].R + whole.Colors[0].G);
            foreach (var cube in part.vectors[rotation])
            {
                var front = FrontOf(part, rotation, cube);
                // A cube's own face is drawn at column 0 and row 0, so it is turned by 12 degrees
                // for each column and raised by its row before it is looked for in the whole mesh.
                var corner = Quaternion.Euler(0, 12 * cube.X, 0) * front.Vertices[0] + new Vector3(0, cube.Y, 0);
                Assert.Contains(drawn, vertex =>
                    Vector3.Distance(vertex.First, corner) < 1e-4f && vertex.Second == front.Uvs[0] && vertex.Third == front.Colors[0]);
            }
        }
    }

    [Fact]
    public void TheOutlineRunsRoundAPieceAndNeverThroughIt()
    {
        var texture = (PixelTexture)PieceMaterial.Create().MainTexture!;
        foreach (var (part, rotation) in AllRotations)
        {
            var cubes = part.vectors[rotation];
            foreach (var cube in cubes)
            {
                var uvs = FrontOf(part, rotation, cube).Uvs;
                // Corners 0 and 3 are opposite, so their mean is the middle of the face. The other
                // two values are the steps in the texture to the next column and the next row,
                // taken from the corners because the face may be turned in the texture.
                var (middle, nextColumn, nextRow) = ((uvs[0] + uvs[3]) / 2, uvs[0] - uvs[1], uvs[2] - uvs[0]);
                foreach (var step in new[] { Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY })
                    Assert.Equal(!cubes.Contains(cube + step), HasRim(texture, middle, nextColumn * step.X + nextRow * step.Y));
            }
        }
    }

    private static Mesh FrontOf(Part part, int rotation, Vector2 cube) => part.parts[rotation].frontParts[(int)cube.X].mesh[(int)cube.Y]!;

    private static bool HasRim(PixelTexture texture, Vector2 uv, Vector2 towards)
    {
        // One pixel describes a cell by its four channels: red and blue for the sides towards
        // lower and higher U, green and alpha for lower and higher V. The longer part of the
        // direction chooses the axis, and its sign the side.
        var sides = texture.GetPixel((int)MathF.Floor(uv.X * texture.Width), (int)MathF.Floor(uv.Y * texture.Height));
        var alongU = Math.Abs(towards.X) > Math.Abs(towards.Y);
        var side = alongU ? (towards.X < 0 ? sides.R : sides.B) : (towards.Y < 0 ? sides.G : sides.A);
        return side == 1;
    }
}
