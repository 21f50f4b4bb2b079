/*
 * Drives the pacer on a fake clock, a field that moves only when a test adds work to it or the
 * pacer waits, so no real time passes.
 */
using Orvane.Desktop;

namespace Pilamo.Play.Tests;

public sealed class FramePacerTests
{
    private const int Rate = 60;
    private const double Period = 1 / (Rate * 1.02);

    private double clock;

    [Fact]
    public void A_late_frame_is_made_up_by_the_next_so_the_rate_holds()
    {
        var pacer = new FramePacer(() => clock, seconds => clock += seconds);
        // With a period of about 0.01634 s, the first frame runs 0.0027 s over and the second has
        // 0.0043 s to spare.
        var work = new[] { 0.019, 0.012 };
        pacer.NextFrame(Rate, 0);
        var started = clock;

        const int Frames = 600;
        for (var frame = 0; frame < Frames; frame++)
        {
            clock += work[frame % work.Length];
            pacer.NextFrame(Rate, 0);
        }

        Assert.Equal(Period, (clock - started) / Frames, precision: 4);
    }

    [Fact]
    public void A_long_stall_starts_a_new_beat_instead_of_a_rush_of_frames()
    {
        var pacer = new FramePacer(() => clock, seconds => clock += seconds);
        pacer.NextFrame(Rate, 0);
        clock += 0.5;
        pacer.NextFrame(Rate, 0);

        clock += 0.001;
        var elapsed = pacer.NextFrame(Rate, 0);

        Assert.Equal(Period, elapsed, precision: 6);
    }
}
