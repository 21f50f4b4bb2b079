namespace Pilamo.Content;

/// <summary>Paints a figure's texture, be it an outfit or a mask of its regions, by asking for the colour of each spot on the body.
/// The painting waits until the texture is first drawn or read.</summary>
public static class FigurePainter
{
    private const int BytesPerPixel = 4;

    /// <param name="size">A multiple of <see cref="Island.Cells"/>.</param>
    /// <param name="colorAt">Is called from several threads at once.</param>
    /// <param name="parts">The surfaces to paint; the rest of the texture stays transparent. All when null.</param>
    public static PixelTexture Paint(int size, Func<BodyPoint, Color> colorAt, IReadOnlySet<BodyPart>? parts = null) =>
        new(size, size) { Wrap = TextureWrap.Clamp, Mipmaps = true, PaintedBy = () => PaintPixels(size, colorAt, parts) };

    /// <summary>The pixels of <see cref="Paint"/>, painted at once.</summary>
    public static byte[] PaintPixels(int size, Func<BodyPoint, Color> colorAt, IReadOnlySet<BodyPart>? parts = null)
    {
        Patch[] patches = [.. AllPatches.Where(patch => parts?.Contains(patch.Island.Part) ?? true)];
        var pixels = new byte[size * size * BytesPerPixel];
        Parallel.ForEach(patches, patch => PaintIsland(patch, size, pixels, colorAt));
        return pixels;
    }

    private static Patch[] AllPatches => [.. BodyModel.Patches, .. HeadModel.Patches, .. HeadModel.Quiff, .. HeadModel.Cap, .. HeadModel.Worn];

    private static void PaintIsland(Patch patch, int size, byte[] pixels, Func<BodyPoint, Color> colorAt)
    {
        var (surface, island, _) = patch;
        var cell = size / Island.Cells;
        var points = new Vector3[surface.Sides + 1];
        var normals = new Vector3[surface.Sides + 1];
        for (var y = island.Bottom * cell; y < (island.Bottom + island.Height) * cell; y++)
        {
            Slice(surface, island.SharesAt(new Vector2(0, y + 0.5f) / size).Y, points, normals);
            for (var x = island.Left * cell; x < (island.Left + island.Width) * cell; x++)
            {
                var place = Scalar.Repeat(island.SharesAt(new Vector2(x + 0.5f, 0) / size).X * surface.Sides, surface.Sides);
                var column = (int)place;
                var position = Vector3.Lerp(points[column], points[column + 1], place - column);
                var normal = Vector3.Lerp(normals[column], normals[column + 1], place - column);
                Store(colorAt(new BodyPoint(island.Part, position, normal)), pixels, (y * size + x) * BytesPerPixel);
            }
        }
    }

    /// <summary>The ring that lies a share of the way along the surface.</summary>
    private static void Slice(Surface surface, float along, Vector3[] points, Vector3[] normals)
    {
        var ring = 0;
        while (ring < surface.Rings - 2 && surface.Along[ring + 1] < along) ring++;
        var share = Scalar.InverseLerp(surface.Along[ring], surface.Along[ring + 1], along);
        for (var column = 0; column < points.Length; column++)
        {
            points[column] = Vector3.Lerp(surface.Point(ring, column), surface.Point(ring + 1, column), share);
            normals[column] = Vector3.Lerp(surface.Normal(ring, column), surface.Normal(ring + 1, column), share);
        }
    }

    private static void Store(Color color, byte[] pixels, int at)
    {
        var bytes = Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One) * byte.MaxValue + new Vector4(0.5f);
        pixels[at] = (byte)bytes.X;
        pixels[at + 1] = (byte)bytes.Y;
        pixels[at + 2] = (byte)bytes.Z;
        pixels[at + 3] = (byte)bytes.W;
    }
}
