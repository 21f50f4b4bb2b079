/*
 * Checks small helpers that share no state: arithmetic and arrays, colours, CSV, meshes and the
 * object dumper. Expected values are written out, so each assertion doubles as a worked example.
 * The world gets a device profile only for the version number read in the first test.
 */
namespace Pilamo.Tests;

public sealed class UtilityTests() : GameTest(new WorldSettings { Device = new DeviceProfile { AppVersion = "1.0.beta.7" } })
{
    [Fact]
    public void NumbersWrapSplitAndTurn()
    {
        // The result stays within 0 to 29 for negative numbers too: -31 gives 29, where the %
        // operator would give -1.
        Assert.Equal([29, 0, 29], new[] { -1, 30, -31 }.Select(x => OrMath.mod(x, 30)));
        Assert.Equal([7, 2, 1, 10], [.. OrMath.intToDigits(72), .. OrMath.stringToDigits("1A")]);
        // A quarter turn clockwise: each new row is an old column read from the bottom up.
        Assert.Equal([[4, 1], [5, 2], [6, 3]], ArrayUtils.rotateArray(ArrayUtils.multiToJagged(new[,] { { 1, 2, 3 }, { 4, 5, 6 } })));
        // The part "beta" is no number and does not keep the others from counting.
        Assert.Equal(10007, ApplicationUtil.IntVersion());
    }

    [Fact]
    public void HuesGoRoundTheWheel()
    {
        // Steps of an eighth are 45 degrees each, and a hue of 1 is red again. Without saturation
        // the result is a grey of the given brightness, even for a hue of 2.
        Color[] wheel = [new(1, 0, 0), new(1, 0.75f, 0), new(0.5f, 1, 0), new(0, 1, 0.25f), new(0, 1, 1), new(0, 0.25f, 1), new(0.5f, 0, 1), new(1, 0, 0.75f), new(1, 0, 0)];
        Assert.Equal(wheel, Enumerable.Range(0, 9).Select(eighth => HSBColor.ToColor(new HSBColor(eighth / 8f, 1, 1))));
        Assert.Equal(new Color(0.4f, 0.4f, 0.4f), HSBColor.ToColor(new HSBColor(2, 0, 0.4f)));
    }

    [Fact]
    public void CsvRowsSurviveQuotesCommasAndLineBreaks()
    {
        // A line break inside a field must not split its row, and a field that reads %NL% must
        // come back as that text and not as a line break.
        string[][] rows = [["plain", "end"], ["a,b", "say \"hi\""], ["two\nlines", ""], ["", "%NL%"]];
        Assert.True(CsvHelper.Decode(string.Join('\n', rows.Select(CsvHelper.CodeLine)) + "\n", out var read));
        Assert.Equal(rows, read);

        Assert.All(["", "a\"b", "\"a\"b", "\"open"], line => Assert.False(CsvHelper.DecodeLine(line, out _)));
        Assert.False(CsvHelper.Decode("a\nb,c\"", out _));
        // Both numbers count from zero: the stray quote is in the second field of the second line.
        Assert.Equal("Decode failed on line 1, column 1", LoggedErrors.Last());
    }

    [Fact]
    public void BakingAScaleLeavesTheSharedMeshAloneAndAGradientFollowsTheResult()
    {
        var shared = new Mesh { Vertices = [new(0, 0.5f, 0), new(0, 1.5f, 0)] };
        var renderer = new SceneObject("scaled").Add(new MeshRenderer { Mesh = shared });
        var child = new SceneObject("child", renderer.Transform).Transform;
        (renderer.Transform.LocalScale, child.LocalPosition) = (new Vector3(1, 2, 1), Vector3.One);

        // The height scale of 2 moves the vertices from 0.5 and 1.5 to 1 and 3. Over the range 0
        // to 2 that gives an alpha of 0.5 and one capped at 1. The child keeps its world position
        // of (1, 2, 1) although its parent's scale is now 1.
        MeshUtils.BakeScaleToFilter(renderer.Transform);
        var colors = MeshUtils.SetVertexColor(renderer.Mesh!, Color.White, graidentByHeight: true, new Vector2(0, 2)).Colors.ToArray();

        Assert.Equal([0.5f, 1], colors.Select(color => color.A));
        Assert.Equal((0.5f, new Vector3(1, 2, 1), Vector3.One), (shared.Vertices[0].Y, child.Position, renderer.Transform.LocalScale));
    }

    [Fact]
    public void ADumpEndsAtACycle()
    {
        List<object> loop = [1];
        loop.Add(loop);
        Assert.Equal("List`1:\n  [0]: 1\n  [1]: (see above)\n", ObjectDumper.Dump(loop).ReplaceLineEndings("\n"));
    }
}
