namespace Pilamo.Pilot;

/// <summary>Reads the texts and controls that are drawn on the screen, from back to front.</summary>
internal static class VisibleCanvas
{
    private const float FaintestAlpha = 0.02f;

    /// <summary>Where a rectangle is tried, as shares of its size: the middle first.</summary>
    private static readonly float[] Probes = [0.5f, 0.15f, 0.85f];

    private static CanvasSystem Canvas => World.Current.Canvas;

    public static IEnumerable<string> Texts() => Labels().Select(label => label.PlainText);

    /// <summary>Each button's label, or its object's name if it shows none.</summary>
    public static IEnumerable<string> Buttons()
    {
        var labels = Labels();
        return Controls().OfType<Button>().Select(button => TextsOn(button, labels).FirstOrDefault() ?? button.Object.Name);
    }

    public static IEnumerable<Control> Controls() => Shown().Select(shown => OwnerOf(shown.Graphic)).OfType<Control>().Distinct();

    public static IEnumerable<Control> ControlsCalled(string name)
    {
        var labels = Labels();
        return Controls().Where(control => TextsOn(control, labels).Append(control.Object.Name).Contains(name, StringComparer.OrdinalIgnoreCase));
    }

    /// <summary>The control that a press at this point would reach.</summary>
    public static Control? ControlAt(Vector2 point) => Canvas.HitTest(point) is { } hit ? OwnerOf(hit) : null;

    /// <summary>A point at which a press reaches the control, or null if it is covered.</summary>
    public static Vector2? PointOn(Control control) =>
        PointsOnScreen(control.RectTransform).Where(point => ControlAt(point) == control).Cast<Vector2?>().FirstOrDefault();

    /// <summary>The name of the object that a press on the control would reach instead.</summary>
    public static string? CoverOf(Control control) =>
        PointsOnScreen(control.RectTransform).Select(point => Canvas.HitTest(point)?.Object.Name).FirstOrDefault();

    private static Control? OwnerOf(Graphic graphic) => graphic.Object.GetInParents<Control>();

    private static IEnumerable<string> TextsOn(Control control, Label[] labels) =>
        labels.Where(label => OwnerOf(label) == control).Select(label => label.PlainText);

    private static Label[] Labels() => [.. ShownLabels().Select(shown => shown.Label)];

    /// <summary>The labels that show some text, each with what it inherits from above.</summary>
    public static IEnumerable<(Label Label, VisibleGraphic Shown)> ShownLabels() =>
        from shown in Shown()
        where shown.Alpha * shown.Graphic.Color.A * shown.Graphic.Tint.A > FaintestAlpha
        let label = shown.Graphic as Label
        where label is not null && !string.IsNullOrWhiteSpace(label.PlainText)
        select (label, shown);

    private static IEnumerable<VisibleGraphic> Shown() => Canvas.Walk().ToArray().Where(IsShown);

    private static bool IsShown(VisibleGraphic shown) =>
        shown.Alpha > FaintestAlpha
        && shown.Graphic.RectTransform.LocalToScreen.GetDeterminant() != 0
        && PointsOnScreen(shown.Graphic.RectTransform).Any(shown.IsUnmaskedAt);

    private static IEnumerable<Vector2> PointsOnScreen(RectTransform area) =>
        from x in Probes
        from y in Probes
        let point = Vector2.Transform(area.Rect.Min + area.Rect.Size * new Vector2(x, y), area.LocalToScreen)
        where point.X >= 0 && point.Y >= 0 && point.X <= Screen.Width && point.Y <= Screen.Height
        select point;
}
