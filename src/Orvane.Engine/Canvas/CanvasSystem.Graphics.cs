using System.Runtime.InteropServices;

namespace Orvane.Engine;

public sealed partial class CanvasSystem
{
    private readonly List<Canvas> canvases = [];
    private readonly List<VisibleGraphic> visible = [];
    private PixelSize fittedTo;

    /// <summary>The enabled graphics of the live canvases, from back to front. Valid until the next walk or hit test.</summary>
    public ReadOnlySpan<VisibleGraphic> Walk()
    {
        FitToScreen();
        canvases.Sort(static (a, b) => a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : Component.CompareOrder(a, b));
        visible.Clear();
        foreach (var canvas in canvases) Collect(canvas, canvas.Transform, alpha: 1, blocksRaycasts: true, mask: null);
        return CollectionsMarshal.AsSpan(visible);
    }

    /// <summary>The front-most graphic that stops the pointer at a point of the screen.</summary>
    public Graphic? HitTest(Vector2 screenPoint)
    {
        var graphics = Walk();
        for (var i = graphics.Length - 1; i >= 0; i--)
        {
            if (graphics[i].IsHitAt(screenPoint)) return graphics[i].Graphic;
        }

        return null;
    }

    internal void Add(Canvas canvas) => canvases.Add(canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void FitToScreen()
    {
        if (fittedTo == Screen.Size) return;
        fittedTo = Screen.Size;
        foreach (var canvas in Scenes.FindAll<Canvas>(includeInactive: true)) canvas.FitToScreen();
    }

    internal void RefreshLayouts()
    {
        foreach (var canvas in canvases) Layout.Refresh(canvas.Transform);
    }

    private void Collect(Canvas canvas, Transform node, float alpha, bool blocksRaycasts, Mask? mask)
    {
        // This runs for every object of every canvas in every frame, so each list is gone through by hand.
        var components = node.Object.Components;
        CanvasGroup? group = null;
        Mask? inner = null;
        foreach (var component in components)
        {
            if (component is CanvasGroup ownGroup) group ??= ownGroup;
            else if (component is Mask ownMask) inner ??= ownMask;
        }

        if (group is { Enabled: true })
        {
            alpha *= Scalar.Clamp01(group.Alpha);
            blocksRaycasts &= group.BlocksRaycasts;
        }

        foreach (var component in components)
        {
            if (component is Graphic { Enabled: true } graphic) visible.Add(new VisibleGraphic(graphic, canvas, alpha, blocksRaycasts, mask));
        }

        if (inner is { Enabled: true })
        {
            inner.Outer = mask;
            mask = inner;
        }

        foreach (var child in node.Children)
        {
            if (child.Object.Active) Collect(canvas, child, alpha, blocksRaycasts, mask);
        }
    }
}
