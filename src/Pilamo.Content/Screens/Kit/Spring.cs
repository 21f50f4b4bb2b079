namespace Pilamo.Content;

/// <summary>A number that chases a target on real time and overshoots it a little.</summary>
internal struct Spring
{
    /// <summary>Radians a second.</summary>
    private const float Frequency = 30;

    /// <summary>1 would not overshoot.</summary>
    private const float Damping = 0.55f;

    private const float LongestStep = 1 / 120f;
    private const float LongestFrame = 0.25f;
    private const float RestDistance = 0.002f;

    private float velocity;

    public float Value { get; private set; }

    public void JumpTo(float target)
    {
        Value = target;
        velocity = 0;
    }

    public void Chase(float target)
    {
        for (var left = MathF.Min(Time.UnscaledDelta, LongestFrame); left > 0; left -= LongestStep)
        {
            var step = MathF.Min(left, LongestStep);
            velocity += ((target - Value) * Frequency - 2 * Damping * velocity) * Frequency * step;
            Value += velocity * step;
        }

        if (MathF.Abs(target - Value) + MathF.Abs(velocity) / Frequency < RestDistance) JumpTo(target);
    }
}
