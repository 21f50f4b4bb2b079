using Shader = Orvane.Engine.Shader;

namespace Orvane.Desktop;

/// <summary>
/// Keeps a picture of what lies behind everything, the sky and the far scenery, while nothing it depends on changes, and
/// draws it again only a few times a second for their slow drifts. A view whose backdrop stands still, such as a menu's,
/// then pays one copy for it behind the rest, even while its camera moves; one whose backdrop follows the camera round a
/// tower draws it as ever.
/// </summary>
internal sealed class StillBackdrop(MeshPainter painter) : IDisposable
{
    private const int FirstQueue = RenderQueue.Sky - 1;
    private const int LastQueue = RenderQueue.Sky + 1;

    /// <summary>A drift, such as a colour that the sky eases to, shows a step at most this often.</summary>
    private const float RedrawSeconds = 1f / 12;

    /// <summary>A slow drift: in 1920×1080, the clouds sail about a pixel in this time, and the sun's soft rays two.</summary>
    private const float SlowRedrawSeconds = 1f / 6;

    private readonly Material copy = new(new Shader(ShaderSource.Read("still-backdrop.glsl")) { Name = "Still backdrop", DepthWrite = false, Cull = CullMode.None });
    private readonly List<Rect> lastShut = [];

    /// <summary>The rectangles left undrawn in the kept picture.</summary>
    private readonly List<Rect> holes = [];
    private RenderTexture? picture;
    private int lastLook;
    private int pictureLook;
    private int pictureDrift;
    private float pictureTime;
    private bool isPictureGood;

    /// <summary>
    /// Draws a camera's list into the target of the 3D picture, taking its backdrop from the kept picture where it may.
    /// Nothing is drawn into the <paramref name="shut"/> rectangles, which the interface covers.
    /// </summary>
    public void Draw(ReadOnlySpan<DrawItem> items, Framebuffer target, Color background, IReadOnlyList<Rect> shut)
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
            painter.Draw(items, target);
            return;
        }

        painter.Draw(items[..first], target);
        var age = Time.Real - pictureTime;
        if (!isPictureGood || key != pictureLook || age >= SlowRedrawSeconds || (drift != pictureDrift && age >= RedrawSeconds)
            || picture!.Width != target.Width || picture.Height != target.Height || !AreHidden(holes, shut))
            Keep(items[first..end], target, background, key, drift, isShutMoving ? [] : shut);

        copy.MainTexture = picture;
        painter.Cover(target, copy, useDepth: true);
        target.Bind();
        painter.Draw(items[end..], target);
    }

    public void Dispose() => picture?.DestroyNow();

    private static (int First, int End) BackdropOf(ReadOnlySpan<DrawItem> items)
    {
        var first = 0;
        while (first < items.Length && items[first].Order.Item1 < FirstQueue) first++;
        var end = first;
        while (end < items.Length && items[end].Order.Item1 <= LastQueue) end++;
        return (first, end);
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
    /// Leaves holes in the kept picture where the interface stands still over it; while cards move, the picture is kept
    /// whole, so that it serves wherever they go.
    /// </summary>
    private void Keep(ReadOnlySpan<DrawItem> backdrop, Framebuffer target, Color background, int look, int drift, IReadOnlyList<Rect> shut)
    {
        if (picture is null || picture.Width != target.Width || picture.Height != target.Height)
        {
            picture?.DestroyNow();
            picture = new RenderTexture(target.Width, target.Height) { Wrap = TextureWrap.Clamp };
        }

        var kept = painter.TargetOf(picture);
        kept.Clear(background);
        painter.Shut(kept, shut);
        holes.Clear();
        holes.AddRange(shut);
        painter.Draw(backdrop, kept);
        (pictureLook, pictureDrift, pictureTime, isPictureGood) = (look, drift, Time.Real, true);
    }
}
