namespace Orvane.Engine;

/// <summary>What a texture shows outside 0..1.</summary>
public enum TextureWrap
{
    Repeat,
    Clamp,
}

/// <summary>How a texture is read between its pixels.</summary>
public enum TextureFilter
{
    Smooth,
    Nearest,
}

/// <summary>A picture that shaders can sample; (0, 0) is its bottom left.</summary>
public abstract class Texture : Asset
{
    private protected Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
    }

    public int Width { get; }

    public int Height { get; }

    public TextureWrap Wrap { get; init; }

    public TextureFilter Filter { get; init; }

    public bool Mipmaps { get; init; }
}
