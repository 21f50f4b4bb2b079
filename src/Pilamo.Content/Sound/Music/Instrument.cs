using Pilamo.Content.Synthesis;

namespace Pilamo.Content.Music;

/// <summary>A way to sound a note, and its place in the mix.</summary>
public sealed class Instrument(Instrument.Voice voice)
{
    /// <summary>Starts one note that is held for so many seconds.</summary>
    public delegate Signal Voice(float hertz, float held);

    public required float Level { get; init; }

    /// <summary>Seconds that it sounds on after it is let go.</summary>
    public required float Ring { get; init; }

    /// <summary>The key above which it plays chords and their degrees; a drum has none.</summary>
    public int? Lowest { get; init; }

    /// <summary>From -1, left, to 1.</summary>
    public float Pan { get; init; }

    /// <summary>How much of it goes to the echo and the room.</summary>
    public float Send { get; init; }

    public Line Plays(string text, float strength = 1) => new(this, text, strength);

    public float[] Render(int key, float held) => Synth.Render(held + Ring, voice(Synth.Hertz(key), held));
}
