/*
 * Pins down how renderers share materials, how a shader expands its includes, and how a pixel
 * texture is encoded, sampled and painted late. The `shared` material is made anew for each test,
 * since xUnit builds a new instance per test. Textures and sources are tiny, so the expected
 * values can be worked out by hand.
 */
namespace Orvane.Engine.Tests;

public class MaterialTests : EngineTest
{
    private static readonly Color Red = new(1, 0, 0);

    private readonly Material shared = new(new Shader(""));

    [Fact]
    public void AnOwnMaterialIsCopiedOnceAndChangesNoOtherRenderer()
    {
        var first = new SceneObject("First").Add(new MeshRenderer { SharedMaterial = shared });
        // Second is given the very list that First reports, so First's own copy must not show up
        // through it.
        var second = new SceneObject("Second").Add(new MeshRenderer { SharedMaterials = first.SharedMaterials });
        first.OwnMaterial.Color = Red;
        var copy = first.Object.Copy().Require<MeshRenderer>();
        copy.OwnMaterial.Color = Color.Black;

        Assert.Same(first.OwnMaterial, first.OwnMaterial);
        Assert.Equal(Red, first.SharedMaterial!.Color);
        Assert.Same(shared, second.SharedMaterial);
        Assert.Equal(Color.White, shared.Color);
    }

    [Fact]
    public void ValuesOutlastAShaderSwapAndTheQueueFollowsIt()
    {
        shared.SetFloat("_Amount", 0.5f);
        shared.SetTextureOffset("_Detail", new Vector2(3, 4));
        shared.Shader = new Shader("") { Queue = RenderQueue.Sky };

        Assert.Equal((0.5f, RenderQueue.Sky), (shared.GetFloat("_Amount"), shared.Queue));
        Assert.Equal(new Vector4(1, 1, 3, 4), shared.GetVector("_Detail_ST"));
    }

    [Fact]
    public void AFileIsIncludedOnceEvenWhenFilesIncludeEachOther()
    {
        // Expanding a pulls in b first, and b's include of a is skipped, which gives B and then A.
        // The second include adds nothing, so C follows.
        var files = new Dictionary<string, string> { ["a"] = "#include \"b\"\nA", ["b"] = "#include \"a\"\nB" };
        var shader = new Shader("#include \"a\"\n#include \"b\"\nC", name => files[name]);

        Assert.Equal("BAC", shader.Source.Replace("\n", ""));
    }

    [Fact]
    public void APictureSurvivesPngAndAnythingElseDecodesToNothing()
    {
        var texture = new PixelTexture(3, 2).Paint(uv => new Color(uv.X, uv.Y, 1, uv.X));
        var file = texture.EncodePng();

        Assert.Equal(texture.Pixels, PixelTexture.Decode(file)!.Pixels);
        Assert.Null(PixelTexture.Decode("<html>Not found</html>"u8));
        Assert.Null(PixelTexture.Decode([]));
        using var seen = SkiaSharp.SKBitmap.Decode(file);
        // Skia counts rows from the top and green grows with uv.Y, so a greener row 0 means that
        // uv.Y points up.
        Assert.True(seen.GetPixel(2, 0).Green > seen.GetPixel(2, 1).Green, "A file's first row is the top one.");
    }

    /// <summary>
    /// Texel centres lie at u 0.25 and 0.75, with red 0 and 1. So 0.5 blends evenly, while -0.25
    /// stays on the left texel under Clamp but becomes 0.75 under Repeat.
    /// </summary>
    [Theory]
    [InlineData(TextureWrap.Clamp, 0.5f, 0.5f)]
    [InlineData(TextureWrap.Clamp, -0.25f, 0)]
    [InlineData(TextureWrap.Repeat, -0.25f, 1)]
    [InlineData(TextureWrap.Repeat, 1, 0.5f)]
    public void SamplingBlendsNeighboursAndWraps(TextureWrap wrap, float u, float red)
    {
        var texture = new PixelTexture(2, 1) { Wrap = wrap };
        texture.SetPixel(1, 0, Red);

        Assert.Equal(red, texture.Sample(new Vector2(u, 0.5f)).R, 4);
    }

    [Fact]
    public void ADeferredPictureIsPaintedOnceWhenFirstReadAndNotAtAllWhenOverwritten()
    {
        var paintings = 0;
        byte[] Paint()
        {
            paintings++;
            return [10, 20, 30, 40];
        }

        var read = new PixelTexture(1, 1) { PaintedBy = Paint };
        var overwritten = new PixelTexture(1, 1) { PaintedBy = Paint };
        Assert.Equal(0, paintings);

        Assert.Equal(20 / 255f, read.GetPixel(0, 0).G, 4);
        read.PaintNow();
        overwritten.Pixels = new byte[] { 1, 2, 3, 4 };
        // Painting leaves Version at 0, while assigning Pixels raises it.
        Assert.Equal((1, 0, 1), (paintings, read.Version, overwritten.Version));
        Assert.Equal([1, 2, 3, 4], overwritten.Pixels.ToArray());
        // Two pixels need eight bytes, so a painter that returns four is refused.
        Assert.Throws<ArgumentOutOfRangeException>(() => new PixelTexture(2, 1) { PaintedBy = Paint }.PaintNow());
    }
}
