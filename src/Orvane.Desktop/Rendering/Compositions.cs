using System.Diagnostics;

namespace Orvane.Desktop;

/// <summary>
/// Runs the passes that compose textures, such as a character's clothes, a few each frame, so that a long composition
/// never holds one frame long. They run on a copy, and a texture shows what it showed before until every pass queued
/// for it has run. A pass that reads its own target reads the newest copy and writes the other, so nothing is copied.
/// </summary>
internal sealed class Compositions(MeshPainter painter) : IDisposable
{
    /// <summary>Milliseconds of passes in a frame, after the first pass, which always runs.</summary>
    private const double FrameBudget = 10;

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
            if (ran && !all && Stopwatch.GetElapsedTime(start).TotalMilliseconds >= FrameBudget) break;
            pending.Dequeue();
            Pass(blit);
            ran = true;
        }

        ShowFinished(pending);
    }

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
        newest.Clear();
        spares.Clear();
    }

    private void Pass(Blit blit)
    {
        var (material, target) = blit;
        var current = newest.GetValueOrDefault(target) ?? target;
        if (material.MainTexture != target)
        {
            painter.Cover(painter.TargetOf(current), material);
            return;
        }

        // A texture cannot be read while it is drawn into.
        var next = Spare(target, besides: current);
        material.MainTexture = current;
        painter.Cover(painter.TargetOf(next), material);
        if (current != target) spares.Add(current);
        newest[target] = next;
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
