/*
 * Makes one gesture's condition depend on another's verdict, found by code.
 */
namespace Pilamo;

/// <summary>Another gesture was allowed when it was last evaluated.</summary>
public sealed class OtherIsAllowed : Rule
{
    public int gesture;

    private Gesture? targetGesture;

    public override bool resolve(GesturatorRoot context, CheckPosition checkPosition)
    {
        // A null target differs from any code, so a lookup that found nothing is repeated.
        if (targetGesture?.gesture != gesture) targetGesture = Gesture.GetByCode(gesture);
        return targetGesture is { isAllowed: true };
    }

    public override string ToString() => $"gest{gesture} is allowed";
}
