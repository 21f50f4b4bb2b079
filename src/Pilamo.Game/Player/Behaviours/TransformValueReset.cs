/*
 * Waits until the state's normalised time has passed atNormalisedTime, then overwrites the ticked
 * components of one transform value and keeps the others. OnEnter arms it again, so a state that
 * loops without being left gets a single reset.
 */
namespace Pilamo;

/// <summary>Sets chosen components of the animated object's position or angles, once in each visit of its state.</summary>
public sealed class TransformValueReset : StateBehaviour
{
    public float atNormalisedTime;
    public Atribute atribute;
    public Vector3 value;
    public bool x;
    public bool y;
    public bool z;

    private bool invoked;

    /// <summary>Which value of the transform is set.</summary>
    public enum Atribute
    {
        LocalPosition,
        Position,
        EulerAngles,
        LocalEulerAngles,
    }

    protected override void OnEnter(Animator animator, StateInfo state) => invoked = false;

    protected override void OnUpdate(Animator animator, StateInfo state)
    {
        // The comparison is strict: with atNormalisedTime at 0, an update at exactly 0 does
        // nothing and the next later one resets.
        if (invoked || state.NormalisedTime <= atNormalisedTime) return;
        invoked = true;
        var transform = animator.Transform;
        switch (atribute)
        {
            case Atribute.LocalPosition: transform.LocalPosition = Reset(transform.LocalPosition); break;
            case Atribute.Position: transform.Position = Reset(transform.Position); break;
            case Atribute.EulerAngles: transform.Euler = Reset(transform.Euler); break;
            case Atribute.LocalEulerAngles: transform.LocalEuler = Reset(transform.LocalEuler); break;
        }
    }

    private Vector3 Reset(Vector3 old)
    {
        // With value (5, 6, 7), old (1, 2, 3) and only y ticked, the result is (1, 6, 3).
        var reset = new Vector3(x ? value.X : old.X, y ? value.Y : old.Y, z ? value.Z : old.Z);
        OLogger.LogFormat<TransformValueReset>("Reseting {0} from {1} to {2}", atribute, old, reset);
        return reset;
    }
}
