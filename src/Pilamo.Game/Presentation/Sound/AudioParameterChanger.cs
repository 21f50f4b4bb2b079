/*
 * Maps an input from one range to another, then has an animator move the mixer's parameter there
 * along the chosen curve, with each step going through Write so that output matches the mixer.
 */
using Pilamo.ValueAnimator;

namespace Pilamo;

/// <summary>Glides a parameter of the mixer to the value that an input stands for.</summary>
public sealed class AudioParameterChanger : Component
{
    public AudioMixer mix = null!;

    /// <summary>Real seconds.</summary>
    public float transitionDuration;
    public string parametrName = "lowPass";
    public float inputMin;
    public float inputMax;
    public float outputMin;
    public float outputMax;

    /// <summary>The value last written.</summary>
    public float output;
    public AnimatorCurveList curve = AnimatorCurveList.Linear;
    public float debugTest;
    public ValAnimator? animator;

    public void ChangeTo(float value)
    {
        animator = animator.OrNull() ?? ValAnimator.GetDefault();
        // Read from the mixer, so that a glide begun while the parameter is elsewhere starts from
        // there without a jump.
        var start = mix.GetFloat(parametrName);
        // With inputs from 0 to 10 and outputs from 200 to 1000, a value of 5 ends at 600.
        var end = float.Lerp(outputMin, outputMax, Scalar.InverseLerp(inputMin, inputMax, value));
        animator.addAnimation(Transform, step => Write(float.Lerp(start, end, step.progress)), transitionDuration, curve: AnimatorCurve.getCurve(curve));
    }

    public void Test() => ChangeTo(debugTest);

    private void Write(float value)
    {
        output = value;
        mix.SetFloat(parametrName, value);
    }
}
