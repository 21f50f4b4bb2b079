namespace Pilamo.Content;

/// <summary>Poses one limb, or a pair alike. Between a free key and a planted one the limb eases from one to the other.</summary>
public sealed class LimbPoser(params Limb[] limbs)
{
    /// <summary>The pitch of a sole pressed against a wall ahead.</summary>
    private const float SoleOnWall = -55;

    /// <summary>Stays where it was last planted.</summary>
    public Pose Stays => Planted(Pose.AsBefore, Pose.AsBefore, Pose.AsBefore, Pose.AsBefore, Pose.AsBefore);

    private bool AreLegs => limbs[0].IsLeg;

    /// <summary>Stays on the ball of the foot while the heel rises.</summary>
    public Pose Heel(float degrees) => Planted(Pose.AsBefore, Pose.AsBefore, degrees, Pose.AsBefore, Pose.AsBefore);

    /// <summary>Moves with the trunk.</summary>
    /// <param name="swing">Forwards from hanging along the trunk; 180 is overhead.</param>
    /// <param name="fold">Of the knee or elbow; 0 is straight.</param>
    /// <param name="spread">Away from the body, up to about 80.</param>
    /// <param name="point">Of the foot, downwards.</param>
    public Pose Free(float swing, float fold, float? spread = null, float point = 20) => Each(
        (LimbChannel.Planted, 0),
        (LimbChannel.Swing, swing),
        (LimbChannel.Fold, fold),
        (LimbChannel.Spread, spread ?? (AreLegs ? 3 : 12)),
        (LimbChannel.Point, point));

    /// <summary>Plants the ball of the foot, or the palm, at a place in the move's space.</summary>
    /// <param name="pitch">0 is flat; more lifts the heel or wrist; -90 points straight up.</param>
    /// <param name="outwards">From the move's centre line, to the limb's own side.</param>
    /// <param name="flare">Turns the knee or elbow outwards.</param>
    public Pose On(float z, float y, float pitch = 0, float? outwards = null, float flare = 0) =>
        Planted(z, y, pitch, outwards ?? (AreLegs ? 0.09f : 0.24f), flare);

    /// <summary>Plants it against a wall whose face is at <paramref name="z"/>.</summary>
    public Pose OnWall(float z, float y) => AreLegs ? On(z, y, SoleOnWall, 0.13f, flare: 18) : On(z, y, -90, flare: 30);

    private Pose Planted(float z, float y, float pitch, float outwards, float flare) => Each(
        (LimbChannel.Planted, 1),
        (LimbChannel.Z, z),
        (LimbChannel.Y, y),
        (LimbChannel.Pitch, pitch),
        (LimbChannel.Out, outwards),
        (LimbChannel.Flare, flare));

    private Pose Each(params (LimbChannel Channel, float Value)[] values) =>
        new([.. limbs.SelectMany(limb => values.Select(entry => (Channels.Of(limb, entry.Channel), entry.Value)))]);
}
