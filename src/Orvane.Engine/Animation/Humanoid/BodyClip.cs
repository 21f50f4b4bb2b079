namespace Orvane.Engine;

/// <summary>One baked moment of a <see cref="BodyClip"/>.</summary>
/// <param name="Root">Where the figure has travelled to, in the clip's space.</param>
/// <param name="Yaw">How far it has turned, in degrees.</param>
/// <param name="Pose">The body, relative to that root.</param>
public readonly record struct BodyFrame(Vector3 Root, float Yaw, BodyPose Pose);

/// <summary>A figure's poses and travel, baked at even steps from the start of the clip to its end.</summary>
public sealed class BodyClip(string name, float length, Func<BodyFrame[]> bake) : Clip(name, length)
{
    private readonly Lazy<BodyFrame[]> frames = new(bake);

    public BodyPose PoseAt(double time)
    {
        var (before, after, t) = Around(Fold(time));
        return BodyPose.Blend(frames.Value[before].Pose, frames.Value[after].Pose, t);
    }

    /// <summary>The root in the clip's space, at a time within the clip.</summary>
    public Placement RootAt(float time)
    {
        var (before, after, t) = Around(time);
        ref readonly var a = ref frames.Value[before];
        ref readonly var b = ref frames.Value[after];
        return new Placement(Vector3.Lerp(a.Root, b.Root, t), Quaternion.Euler(0, float.Lerp(a.Yaw, b.Yaw, t), 0));
    }

    /// <summary>How the root moves between two running times, seen from where it was at the first.</summary>
    internal Placement Travel(double from, double to)
    {
        var travel = RootAt(Fold(from)).Inverse;
        var laps = Wrap == Wrap.Loop ? Math.Floor(to / Length) - Math.Floor(from / Length) : 0;
        for (var lap = 0; lap < laps; lap++) travel *= RootAt(Length) * RootAt(0).Inverse;
        return travel * RootAt(Fold(to));
    }

    /// <summary>Bakes the frames now, if no thread has yet. A play that needs them meanwhile waits for them.</summary>
    public override void Prepare() => _ = frames.Value;

    internal override void Bind(Rig rig) => Prepare();

    internal override void Contribute(Rig rig, in ClipSample sample) => rig.Body.Add(this, sample);

    private (int Before, int After, float T) Around(float time)
    {
        var last = frames.Value.Length - 1;
        var at = Scalar.Clamp01(time / Length) * last;
        var before = Math.Min((int)at, last - 1);
        return (before, before + 1, at - before);
    }
}
