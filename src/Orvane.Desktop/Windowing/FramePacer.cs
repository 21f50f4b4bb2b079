using System.Diagnostics;
using static SDL.SDL3;

namespace Orvane.Desktop;

/// <summary>Measures frames and holds them to the target rate where the display does not.</summary>
public sealed class FramePacer
{
    private const double FastestRate = 240;

    /// <summary>Aims a little high, so that a display that does hold frames back is never missed by sleeping.</summary>
    private const double Headroom = 1.02;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double frameStart;
    private double due;

    /// <summary>Sleeps until the next frame is due and returns the seconds since the last one.</summary>
    public double NextFrame(int targetRate, float refreshRate)
    {
        var now = clock.Elapsed.TotalSeconds;
        due = Math.Max(now, due + 1 / (EvenRate(targetRate, refreshRate) * Headroom));
        if (due > now) SDL_DelayNS((ulong)((due - now) * SDL_NS_PER_SECOND));

        var previous = frameStart;
        frameStart = clock.Elapsed.TotalSeconds;
        return frameStart - previous;
    }

    /// <summary>The lowest rate from the target up that shows every frame equally long: 72 for 60 on a 144 Hz display.</summary>
    private static double EvenRate(int targetRate, float refreshRate)
    {
        if (targetRate <= 0) return refreshRate > 0 ? refreshRate : FastestRate;
        if (refreshRate < targetRate) return targetRate;
        return refreshRate / Math.Floor(refreshRate * Headroom / targetRate);
    }
}
