namespace Pilamo.Content;

/// <summary>The game's lettering. In rich text, every face draws "^" as the coin.</summary>
public static class Fonts
{
    /// <summary>For titles and scores.</summary>
    public static Font Title { get; } = Load("ExtraBoldItalic");

    public static Font Bold { get; } = Load("ExtraBold", italic: Title);

    /// <summary>For everything else.</summary>
    public static Font Body { get; } = Load("SemiBold", Bold, Load("SemiBoldItalic"));

    private static Font Load(string face, Font? bold = null, Font? italic = null) =>
        new($"Open Sans {face}", Embedded.Bytes($"OpenSans-{face}.ttf")) { Bold = bold, Italic = italic, Symbol = Icons.Coin };
}
