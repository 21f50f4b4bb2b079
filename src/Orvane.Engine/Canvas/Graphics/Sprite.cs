using System.Globalization;
using System.Xml;

namespace Orvane.Engine;

/// <summary>A picture for the canvas: an SVG drawing or a texture.</summary>
public sealed class Sprite : Asset
{
    private Sprite(string name, Vector2 size)
    {
        Name = name;
        Size = size;
    }

    public string? Svg { get; private init; }

    public PixelTexture? Texture { get; private init; }

    /// <summary>The drawing's view box, or the texture's pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>The margins, in the units of <see cref="Size"/>, that a sliced graphic does not stretch.</summary>
    public Insets Border { get; private init; }

    /// <summary>A drawing whose root has a view box. Draw it in white where a graphic's colour should show.</summary>
    public static Sprite FromSvg(string name, string svg, Insets border = default) =>
        new(name, ViewBoxSize(name, svg)) { Svg = svg, Border = border };

    public static Sprite FromTexture(PixelTexture texture, Insets border = default) =>
        new(texture.Name, new Vector2(texture.Width, texture.Height)) { Texture = texture, Border = border };

    private static Vector2 ViewBoxSize(string name, string svg)
    {
        using var reader = XmlReader.Create(new StringReader(svg));
        reader.MoveToContent();
        if (reader.GetAttribute("viewBox")?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is not [_, _, var width, var height])
        {
            throw new FormatException($"The drawing {name} has no view box.");
        }

        return new Vector2(float.Parse(width, CultureInfo.InvariantCulture), float.Parse(height, CultureInfo.InvariantCulture));
    }
}
