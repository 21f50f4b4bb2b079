namespace Pilamo;

/// <summary>Lets a scene's events, such as a slider's, set a parameter of the mixer.</summary>
public sealed class AudioParameterSetter : Component
{
    public AudioMixer mixer = null!;
    public string parameterName = "";

    public void SetValue(float value) => mixer.SetFloat(parameterName, value);

    public void SetParameter(string parameter) => parameterName = parameter;
}
