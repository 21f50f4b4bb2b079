namespace Pilamo;

/// <summary>A level meter: the loudest sample that the left speaker has just played.</summary>
public sealed class SoundInfo : Component
{
    public float volume;

    private readonly float[] samples = new float[256];

    protected override void OnUpdate()
    {
        AudioListener.ReadOutput(samples, 0);
        volume = 0;
        foreach (var sample in samples) volume = MathF.Max(volume, MathF.Abs(sample));
    }
}
