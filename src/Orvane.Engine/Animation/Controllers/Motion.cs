namespace Orvane.Engine;

/// <summary>What a state plays: nothing, one clip, or clips blended along a parameter and kept in phase.</summary>
public sealed class Motion
{
    private const float LengthWithoutClips = 1;

    private readonly Clip[] clips;
    private readonly float[] thresholds;

    private Motion(FloatParameter? parameter, Clip[] clips, float[] thresholds)
    {
        Parameter = parameter;
        this.clips = clips;
        this.thresholds = thresholds;
        Repeats = clips.Length > 0 && clips.All(clip => clip.Repeats);
    }

    public static Motion None { get; } = new(null, [], []);

    /// <summary>The parameter blended along, if any.</summary>
    public FloatParameter? Parameter { get; }

    public IReadOnlyList<Clip> Clips => clips;

    public bool Repeats { get; }

    public static implicit operator Motion(Clip clip) => new(null, [clip], [0]);

    /// <summary>Blends the two clips around the parameter's value. Only the heavier announces events, so no step sounds twice.</summary>
    public static Motion Blend(FloatParameter parameter, params IEnumerable<(float At, Clip Clip)> points)
    {
        var sorted = points.OrderBy(point => point.At).ToArray();
        if (sorted.Length == 0 || sorted.DistinctBy(point => point.At).Count() < sorted.Length)
            throw new ArgumentException($"A blend on \"{parameter.Name}\" needs clips at different values.");

        return new Motion(parameter, [.. sorted.Select(point => point.Clip)], [.. sorted.Select(point => point.At)]);
    }

    internal Mix MixAt(float value)
    {
        if (clips.Length == 0) return default;
        var lower = 0;
        while (lower + 1 < clips.Length && value >= thresholds[lower + 1]) lower++;

        return lower + 1 < clips.Length && value > thresholds[lower]
            ? new Mix(clips[lower], clips[lower + 1], (value - thresholds[lower]) / (thresholds[lower + 1] - thresholds[lower]))
            : new Mix(clips[lower], null, 0);
    }

    /// <summary>The one or two clips that play at some value of the parameter.</summary>
    internal readonly record struct Mix(Clip? Lower, Clip? Upper, float UpperWeight)
    {
        public float Length => Lower is null ? LengthWithoutClips : float.Lerp(Lower.Length, (Upper ?? Lower).Length, UpperWeight);
    }
}
