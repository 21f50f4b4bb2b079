namespace Pilamo.Content;

/// <summary>The numbers that describe the trunk. Lengths are rows in the move's space, angles degrees.</summary>
internal enum Channel
{
    HipsZ,
    HipsY,
    HipsX,
    Floor,
    Pitch,
    Bend,
    Nod,
    Turn,
    Heading,
    Roll,
    Twist,
    SpineTwist,
    SideBend,
    HeadTurn,

    /// <summary>From here on come the <see cref="LimbChannel"/>s of each limb.</summary>
    FirstLimb,
}

/// <summary>The numbers that describe one limb: joint angles while it is free, a place while it is planted.</summary>
internal enum LimbChannel
{
    Planted,
    Swing,
    Fold,
    Spread,
    Point,
    Z,
    Y,
    Out,
    Pitch,
    Flare,
}

/// <summary>Numbers the channels of the trunk and the limbs in one range.</summary>
internal static class Channels
{
    private const int PerLimb = (int)LimbChannel.Flare + 1;

    public const int Count = (int)Channel.FirstLimb + Limbs.Count * PerLimb;

    public static Channel Of(Limb limb, LimbChannel channel) => Channel.FirstLimb + (int)limb * PerLimb + (int)channel;

    /// <summary>The channel and value that show the same thing with left and right exchanged.</summary>
    public static (Channel Channel, float Value) Mirror(Channel channel, float value)
    {
        if (channel < Channel.FirstLimb) return (channel, channel is Channel.HipsX or >= Channel.Turn ? -value : value);
        var (limb, part) = Math.DivRem(channel - Channel.FirstLimb, PerLimb);
        return (Of(((Limb)limb).Opposite, (LimbChannel)part), value);
    }
}
