namespace Orvane.Engine;

/// <summary>A channel of a mixer. Its settings apply to its sources and to the groups below it.</summary>
public sealed class AudioGroup : Asset
{
    public const float SilentDecibels = -80;
    public const float LoudestDecibels = 20;

    /// <summary>A cut-off, in hertz, that lets everything through.</summary>
    public const float OpenLowPass = 22_000;

    private readonly AudioGroup? parent;

    internal AudioGroup(string name, AudioGroup? parent)
    {
        Name = name;
        this.parent = parent;
    }

    /// <summary>Decibels; 0 leaves the sound as it is.</summary>
    public float Volume { get; set; }

    public float Pitch { get; set; } = 1;

    /// <summary>Cut-off in hertz.</summary>
    public float LowPass { get; set; } = OpenLowPass;

    internal float TotalGain => Gain * (parent?.TotalGain ?? 1);

    internal float TotalPitch => Pitch * (parent?.TotalPitch ?? 1);

    internal float TotalLowPass => MathF.Min(LowPass, parent?.TotalLowPass ?? OpenLowPass);

    private float Gain => Volume > SilentDecibels ? MathF.Pow(10, MathF.Min(Volume, LoudestDecibels) / 20) : 0;
}
