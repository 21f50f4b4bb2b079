namespace Orvane.Engine;

/// <summary>A two-pole state-variable filter, a form that stays stable while its cut-off moves.</summary>
internal struct LowPassFilter(float cutOff)
{
    private const float Damping = 1.41421356f;
    private const float GlidePerBlock = 0.15f;

    // Keeps the state out of the denormal range, where processors crawl.
    private const float Bias = 1e-20f;

    private float cutOff = cutOff;
    private float slope;
    private float scale;
    private Vector2 band;
    private Vector2 low;

    /// <summary>Moves the cut-off towards a target in hertz; called before each block of samples.</summary>
    public void GlideTo(float target)
    {
        cutOff *= MathF.Pow(target / cutOff, GlidePerBlock);
        slope = MathF.Tan(MathF.PI * cutOff / AudioSystem.SampleRate);
        scale = 1 / (1 + slope * (slope + Damping));
    }

    public Vector2 Apply(Vector2 input)
    {
        var bandOut = (band + (input + new Vector2(Bias) - low) * slope) * scale;
        var lowOut = low + bandOut * slope;
        band = 2 * bandOut - band;
        low = 2 * lowOut - low;
        return lowOut;
    }
}
