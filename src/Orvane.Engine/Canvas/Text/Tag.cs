namespace Orvane.Engine;

/// <summary>What a rich text tag changes.</summary>
internal enum TagKind
{
    Bold,
    Italic,
    Break,
    Size,
    Color,
}

/// <summary>A rich text tag, <paramref name="Length"/> characters long.</summary>
internal readonly record struct Tag(TagKind Kind, int Length)
{
    public bool Closes { get; init; }

    public float Size { get; init; }

    /// <summary>Whether <see cref="Size"/> is a factor on the label's own size.</summary>
    public bool IsRelative { get; init; }

    public Color Color { get; init; }
}
