namespace Pilamo.Content.Synthesis;

/// <summary>A wave whose frequency may change from sample to sample. Each call moves it on by one.</summary>
public sealed class Oscillator(float phase = 0)
{
    /// <summary><paramref name="bend"/> shifts the phase, in radians: feed it another sine for bells and electric pianos.</summary>
    public float Sine(float hertz, float bend = 0) => MathF.Sin(MathF.Tau * Advance(hertz) + bend);

    public float Triangle(float hertz) => 1 - 4 * MathF.Abs(Wrap(Advance(hertz) + 0.25f) - 0.5f);

    public float Saw(float hertz) => SawAt(Advance(hertz), hertz * Synth.Tick);

    public float Square(float hertz, float width = 0.5f)
    {
        var at = Advance(hertz);
        return SawAt(at, hertz * Synth.Tick) - SawAt(Wrap(at + width), hertz * Synth.Tick);
    }

    // The jump is rounded off over two samples, which keeps its overtones from folding back as a whine.
    private static float SawAt(float at, float step)
    {
        var ramp = 2 * at - 1;
        if (at < step) return ramp + Squared(1 - at / step);
        return at > 1 - step ? ramp - Squared(1 - (1 - at) / step) : ramp;
    }

    private static float Squared(float value) => value * value;

    private static float Wrap(float turns) => turns - MathF.Floor(turns);

    private float Advance(float hertz)
    {
        var at = phase;
        phase = Wrap(phase + hertz * Synth.Tick);
        return at;
    }
}
