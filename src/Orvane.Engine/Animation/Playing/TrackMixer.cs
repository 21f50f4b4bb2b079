/*
 * Blends the frame's clip samples into one value per component property and then writes those
 * values out. A frame runs in order: Clear, Add for each sample, Write. Add reaches its channels
 * through Bind, and clips whose tracks share a path and property share a Channel, which is where
 * their values meet.
 */
namespace Orvane.Engine;

/// <summary>Blends the tracks of a frame's clips and writes each property once.</summary>
/// <remarks>A property blends only among the clips that drive it, and keeps its last value when none does.</remarks>
internal sealed class TrackMixer(SceneObject root)
{
    private readonly Dictionary<(string Path, ClipProperty Property), Channel> channels = [];
    private readonly Dictionary<TrackClip, Channel[]> channelsByClip = [];
    private readonly List<Channel> driven = [];

    public Channel[] Bind(TrackClip clip)
    {
        if (!channelsByClip.TryGetValue(clip, out var bound))
        {
            bound = new Channel[clip.Tracks.Count];
            for (var i = 0; i < bound.Length; i++) bound[i] = ChannelFor(clip, clip.Tracks[i]);

            channelsByClip.Add(clip, bound);
            // A channel enters the driven list at most once a frame, so room for all channels
            // keeps Add from growing it.
            driven.EnsureCapacity(channels.Count);
        }

        return bound;
    }

    public void Clear()
    {
        foreach (var channel in driven) channel.IsDriven = false;

        driven.Clear();
    }

    public void Add(TrackClip clip, float time, float weight)
    {
        var bound = Bind(clip);
        for (var i = 0; i < bound.Length; i++)
        {
            var channel = bound[i];
            if (!channel.IsDriven)
            {
                channel.IsDriven = true;
                // Value needs no reset, as a zero weight makes the first value replace it.
                channel.Weight = 0;
                driven.Add(channel);
            }

            var value = clip.Tracks[i].ValueAt(time);
            var earlier = channel.Weight;
            channel.Weight += weight;
            // A running weighted mean, so the weights need not add up to 1: value 0 at weight 0.2,
            // then 10 at 0.6, gives a lerp by 0.75 and so 7.5. The test on the earlier weight also
            // avoids 0 / 0.
            channel.Value = earlier > 0 ? Vector4.Lerp(channel.Value, value, weight / channel.Weight) : value;
        }
    }

    public void Write()
    {
        foreach (var channel in driven)
        {
            // The target can be missing from the start or destroyed after binding.
            if (channel.Target is { IsDestroyed: false } target)
                channel.Property.Write(target, channel.Value);
        }
    }

    private Channel ChannelFor(TrackClip clip, TrackClip.Track track)
    {
        var key = (track.Path, track.Property);
        if (!channels.TryGetValue(key, out var channel))
        {
            var owner = track.Path.Length == 0 ? root : root.Transform.Find(track.Path)?.Object;
            channel = new Channel(track.Property, owner is null ? null : track.Property.FindOn(owner));
            // A channel without a target is stored too, so the search and its warning come once
            // per path and property.
            channels.Add(key, channel);
            if (channel.Target is null)
                Log.Warning($"The clip \"{clip.Name}\" finds nothing to drive at \"{track.Path}\" under \"{root.Name}\".");
        }

        return channel;
    }

    /// <summary>One property of one component, and the value collected for it in this frame.</summary>
    internal sealed class Channel(ClipProperty property, Component? target)
    {
        public ClipProperty Property => property;

        public Component? Target => target;

        public bool IsDriven { get; set; }

        public float Weight { get; set; }

        public Vector4 Value { get; set; }
    }
}
