namespace Orvane.Engine;

/// <summary>A size in whole pixels.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    public float Aspect => (float)Width / Math.Max(1, Height);

    public Vector2 ToVector() => new(Width, Height);
}

/// <summary>The surface the game is shown on, kept up to date by the host.</summary>
public sealed class Display
{
    public PixelSize Size { get; set; } = new(1280, 720);

    public float Dpi { get; set; } = 96;

    /// <summary>
    /// Width chosen for the 3D picture, which is drawn as chosen up to the window's width; one at least as wide as the window
    /// follows it. 0 leaves the width to <see cref="RenderShare"/>.
    /// </summary>
    public int RenderWidth { get; set; }

    /// <summary>The share of the window's width that the 3D picture has while no width is chosen, up to 1.</summary>
    public float RenderShare { get; set; } = 1;

    public int TargetFrameRate { get; set; }

    /// <summary>
    /// Size of the off-screen 3D picture: the window's shape, and never larger than it. The height is the window's height
    /// scaled by the width and cut down to whole pixels, never rounded up, so the picture is never taller than the window's shape.
    /// </summary>
    public PixelSize RenderSize
    {
        get
        {
            var width = Math.Max(1, RenderWidth > 0 ? Math.Min(RenderWidth, Size.Width) : Scalar.RoundToInt(Size.Width * RenderShare));
            return width >= Size.Width ? Size : new PixelSize(width, Math.Max(1, ScaledHeight(width)));
        }
    }

    /// <summary>In whole numbers, so that an exact height does not come out a pixel short through a fraction.</summary>
    private int ScaledHeight(int width) => (int)((long)width * Size.Height / Math.Max(1, Size.Width));
}
