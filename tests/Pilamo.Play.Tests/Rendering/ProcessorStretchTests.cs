using Orvane.Desktop;

namespace Pilamo.Play.Tests;

/// <summary>The processor's stretch of a narrower picture over the window, held to the stretch shader's own maths.</summary>
public sealed unsafe class ProcessorStretchTests
{
    // Enlarged twice, where every pixel takes one of the picture's whole; the quality levels' odd enlargements, where most
    // blend two; tiny pictures, all edge; a width that is no multiple of eight; a little enlarged, where eight target
    // pixels read from nine of the picture's; the same size; a larger picture.
    [WideProcessorTheory]
    [InlineData(640, 360, 1280, 720)]
    [InlineData(1248, 702, 1920, 1080)]
    [InlineData(1024, 576, 1280, 720)]
    [InlineData(5, 3, 17, 9)]
    [InlineData(1, 1, 11, 3)]
    [InlineData(831, 467, 1039, 584)]
    [InlineData(100, 9, 105, 10)]
    [InlineData(13, 7, 13, 7)]
    [InlineData(20, 12, 13, 7)]
    public void EachPixelIsTheShadersReadOfThePictureOpaqueBlueFirstAndRowsFromTheTop(int sourceWidth, int sourceHeight, int targetWidth, int targetHeight)
    {
        var source = Picture(sourceWidth, sourceHeight);
        var target = new uint[targetWidth * targetHeight];

        fixed (uint* from = source, into = target) ProcessorStretch.Apply(from, sourceWidth, sourceHeight, into, targetWidth, targetHeight, 0, targetHeight);

        // Within a level everywhere, and rounded as the shader rounds: a level off in a few channels, not in half of them.
        var differing = 0;
        for (var y = 0; y < targetHeight; y++)
        {
            for (var x = 0; x < targetWidth; x++)
            {
                var (expected, actual) = (ShadersRead(source, sourceWidth, sourceHeight, targetWidth, targetHeight, x, y), target[y * targetWidth + x]);
                var offs = Enumerable.Range(0, 3).Select(channel => Math.Abs((int)((expected >> (8 * channel)) & 0xff) - (int)((actual >> (8 * channel)) & 0xff)));
                Assert.True(offs.All(off => off <= 1) && actual >> 24 == 0xff, $"At ({x}, {y}) from the top: {actual:x8}, where the shader gives {expected:x8}");
                differing += offs.Count(off => off > 0);
            }
        }

        Assert.InRange(differing, 0, 3 * target.Length / 20);
    }

    // Bands of rows are stretched on several threads at once, each from its own place in the picture's rows.
    [WideProcessorFact]
    public void BandsOfRowsInAnyOrderAndOnSeveralThreadsGiveWhatOneCallGivesAndAFrameAllocatesNothing()
    {
        const int SourceWidth = 1248, SourceHeight = 702, TargetWidth = 1920, TargetHeight = 1080;
        var source = Picture(SourceWidth, SourceHeight);
        var whole = new uint[TargetWidth * TargetHeight];
        var halves = new uint[whole.Length];
        var bands = new uint[whole.Length];
        int[] edges = [0, 1, 151, 152, 400, 700, 1079, TargetHeight];

        long allocated;
        fixed (uint* from = source, intoWhole = whole, intoHalves = halves, intoBands = bands)
        {
            var (picture, intoEach) = ((nint)from, (nint)intoBands);
            Stretch(picture, (nint)intoWhole, 0, TargetHeight);
            // The rows that an earlier picture left behind are not taken for this one's.
            fixed (uint* earlier = new uint[source.Length]) Stretch((nint)earlier, (nint)intoHalves, 0, TargetHeight / 2);
            var before = GC.GetAllocatedBytesForCurrentThread();
            Stretch(picture, (nint)intoHalves, TargetHeight / 2, TargetHeight);
            Stretch(picture, (nint)intoHalves, 0, TargetHeight / 2);
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            Parallel.For(0, edges.Length - 1, band => Stretch(picture, intoEach, edges[band], edges[band + 1]));
        }

        Assert.Equal(0, allocated);
        Assert.True(whole.AsSpan().SequenceEqual(halves), "Two halves differ from one call.");
        Assert.True(whole.AsSpan().SequenceEqual(bands), "Bands on several threads differ from one call.");

        static void Stretch(nint picture, nint into, int first, int end) =>
            ProcessorStretch.Apply((uint*)picture, SourceWidth, SourceHeight, (uint*)into, TargetWidth, TargetHeight, first, end);
    }

    /// <summary>RGBA words, rows from the bottom: a smooth rise of red, hard stripes of green, blue and alpha all over the place.</summary>
    private static uint[] Picture(int width, int height)
    {
        var picture = new uint[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var red = (uint)(x * 255 / Math.Max(width - 1, 1));
                var green = (uint)((x / 3 + y / 2) % 2 * 255);
                var blue = (uint)(x * 97 + y * 57 + x * y * 13) & 0xff;
                var alpha = (uint)(x * 31 + y * 7) & 0xff;
                picture[y * width + x] = red | green << 8 | blue << 16 | alpha << 24;
            }
        }

        return picture;
    }

    /// <summary>
    /// What the stretch shader gives, as a BGRA word, for the pixel of the target at (<paramref name="x"/>,
    /// <paramref name="y"/>) counted from the top: its coordinates at the pixel's centre, and the texture's smooth read
    /// there, edges clamped, in floating point.
    /// </summary>
    private static uint ShadersRead(uint[] picture, int width, int height, int targetWidth, int targetHeight, int x, int y)
    {
        var size = new Vector2(width, height);
        var uv = new Vector2(x + 0.5f, targetHeight - 1 - y + 0.5f) / new Vector2(targetWidth, targetHeight);
        var enlarged = Vector2.Max(new Vector2(targetWidth, targetHeight) / size, Vector2.One);
        var place = uv * size - new Vector2(0.5f);
        var below = Floor(place);
        var across = Vector2.Clamp((place - below - new Vector2(0.5f)) * enlarged + new Vector2(0.5f), Vector2.Zero, Vector2.One);

        // The texture's linear read at texel coordinates (below + across + 0.5) / size, in its own texels.
        var read = below + across;
        var corner = Floor(read);
        var share = read - corner;
        var word = 0xff000000u;
        foreach (var (channel, shift) in (ReadOnlySpan<(int, int)>)[(0, 16), (1, 8), (2, 0)])
        {
            float Texel(float column, float row) =>
                (picture[Math.Clamp((int)row, 0, height - 1) * width + Math.Clamp((int)column, 0, width - 1)] >> (8 * channel) & 0xff) / 255f;
            var low = float.Lerp(Texel(corner.X, corner.Y), Texel(corner.X + 1, corner.Y), share.X);
            var high = float.Lerp(Texel(corner.X, corner.Y + 1), Texel(corner.X + 1, corner.Y + 1), share.X);
            word |= (uint)MathF.Round(float.Lerp(low, high, share.Y) * 255, MidpointRounding.AwayFromZero) << shift;
        }

        return word;

        static Vector2 Floor(Vector2 value) => new(MathF.Floor(value.X), MathF.Floor(value.Y));
    }
}
