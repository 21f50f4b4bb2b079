using SkiaSharp;

namespace Orvane.Engine;

/// <summary>A texture whose pixels are kept in memory, where code can read and paint them.</summary>
public sealed class PixelTexture(int width, int height) : Texture(width, height)
{
    private const int BytesPerPixel = 4;

    private byte[]? data;
    private Func<byte[]>? painter;
    private readonly Lock painting = new();

    /// <summary>Changes whenever the pixels do.</summary>
    public int Version { get; private set; }

    /// <summary>Red, green, blue and straight alpha, a byte each, bottom row first.</summary>
    public ReadOnlySpan<byte> Pixels
    {
        get => Bytes;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNotEqual(value.Length, Width * Height * BytesPerPixel);
            painter = null;
            value.CopyTo(data ??= new byte[value.Length]);
            Version++;
        }
    }

    /// <summary>Painted when they are first drawn or read, so that a picture nobody looks at costs neither time nor memory.</summary>
    private byte[] Bytes
    {
        get
        {
            if (data is not null) return data;
            lock (painting)
            {
                if (data is not null) return data;
                var painted = painter?.Invoke() ?? new byte[Width * Height * BytesPerPixel];
                ArgumentOutOfRangeException.ThrowIfNotEqual(painted.Length, Width * Height * BytesPerPixel);
                painter = null;
                return data = painted;
            }
        }
    }

    /// <summary>Paints pixels that are still to be painted, so that the first look at them need not wait.</summary>
    public void PaintNow() => _ = Bytes;

    /// <summary>Gives the pixels, in the layout of <see cref="Pixels"/>, once somebody needs them.</summary>
    public Func<byte[]> PaintedBy
    {
        init => painter = value;
    }

    /// <summary>Reads a PNG or JPEG file; null when the bytes are not a whole picture, or it has a side longer than allowed.</summary>
    public static PixelTexture? Decode(ReadOnlySpan<byte> file, TextureWrap wrap = TextureWrap.Clamp, bool mipmaps = false, int longestSide = int.MaxValue)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || Math.Max(codec.Info.Width, codec.Info.Height) > longestSide) return null;
        if (codec.GetPixels(Layout(codec.Info.Width, codec.Info.Height), out var rows) != SKCodecResult.Success)
            return null;

        var (width, height) = (codec.Info.Width, codec.Info.Height);
        return new PixelTexture(width, height) { Wrap = wrap, Mipmaps = mipmaps, Pixels = UpsideDown(rows, height) };
    }

    public byte[] EncodePng()
    {
        using var image = SKImage.FromPixelCopy(Layout(Width, Height), UpsideDown(Bytes, Height));
        using var file = image.Encode();
        return file.ToArray();
    }

    /// <summary>Outside the texture, its <see cref="Texture.Wrap"/> decides.</summary>
    public Color GetPixel(int x, int y)
    {
        var pixel = PixelAt(x, y);
        return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
    }

    public void SetPixel(int x, int y, Color color)
    {
        var pixel = PixelAt(x, y);
        pixel[0] = ToByte(color.R);
        pixel[1] = ToByte(color.G);
        pixel[2] = ToByte(color.B);
        pixel[3] = ToByte(color.A);
        Version++;
    }

    /// <summary>Gives every pixel the colour for the texture coordinate of its centre.</summary>
    public PixelTexture Paint(Func<Vector2, Color> colorAt)
    {
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
                SetPixel(x, y, colorAt(new Vector2((x + 0.5f) / Width, (y + 0.5f) / Height)));
        }

        return this;
    }

    /// <summary>The bilinear colour at a texture coordinate.</summary>
    public Color Sample(Vector2 uv)
    {
        var point = uv * new Vector2(Width, Height) - new Vector2(0.5f);
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var below = Color.Lerp(GetPixel(x, y), GetPixel(x + 1, y), point.X - x);
        var above = Color.Lerp(GetPixel(x, y + 1), GetPixel(x + 1, y + 1), point.X - x);
        return Color.Lerp(below, above, point.Y - y);
    }

    private static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);

    private static byte[] UpsideDown(byte[] rows, int height)
    {
        var turned = new byte[rows.Length];
        var stride = rows.Length / height;
        for (var y = 0; y < height; y++)
            Array.Copy(rows, y * stride, turned, (height - 1 - y) * stride, stride);

        return turned;
    }

    private Span<byte> PixelAt(int x, int y) => Bytes.AsSpan((Inside(y, Height) * Width + Inside(x, Width)) * BytesPerPixel, BytesPerPixel);

    private int Inside(int index, int size) => Wrap == TextureWrap.Clamp ? Math.Clamp(index, 0, size - 1) : (index % size + size) % size;
}
