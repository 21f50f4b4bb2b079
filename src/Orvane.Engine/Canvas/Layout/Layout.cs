namespace Orvane.Engine;

/// <summary>Sizes rectangles to their content and arranges stacks; runs for every canvas at the end of each frame.</summary>
public static class Layout
{
    /// <summary>Lays out a rectangle and all that is switched on below it right now, even if it is not shown.</summary>
    public static void Refresh(Transform root)
    {
        var placed = root.Parent?.Object.Get<StackLayout>() is { Enabled: true } && StackLayout.Places(root);
        if (placed)
        {
            // Its size is its stack's to decide.
            Refresh(root.Parent!);
            return;
        }

        Arrange(root, Axis.Horizontal, placed: false);
        Arrange(root, Axis.Vertical, placed: false);
    }

    internal static float Preferred(RectTransform rect, Axis axis) => Fitter(rect, axis)?.Preferred(axis) ?? rect.Size[(int)axis];

    internal static IContentSize? Fitter(RectTransform rect, Axis axis)
    {
        foreach (var component in rect.Object.Components)
        {
            if (component is { Enabled: true } and IContentSize content && content.Fits(axis)) return content;
        }

        return null;
    }

    private static void Arrange(Transform node, Axis axis, bool placed)
    {
        StackLayout? stack = null;
        if (node is RectTransform rect)
        {
            if (!placed && Fitter(rect, axis) is { } content) rect.SetSize(axis, content.Preferred(axis));

            stack = rect.Object.Get<StackLayout>() is { Enabled: true } enabled ? enabled : null;
            stack?.Arrange(axis);
        }

        foreach (var child in node.Children)
        {
            if (child.Object.Active) Arrange(child, axis, stack is not null && StackLayout.Places(child));
        }
    }
}
