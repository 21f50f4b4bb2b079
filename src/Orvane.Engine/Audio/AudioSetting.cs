namespace Orvane.Engine;

/// <summary>A setting of a group that a mixer can expose under a name.</summary>
public enum AudioSetting
{
    Volume,
    Pitch,
    LowPass,
}
