namespace Pilamo.Content;

/// <summary>The colours and measures of every screen. Lengths are canvas units: pixels at 1280 by 720.</summary>
public static class Theme
{
    /// <summary>All spacing is a multiple of this.</summary>
    public const float Step = 8;

    /// <summary>Between the window's edge and what sits in its corners.</summary>
    public const float Margin = 3 * Step;

    public const float CardRadius = 28;
    public const float ControlRadius = 16;
    public const float ControlHeight = 7 * Step;
    public const float ControlWidth = 36 * Step;
    public const float IconSize = 3 * Step;

    public const float TitleSize = 64;
    public const float HeadingSize = 32;
    public const float ButtonSize = 22;
    public const float BodySize = 20;
    public const float CaptionSize = 16;
    public const float SmallestSize = 14;

    public const float DisabledAlpha = 0.5f;

    public static readonly Color Ink = Color.Hex(0x14213D);
    public static readonly Color Paper = Color.White;
    public static readonly Color Accent = Color.Hex(0xFF6B35);
    public static readonly Color Coin = Color.Hex(0xFFC93C);
    public static readonly Color Good = Color.Hex(0x2EC4B6);
    public static readonly Color Bad = Color.Hex(0xE63946);

    /// <summary>Text that matters less.</summary>
    public static readonly Color Slate = Color.Hex(0x5F6C8A);

    /// <summary>Wells sunk into paper: lists and fields.</summary>
    public static readonly Color Mist = Color.Hex(0xEDF1F9);

    /// <summary>Tracks, edges and the faces of ordinary buttons.</summary>
    public static readonly Color Cloud = Color.Hex(0xDDE5F5);

    /// <summary>Dark glass, on which white reads over any sky.</summary>
    public static readonly Color Glass = Ink.WithAlpha(0.72f);

    public static readonly Shadow CardShadow = new(Ink.WithAlpha(0.3f), new Vector2(0, -12), Blur: 36);
    public static readonly Shadow SmallShadow = new(Ink.WithAlpha(0.3f), new Vector2(0, -2), Blur: 6);

    /// <summary>Ink on a light ground and paper on any other.</summary>
    public static Color ReadableOn(Color ground) => 0.3f * ground.R + 0.59f * ground.G + 0.11f * ground.B > 0.7f ? Ink : Paper;

    /// <summary>A colour turned from the light, as on the side of a button.</summary>
    public static Color Shaded(Color color) => color * new Color(0.78f, 0.79f, 0.86f);

    public static Color Lit(Color color) => Color.Lerp(color, Paper.WithAlpha(color.A), 0.2f);
}
