namespace Orvane.Engine;

/// <summary>The stretch of one clip that a frame plays, and how much it counts.</summary>
/// <param name="Clip">The clip played.</param>
/// <param name="PreviousTime">Where the stretch starts, in seconds of the clip, running on over loop ends.</param>
/// <param name="Time">Where the stretch ends, likewise.</param>
/// <param name="Weight">The clip's share of the pose at the end of the frame. A frame's weights add up to 1.</param>
/// <param name="TravelWeight">Its mean share over the stretch, by which travel adds up alike at any frame rate.</param>
public readonly record struct ClipSample(Clip Clip, double PreviousTime, double Time, float Weight, float TravelWeight)
{
    /// <summary>Whether the events of the stretch are announced.</summary>
    internal bool Announces { get; init; }

    /// <summary>Play began at <see cref="PreviousTime"/>, so an event at that very moment is still due.</summary>
    internal bool IsFirst { get; init; }
}
