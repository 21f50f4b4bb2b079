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

    /// <summary>
    /// How far, in font sizes, a letter may reach beyond its advance, above its baseline and below it: more than any
    /// letter of our fonts, slanted and accented ones too, does.
    /// </summary>
    private const float GlyphReach = 0.5f;

    private const float GlyphAscent = 1.25f;

    private const float GlyphDescent = 0.5f;

    /// <summary>Large enough that a change makes few areas to paint, each costing Skia a pass over its graphics.</summary>
    private const int DamageTile = 32;

    /// <summary>Small, as compositing costs by the pixel and a quad more costs next to nothing.</summary>
    public const int ContentTile = 8;

    /// <summary>A graphic that moves less than this, in pixels, since it was painted is left as it is.</summary>
    private const float Stillness = 1 / 128f;

    private static readonly MaskLook Unmasked = new(default, Changed: false, new SKRect(float.MinValue, float.MinValue, float.MaxValue, float.MaxValue));

    private readonly List<SKRectI> bounds = [];
    private Dictionary<Graphic, Entry> previous = [];
    private Dictionary<Graphic, Entry> current = [];
    private Dictionary<Mask, MaskLook> previousMasks = [];
    private Dictionary<Mask, MaskLook> currentMasks = [];

    /// <summary>The tiles that must be painted again.</summary>
    public TileGrid Damage { get; } = new(DamageTile);

    /// <summary>The tiles that something is painted on.</summary>
    public TileGrid Content { get; } = new(ContentTile);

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

            // What is kept is compared with the look as it was painted, so that many small steps still add up.
            var same = inOrder && !mask.Changed && (old.Look == look || old.Look.IsCloseTo(look, old.Reach, Stillness));
            var entry = same ? old with { Index = i } : Measure(visible.Graphic, look, place, SKRect.Intersect(mask.Clip, window)) with { Index = i };
            if (!same)
            {
                if (found) Damage.Mark(old.Bounds);
                Damage.Mark(entry.Bounds);
            }

            Content.Mark(entry.Bounds);
            bounds.Add(entry.Bounds);
            current[visible.Graphic] = entry;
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

    /// <summary>The pixels that a graphic paints on, and how far from its origin, in its units, it paints.</summary>
    private static Entry Measure(Graphic graphic, in GraphicLook look, in Placement place, SKRect clip)
    {
        var box = !look.IsShown ? SKRect.Empty : graphic is Label label ? TextBox(label, place) : place.Box(look.Rect);
        if (box.IsEmpty) return new Entry(look, SKRectI.Empty, 0, 0);

        var shadow = look.Shadow.Color.A > 0 ? look.Shadow.Offset.Length() + look.Shadow.Blur : 0;
        box = box.Grown(shadow + look.OutlineWidth);
        var reach = MathF.Max(MathF.Max(MathF.Abs(box.Left), MathF.Abs(box.Right)), MathF.Max(MathF.Abs(box.Top), MathF.Abs(box.Bottom)));
        var pixels = place.Matrix.MapRect(box);
        pixels.Inflate(EdgeMargin, EdgeMargin);
        var seen = SKRect.Intersect(pixels, clip);
        return new Entry(look, seen.IsEmpty ? SKRectI.Empty : SKRectI.Ceiling(seen, outwards: true), 0, reach);
    }

    /// <summary>All that a label's glyphs may cover, in its own units with y down; a label paints nothing else.</summary>
    private static SKRect TextBox(Label label, in Placement place)
    {
        var box = place.Box(label.RectTransform.Rect);
        var covered = SKRect.Empty;
        foreach (ref readonly var glyph in label.Glyphs)
        {
            if (glyph.IsBlank) continue;
            var (x, baseline, size) = (box.Left + glyph.Position.X, box.Top - glyph.Position.Y, glyph.Size);
            var reach = new SKRect(x - (GlyphReach * size), baseline - (GlyphAscent * size), x + glyph.Advance + (GlyphReach * size), baseline + (GlyphDescent * size));
            if (covered.IsEmpty) covered = reach;
            else covered.Union(reach);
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

    /// <param name="Reach">How far from its origin, in its own units, the graphic paints.</param>
    private readonly record struct Entry(GraphicLook Look, SKRectI Bounds, int Index, float Reach);

    private readonly record struct MaskLook((SKMatrix, Rect, float, Mask?) Key, bool Changed, SKRect Clip);
}
