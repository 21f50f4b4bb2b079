using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Orvane.Desktop;

/// <summary>
/// Times the stages of drawing a frame. While it measures, it waits for the graphics driver at the end of each stage, so
/// that the work a stage asked for is counted in it and not in a later one.
/// </summary>
public sealed class DrawingStages(GL gl)
{
    private readonly Dictionary<string, List<double>> times = [];
    private long stageStart;

    public bool IsMeasuring { get; set; }

    /// <summary>The milliseconds that each stage took, a list for each, in the order the stages first came.</summary>
    public IReadOnlyDictionary<string, List<double>> Times => times;

    public void Clear() => times.Clear();

    /// <summary>Starts the first stage of a frame.</summary>
    public void Begin()
    {
        if (!IsMeasuring) return;
        gl.Finish();
        stageStart = Stopwatch.GetTimestamp();
    }

    /// <summary>Ends a stage and starts the next.</summary>
    public void End(string stage)
    {
        if (!IsMeasuring) return;
        gl.Finish();
        var now = Stopwatch.GetTimestamp();
        if (!times.TryGetValue(stage, out var list)) times[stage] = list = [];
        list.Add(Stopwatch.GetElapsedTime(stageStart, now).TotalMilliseconds);
        stageStart = now;
    }
}
