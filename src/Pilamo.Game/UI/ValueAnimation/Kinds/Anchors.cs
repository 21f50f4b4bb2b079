/*
 * Mixes both anchors from the values read at the first step to the requested ones by the
 * animation's progress. The target must be a RectTransform, or the cast throws.
 */
namespace Pilamo.ValueAnimator;

/// <summary>A rectangle's anchors, from where they are at the first step.</summary>
public sealed class Anchors(Vector2 anchorMin, Vector2 anchorMax) : Value
{
    private Vector2 originalMin;
    private Vector2 originalMax;

    public override void proccess(Data context)
    {
        var rectangle = (RectTransform)context.tr;
        if (IsFirstStep()) (originalMin, originalMax) = (rectangle.AnchorMin, rectangle.AnchorMax);
        rectangle.AnchorMax = Vector2.Mix(originalMax, anchorMax, context.progress);
        rectangle.AnchorMin = Vector2.Mix(originalMin, anchorMin, context.progress);
    }
}
