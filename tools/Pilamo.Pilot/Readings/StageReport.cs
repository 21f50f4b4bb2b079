namespace Pilamo.Pilot;

/// <summary>Where the time of a drawn frame goes.</summary>
internal static class StageReport
{
    /// <summary>Prints each stage's median milliseconds since the last report, and measures from here on.</summary>
    public static void Print(Flight flight, ScriptLine line)
    {
        var stages = flight.Window?.Stages ?? throw new PilotException("stages are measured only in a window");
        if (stages.IsMeasuring)
        {
            var frames = stages.Times.Values.Select(times => times.Count).DefaultIfEmpty(0).Max();
            Output.Print(stages.Times.Select(stage => ($"{stage.Key}Ms", (object?)Median(stage.Value))).Prepend(("frames", frames)));
        }

        stages.Clear();
        stages.IsMeasuring = true;
    }

    private static double Median(List<double> times)
    {
        times.Sort();
        return Math.Round(times[times.Count / 2], 3);
    }
}
