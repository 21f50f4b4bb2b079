/*
 * Draws each picture from a signed distance, negative inside the outline and positive outside.
 * Paint asks a lambda for the colour at each texture coordinate, and Shape turns the distance
 * there into alpha. Math.Min joins overlapping shapes, since a point inside either one has a
 * negative distance.
 */
using static Pilamo.Content.Brush;

namespace Pilamo.Content;

/// <summary>Pictures stamped on tops. They repeat, so that a mirrored stamp finds its picture.</summary>
internal static class Prints
{
    private const int Size = 128;

    public static PixelTexture Star { get; } = Paint(uv => Shape(StarDistance(uv - new Vector2(0.5f)), Theme.Coin));

    public static PixelTexture Bolt { get; } = Paint(uv => Shape(BoltDistance(uv), Theme.Coin));

    public static PixelTexture Badge { get; } = Paint(uv =>
    {
        // Negative between radii 0.34 and 0.46, which leaves a ring 0.12 wide.
        var ring = MathF.Abs(Vector2.Distance(uv, new Vector2(0.5f)) - 0.4f) - 0.06f;
        var letter = Math.Min(Both(Band(uv.X, 0.36f, 0.08f), Band(uv.Y, 0.5f, 0.42f)), Math.Min(Both(Band(uv.X, 0.64f, 0.08f), Band(uv.Y, 0.5f, 0.42f)), Both(Band(uv.Y, 0.5f, 0.08f), Band(uv.X, 0.5f, 0.3f))));
        return Shape(Math.Min(ring, letter), Color.Hex(0xFFFFFF));
    });

    private static PixelTexture Paint(Func<Vector2, Color> colorAt) =>
        new PixelTexture(Size, Size) { Wrap = TextureWrap.Repeat, Mipmaps = true }.Paint(colorAt);

    // Transparent outside, with an edge about a pixel wide.
    private static Color Shape(float distance, Color color) => color.WithAlpha(Scalar.Clamp01(0.5f - distance * Size));

    private static float StarDistance(Vector2 at)
    {
        const int Points = 5;
        var angle = MathF.Atan2(at.X, at.Y);
        var sector = MathF.Tau / Points;
        // Runs from 0 at a point of the star to 1 midway between two: 72 degrees gives 0, radius
        // 0.44; 36 degrees gives 1, radius 0.2.
        var within = MathF.Abs(Scalar.Repeat(angle + sector / 2, sector) - sector / 2) / (sector / 2);
        var edge = Scalar.Lerp(0.44f, 0.2f, within);
        return at.Length() - edge;
    }

    private static float BoltDistance(Vector2 uv)
    {
        // The halves overlap from 0.48 to 0.56 in height, so the bolt has no gap.
        var upper = Both(Both(Above(uv.Y, 0.48f), Below(uv.Y, 0.92f)), Band(uv.X - (uv.Y - 0.48f) * 0.5f, 0.5f, 0.22f));
        var lower = Both(Both(Above(uv.Y, 0.08f), Below(uv.Y, 0.56f)), Band(uv.X - (uv.Y - 0.56f) * 0.5f, 0.46f, 0.22f));
        return Math.Min(upper, lower);
    }
}
