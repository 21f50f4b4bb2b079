namespace Pilamo.Content;

/// <summary>
/// The widgets that screens are made of. Each call makes its objects and adopts those passed to it, so a screen
/// is declared by nesting; <see cref="Placing"/> and <see cref="Styling"/> adjust what a call returns.
/// </summary>
public static partial class Kit
{
    private const float CardWidth = 56 * Theme.Step;

    /// <summary>The root of a screen: at least 1280 by 720 units, and more on one axis if the window has another shape.</summary>
    public static Canvas ScreenCanvas(string name, params Component[] children)
    {
        var root = RectTransform.Create(name);
        root.Object.Add(new CanvasScaler());
        return root.Object.Add(new Canvas()).Holding(children);
    }

    /// <summary>An invisible rectangle whose children place themselves.</summary>
    public static RectTransform Group(string name, params Component[] children) => RectTransform.Create(name).Holding(children);

    /// <summary>A rounded rectangle whose children place themselves.</summary>
    public static Image Panel(Color color, params Component[] children) => Shape("Panel", color, Theme.ControlRadius).Holding(children);

    /// <summary>Dims the whole window and keeps the pointer from what lies behind.</summary>
    public static Image Scrim(params Component[] children) => Shape("Scrim", Theme.Ink.WithAlpha(0.6f), radius: 0).Fill().Holding(children);

    public static StackLayout Row(params Component[] children) => Stack(Group("Row"), Axis.Horizontal).Holding(children);

    public static StackLayout Column(params Component[] children) => Stack(Group("Column"), Axis.Vertical).Holding(children);

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static RectTransform Spacer() => Group("Spacer").Size(0, 0).Grow();

    /// <summary>A sheet of paper with a heading, as tall as what is on it.</summary>
    public static StackLayout Card(string heading, params Component[] children) => Card([Heading(heading), .. children]).Named(heading);

    /// <summary>Its children are as wide as the card, and the text buttons of a row share that width.</summary>
    public static StackLayout Card(params Component[] children)
    {
        var sheet = Shape("Card", Theme.Paper, Theme.CardRadius);
        sheet.Shadow = Theme.CardShadow;
        foreach (var child in children) ShareWidthAmongButtons(child);
        return Stack(sheet, Axis.Vertical).Padded(Theme.Margin).Stretched().Width(CardWidth).Holding(children);
    }

    public static VectorImage Icon(Sprite sprite, float size = Theme.IconSize) =>
        Group(sprite.Name).Object.Add(new VectorImage { Sprite = sprite, RaycastTarget = false }).Size(size, size);

    private static Image Shape(string name, Color color, float radius) =>
        Group(name).Object.Add(new Image { Color = color, CornerRadius = radius });

    /// <summary>A shape that lets the pointer through.</summary>
    private static Image Ornament(string name, Color color, float radius = Image.Round) =>
        Shape(name, color, radius).With(shape => shape.RaycastTarget = false);

    /// <summary>Shows nothing and stops the pointer.</summary>
    private static Image TouchArea(string name) => Shape(name, Color.Clear, radius: 0);

    private static StackLayout Stack(Component on, Axis axis) =>
        on.Object.Add(new StackLayout { Axis = axis, Spacing = 2 * Theme.Step, FitWidth = true, FitHeight = true });

    internal static void ShareWidthAmongButtons(Component row)
    {
        if (row is not StackLayout { Axis: Axis.Horizontal }) return;
        var children = row.Transform.Children;
        if (!children.All(child => child.Get<Button>() is not null)) return;
        foreach (var button in children.Where(child => child.GetInChildren<Label>() is not null))
        {
            // The card decides its width now, so the label may come closer to the edge before it shrinks.
            button.Grow().Get<ButtonLook>()?.Face.Require<StackLayout>().Padded(Theme.Step, 0);
        }
    }
}
