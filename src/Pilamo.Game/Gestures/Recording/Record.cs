namespace Pilamo.Gesturator;

/// <summary>A gesture, and the seconds from the start of the recording to its hand-over.</summary>
public sealed record Record(float time, int gesture)
{
    public Record()
        : this(0, 0)
    {
    }
}
