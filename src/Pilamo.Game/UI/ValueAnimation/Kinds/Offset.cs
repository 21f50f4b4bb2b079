/*
 * Reads both offsets in start and mixes them towards the requested ones at each step. A step
 * without start would mix from zero offsets, and a target that is no RectTransform makes either
 * method throw.
 */
namespace Pilamo.ValueAnimator;

/// <summary>How far a rectangle's corners lie from its anchors.</summary>
public sealed class Offset(Vector2 offsetMin, Vector2 offsetMax) : Value
{
    private Vector2 originalMin;
    private Vector2 originalMax;

    public override void start(Data context)
    {
        var rectangle = (RectTransform)context.tr;
        (originalMin, originalMax) = (rectangle.OffsetMin, rectangle.OffsetMax);
    }

    public override void proccess(Data context)
    {
        var rectangle = (RectTransform)context.tr;
        rectangle.OffsetMax = Vector2.Mix(originalMax, offsetMax, context.progress);
        rectangle.OffsetMin = Vector2.Mix(originalMin, offsetMin, context.progress);
    }
}
