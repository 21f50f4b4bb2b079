/*
 * Places the active child rectangles of a stack one after another along Axis, and sizes and aligns
 * them across it. Arrange handles one direction per call: it subtracts the padding, measures
 * children through Layout.Preferred and sets them through Place. The IContentSize members use the
 * same measurements to report how much room the stack itself wants. No measurement is kept between
 * calls. A wrapping Label measures its height in its present width, so the vertical pass relies on
 * widths that are already set.
 */
namespace Orvane.Engine;

/// <summary>Lines up its active children in a row from the left or a column from the top.</summary>
public sealed class StackLayout : Component, IContentSize
{
    public Axis Axis { get; set; } = Axis.Vertical;

    public float Spacing { get; set; }

    public Insets Padding { get; set; }

    public Alignment Alignment { get; set; } = Alignment.Center;

    /// <summary>Makes the children of a column as wide, and those of a row as tall, as the stack.</summary>
    public bool Stretch { get; set; }

    public bool FitWidth { get; set; }

    public bool FitHeight { get; set; }

    bool IContentSize.Fits(Axis axis) => axis == Axis.Horizontal ? FitWidth : FitHeight;

    /// <summary>
    /// Along the stack's own axis the lengths add up; across it the largest child decides.
    /// </summary>
    float IContentSize.Preferred(Axis axis) =>
        Padding.Total[(int)axis] + (axis == Axis ? Length(fitting: true, out _) : Thickness(axis));

    /// <summary>
    /// A child without a LayoutItem takes part, because null also passes the "is not" pattern.
    /// </summary>
    internal static bool Places(Transform child) =>
        child is RectTransform && child.Object.Active && child.Object.Get<LayoutItem>() is not { Ignore: true };

    internal void Arrange(Axis axis)
    {
        var room = ((RectTransform)Transform).Size[(int)axis] - Padding.Total[(int)axis];
        if (axis == Axis)
        {
            ArrangeAlong(room);
        }
        else
        {
            ArrangeAcross(axis, room);
        }
    }

    private static RectTransform? AsItem(Transform child) => Places(child) ? (RectTransform)child : null;

    private static float FlexOf(RectTransform child) => child.Object.Get<LayoutItem>()?.Flex ?? 0;

    /// <summary>
    /// A flexible child is excluded because its length already comes from the spare room.
    /// </summary>
    private static bool Narrows(RectTransform child, Axis axis) =>
        axis == Axis.Horizontal && child.Object.Get<LayoutItem>() is { Narrows: true, Flex: <= 0 } && Layout.Fitter(child, axis) is not null;

    private void ArrangeAlong(float room)
    {
        // Flexible children add no length here, but the gaps beside them are already taken off.
        var spare = room - Length(fitting: false, out var totalFlex);
        var narrowable = spare < 0 ? NarrowableLength() : 0;
        // With room 100, a narrowing child of 80 and a fixed one of 40, spare is -20 and kept is 1
        // - 20/80 = 0.75, so the first child gets 60. The clamp stops lengths from going negative.
        var kept = narrowable > 0 ? Scalar.Clamp01(1 + spare / narrowable) : 1;
        // Gives back what narrowing saved: -20 + 80 * 0.25 = 0. It stays negative if narrowing was
        // not enough, and the line then sticks out according to the alignment.
        spare += narrowable * (1 - kept);
        var start = totalFlex > 0 ? 0 : spare * Lead(Axis);
        foreach (var node in Transform.Children)
        {
            if (AsItem(node) is not { } child) continue;
            var flex = FlexOf(child);
            // With 90 spare and flex values 1 and 2, the children get 30 and 60.
            var length = flex > 0 ? MathF.Max(0, spare) * flex / totalFlex : Layout.Preferred(child, Axis);
            if (Narrows(child, Axis)) length *= kept;
            Place(child, Axis, start, length);
            start += length + Spacing;
        }
    }

    private void ArrangeAcross(Axis axis, float room)
    {
        foreach (var node in Transform.Children)
        {
            if (AsItem(node) is { } child)
            {
                var length = Stretch ? room : Layout.Preferred(child, axis);
                if (Narrows(child, axis)) length = MathF.Min(length, room);
                Place(child, axis, (room - length) * Lead(axis), length);
            }
        }
    }

    /// <summary>The length of the line; a flexible child counts only when fitting, and only with its content.</summary>
    private float Length(bool fitting, out float totalFlex)
    {
        var length = 0f;
        var gap = 0f;
        totalFlex = 0;
        foreach (var node in Transform.Children)
        {
            if (AsItem(node) is not { } child) continue;
            var flex = FlexOf(child);
            // When fitting, a flexible child with a fitter counts, so that the stack asks for
            // enough room to hold its content.
            var counts = flex <= 0 || (fitting && Layout.Fitter(child, Axis) is not null);
            length += gap + (counts ? Layout.Preferred(child, Axis) : 0);
            totalFlex += flex;
            // Set after the first placed child, so skipped children leave no gap and three
            // children have two.
            gap = Spacing;
        }

        return length;
    }

    private float NarrowableLength()
    {
        var length = 0f;
        foreach (var node in Transform.Children)
        {
            if (AsItem(node) is { } child && Narrows(child, Axis)) length += Layout.Preferred(child, Axis);
        }

        return length;
    }

    private float Thickness(Axis axis)
    {
        var thickness = 0f;
        foreach (var node in Transform.Children)
        {
            if (AsItem(node) is { } child) thickness = MathF.Max(thickness, Layout.Preferred(child, axis));
        }

        return thickness;
    }

    /// <summary>The share of the spare room that comes before the content, counted from the left or the top.</summary>
    private float Lead(Axis axis) => axis == Axis.Horizontal ? Alignment.Point().X : 1 - Alignment.Point().Y;

    private void Place(RectTransform child, Axis axis, float start, float length)
    {
        if (axis == Axis.Horizontal)
        {
            child.Pin(axis, anchor: 0, Padding.Left + start, length);
        }
        else
        {
            // Start counts downwards while y points up, so the offset is negative: top padding 10,
            // start 0 and length 30 give -40.
            child.Pin(axis, anchor: 1, -Padding.Top - start - length, length);
        }
    }
}
