namespace Orvane.Engine;

/// <summary>One playing of a state, with its own clock. A self-transition has two of the same state.</summary>
internal struct Visit(AnimatorState state, double start)
{
    private double previousTime = start;
    private bool hasPlayed;
    private bool isFirstStretch;
    private Motion.Mix mix;

    public AnimatorState State { get; } = state;

    /// <summary>Normalised. A double, so that a frame's step is still exact after an hour in a loop.</summary>
    public double Time { get; private set; } = start;

    /// <summary>Whether its behaviours have had their enter.</summary>
    public bool IsEntered { get; set; }

    /// <summary>Its part of the outgoing pose: 1, unless a transition was interrupted.</summary>
    public float Share { get; set; } = 1;

    public readonly StateInfo Info => new(State, (float)Time, mix.Length);

    private readonly double Rate => 1 / (double)mix.Length;

    /// <summary>Takes the blend, and with it the length, from the present parameter values.</summary>
    public void Reblend(ParameterValues values) =>
        mix = State.Motion.MixAt(State.Motion.Parameter is { } parameter ? (float)values[parameter] : 0);

    /// <summary>The normalised time, within the coming seconds, at which an exit time lets the state go; none if it does not.</summary>
    public readonly double? ExitWithin(float exitTime, double seconds)
    {
        var exit = Math.Max(exitTime, Time);
        if (State.Motion.Repeats && exitTime <= 1)
        {
            var lap = Math.Max(0, Math.Ceiling(Time - exitTime));
            var wasOffered = hasPlayed && lap + exitTime == Time;
            exit = (wasOffered ? lap + 1 : lap) + exitTime;
        }

        return exit <= Time + seconds * Rate ? exit : null;
    }

    public readonly double SecondsUntil(double time) => time > Time ? (time - Time) / Rate : 0;

    /// <summary>Plays on. <paramref name="atLeastTo"/> keeps rounding from stopping it just short of an exit time.</summary>
    public void Advance(double seconds, double atLeastTo = double.MinValue)
    {
        previousTime = Time;
        Time = Math.Max(Time + seconds * Rate, atLeastTo);
        isFirstStretch = !hasPlayed;
        hasPlayed = true;
    }

    /// <summary>Lists the stretch of the last advance, for each clip of the blend at the same phase.</summary>
    public readonly void Sample(List<ClipSample> samples, float weight, float travelWeight, bool announces = true)
    {
        var upperLeads = mix.UpperWeight > 0.5f;
        if (mix.Lower is { } lower)
        {
            var part = Share * (1 - mix.UpperWeight);
            samples.Add(Stretch(lower, part * weight, part * travelWeight, announces && !upperLeads));
        }

        if (mix.Upper is { } upper)
        {
            var part = Share * mix.UpperWeight;
            samples.Add(Stretch(upper, part * weight, part * travelWeight, announces && upperLeads));
        }
    }

    private readonly ClipSample Stretch(Clip clip, float weight, float travelWeight, bool announces) =>
        new(clip, ClipTime(clip, previousTime), ClipTime(clip, Time), weight, travelWeight)
        {
            Announces = announces,
            IsFirst = isFirstStretch,
        };

    private readonly double ClipTime(Clip clip, double time) => time * clip.Length;
}
