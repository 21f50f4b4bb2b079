namespace Orvane.Engine;

/// <summary>A push that waits for the next physics step. Without a point it acts on the centre of mass.</summary>
internal readonly record struct Push(Vector3 Amount, ForceMode Mode, Vector3? Point)
{
    public Vector3 Impulse(float mass, float step) => Mode switch
    {
        ForceMode.Force => Amount * step,
        ForceMode.Acceleration => Amount * mass * step,
        ForceMode.Impulse => Amount,
        _ => Amount * mass,
    };
}
