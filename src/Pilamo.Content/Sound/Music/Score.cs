using Pilamo.Content.Synthesis;

namespace Pilamo.Content.Music;

/// <summary>A piece in four-four time that goes round for ever.</summary>
public sealed record Score(string Name, int BeatsPerMinute, params Section[] Sections)
{
    public const int BeatsInBar = 4;

    public int Bars => Sections.Sum(section => section.Chords.Length);

    public double BarSeconds => BeatsInBar * 60.0 / BeatsPerMinute;

    public int Frames => Synth.Frames(Bars * BarSeconds);

    public AudioClip ToClip() => new(Name, Frames, () => Studio.Record(this), channels: 2);

    public IEnumerable<Note> Notes()
    {
        var firstBar = 0;
        foreach (var section in Sections)
        {
            foreach (var note in section.Parts.SelectMany(part => part.Notes(section.Chords)))
                yield return note with { Start = firstBar + note.Start };
            firstBar += section.Chords.Length;
        }
    }
}

/// <summary>A run of bars, one chord to each, and what is played over them.</summary>
public sealed class Section(string chords, params Line[] parts)
{
    public Chord[] Chords { get; } = [.. chords.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Chord.Parse)];

    public Line[] Parts => parts;
}

/// <summary>One key played on an instrument. Its start and length are in bars.</summary>
public readonly record struct Note(Instrument Instrument, int Key, double Start, double Length, float Strength);
