/*
 * Blends a material's colour between endColor and activeColor over blendTime. The object is made
 * active before it blends in, and inactive only when the blend out has ended, or the fade would
 * not be seen.
 */
using Pilamo.ValueAnimator;

namespace Pilamo;

/// <summary>A decoration that comes and goes by blending one colour of its material.</summary>
public sealed class SceneColorBlend : ScenePart
{
    public string paramName = "_Color";
    public Material material = null!;

    /// <summary>The colour while hidden.</summary>
    public Color endColor;
    public Color activeColor;
    public float blendTime;

    public override void show()
    {
        Object.Active = true;
        Blend(endColor, activeColor, atEnd: null);
    }

    public override void hide() => Blend(activeColor, endColor, () => Object.Active = false);

    /// <summary>
    /// Both ends are fixed colours, so a blend does not depend on what the material holds when it
    /// starts.
    /// </summary>
    private void Blend(Color from, Color to, Action? atEnd)
    {
        ShaderProperty property = paramName;
        ValAnimator.GetDefault().addAnimation(
            Transform, step => material.SetColor(property, Color.Lerp(from, to, step.progress)), blendTime,
            atEnd, actionTimeNormalised: 1, AnimatorCurve.Linear, ValueAnimator.TimeType.GameTime);
    }
}
