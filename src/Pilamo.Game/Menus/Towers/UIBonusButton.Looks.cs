/*
 * Draws the state that the button's other methods set, and moves its model in and out of view.
 * Repaint turns the maximalized and hidden flags into a scale and texts, and leaves the shape to
 * Reshape, while SetModelVisibility ignores those flags and works on the model that ObjectToFollow
 * finds. Both hand their movements to the default animator.
 */
using Pilamo.ValueAnimator;

namespace Pilamo.Bonusator;

public sealed partial class UIBonusButton
{
    private const float ShortestAnimation = 0.01f;

    public Label price = null!;
    public Label bonusName = null!;
    public Label longText = null!;

    // Translation keys, in which {0} is the bonus's limit and {1} what the next level adds.
    public string longTextFormat = "";
    public string longTextFormatUpgraded = "";
    public string shortTextFormat = "";

    public string fullyUpgradedText = "Upgraded";
    public Vector2 maximalisedSize;
    public Vector2 minimalizedSize;
    public float minimalizedScale = 0.5f;

    /// <summary>Seconds.</summary>
    public float animationSpeed = 0.3f;
    public RectTransform scalableTransform = null!;
    public RectTransform progressTransform = null!;

    private Transform? objectToFollow;

    /// <summary>
    /// Looked up on first use and then kept; the setter writes the follower and the kept value
    /// together.
    /// </summary>
    public Transform? ObjectToFollow
    {
        get => objectToFollow ??= Get<GuiSceneObjectFollow>()?.objectToFollow;
        set => Require<GuiSceneObjectFollow>().objectToFollow = objectToFollow = value;
    }

    public void Repaint(bool force = false, bool immediately = false)
    {
        var scale = hidden ? 0 : maximalized ? 1 : minimalizedScale;
        // Without force the shape is animated only if the scale differs, so a change of progress
        // alone needs force; the texts are written either way.
        if (force || !Scalar.Approximately(scalableTransform.LocalScale.X, scale)) Reshape(scale, immediately ? 0 : animationSpeed);

        var increasable = bonus.Increasable();
        var format = !maximalized ? shortTextFormat : increasable ? longTextFormat : longTextFormatUpgraded;
        longText.SetTranslatedText($"{format}|{bonus.GetLimit()},{bonus.GetNextDeltaIncrement()}");
        if (increasable)
            price.Text = $"^ {bonus.GetNextPrice()}";
        else
            price.SetTranslatedText(fullyUpgradedText);
        bonusName.SetTranslatedText(bonus.bonusName);
    }

    /// <summary>
    /// The button itself switches at once, but a shrinking model stays on until its animation ends.
    /// Without a model to follow, neither changes.
    /// </summary>
    public void SetModelVisibility(bool visible, float animationDuration)
    {
        if (ObjectToFollow is not { } model) return;
        var animator = ValAnimator.GetDefault();
        var scale = visible ? Vector3.One : Vector3.Zero;

        // Animating a model switches it on, which would flash one that is already hidden.
        if (animationDuration < ShortestAnimation || !(visible || model.Object.Active))
        {
            // An animation still running would go on changing the scale set here.
            animator.removeAnimation(model);
            model.LocalScale = scale;
            model.Object.Active = visible;
        }
        else
        {
            animator.addAnimation(model, new Scale(scale), animationDuration, () => model.Object.Active = visible, 1, AnimatorCurve.EaseInOut);
        }

        Object.Active = visible;
    }

    private void Reshape(float scale, float seconds)
    {
        var animator = ValAnimator.GetDefault();
        var size = maximalized ? maximalisedSize : minimalizedSize;
        animator.addAnimation(scalableTransform, new MultiValue(new Size(size), new Scale(new Vector3(scale))), seconds, curve: AnimatorCurve.Linear);
        // The right anchor is the progress, so 0.4 fills 40% of the parent's width.
        animator.addAnimation(progressTransform, new Anchors(Vector2.Zero, new Vector2(bonus.GetProgress(), 1)), seconds, curve: AnimatorCurve.Linear);
    }
}
