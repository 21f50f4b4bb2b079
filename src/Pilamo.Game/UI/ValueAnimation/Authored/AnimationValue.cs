namespace Pilamo.ValueAnimator;

/// <summary>An authored value that may also be several at once.</summary>
public sealed class AnimationValue : SimpleAnimationValue
{
    /// <summary>The members of a <see cref="Attribute.MultiValue"/>; empty ones are passed over.</summary>
    public SimpleAnimationValue[] targetValues = [];

    public override Value? getValue() => attribute == Attribute.MultiValue
        ? new MultiValue([.. targetValues.Select(static member => member.getValue()).OfType<Value>()])
        : base.getValue();
}
