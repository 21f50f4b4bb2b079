namespace Pilamo.Content;

/// <summary>Blows the wind's streaks against the runner's way, the more of them the faster he is.</summary>
internal sealed class Slipstream : Component
{
    /// <summary>Rows a second, as is the next.</summary>
    private const float Calm = 3;
    private const float Gale = 7;
    private const float GaleRate = 70;

    public required MotionControl Runner { get; init; }

    public required ParticleSystem Streaks { get; init; }

    protected override void OnLateUpdate()
    {
        // A dead runner keeps his last velocity.
        var velocity = Runner.Enabled ? Runner.massDirectionSmoothed : Vector3.Zero;
        Streaks.Rate = GaleRate * Scalar.InverseLerp(Calm, Gale, velocity.Length());
        if (Streaks.Rate > 0) Transform.Rotation = Quaternion.LookRotation(velocity) * Quaternion.Euler(-90, 0, 0);
    }
}
