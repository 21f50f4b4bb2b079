/*
 * Announce walks the laps that a sample touches in the direction of play, and AnnounceLap converts
 * each event's clip time to running time. Covers keeps the moments passed in this step, and Tell
 * hands them to the receivers. Nothing is remembered between samples, so telling an event once
 * relies on each sample starting where the last ended.
 */
namespace Orvane.Engine;

/// <summary>Finds the events within a sample and tells them to an object's components in the order they were passed.</summary>
internal static class Announcer
{
    public static void Announce(in ClipSample sample, SceneObject audience)
    {
        var clip = sample.Clip;
        if (!sample.Announces || clip.Events.Count == 0) return;

        // A lap's end is the next lap's start, so the laps on either side are searched too.
        var step = sample.Time >= sample.PreviousTime ? 1 : -1;
        // With length 2, playing from 3 to 5 searches laps 0 to 3; a clip that doesn't repeat has
        // lap 0 alone.
        var firstLap = clip.Repeats ? (long)Math.Floor(sample.PreviousTime / clip.Length) - step : 0;
        var lastLap = clip.Repeats ? (long)Math.Floor(sample.Time / clip.Length) + step : 0;
        for (var lap = firstLap; lap != lastLap + step; lap += step)
            AnnounceLap(sample, lap, step, audience);
    }

    private static void AnnounceLap(in ClipSample sample, long lap, int step, SceneObject audience)
    {
        var clip = sample.Clip;
        var events = clip.Events;
        var returning = clip.Wrap == Wrap.PingPong && lap % 2 != 0;
        var backwards = returning != step < 0;
        var startsAtLapBorder = sample.IsFirst && sample.PreviousTime == (step > 0 ? lap + 1 : lap) * (double)clip.Length;
        if (clip.Wrap == Wrap.Loop && startsAtLapBorder)
        {
            // Play began where this lap ends, so none of it was played.
            return;
        }

        for (var i = 0; i < events.Count; i++)
        {
            var clipEvent = events[backwards ? events.Count - 1 - i : i];
            // Lap 0's end and lap 1's start are one moment in a ping-pong, so the returning lap
            // leaves it to its neighbour.
            var atTurningPoint = returning && (clipEvent.Time == 0 || clipEvent.Time == clip.Length);
            var moment = lap * (double)clip.Length + (returning ? (double)clip.Length - clipEvent.Time : clipEvent.Time);
            if (!atTurningPoint && Covers(sample, moment, step)) Tell(clipEvent, audience);
        }
    }

    /// <summary>
    /// The start is left out and the end counted, so an event at 1 is told by the step 0.9 to 1,
    /// not by 1 to 1.1.
    /// </summary>
    private static bool Covers(in ClipSample sample, double moment, int step) =>
        moment == sample.PreviousTime
            ? sample.IsFirst
            : (moment - sample.PreviousTime) * step > 0 && (sample.Time - moment) * step >= 0;

    private static void Tell(ClipEvent clipEvent, SceneObject audience)
    {
        var components = audience.Components;
        for (var i = 0; i < components.Count; i++)
        {
            // Tested just before each call, as an earlier receiver may have destroyed this one.
            if (components[i] is IClipEventReceiver receiver and Component { IsDestroyed: false })
            {
                try
                {
                    receiver.OnClipEvent(clipEvent);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }
        }
    }
}
