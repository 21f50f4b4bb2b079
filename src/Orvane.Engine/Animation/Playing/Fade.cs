namespace Orvane.Engine;

/// <summary>The clock of a linear blend between two states.</summary>
internal struct Fade(Transition? transition, float duration)
{
    private double elapsed;

    public readonly Transition? Transition => transition;

    public readonly bool IsCut => duration <= 0;

    public readonly bool IsOver => elapsed >= duration;

    /// <summary>The target's share of the pose.</summary>
    public readonly float Progress => IsOver ? 1 : (float)(elapsed / duration);

    public readonly TransitionInfo Info => new(transition, Progress, duration);

    /// <summary>Runs through a frame, of which the first <paramref name="lead"/> seconds came before the blend began.</summary>
    public Split Advance(double seconds, double lead)
    {
        var targetSeconds = Math.Max(0, seconds - lead);
        var overlap = Math.Clamp(duration - elapsed, 0, targetSeconds);
        var before = Progress;
        elapsed += targetSeconds;

        var mean = (before + Progress) / 2;
        var sourceSeconds = lead + overlap;
        var sourceTravel = sourceSeconds > 0 ? 1 - overlap * mean / sourceSeconds : 1 - Progress;
        var targetTravel = targetSeconds > 0 ? 1 - overlap * (1 - mean) / targetSeconds : Progress;
        return new Split(sourceSeconds, (float)sourceTravel, targetSeconds, (float)targetTravel);
    }

    /// <summary>How long each side of the blend played in a frame, and its mean weight meanwhile.</summary>
    public readonly record struct Split(double SourceSeconds, float SourceTravel, double TargetSeconds, float TargetTravel);
}
