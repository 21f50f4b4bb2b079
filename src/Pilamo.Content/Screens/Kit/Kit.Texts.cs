namespace Pilamo.Content;

public static partial class Kit
{
    /// <summary>One line of large lettering: a screen's name or a score.</summary>
    public static Label Title(string text) => Line(text, Fonts.Title, Theme.TitleSize);

    public static Label Heading(string text) => Line(text, Fonts.Title, Theme.HeadingSize);

    /// <summary>Wraps when it is short of width, and grows downwards.</summary>
    public static Label Body(string text) => Text(text, Fonts.Body, Theme.BodySize);

    public static Label Caption(string text) => Text(text, Fonts.Body, Theme.CaptionSize).Colored(Theme.Slate);

    /// <summary>Shrinks when it is short of width, and is cut off as a last resort.</summary>
    private static Label Line(string text, Font font, float size)
    {
        var label = Text(text, font, size);
        label.Wrap = false;
        label.Ellipsis = true;
        return label;
    }

    /// <summary>Every label of the kit is made here. One that is given words follows the language.</summary>
    private static Label Text(string text, Font font, float size)
    {
        var holder = Group("Text").Object;
        holder.Add(new LayoutItem { Narrows = true });
        var label = holder.Add(new Label
        {
            Text = text,
            Font = font,
            FontSize = size,
            Color = Theme.Ink,
            FitWidth = true,
            FitHeight = true,
            ShrinkToFit = true,
            MinFontSize = Theme.SmallestSize,
        });
        if (Languages.HasWords(text)) holder.Add(new RegisterTranslation());
        return label;
    }
}
