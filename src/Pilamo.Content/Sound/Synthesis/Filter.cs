/*
 * Runs a state-variable filter whose low, band and high outputs all come from one Step over two
 * stored values. Give each signal its own instance and call one output method per sample, since
 * every call moves the state on.
 */
namespace Pilamo.Content.Synthesis;

/// <summary>A two-pole filter whose cut-off, in hertz, may sweep. Each call takes one sample; a resonance above 0.7 rings.</summary>
public sealed class Filter(float resonance = 0.707f)
{
    /// <summary>
    /// Stays below half the sample rate, where the tangent in Step would grow without bound.
    /// </summary>
    private const float HighestCutOff = 0.45f * Synth.Rate;

    private readonly float damping = 1 / resonance;
    private float tunedTo;
    private float slope;
    private float bandState;
    private float lowState;

    public float LowPass(float input, float cutOff) => Step(input, cutOff).Low;

    /// <summary>
    /// The damping brings the gain at the centre to 1, whatever the resonance.
    /// </summary>
    public float BandPass(float input, float centre) => Step(input, centre).Band * damping;

    public float HighPass(float input, float cutOff)
    {
        var (low, band) = Step(input, cutOff);
        return input - damping * band - low;
    }

    private (float Low, float Band) Step(float input, float cutOff)
    {
        if (cutOff != tunedTo) slope = MathF.Tan(MathF.PI * Math.Clamp(cutOff, 1, HighestCutOff) * Synth.Tick);
        tunedTo = cutOff;
        // Solved with this sample's own feedback included. From rest, with slope 1 and damping
        // 1.414, an input of 1 gives 1 / 3.414 = 0.293.
        var band = (bandState + (input - lowState) * slope) / (1 + slope * (slope + damping));
        var low = lowState + band * slope;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band);
    }
}
