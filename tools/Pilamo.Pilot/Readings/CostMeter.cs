using System.Diagnostics;

namespace Pilamo.Pilot;

/// <summary>Measures the game's frames, leaving out what the pilot itself does between them.</summary>
internal sealed class CostMeter
{
    private const double Megabyte = 1024 * 1024;

    private readonly List<double> simMs = [];
    private readonly List<double> drawMs = [];
    private readonly List<double> drawCalls = [];

    /// <summary>Simulation and drawing together, as a player waits for them.</summary>
    private readonly List<double> frameMs = [];
    private long bytes;
    private int gen2Before;
    private long bytesAtStart;
    private long startedAt;

    /// <summary>From the start of the process to its first finished picture; kept for good.</summary>
    private double? firstPictureMs;

    /// <summary>The slowest frame after the first, until start-up has its first scene in plain view; kept for good.</summary>
    private double? startUpFrameMsMax;

    public void Start()
    {
        bytesAtStart = GC.GetAllocatedBytesForCurrentThread();
        startedAt = Stopwatch.GetTimestamp();
    }

    public void EndSimulation()
    {
        End(simMs);
        frameMs.Add(simMs[^1]);
    }

    public void EndDrawing(int calls)
    {
        End(drawMs);
        drawCalls.Add(calls);
        frameMs[^1] += drawMs[^1];
        firstPictureMs ??= Math.Round((DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds);
    }

    public void Report()
    {
        var gen2 = GC.CollectionCount(2) - gen2Before;
        Output.Print(
        [
            ("frames", simMs.Count),
            ("simMsMedian", Percentile(simMs, 0.5) ?? 0),
            ("simMsP99", Percentile(simMs, 0.99) ?? 0),
            ("frameMsMax", Percentile(frameMs, 1) ?? 0),
            ("bytesPerFrame", Math.Round((double)bytes / Math.Max(simMs.Count, 1), 1)),
            ("gen2", gen2),
            ("heapMb", Math.Round(GC.GetTotalMemory(forceFullCollection: true) / Megabyte, 1)),
            ("rssMb", Math.Round(Environment.WorkingSet / Megabyte, 1)),
            ("drawMsMedian", Percentile(drawMs, 0.5)),
            ("drawMsP99", Percentile(drawMs, 0.99)),
            ("drawCalls", Percentile(drawCalls, 0.5)),
            ("firstPictureMs", firstPictureMs),
            ("startUpFrameMsMax", startUpFrameMsMax),
        ]);
        Reset();
    }

    /// <summary>Keeps the slowest frame since the last reset as start-up's.</summary>
    public void KeepStartUp() => startUpFrameMsMax = Percentile(frameMs, 1);

    public void Reset()
    {
        simMs.Clear();
        drawMs.Clear();
        drawCalls.Clear();
        frameMs.Clear();
        bytes = 0;
        gen2Before = GC.CollectionCount(2);
    }

    private static double? Percentile(List<double> samples, double share)
    {
        if (samples.Count == 0) return null;
        samples.Sort();
        return Math.Round(samples[(int)Math.Ceiling(share * samples.Count) - 1], 3);
    }

    private void End(List<double> samples)
    {
        var elapsed = Stopwatch.GetElapsedTime(startedAt);
        bytes += GC.GetAllocatedBytesForCurrentThread() - bytesAtStart;
        samples.Add(elapsed.TotalMilliseconds);
    }
}
