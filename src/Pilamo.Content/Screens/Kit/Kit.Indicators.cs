namespace Pilamo.Content;

public static partial class Kit
{
    private const float PillHeight = 5 * Theme.Step;
    private const float BadgeHeight = 3 * Theme.Step;
    private const float BarHeight = 2 * Theme.Step;
    private const float PlateTitleSize = 36;

    /// <summary>A reading on dark glass, for the corners of the screen: coins, a floor, a time.</summary>
    public static StackLayout Pill(Sprite icon, Label reading)
    {
        reading.Wrap = false;
        return Stack(Ornament("Pill", Theme.Glass), Axis.Horizontal)
            .Padded(new Insets(1.25f * Theme.Step, 0, 2 * Theme.Step, 0))
            .Spaced(Theme.Step)
            .Height(PillHeight)
            .Holding(Icon(icon), reading.Colored(Theme.Paper));
    }

    public static StackLayout Pill(Sprite icon, string reading) => Pill(icon, Line(reading, Fonts.Title, Theme.ButtonSize));

    /// <summary>
    /// A screen's title on dark glass, as tall as the controls beside it: white alone is lost on a pale sky, on the
    /// hall's walls and on a cloud that drifts behind it.
    /// </summary>
    public static StackLayout TitlePlate(Label title)
    {
        title.Wrap = false;
        title.FontSize = PlateTitleSize;
        return Stack(Ornament("Title plate", Theme.Glass), Axis.Horizontal)
            .Padded(new Insets(2 * Theme.Step, 0, 2.5f * Theme.Step, 0))
            .Height(Theme.ControlHeight)
            .Holding(title.Colored(Theme.Paper));
    }

    /// <summary>A line or two of help on dark glass, for a corner of a screen that stands over the scene.</summary>
    public static StackLayout GlassNote(Sprite icon, string words, float width) =>
        Stack(Shape("Note", Theme.Glass, Theme.ControlRadius), Axis.Horizontal)
            .Padded(new Insets(2 * Theme.Step, 1.5f * Theme.Step, 2 * Theme.Step, 1.5f * Theme.Step))
            .Spaced(1.5f * Theme.Step)
            .Holding(Icon(icon).Colored(Theme.Coin), Body(words).Colored(Theme.Paper).Aligned(Alignment.Left).Width(width));

    /// <summary>A small tag, such as a count or "New".</summary>
    public static StackLayout Badge(string text, Color color) =>
        Stack(Ornament("Badge", color), Axis.Horizontal)
            .Padded(Theme.Step, 0)
            .Height(BadgeHeight)
            .Holding(Line(text, Fonts.Bold, Theme.SmallestSize).Colored(Theme.ReadableOn(color)));

    /// <summary>Its <see cref="Image.FillAmount"/> is the progress. The track is drawn on the same object, behind it.</summary>
    public static Image ProgressBar(float progress = 0) =>
        Ornament("Progress", Theme.Cloud)
            .Size(Theme.ControlWidth, BarHeight)
            .Object.Add(new Image
            {
                Color = Theme.Good,
                CornerRadius = Image.Round,
                Fill = FillMethod.Horizontal,
                FillAmount = progress,
                RaycastTarget = false,
            });

    /// <summary>Says that the game is waiting for something.</summary>
    public static VectorImage Spinner(float size = 5 * Theme.Step)
    {
        var spinner = Icon(Icons.Spinner, size).Colored(Theme.Accent);
        spinner.Object.Add(new Spin());
        return spinner;
    }
}
