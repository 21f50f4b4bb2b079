using SkiaSharp;

namespace Orvane.Desktop;

/// <summary>
/// Finds, from one frame's visible graphics to the next, the parts of the window whose interface looks different. A
/// graphic counts as changed when any value that its painter reads differs, when it moved in the order, or when a mask
/// above it changed; its old and its new pixels are then damaged. What it cannot tell apart counts as changed.
/// </summary>
internal sealed class CanvasChanges
{
    /// <summary>In pixels: antialiased edges, and edges moved onto whole pixels, reach this far out of a box.</summary>
    private const int EdgeMargin = 2;

    /// <summary>Around a glyph's advance and baseline, in font sizes: more than any letter reaches.</summary>
    private const float GlyphReach = 1;

    private const float GlyphAscent = 1.5f;

    private static readonly MaskLook Unmasked = new(default, Changed: false, new SKRect(float.MinValue, float.MinValue, float.MaxValue, float.MaxValue));

    private readonly List<SKRectI> bounds = [];
    private Dictionary<Graphic, Entry> previous = [];
    private Dictionary<Graphic, Entry> current = [];
    private Dictionary<Mask, MaskLook> previousMasks = [];
    private Dictionary<Mask, MaskLook> currentMasks = [];

    /// <summary>The tiles that must be painted again.</summary>
    public TileGrid Damage { get; } = new();

    /// <summary>The tiles that something is painted on.</summary>
    public TileGrid Content { get; } = new();

    /// <summary>The pixels that each graphic of the last comparison paints on, in its order; empty for one that shows nothing.</summary>
    public ReadOnlySpan<SKRectI> Bounds => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(bounds);

    /// <summary>Compares the graphics with those of the last call; <paramref name="everything"/> damages the whole window.</summary>
    public void Compare(ReadOnlySpan<VisibleGraphic> graphics, PixelSize size, bool everything)
    {
        Damage.Fit(size);
        Content.Fit(size);
        bounds.Clear();
        var window = new SKRect(0, 0, size.Width, size.Height);
        var lastIndex = -1;
        for (var i = 0; i < graphics.Length; i++)
        {
            var visible = graphics[i];
            var place = new Placement(visible.Graphic.RectTransform, visible.Canvas, size);
            var mask = visible.Mask is { } inner ? LookOf(inner, visible.Canvas, size) : Unmasked;
            var look = GraphicLook.Of(visible, place);
            var found = previous.Remove(visible.Graphic, out var old);
            var inOrder = found && old.Index > lastIndex;
            if (inOrder) lastIndex = old.Index;

            var same = inOrder && !mask.Changed && old.Look == look;
            var painted = same ? old.Bounds : Measure(visible.Graphic, look, place, SKRect.Intersect(mask.Clip, window));
            if (!same)
            {
                if (found) Damage.Mark(old.Bounds);
                Damage.Mark(painted);
            }

            Content.Mark(painted);
            bounds.Add(painted);
            current[visible.Graphic] = new Entry(look, painted, i);
        }

        foreach (var gone in previous.Values) Damage.Mark(gone.Bounds);
        if (everything) Damage.MarkAll();
        (previous, current) = (current, previous);
        current.Clear();
        (previousMasks, currentMasks) = (currentMasks, previousMasks);
        currentMasks.Clear();
    }

    /// <summary>Lets go of the graphics, so that the next comparison finds them all new.</summary>
    public void Forget()
    {
        previous.Clear();
        previousMasks.Clear();
        bounds.Clear();
    }

    private static SKRectI Measure(Graphic graphic, in GraphicLook look, in Placement place, SKRect clip)
    {
        if (!look.IsShown) return SKRectI.Empty;
        var shadow = look.Shadow.Color.A > 0 ? look.Shadow.Offset.Length() + look.Shadow.Blur : 0;
        var box = graphic is Label label ? TextBox(label, place) : place.Box(look.Rect);
        var reach = place.Matrix.MapRect(box.Grown(shadow + look.OutlineWidth));
        reach.Inflate(EdgeMargin, EdgeMargin);
        var seen = SKRect.Intersect(reach, clip);
        return seen.IsEmpty ? SKRectI.Empty : SKRectI.Ceiling(seen, outwards: true);
    }

    /// <summary>The label's rectangle and all that its glyphs may cover, in its own units with y down.</summary>
    private static SKRect TextBox(Label label, in Placement place)
    {
        var box = place.Box(label.RectTransform.Rect);
        var covered = box;
        foreach (ref readonly var glyph in label.Glyphs)
        {
            var (x, baseline, size) = (box.Left + glyph.Position.X, box.Top - glyph.Position.Y, glyph.Size);
            covered.Union(new SKRect(x - (GlyphReach * size), baseline - (GlyphAscent * size), x + glyph.Advance + (GlyphReach * size), baseline + (GlyphReach * size)));
        }

        return covered;
    }

    private MaskLook LookOf(Mask mask, Canvas root, PixelSize size)
    {
        if (currentMasks.TryGetValue(mask, out var known)) return known;
        var outer = mask.Outer is { } next ? LookOf(next, root, size) : Unmasked;
        var place = new Placement(mask.RectTransform, root, size);
        var key = (place.Matrix, mask.RectTransform.Rect, mask.CornerRadius, mask.Outer);
        var changed = outer.Changed || !previousMasks.TryGetValue(mask, out var old) || old.Key != key;
        var clip = place.Matrix.MapRect(place.Box(mask.RectTransform.Rect));
        clip.Inflate(EdgeMargin, EdgeMargin);
        var look = new MaskLook(key, changed, SKRect.Intersect(clip, outer.Clip));
        currentMasks[mask] = look;
        return look;
    }

    private readonly record struct Entry(GraphicLook Look, SKRectI Bounds, int Index);

    private readonly record struct MaskLook((SKMatrix, Rect, float, Mask?) Key, bool Changed, SKRect Clip);
}
