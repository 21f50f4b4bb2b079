using System.Runtime.InteropServices;
using Shader = Orvane.Engine.Shader;

namespace Orvane.Desktop;

/// <summary>
/// Keeps a picture of what lies behind everything, the sky and the far scenery, while nothing it depends on changes, and
/// draws it again only a few times a second for their slow drifts. A view whose backdrop stands still, such as a menu's,
/// then pays one copy for it behind the rest, even while its camera moves; one whose backdrop follows the camera round a
/// tower draws it as ever. Solid things that stand still in front of a still backdrop, such as a menu's stage, go into
/// the kept picture too, with their depth, so that only what moves is drawn in each frame, in front of them or behind.
/// Where the edge filter smooths the picture, the kept one is smoothed once too, and away from what moves a frame takes
/// it as it is, so that only the parts near those things are smoothed anew.
/// </summary>
internal sealed class StillBackdrop(MeshPainter painter, EdgeFilter filter) : IDisposable
{
    private const int FirstQueue = RenderQueue.Sky - 1;
    private const int LastQueue = RenderQueue.Sky + 1;

    /// <summary>A drift, such as a colour that the sky eases to, shows a step at most this often.</summary>
    private const float RedrawSeconds = 1f / 12;

    /// <summary>A slow drift: in 1920×1080, the clouds sail about a pixel in this time, and the sun's soft rays two.</summary>
    private const float SlowRedrawSeconds = 1f / 6;

    /// <summary>
    /// In pixels: the edge filter reads no further than this from a pixel it smooths (along an edge; across it, two), so a
    /// pixel further than this from everything in front of the backdrop comes out as it does in the smoothed kept picture.
    /// </summary>
    private const int FilterReach = 25;

    /// <summary>In pixels, beyond a thing's bounds as seen: its outline, drawn a line's width outside it, and rounding.</summary>
    private const int Spill = 4;

    /// <summary>A solid thing goes into the kept picture once it has stood unchanged this long, so that one that only pauses does not.</summary>
    private const float SettleSeconds = 0.25f;

    /// <summary>Beyond this share of the picture near what stands in front, smoothing the rest from the kept picture saves too little.</summary>
    private const float MostNear = 0.75f;

    /// <summary>Two rectangles near become one when that covers at most this much more than the two together.</summary>
    private const float MergeSlack = 1.1f;

    private readonly Material copy = new(new Shader(ShaderSource.Read("still-backdrop.glsl")) { Name = "Still backdrop", DepthWrite = false, Cull = CullMode.None });
    private readonly List<Rect> lastShut = [];

    /// <summary>The rectangles left undrawn in the kept picture.</summary>
    private readonly List<Rect> holes = [];

    /// <summary>This frame's parts of the target, apart, within the filter's reach of something in front of the backdrop.</summary>
    private readonly List<Rect> near = [];
    private readonly List<Rect> parts = [];
    private readonly List<Rect> without = [];

    /// <summary>This frame's things in front of the backdrop that are not in the kept picture, in drawing order.</summary>
    private readonly List<DrawItem> moving = [];

    /// <summary>The solid things drawn into the kept picture at its last redraw.</summary>
    private readonly List<DrawItem> settled = [];

    /// <summary>The looks of the solid things in front of the backdrop, in drawing order.</summary>
    private readonly List<int> looks = [];

    /// <summary>Since when each look has stood unchanged, as of this frame and of the last.</summary>
    private Dictionary<int, float> theseLooks = [];
    private Dictionary<int, float> lastLooks = [];

    /// <summary>The looks of the solid things drawn into the kept picture.</summary>
    private readonly HashSet<int> keptLooks = [];
    private RenderTexture? picture;

    /// <summary>The kept picture through the edge filter, made when first wanted after each redraw.</summary>
    private RenderTexture? smoothed;
    private bool isSmoothedGood;

    /// <summary>Whether the smoothed kept picture is the one the filter keeps for the window, rather than <see cref="smoothed"/>.</summary>
    private bool isSmoothedKeptByFilter;
    private int lastLook;
    private int pictureLook;
    private int pictureDrift;
    private float pictureTime;
    private bool isPictureGood;

    /// <summary>
    /// Draws a camera's list into the target of the 3D picture, taking its backdrop from the kept picture where it may.
    /// Nothing is drawn into the <paramref name="shut"/> rectangles, which the interface covers. With
    /// <paramref name="willSmooth"/>, the picture is to go through the edge filter and nothing else reads it: the backdrop
    /// may then be laid only near what stands in front of it, and <see cref="Smooth"/> finishes the picture.
    /// </summary>
    /// <returns>Whether the picture is left for <see cref="Smooth"/>.</returns>
    public bool Draw(ReadOnlySpan<DrawItem> items, Framebuffer target, Color background, IReadOnlyList<Rect> shut, bool willSmooth)
    {
        var (first, end) = BackdropOf(items);
        var (look, drifts) = (new HashCode(), new HashCode());
        look.Add(background);
        painter.View.SetTarget(target);
        var isWhole = painter.AddLook(ref look, ref drifts, items[first..end]);
        var (key, drift) = (look.ToHashCode(), drifts.ToHashCode());
        var isChanging = key != lastLook;
        var isShutMoving = !SameRects(shut, lastShut);
        lastLook = key;
        lastShut.Clear();
        lastShut.AddRange(shut);
        if (first == end || !isWhole || isChanging)
        {
            isPictureGood = false;
            theseLooks.Clear();
            painter.Draw(items, target);
            return false;
        }

        var before = items[..first];
        var solidsAreKeepable = FindLooks(before);
        var age = Time.Real - pictureTime;
        if (!isPictureGood || key != pictureLook || age >= SlowRedrawSeconds || (drift != pictureDrift && age >= RedrawSeconds)
            || picture!.Width != target.Width || picture.Height != target.Height || !AreHidden(holes, shut)
            || !AllStand(keptLooks) || (keptLooks.Count > 0 && !solidsAreKeepable) || (solidsAreKeepable && age >= RedrawSeconds && HasNewlySettled()))
            Keep(before, items[first..end], target, background, key, drift, isShutMoving ? [] : shut, solidsAreKeepable);

        moving.Clear();
        for (var i = 0; i < before.Length; i++)
        {
            if (!keptLooks.Contains(looks[i])) moving.Add(before[i]);
        }

        var isLeft = willSmooth && FindNear(CollectionsMarshal.AsSpan(moving), items[end..], target);
        var areas = isLeft ? Apart(near, FilterReach + 1, target) : null;
        if (keptLooks.Count > 0)
        {
            // The kept solids hide what moves behind them by their depth.
            painter.TargetOf(picture!).CopyWithDepthTo(target, areas);
            painter.Draw(CollectionsMarshal.AsSpan(moving), target);
        }
        else
        {
            target.Bind();
            painter.Draw(before, target);
            copy.MainTexture = picture;
            painter.Cover(target, copy, useDepth: true, areas: areas);
        }

        target.Bind();
        painter.Draw(items[end..], target);
        return isLeft;
    }

    /// <summary>
    /// Puts the picture just drawn, smoothed, into a target of its size, but for the <paramref name="shut"/> rectangles:
    /// near what stands in front of the backdrop through the edge filter, elsewhere from the smoothed kept picture.
    /// </summary>
    public void Smooth(RenderTexture scene, Framebuffer target, IReadOnlyList<Rect> shut)
    {
        // Where the filter runs on the processor, the filter keeps the smoothed picture for the window in the window's own
        // layout, which the device copies as plain memory rather than drawing the copy as a pass.
        if (!isSmoothedGood || (isSmoothedKeptByFilter && !target.IsWindow))
        {
            isSmoothedKeptByFilter = target.IsWindow && filter.KeepForWindow(picture!);
            if (!isSmoothedKeptByFilter)
            {
                smoothed = Fit(smoothed, picture!.Width, picture.Height);
                filter.Apply(picture!, painter.TargetOf(smoothed), areas: null);
            }

            isSmoothedGood = true;
        }

        without.Clear();
        without.AddRange(shut);
        parts.Clear();
        foreach (var area in near)
        {
            Uncovered.Split(area, CollectionsMarshal.AsSpan(without), parts);
            without.Add(area);
        }

        filter.Apply(scene, target, parts);
        parts.Clear();
        Uncovered.Split(new Rect(0, 0, target.Width, target.Height), CollectionsMarshal.AsSpan(without), parts);
        if (isSmoothedKeptByFilter)
        {
            filter.CopyKeptTo(target, parts);
        }
        else
        {
            copy.MainTexture = smoothed;
            painter.Cover(target, copy, areas: parts);
        }
    }

    public void Dispose()
    {
        picture?.DestroyNow();
        smoothed?.DestroyNow();
    }

    private static (int First, int End) BackdropOf(ReadOnlySpan<DrawItem> items)
    {
        var first = 0;
        while (first < items.Length && items[first].Order.Item1 < FirstQueue) first++;
        var end = first;
        while (end < items.Length && items[end].Order.Item1 <= LastQueue) end++;
        return (first, end);
    }

    /// <summary>The texture if it has this size, else a new one in its place.</summary>
    private static RenderTexture Fit(RenderTexture? texture, int width, int height)
    {
        if (texture is not null && texture.Width == width && texture.Height == height) return texture;
        texture?.DestroyNow();
        return new RenderTexture(width, height) { Wrap = TextureWrap.Clamp };
    }

    /// <summary>A rectangle grown on every side and cut to the target, in whole pixels; empty when nothing is left.</summary>
    private static Rect Grown(Vector2 min, Vector2 max, float by, Framebuffer target)
    {
        var low = Vector2.Max(Vector2.Zero, new Vector2(MathF.Floor(min.X - by), MathF.Floor(min.Y - by)));
        var high = Vector2.Min(new Vector2(target.Width, target.Height), new Vector2(MathF.Ceiling(max.X + by), MathF.Ceiling(max.Y + by)));
        return high.X > low.X && high.Y > low.Y ? new Rect(low, high - low) : default;
    }

    private static float Area(Rect area) => area.Width * area.Height;

    private static Rect Overlap(Rect one, Rect other)
    {
        var (min, max) = (Vector2.Max(one.Min, other.Min), Vector2.Min(one.Max, other.Max));
        return max.X > min.X && max.Y > min.Y ? new Rect(min, max - min) : default;
    }

    private static Rect Union(Rect one, Rect other)
    {
        var min = Vector2.Min(one.Min, other.Min);
        return new Rect(min, Vector2.Max(one.Max, other.Max) - min);
    }

    private static bool SameRects(IReadOnlyList<Rect> some, List<Rect> others)
    {
        if (some.Count != others.Count) return false;
        for (var i = 0; i < some.Count; i++)
        {
            if (some[i] != others[i]) return false;
        }

        return true;
    }

    /// <summary>Whether each of the kept picture's holes lies inside a rectangle that is shut now.</summary>
    private static bool AreHidden(List<Rect> holes, IReadOnlyList<Rect> shut)
    {
        foreach (var hole in holes)
        {
            var isHidden = false;
            for (var i = 0; i < shut.Count && !isHidden; i++) isHidden = shut[i].Contains(hole);
            if (!isHidden) return false;
        }

        return true;
    }

    /// <summary>
    /// Finds the parts of the target within the filter's reach of the things drawn before and after the backdrop, from
    /// their bounds as the camera sees them. False when one reaches behind the camera, whose picture may then be anywhere,
    /// or when they are near so much of the picture that smoothing it all costs about the same.
    /// </summary>
    private bool FindNear(ReadOnlySpan<DrawItem> before, ReadOnlySpan<DrawItem> after, Framebuffer target)
    {
        near.Clear();
        if (!AddNear(before, target) || !AddNear(after, target)) return false;
        var share = 0f;
        foreach (var area in near) share += Area(area);
        return share <= MostNear * target.Width * target.Height;
    }

    private bool AddNear(ReadOnlySpan<DrawItem> items, Framebuffer target)
    {
        var toPixels = new Vector2(target.Width, target.Height) / 2;
        foreach (ref readonly var item in items)
        {
            var bounds = item.Mesh.Bounds.Transformed(item.MeshToWorld);
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            for (var corner = 0; corner < 8; corner++)
            {
                var x = (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X;
                var y = (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y;
                var z = (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z;
                var clip = Vector4.Transform(new Vector4(x, y, z, 1), painter.View.ViewProjection);
                if (clip.W <= 1e-5f) return false;
                var seen = (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) * toPixels;
                (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
            }

            var area = Grown(min, max, FilterReach + Spill, target);
            if (Area(area) > 0) Merge(area);
        }

        return true;
    }

    /// <summary>Adds a rectangle to those near, taking in each that with it covers little more than the two do.</summary>
    private void Merge(Rect area)
    {
        for (var i = near.Count - 1; i >= 0; i--)
        {
            var both = Union(area, near[i]);
            if (Area(both) > MergeSlack * (Area(area) + Area(near[i]) - Area(Overlap(area, near[i])))) continue;
            area = both;
            near.RemoveAt(i);
            i = near.Count;
        }

        near.Add(area);
    }

    /// <summary>The rectangles grown and cut to the target, as parts apart from each other.</summary>
    private List<Rect> Apart(List<Rect> areas, float by, Framebuffer target)
    {
        without.Clear();
        parts.Clear();
        foreach (var area in areas)
        {
            var grown = Grown(area.Min, area.Max, by, target);
            Uncovered.Split(grown, CollectionsMarshal.AsSpan(without), parts);
            without.Add(grown);
        }

        return parts;
    }

    /// <summary>
    /// Works out the look of each solid thing in front of the backdrop, everything its picture depends on, and tells
    /// whether all of them may go into the kept picture: each is opaque and writes its depth, so that what is drawn
    /// after the kept picture meets them as it would meet them drawn in the frame.
    /// </summary>
    private bool FindLooks(ReadOnlySpan<DrawItem> before)
    {
        (lastLooks, theseLooks) = (theseLooks, lastLooks);
        theseLooks.Clear();
        looks.Clear();

        // Both grow in the same frame, so that once things settle no frame allocates.
        theseLooks.EnsureCapacity(before.Length);
        lastLooks.EnsureCapacity(before.Length);
        var areKeepable = true;
        foreach (ref readonly var item in before)
        {
            var shader = item.Material.Shader;
            areKeepable &= shader is { Blend: BlendMode.Opaque, DepthTest: true, DepthWrite: true };
            var look = LookOf(item);
            looks.Add(look);
            theseLooks[look] = lastLooks.TryGetValue(look, out var since) ? since : Time.Real;
        }

        return areKeepable;
    }

    /// <summary>The look of a thing whose picture reads no texture; 0, which is never kept, for one that does.</summary>
    private int LookOf(in DrawItem item)
    {
        var (look, drifts) = (new HashCode(), new HashCode());
        if (!painter.AddLook(ref look, ref drifts, new ReadOnlySpan<DrawItem>(in item))) return 0;
        look.Add(drifts.ToHashCode());
        return look.ToHashCode();
    }

    private bool IsSettled(int look) => look != 0 && theseLooks.TryGetValue(look, out var since) && Time.Real - since >= SettleSeconds;

    /// <summary>Whether a solid thing outside the kept picture has settled.</summary>
    private bool HasNewlySettled()
    {
        foreach (var look in theseLooks.Keys)
        {
            if (IsSettled(look) && !keptLooks.Contains(look)) return true;
        }

        return false;
    }

    /// <summary>Whether every kept look is still to be seen.</summary>
    private bool AllStand(HashSet<int> kept)
    {
        foreach (var look in kept)
        {
            if (!theseLooks.ContainsKey(look)) return false;
        }

        return true;
    }

    /// <summary>
    /// Leaves holes in the kept picture where the interface stands still over it; while cards move, the picture is kept
    /// whole, so that it serves wherever they go. The solid things that have settled go into it.
    /// </summary>
    private void Keep(ReadOnlySpan<DrawItem> before, ReadOnlySpan<DrawItem> backdrop, Framebuffer target, Color background, int look, int drift, IReadOnlyList<Rect> shut, bool solidsAreKeepable)
    {
        picture = Fit(picture, target.Width, target.Height);

        var kept = painter.TargetOf(picture);
        kept.Clear(background);
        painter.Shut(kept, shut);
        holes.Clear();
        holes.AddRange(shut);
        keptLooks.Clear();
        settled.Clear();
        for (var i = 0; i < before.Length && solidsAreKeepable; i++)
        {
            if (!IsSettled(looks[i])) continue;
            keptLooks.Add(looks[i]);
            settled.Add(before[i]);
        }

        painter.Draw(CollectionsMarshal.AsSpan(settled), kept);
        painter.Draw(backdrop, kept);
        (pictureLook, pictureDrift, pictureTime, isPictureGood, isSmoothedGood) = (look, drift, Time.Real, true, false);
    }
}
