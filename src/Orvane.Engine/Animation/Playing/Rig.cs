namespace Orvane.Engine;

/// <summary>All that clips can move under one object: turns a frame's samples into a pose.</summary>
internal sealed class Rig(SceneObject root)
{
    public TrackMixer Tracks { get; } = new(root);

    public BodyMixer Body { get; } = new();

    public void Pose(ReadOnlySpan<ClipSample> samples)
    {
        Tracks.Clear();
        Body.Clear();
        foreach (ref readonly var sample in samples) sample.Clip.Contribute(this, sample);

        Tracks.Write();
    }
}
