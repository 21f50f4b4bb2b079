namespace Pilamo.Content;

/// <summary>One movement of the figure, written as key poses and baked into a clip. Times are seconds.</summary>
public sealed class Move(string name)
{
    /// <summary>In rows a second squared; livelier than the real thing. The runner falls by it too.</summary>
    public const float Gravity = 16;

    private readonly List<(float Time, Pose Pose)> keys = [];
    private readonly List<Flight> flights = [];
    private readonly List<ClipEvent> events = [];
    private readonly List<(Limb Limb, float Time, string Where)> matches = [];
    private float? length;
    private float? exitTime;
    private object? clipLock;

    public string Name => name;

    public Course Course { get; init; } = Course.Level;

    /// <summary>The time of the last key, unless the move says otherwise.</summary>
    public float Length => length ?? keys.Max(key => key.Time);

    /// <summary>When the next move may start to blend in, as a share of the length.</summary>
    public float Exit => (exitTime ?? Length) / Length;

    /// <summary>The foot that carries the body at the exit, so that the run goes on in step.</summary>
    public Limb ExitFoot { get; private set; }

    public bool Loops { get; private set; }

    /// <summary>The limb that the game steers onto the cubes last, if any: the one that lands.</summary>
    public Limb? Steered => matches is [.., var last] ? last.Limb : null;

    /// <summary>Made once, also when two threads ask at the same moment.</summary>
    public BodyClip Clip => LazyInitializer.EnsureInitialized(ref field, ref clipLock, () => new BodyClip(name, Length, () => new MoveBaker(this).Bake())
    {
        Wrap = Loops ? Wrap.Loop : Wrap.Once,
        Events = [.. events, .. MatchEvents(), .. ContactSounds(), .. flights.Select(flight => SoundAt(MathF.Max(flight.From, 0), "breath"))],
    });

    internal IReadOnlyList<Flight> Flights => flights;

    public Move Key(float time, params Pose[] poses)
    {
        keys.AddRange(poses.Select(pose => (time, pose)));
        return this;
    }

    /// <summary>Throws the centre of mass along a parabola between two keys that place the hips.</summary>
    public Move Fly(float from, float to, float gravity = Gravity)
    {
        flights.Add(new Flight(from, to, gravity));
        return this;
    }

    public Move Event(ClipEvent clipEvent)
    {
        events.Add(clipEvent);
        return this;
    }

    /// <summary>Plays one of the <see cref="SoundEffects"/>, with its dust.</summary>
    public Move Sound(float time, string key) => Event(SoundAt(time, key));

    /// <summary>Has the game steer the move so that a limb, planted at this time, meets the real cubes.</summary>
    /// <param name="pattern">The terrain pattern to look for round the runner.</param>
    /// <param name="distance">From the near edge of the pattern's first column to the limb.</param>
    public Move Match(Limb limb, float time, string pattern, float distance, params string[] flags)
    {
        matches.Add((limb, time, string.Join(';', [pattern, $"{distance:0.##}", .. flags])));
        return this;
    }

    public Move ExitAt(float time, Limb foot = Limb.LeftFoot)
    {
        (exitTime, ExitFoot) = (time, foot);
        return this;
    }

    /// <summary>Makes the stretch from 0 to this time a loop. Keys outside it shape the curves at the seam.</summary>
    public Move LoopEvery(float seconds)
    {
        Loops = true;
        return EndAt(seconds);
    }

    public Move EndAt(float seconds)
    {
        length = seconds;
        return this;
    }

    public Move Mirrored(string mirroredName)
    {
        var mirror = new Move(mirroredName) { Course = Course, Loops = Loops, length = length, exitTime = exitTime, ExitFoot = ExitFoot.Opposite };
        mirror.keys.AddRange(keys.Select(key => (key.Time, key.Pose.Mirrored)));
        mirror.flights.AddRange(flights);
        mirror.events.AddRange(events);
        mirror.matches.AddRange(matches.Select(match => match with { Limb = match.Limb.Opposite }));
        return mirror;
    }

    /// <summary>Where a limb is meant to be at a moment when it is fully planted; none at other moments.</summary>
    public Vector3? PlantedAt(Limb limb, float time) => new MoveBaker(this).PlantedAt(limb, time);

    /// <summary>A channel's keys in order of time. Of several at one time the last written holds.</summary>
    internal List<(float Time, float Value)> KeysOf(Channel channel)
    {
        const float SameMoment = 1e-4f;
        List<(float Time, float Value)> found = [];
        foreach (var (time, pose) in keys.OrderBy(key => MathF.Round(key.Time / SameMoment)))
        {
            foreach (var (keyed, value) in pose.Values)
            {
                if (keyed != channel) continue;
                var settled = float.IsNaN(value) ? found[^1].Value : value;
                if (found.Count > 0 && time - found[^1].Time < SameMoment) found.RemoveAt(found.Count - 1);
                found.Add((time, settled));
            }
        }

        return found;
    }

    // A match takes hold as soon as the blend into the move is over; a later one when the one before has ended.
    private IEnumerable<ClipEvent> MatchEvents() => matches.Select((match, index) =>
    {
        var start = index == 0 ? 0 : matches[index - 1].Time;
        var target = $"{(match.Limb.IsLeft ? 'L' : 'R')}{(match.Limb.IsLeg ? 'F' : 'H')}";
        return new ClipEvent(start, "match", $"{target};{match.Time - start:0.###};{match.Where}");
    });

    private static ClipEvent SoundAt(float time, string key) => new(time, nameof(SoundEffectHandler.Play), key);

    private IEnumerable<ClipEvent> ContactSounds() =>
        from limb in Enum.GetValues<Limb>()
        let planted = KeysOf(Channels.Of(limb, LimbChannel.Planted))
        from pair in planted.Zip(planted.Skip(1))
        where pair.First.Value < pair.Second.Value && pair.Second.Time >= 0 && pair.Second.Time < Length
        select SoundAt(pair.Second.Time, limb.IsLeg ? "footStep" : "handStep");

    internal readonly record struct Flight(float From, float To, float Gravity);
}
