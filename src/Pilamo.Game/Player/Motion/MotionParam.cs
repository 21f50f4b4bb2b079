/*
 * Gives the rest of the runner's code the parameter hashes, and stands between it and the animator
 * for most writes. The setters for bools, integers and floats remember the last value passed on
 * and skip a repeat; triggers and reads go straight to the animator. While the animator is not
 * running, writes are dropped without being remembered, so the same value gets through when it is
 * offered again later.
 */
namespace Pilamo;

/// <summary>The hashes of a runner's animator parameters, and a gate that passes on only the values that changed.</summary>
public sealed class MotionParam(Animator animator)
{
    public const int PurchaseSlots = 11;

    /// <summary>A float that moved by no more than this is not written.</summary>
    private const float Tolerance = 0.01f;

    /// <summary>
    /// The field's name is the parameter's name, here and below, so renaming a field changes the
    /// hash and loses the parameter.
    /// </summary>
    public readonly int speed = NameHash.Of(nameof(speed));
    public readonly int realSpeed = NameHash.Of(nameof(realSpeed));
    public readonly int distance = NameHash.Of(nameof(distance));
    public readonly int distanceBack = NameHash.Of(nameof(distanceBack));
    public readonly int distanceEdge = NameHash.Of(nameof(distanceEdge));
    public readonly int gesture = NameHash.Of(nameof(gesture));
    public readonly int drawingGesture = NameHash.Of(nameof(drawingGesture));
    public readonly int newgesture = NameHash.Of(nameof(newgesture));
    public readonly int terrainPlayer = NameHash.Of(nameof(terrainPlayer));
    public readonly int terrainB0 = NameHash.Of(nameof(terrainB0));
    public readonly int terrainB1 = NameHash.Of(nameof(terrainB1));
    public readonly int terrainB2 = NameHash.Of(nameof(terrainB2));
    public readonly int fall0 = NameHash.Of(nameof(fall0));
    public readonly int terrain0 = NameHash.Of(nameof(terrain0));
    public readonly int terrain1 = NameHash.Of(nameof(terrain1));
    public readonly int terrain2 = NameHash.Of(nameof(terrain2));
    public readonly int terrain3 = NameHash.Of(nameof(terrain3));
    public readonly int terrain4 = NameHash.Of(nameof(terrain4));
    public readonly int ground = NameHash.Of(nameof(ground));
    public readonly int groundPivot = NameHash.Of(nameof(groundPivot));
    public readonly int fallingTime = NameHash.Of(nameof(fallingTime));
    public readonly int fall = NameHash.Of(nameof(fall));
    public readonly int deltaY = NameHash.Of(nameof(deltaY));
    public readonly int stepPosition = NameHash.Of(nameof(stepPosition));
    public readonly int jump = NameHash.Of(nameof(jump));
    public readonly int jumpLength = NameHash.Of(nameof(jumpLength));
    public readonly int jumpState = NameHash.Of(nameof(jumpState));
    public readonly int jumpDestination = NameHash.Of(nameof(jumpDestination));
    public readonly int footsOrder = NameHash.Of(nameof(footsOrder));
    public readonly int cornerCrash = NameHash.Of(nameof(cornerCrash));
    public readonly int cornerFall = NameHash.Of(nameof(cornerFall));
    public readonly int stayFootGround = NameHash.Of(nameof(stayFootGround));
    public readonly int betterRoll = NameHash.Of(nameof(betterRoll));
    public readonly int stay = NameHash.Of(nameof(stay));
    public readonly int universal1 = NameHash.Of(nameof(universal1));
    public readonly int universal2 = NameHash.Of(nameof(universal2));
    /// <summary>
    /// Holds purchase0 to purchase10, with the index equal to the number in the name.
    /// </summary>
    public readonly int[] purchase = [.. Enumerable.Range(0, PurchaseSlots).Select(slot => NameHash.Of($"purchase{slot}"))];

    // A parameter that was never written counts as false or 0.
    private readonly Dictionary<int, bool> boolValues = [];
    private readonly Dictionary<int, int> intValues = [];
    private readonly Dictionary<int, float> floatValues = [];

    /// <summary>
    /// A first write of false is skipped, so the parameter's default in the animator has to be
    /// false; likewise 0 for numbers.
    /// </summary>
    public void SetBool(int hash, bool value)
    {
        if (boolValues.GetValueOrDefault(hash) != value && animator.IsRunning) animator.SetBool(hash, boolValues[hash] = value);
    }

    public void SetInteger(int hash, int value)
    {
        if (intValues.GetValueOrDefault(hash) != value && animator.IsRunning) animator.SetInt(hash, intValues[hash] = value);
    }

    public void SetFloat(int hash, float value)
    {
        // The comparison is with the last value written, not the last one offered, so slow drift
        // still gets through: after 0, 0.006 is skipped and 0.012 is written. A value that settles
        // can stay up to 0.01 off in the animator.
        if (Math.Abs(floatValues.GetValueOrDefault(hash) - value) > Tolerance && animator.IsRunning) animator.SetFloat(hash, floatValues[hash] = value);
    }

    public void SetTrigger(int hash)
    {
        // Not remembered, because the animator clears a trigger by itself and a second request
        // must count as new.
        if (animator.IsRunning) animator.SetTrigger(hash);
    }

    public void ResetTrigger(int hash)
    {
        if (animator.IsRunning) animator.ResetTrigger(hash);
    }

    /// <summary>
    /// Asks the animator rather than the stored values, which do not know of a trigger that was
    /// used. CheckGestureConsumed depends on this.
    /// </summary>
    public bool GetBool(int hash) => animator.GetBool(hash);

    public int GetInteger(int hash) => animator.GetInt(hash);

    /// <summary>Takes back the requests that state behaviours have made.</summary>
    public void ResetFollowUps()
    {
        // StartTransition calls this for each new blend, so that a request left from the old state
        // cannot fire in the next one.
        ResetTrigger(universal1);
        ResetTrigger(universal2);
    }
}
