namespace Orvane.Engine;

/// <summary>A clip of tracks, each driving one property of the animated object ("") or of a descendant ("Panel/Title").</summary>
public sealed class TrackClip(string name, float length) : Clip(name, length)
{
    private readonly List<Track> tracks = [];

    internal IReadOnlyList<Track> Tracks => tracks;

    /// <summary>Drives a property by a function of the clip's time in seconds.</summary>
    public TrackClip Drive<T>(string path, ClipProperty<T> property, Func<float, T> valueAt) =>
        Add(path, property, time => property.Pack(valueAt(time)));

    /// <summary>Drives a number by a curve over the clip's time in seconds.</summary>
    public TrackClip Drive(string path, ClipProperty<float> property, Curve curve) => Drive(path, property, curve.Evaluate);

    /// <summary>Moves a property between two values as a curve over the clip's seconds goes from 0 to 1, or overshoots.</summary>
    public TrackClip Drive<T>(string path, ClipProperty<T> property, T from, T to, Curve progress)
    {
        var start = property.Pack(from);
        var end = property.Pack(to);
        return Add(path, property, time => Vector4.Lerp(start, end, progress.Evaluate(time)));
    }

    internal override void Bind(Rig rig) => rig.Tracks.Bind(this);

    internal override void Contribute(Rig rig, in ClipSample sample) => rig.Tracks.Add(this, Fold(sample.Time), sample.Weight);

    private TrackClip Add(string path, ClipProperty property, Func<float, Vector4> valueAt)
    {
        tracks.Add(new Track(path, property, valueAt));
        return this;
    }

    internal sealed record Track(string Path, ClipProperty Property, Func<float, Vector4> ValueAt);
}
