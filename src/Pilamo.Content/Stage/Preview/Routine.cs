namespace Pilamo.Content;

/// <summary>Joins moves and runs into one clip, so that each of them meets its cubes exactly at any frame rate.</summary>
internal sealed class Routine
{
    private const int FramesPerSecond = 60;
    private const float Blend = 0.12f;

    private readonly List<Leg> legs = [];
    private readonly List<ClipEvent> sounds = [];
    private float length;
    private float yaw;

    /// <summary>Where the figure is after all that has been added.</summary>
    public Vector3 Place { get; private set; }

    /// <summary>The foot that carries him there.</summary>
    public Limb Foot { get; private set; } = Limb.LeftFoot;

    private static float StepSeconds => Gaits.Run.Length / 2;

    /// <summary>Adds a move up to its exit. One that must start at a certain z eases over to there.</summary>
    public Routine Play(Move move, float? at = null, float? seconds = null)
    {
        var (start, heading, duration) = (Place with { Z = at ?? Place.Z }, yaw, seconds ?? move.Exit * move.Length);
        var (baker, miss) = (new MoveBaker(move), Place - start);
        foreach (var sound in move.Clip.Events.Where(each => each.Name == nameof(SoundEffectHandler.Play) && each.Time <= duration))
            AddSound(sound.Time, sound.Text);

        Vector3 Placed(Vector3 root) => start + Quaternion.Euler(0, heading, 0) * root;
        var exit = baker.FrameAt(duration);
        (Place, yaw, Foot) = (Placed(exit.Root), heading + exit.Yaw, move.ExitFoot);
        return Add(duration, time =>
        {
            var root = move.Clip.RootAt(time);
            var turn = Scalar.DeltaAngle(exit.Yaw / 2, root.Rotation.EulerAngles.Y) + exit.Yaw / 2;
            return new BodyFrame(Placed(root.Position) + miss * (1 - Scalar.Clamp01(time / Blend)), heading + turn, move.Clip.PoseAt(time));
        });
    }

    /// <summary>Adds the whole number of steps that comes closest to a z, stretched to fit.</summary>
    /// <param name="onto">The foot to arrive on, for a run that sets off from standing.</param>
    public Routine RunTo(float z, Limb? onto = null)
    {
        var steps = Scalar.RoundToInt((z - Place.Z) / (Gaits.RunSpeed * StepSeconds));
        if (steps <= 0) return this;

        var changesFoot = steps % 2 == 1;
        var first = onto is not { } last ? Foot : changesFoot ? last.Opposite : last;
        var (from, to, heading, duration) = (Place, Place with { Z = z }, yaw, steps * StepSeconds);
        for (var step = 1; step <= steps; step++) AddSound(step * StepSeconds - Blend, "footStep");

        (Place, Foot) = (to, changesFoot ? first.Opposite : first);
        var phase = first.IsLeft ? 0 : StepSeconds;
        return Add(duration, time => new BodyFrame(Vector3.Lerp(from, to, time / duration), heading, Gaits.Run.Clip.PoseAt(phase + time)));
    }

    public BodyClip ToClip(string name) => new(name, length, Bake) { Events = [.. sounds] };

    private Routine Add(float seconds, Func<float, BodyFrame> frameAt)
    {
        legs.Add(new Leg(length, frameAt));
        length += seconds;
        return this;
    }

    private void AddSound(float time, string key) => sounds.Add(new ClipEvent(length + time, nameof(SoundEffectHandler.Play), key));

    private BodyFrame[] Bake()
    {
        var steps = Scalar.RoundToInt(length * FramesPerSecond);
        return [.. Enumerable.Range(0, steps + 1).Select(step => FrameAt(length * step / steps))];
    }

    private BodyFrame FrameAt(float time)
    {
        var index = legs.FindLastIndex(leg => leg.Start <= time);
        var frame = legs[index].At(time);
        var share = (time - legs[index].Start) / Blend;
        return index == 0 || share >= 1 ? frame : frame with { Pose = BodyPose.Blend(legs[index - 1].At(time).Pose, frame.Pose, share) };
    }

    private sealed record Leg(float Start, Func<float, BodyFrame> FromStart)
    {
        public BodyFrame At(float time) => FromStart(time - Start);
    }
}
