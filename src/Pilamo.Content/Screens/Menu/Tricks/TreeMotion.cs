/*
 * Makes the animations that are played by name on the skill tree. Each goes through Of, which
 * joins its changes into one multi-value animation, so that scale, opacity and place move over the
 * same time and curve.
 */
using Pilamo.ValueAnimator;
using Attribute = Pilamo.ValueAnimator.Attribute;

namespace Pilamo.Content;

/// <summary>The named animations of the skill tree.</summary>
internal static class TreeMotion
{
    private const float Seconds = 0.3f;

    /// <summary>A node grows out of the point where its stroke starts, and shrinks back into it.</summary>
    public static ValAnimation[] Nodes() => [Of("show", null, Scale(1), Opacity(1)), Of("hide", null, Scale(0), Opacity(0))];

    /// <summary>
    /// Adds the canvas group that the opacity acts on, so call it once for a widget. The alpha is
    /// only where the widget starts: showing goes to 1 and hiding to 0 whatever it was.
    /// </summary>
    public static ValAnimation[] Fading(Component widget, string show, string hide, float alpha = 1)
    {
        widget.Object.Add(new CanvasGroup { Alpha = alpha });
        return [Of(show, widget.Transform, Opacity(1)), Of(hide, widget.Transform, Opacity(0))];
    }

    public static ValAnimation Moving(Transform target, string name, Vector2 place, float scale) =>
        Of(name, target, Scale(scale), new SimpleAnimationValue { attribute = Attribute.LocalPosition, vector = new Vector4(place, 0, 0) });

    /// <summary>
    /// Depth stays at 1, even when a node shrinks to 0 in the plane.
    /// </summary>
    private static SimpleAnimationValue Scale(float scale) => new() { attribute = Attribute.Scale, vector = new Vector4(scale, scale, 1, 0) };

    private static SimpleAnimationValue Opacity(float alpha) => new() { attribute = Attribute.GroupOpacity, @float = alpha };

    /// <summary>
    /// Nodes passes no target, as its pair isn't tied to one widget, while Fading and Moving name
    /// theirs.
    /// </summary>
    private static ValAnimation Of(string name, Transform? target, params SimpleAnimationValue[] values) => new()
    {
        name = name,
        target = target,
        duration = Seconds,
        curve = AnimatorCurveList.SmoothestEaseInOut,
        value = new AnimationValue { attribute = Attribute.MultiValue, targetValues = values },
    };
}
