/*
 * Hears each announced change of time scale and glides a mixer parameter to the matching value
 * within the change's own duration. The parameter's first value is read on start and put back on
 * destruction, so the change does not outlast this component.
 */
using Pilamo.ValueAnimator;

namespace Pilamo;

/// <summary>Makes a parameter of the mixer follow the game's speed, so that slow motion sounds different.</summary>
public sealed class AudioTimeAffector : Component
{
    public AudioMixer mix = null!;
    public string parametrName = "lowPass";

    /// <summary>The range of time scales.</summary>
    public float inputMin;
    public float inputMax;
    public float outputMin;
    public float outputMax;

    /// <summary>The value last written.</summary>
    public float output;

    /// <summary>
    /// Null until OnStart has read the mixer, so that destruction before then writes nothing back.
    /// </summary>
    private float? defaultValue;

    protected override void OnStart()
    {
        defaultValue = output = mix.GetFloat(parametrName);
        LevelOperations.Instance.subscribe<TimeScaleStart>(Follow, Object);
    }

    protected override void OnDestroy()
    {
        LevelOperations.Unsubscribe<TimeScaleStart>(Follow);
        if (defaultValue is { } value) mix.SetFloat(parametrName, value);
    }

    private void Follow(TimeScaleStart change)
    {
        var start = output;
        // Here endTime serves as a time scale: with inputs from 0.2 to 1 and outputs from 500 to
        // 5000, 0.6 is halfway and gives 2750.
        var end = float.Lerp(outputMin, outputMax, Scalar.InverseLerp(inputMin, inputMax, change.endTime));
        ValAnimator.GetDefault().addAnimation(Transform, step => Write(float.Lerp(start, end, step.progress)), change.duration);
    }

    private void Write(float value)
    {
        output = value;
        mix.SetFloat(parametrName, value);
    }
}
