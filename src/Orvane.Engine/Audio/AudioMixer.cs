/*
 * Gives names to single settings of audio groups, so that callers can read and set them without
 * holding the group. Both GetFloat and SetFloat go through Find and act directly on the group's
 * own properties.
 */
namespace Orvane.Engine;

/// <summary>A tree of groups, with some of their settings exposed as named parameters.</summary>
public sealed class AudioMixer : Asset
{
    private readonly Dictionary<string, (AudioGroup Group, AudioSetting Setting)> parameters = [];

    public AudioGroup Master { get; } = new("Master", parent: null);

    /// <summary>
    /// The mixer keeps no list of its groups, so the caller must hold on to the result or expose
    /// it.
    /// </summary>
    public AudioGroup AddGroup(string name, AudioGroup? parent = null) => new(name, parent ?? Master);

    /// <summary>
    /// Exposing the same name twice throws.
    /// </summary>
    public void Expose(string parameter, AudioGroup group, AudioSetting setting) => parameters.Add(parameter, (group, setting));

    /// <summary>An unknown parameter is logged and reads as 0.</summary>
    public float GetFloat(string parameter) => Find(parameter) switch
    {
        ({ } group, AudioSetting.Volume) => group.Volume,
        ({ } group, AudioSetting.Pitch) => group.Pitch,
        ({ } group, AudioSetting.LowPass) => group.LowPass,
        _ => 0,
    };

    public void SetFloat(string parameter, float value)
    {
        switch (Find(parameter))
        {
            case ({ } group, AudioSetting.Volume):
                group.Volume = value;
                break;
            case ({ } group, AudioSetting.Pitch):
                group.Pitch = value;
                break;
            case ({ } group, AudioSetting.LowPass):
                group.LowPass = value;
                break;
        }
    }

    private (AudioGroup? Group, AudioSetting Setting) Find(string parameter)
    {
        if (!parameters.TryGetValue(parameter, out var found))
            Log.Error($"The mixer has no parameter \"{parameter}\".");
        // After a miss this is the default, whose null group matches no pattern: GetFloat returns
        // 0 and SetFloat does nothing.
        return found;
    }
}
