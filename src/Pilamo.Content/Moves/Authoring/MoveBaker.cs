namespace Pilamo.Content;

/// <summary>Turns a move's keys into frames: curves through the keys, parabolas in the air, limbs solved onto their places.</summary>
internal sealed class MoveBaker(Move move)
{
    private const int FramesPerSecond = 60;

    // Planted limbs shift the centre of mass as the hips move, so it is closed in on.
    private const int BalancingRounds = 3;

    /// <summary>
    /// In rows. The game counts a height as the next row from 0.7 above, so the root of a flight keeps just below that
    /// over the higher of the grounds it leaves and lands on: in the air the runner is on no floor he has not reached.
    /// Only the top of the highest arcs is cut, so that a fall taking over on the way down starts where it did.
    /// </summary>
    private const float HighestRootLift = 0.65f;

    private readonly Curve?[] curves = new Curve?[Channels.Count];

    public BodyFrame[] Bake()
    {
        var steps = Math.Max(1, Scalar.RoundToInt(move.Length * FramesPerSecond));
        return [.. Enumerable.Range(0, steps + 1).Select(step => FrameAt(move.Length * step / steps))];
    }

    public Vector3? PlantedAt(Limb limb, float time) =>
        Sample(time) is var moment && moment[limb, LimbChannel.Planted] >= 1 ? moment.PlaceOf(limb) : null;

    private static Vector3 CenterOf(in BodyPose pose) => Anatomy.Skeleton.CenterOfMass(Anatomy.Skeleton.Place(pose));

    /// <summary>Never overshoots a key, so that a planted limb stays put, and keeps its speed at both ends.</summary>
    private static Curve Through(List<(float Time, float Value)> keys)
    {
        var eased = Curve.Smooth([.. keys]).Keys.ToArray();
        if (eased.Length < 2) return new Curve(eased);
        eased[0] = eased[0] with { OutSlope = Slope(keys[0], keys[1]) };
        eased[^1] = eased[^1] with { InSlope = Slope(keys[^2], keys[^1]) };
        return new Curve(eased);

        static float Slope((float Time, float Value) a, (float Time, float Value) b) => (b.Value - a.Value) / (b.Time - a.Time);
    }

    public BodyFrame FrameAt(float time)
    {
        var moment = Sample(time);
        var pose = moment.Solve(moment.Hips);
        var floor = moment[Channel.Floor];
        foreach (var flight in move.Flights.Where(flight => time > flight.From && time < flight.To))
        {
            var (start, end) = (Sample(flight.From), Sample(flight.To));
            var share = Scalar.InverseLerp(flight.From, flight.To, time);
            var lift = flight.Gravity / 2 * (time - flight.From) * (flight.To - time);
            var center = Vector3.Lerp(CenterOf(start.Solve(start.Hips)), CenterOf(end.Solve(end.Hips)), share) + Vector3.UnitY * lift;
            for (var round = 0; round < BalancingRounds; round++) pose = moment.Solve(pose.Hips + center - CenterOf(pose));

            // The root flies too, so that a fall which takes over in mid-air goes on at the same speed.
            var (from, to) = (start[Channel.Floor], end[Channel.Floor]);
            floor = Math.Min(float.Lerp(from, to, share) + lift, Math.Max(from, to) + HighestRootLift);
        }

        var yaw = moment[Channel.Turn];
        var root = new Placement(new Vector3(0, floor, pose.Hips.Z), Quaternion.Euler(0, yaw, 0));
        (pose.Hips, pose[HumanBone.Hips]) = root.Inverse * new Placement(pose.Hips, pose[HumanBone.Hips]);
        return new BodyFrame(root.Position, yaw, pose);
    }

    private Moment Sample(float time)
    {
        var values = new float[Channels.Count];
        for (var channel = 0; channel < values.Length; channel++)
            values[channel] = (curves[channel] ??= Through(move.KeysOf((Channel)channel))).Evaluate(time);
        return new Moment(values);
    }
}
