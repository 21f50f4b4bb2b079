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
        if (node.Get<CanvasGroup>() is { Enabled: true } group)
        {
            alpha *= Scalar.Clamp01(group.Alpha);
            blocksRaycasts &= group.BlocksRaycasts;
        }

        foreach (var component in node.Object.Components)
        {
            if (component is Graphic { Enabled: true } graphic) visible.Add(new VisibleGraphic(graphic, canvas, alpha, blocksRaycasts, mask));
        }

        if (node.Get<Mask>() is { Enabled: true } inner)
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
