namespace Pilamo.Content;

/// <summary>
/// The words that key poses are written in. A move's space starts between the feet, with z forwards and y up;
/// lengths are rows and angles degrees.
/// </summary>
public static class Body
{
    public static LimbPoser LeftLeg { get; } = new(Limb.LeftFoot);

    public static LimbPoser RightLeg { get; } = new(Limb.RightFoot);

    public static LimbPoser Legs { get; } = new(Limb.LeftFoot, Limb.RightFoot);

    public static LimbPoser LeftArm { get; } = new(Limb.LeftHand);

    public static LimbPoser RightArm { get; } = new(Limb.RightHand);

    public static LimbPoser Arms { get; } = new(Limb.LeftHand, Limb.RightHand);

    /// <summary>Where the hips are. The figure travels with them.</summary>
    public static Pose Hips(float z, float y) => new((Channel.HipsZ, z), (Channel.HipsY, y));

    /// <summary>Shifts the hips to the right of the centre line.</summary>
    public static Pose Sway(float x) => new((Channel.HipsX, x));

    /// <summary>The height that the game takes the figure to stand at.</summary>
    public static Pose Floor(float y) => new((Channel.Floor, y));

    /// <summary>Tips the whole body forwards (360 is a front flip) and curls the spine on top of that.</summary>
    public static Pose Lean(float pitch, float bend = 0) => Pitch(pitch) + Bend(bend);

    public static Pose Pitch(float degrees) => new((Channel.Pitch, degrees));

    /// <summary>Curls the spine forwards; less than 0 arches it.</summary>
    public static Pose Bend(float degrees) => new((Channel.Bend, degrees));

    /// <summary>Tips the whole body to its left (360 is a cartwheel).</summary>
    public static Pose Roll(float degrees) => new((Channel.Roll, degrees));

    /// <summary>Spins the body to the right about its own length, after pitch and roll.</summary>
    public static Pose Twist(float degrees) => new((Channel.Twist, degrees));

    /// <summary>Faces the body to the right about the vertical, before pitch and roll. The way of travel stays.</summary>
    public static Pose Heading(float degrees) => new((Channel.Heading, degrees));

    /// <summary>Like <see cref="Heading"/>, but turns the figure itself for good.</summary>
    public static Pose Turn(float degrees) => new((Channel.Turn, degrees));

    /// <summary>Turns the shoulders to the right of the hips, and bends them to the left.</summary>
    public static Pose Shoulders(float twist, float sideBend = 0) => new((Channel.SpineTwist, twist), (Channel.SideBend, sideBend));

    /// <summary>Looks down and to the right of where the head would face by itself, which is as level as it can be.</summary>
    public static Pose Head(float nod, float turn = 0) => new((Channel.Nod, nod), (Channel.HeadTurn, turn));
}
