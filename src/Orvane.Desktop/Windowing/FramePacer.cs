using System.Diagnostics;
using static SDL.SDL3;

namespace Orvane.Desktop;

/// <summary>Measures frames and holds them to the target rate where the display does not.</summary>
/// <param name="now">Seconds on a steady clock.</param>
/// <param name="sleep">Waits this many seconds.</param>
public sealed class FramePacer(Func<double> now, Action<double> sleep)
{
    private const double FastestRate = 240;

    /// <summary>Aims a little high, so that a display that does hold frames back is never missed by sleeping.</summary>
    private const double Headroom = 1.02;

    private double frameStart;
    private double due;

    public FramePacer()
        : this(SteadyClock(), static seconds => SDL_DelayNS((ulong)(seconds * SDL_NS_PER_SECOND)))
    {
    }

    /// <summary>
    /// Sleeps until the next frame is due and returns the seconds since the last one. Frames are due on a steady beat, so
    /// that a frame that runs a little late is made up by the next one, and only a machine that is slow on the whole loses
    /// frames. One that falls more than a frame behind starts a new beat rather than hurrying to catch up.
    /// </summary>
    public double NextFrame(int targetRate, float refreshRate)
    {
        var period = 1 / (EvenRate(targetRate, refreshRate) * Headroom);
        var start = now();
        due += period;
        if (due < start - period) due = start;
        if (due > start) sleep(due - start);

        var previous = frameStart;
        frameStart = now();
        return frameStart - previous;
    }

    private static Func<double> SteadyClock()
    {
        var clock = Stopwatch.StartNew();
        return () => clock.Elapsed.TotalSeconds;
    }

    /// <summary>The lowest rate from the target up that shows every frame equally long: 72 for 60 on a 144 Hz display.</summary>
    private static double EvenRate(int targetRate, float refreshRate)
    {
        if (targetRate <= 0) return refreshRate > 0 ? refreshRate : FastestRate;
        if (refreshRate < targetRate) return targetRate;
        return refreshRate / Math.Floor(refreshRate * Headroom / targetRate);
    }
}
