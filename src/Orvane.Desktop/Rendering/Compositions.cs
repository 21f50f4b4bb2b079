using System.Diagnostics;

namespace Orvane.Desktop;

/// <summary>
/// Runs the passes that compose textures, such as a character's clothes, a few each frame, so that a long composition
/// never holds one frame long. They run on a copy, and a texture shows what it showed before until every pass queued
/// for it has run. A pass that reads its own target reads the newest copy and writes the other, so nothing is copied.
/// </summary>
/// <param name="isSoftware">
/// Whether the device draws on the processor, after the calls that ask for it: the time that a pass takes to ask then says
/// nothing of what it costs, so each frame draws a share of a pass, in rows, instead of passes for a time.
/// </param>
internal sealed class Compositions(MeshPainter painter, bool isSoftware) : IDisposable
{
    /// <summary>Milliseconds of passes in a frame, after the first pass, which always runs.</summary>
    private const double FrameBudget = 10;

    /// <summary>
    /// On a software device, the pixels of a share of a pass: an eighth of a character's texture, under 2 ms on four cores.
    /// A frame that left no time to spare draws the fewest shares: half a pass of a character's texture, so that an outfit
    /// of ten passes is whole in twenty frames, a third of a second, and slows those frames by under 7 ms. A frame with time
    /// to spare draws more, up to a whole pass.
    /// </summary>
    private const int SharePixels = 1 << 17;

    /// <summary>Milliseconds that a share is taken to cost, and the fewest and most shares in a frame.</summary>
    private const double ShareMilliseconds = 2;
    private const int FewestShares = 4;
    private const int MostShares = 8;

    /// <summary>Milliseconds of a frame before the passes are counted in: below this, a frame has time to spare.</summary>
    private const double SpareBelow = 14;

    /// <summary>How long the last frame took to draw and show, which tells how much a software device may draw of the passes.</summary>
    public double LastFrameMilliseconds { get; set; } = double.PositiveInfinity;

    /// <summary>The pass at the head of the queue while it is drawn in rows over several frames: what it draws into, and the rows done.</summary>
    private (Blit Blit, RenderTexture Into, int Rows)? started;

    /// <summary>For each target being composed, the copy that holds its newest content.</summary>
    private readonly Dictionary<RenderTexture, RenderTexture> newest = [];

    private readonly List<RenderTexture> spares = [];

    /// <summary>Runs the queued passes, or as many as fit in this frame; all of them when <paramref name="all"/> is set.</summary>
    public void Run(Queue<Blit> pending, bool all)
    {
        var start = Stopwatch.GetTimestamp();
        var ran = false;
        while (pending.TryPeek(out var blit))
        {
            if (ran && !all && (isSoftware || Stopwatch.GetElapsedTime(start).TotalMilliseconds >= FrameBudget)) break;
            var inRows = isSoftware && !all && (started?.Blit == blit || blit.Material.MainTexture == blit.Target);
            var rows = inRows ? Math.Max(1, Shares() * SharePixels / blit.Target.Width) : blit.Target.Height;
            if (Pass(blit, rows)) pending.Dequeue();
            ran = true;
        }

        ShowFinished(pending);
    }

    /// <summary>The shares of a pass that this frame may draw, by the time that the last frame left to spare.</summary>
    private int Shares() => (int)Math.Clamp(FewestShares + (SpareBelow - LastFrameMilliseconds) / ShareMilliseconds, FewestShares, MostShares);

    /// <summary>
    /// Runs one pass now, outside the queue, over a copy of the target: for a pass every frame, such as a camera's effect,
    /// a software renderer copies faster than it starts on a texture of its own each frame.
    /// </summary>
    public void RunAtOnce(Blit blit)
    {
        var (material, target) = blit;
        var copy = Spare(target, besides: target);
        painter.TargetOf(target).CopyTo(painter.TargetOf(copy));
        material.MainTexture = copy;
        painter.Cover(painter.TargetOf(target), material);
        spares.Add(copy);
    }

    public void Dispose()
    {
        foreach (var copy in newest.Values.Concat(spares)) copy.DestroyNow();
        started?.Into.DestroyNow();
        newest.Clear();
        spares.Clear();
        started = null;
    }

    /// <summary>
    /// Draws the next rows of a pass, at most <paramref name="rows"/>; true once the pass is done. Only a pass that reads its
    /// own target is drawn in parts, as it alone writes a copy that shows nothing until it is whole.
    /// </summary>
    private bool Pass(Blit blit, int rows)
    {
        var (material, target) = blit;
        if (target.IsDestroyed)
        {
            started = null;
            return true;
        }

        var current = newest.GetValueOrDefault(target) ?? target;
        if (started is not { } run || run.Blit != blit)
        {
            // A texture cannot be read while it is drawn into.
            var readsItself = material.MainTexture == target;
            if (readsItself) material.MainTexture = current;
            run = (blit, readsItself ? Spare(target, besides: current) : current, 0);
        }

        var height = Math.Min(rows, target.Height - run.Rows);
        var whole = run.Rows == 0 && height == target.Height;
        painter.Cover(painter.TargetOf(run.Into), material, areas: whole ? null : [new Rect(0, run.Rows, target.Width, height)]);
        run.Rows += height;
        started = run.Rows < target.Height ? run : null;
        if (started is not null) return false;

        if (run.Into != current)
        {
            if (current != target) spares.Add(current);
            newest[target] = run.Into;
        }

        return true;
    }

    /// <summary>Hands each finished composition to its texture, whose old content becomes a spare.</summary>
    private void ShowFinished(Queue<Blit> pending)
    {
        foreach (var (target, copy) in newest)
        {
            if (!target.IsDestroyed && pending.Any(blit => blit.Target == target)) continue;
            if (!target.IsDestroyed) painter.Exchange(target, copy);
            newest.Remove(target);
            spares.Add(copy);
        }
    }

    /// <summary>
    /// A texture that can stand in for <paramref name="target"/>, other than <paramref name="besides"/>. A copy is only ever
    /// read at its own size, so it has no smaller versions to make again after every pass; the target makes its own once
    /// the copy is handed to it.
    /// </summary>
    private RenderTexture Spare(RenderTexture target, RenderTexture besides)
    {
        var index = spares.FindIndex(spare => spare != besides && Fits(spare, target));
        if (index < 0) return new RenderTexture(target.Width, target.Height) { Name = $"{target.Name} copy", Wrap = target.Wrap, Filter = target.Filter };
        var found = spares[index];
        spares.RemoveAt(index);
        return found;
    }

    private static bool Fits(RenderTexture spare, RenderTexture target) =>
        (spare.Width, spare.Height, spare.Wrap, spare.Filter) == (target.Width, target.Height, target.Wrap, target.Filter);
}
