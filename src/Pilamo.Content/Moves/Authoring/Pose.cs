namespace Pilamo.Content;

/// <summary>What a key pose says about the body. It may say little: what it leaves out flows from the keys around it.</summary>
public sealed class Pose
{
    /// <summary>Stands for the value that the channel had at its last key.</summary>
    internal const float AsBefore = float.NaN;

    internal Pose(params (Channel Channel, float Value)[] values) => Values = values;

    public Pose Mirrored => new([.. Values.Select(entry => Channels.Mirror(entry.Channel, entry.Value))]);

    internal (Channel Channel, float Value)[] Values { get; }

    /// <summary>Both together; where they disagree, the second holds.</summary>
    public static Pose operator +(Pose first, Pose second) => new([.. first.Values, .. second.Values]);

    /// <summary>The same pose for a body that has pitched round this many times, so that it does not unwind.</summary>
    public Pose AfterFlips(int flips) =>
        new([.. Values.Select(entry => entry.Channel == Channel.Pitch ? entry with { Value = entry.Value + 360 * flips } : entry)]);
}
