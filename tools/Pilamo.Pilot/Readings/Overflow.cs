namespace Pilamo.Pilot;

/// <summary>
/// Finds the visible texts that do not fit: cut off or too large for their box, shrunk below the size that the same kind of
/// text has elsewhere on the screen, or sticking out of their card or the window.
/// </summary>
internal static class Overflow
{
    /// <summary>How far, in pixels, lettering may reach past an edge before it counts, for rounding and anti-aliasing.</summary>
    private const float Slack = 1;

    /// <summary>How far the lettering reaches below the baseline, and above it over the capitals, as shares of its size.</summary>
    private const float Descent = 0.22f;
    private const float Ascent = 0.1f;

    /// <summary>A backdrop fainter than this is no card, such as the clear area of a button.</summary>
    private const float FaintestCard = 0.2f;

    /// <summary>A text shown this much smaller than its kind elsewhere on the screen has shrunk out of line.</summary>
    private const float Shrinking = 0.97f;

    public static IEnumerable<string> Texts()
    {
        var shown = VisibleCanvas.ShownLabels().ToArray();
        var fullSize = shown.Select(pair => pair.Label).Where(label => label.ShownFontSize >= label.FontSize * Shrinking).Select(StyleOf).ToHashSet();
        return from pair in shown
               let problem = ProblemOf(pair.Label, pair.Shown, fullSize)
               where problem is not null
               select $"{pair.Label.PlainText} ({problem})";
    }

    private static (Font?, float) StyleOf(Label label) => (label.Font, label.FontSize);

    private static string? ProblemOf(Label label, VisibleGraphic shown, HashSet<(Font?, float)> fullSize)
    {
        if (label.Overflows) return "does not fit its box";
        if (label.ShownFontSize < label.FontSize * Shrinking && fullSize.Contains(StyleOf(label))) return "smaller than its kind";
        if (ShownInkOf(label, shown) is not { } ink) return null;

        if (!Within(ink, new Rect(0, 0, Screen.Width, Screen.Height))) return "outside the window";
        // The nearest backdrop is the card; a badge may stand over the edge of what it labels.
        for (var node = label.Transform.Parent; node is not null; node = node.Parent)
        {
            if (node.Object.Get<Image>() is { Enabled: true } card && card.Color.A * card.Tint.A > FaintestCard)
                return Within(ink, ScreenBounds(card.RectTransform, card.RectTransform.Rect)) ? null : $"outside {card.Object.Name}";
        }

        return null;
    }

    /// <summary>The part of the lettering that its masks let through, or null if none is.</summary>
    public static Rect? ShownInkOf(Label label, VisibleGraphic shown)
    {
        if (InkOf(label) is not { } ink) return null;
        for (var mask = shown.Mask; mask is not null; mask = mask.Outer)
        {
            ink = Intersect(ink, ScreenBounds(mask.RectTransform, mask.RectTransform.Rect));
            if (ink.Width <= 0 || ink.Height <= 0) return null;
        }

        return ink;
    }

    /// <summary>The screen rectangle that the drawn lettering covers, or null if nothing is drawn.</summary>
    private static Rect? InkOf(Label label)
    {
        var glyphs = label.Glyphs;
        if (glyphs.IsEmpty) return null;

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var glyph in glyphs)
        {
            if (glyph.IsBlank) continue;
            var top = glyph.Position.Y + (glyph.Font.CapHeight + Ascent) * glyph.Size;
            min = Vector2.Min(min, new Vector2(glyph.Position.X, glyph.Position.Y - Descent * glyph.Size));
            max = Vector2.Max(max, new Vector2(glyph.Position.X + glyph.Advance, top));
        }

        if (min.X > max.X) return null;
        var corner = new Vector2(label.RectTransform.Rect.Min.X, label.RectTransform.Rect.Max.Y);
        return ScreenBounds(label.RectTransform, new Rect(corner + min, max - min));
    }

    public static Rect ScreenBounds(RectTransform space, Rect local)
    {
        var toScreen = space.LocalToScreen;
        ReadOnlySpan<Vector2> corners =
        [
            Vector2.Transform(local.Min, toScreen),
            Vector2.Transform(local.Max, toScreen),
            Vector2.Transform(new Vector2(local.Min.X, local.Max.Y), toScreen),
            Vector2.Transform(new Vector2(local.Max.X, local.Min.Y), toScreen),
        ];
        var (min, max) = (corners[0], corners[0]);
        foreach (var corner in corners)
        {
            min = Vector2.Min(min, corner);
            max = Vector2.Max(max, corner);
        }

        return new Rect(min, max - min);
    }

    public static Rect Intersect(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        var max = Vector2.Min(a.Max, b.Max);
        return new Rect(min, Vector2.Max(max - min, Vector2.Zero));
    }

    private static bool Within(Rect inner, Rect outer) =>
        inner.X >= outer.X - Slack && inner.Y >= outer.Y - Slack && inner.Max.X <= outer.Max.X + Slack && inner.Max.Y <= outer.Max.Y + Slack;
}
