using Pilamo.OrvaneDataStore;

namespace Pilamo.Content;

/// <summary>The player's two volumes. They are stored in decibels under the mixer's own names, so an unwritten one is full.</summary>
public static class Volumes
{
    /// <summary>The left end of a slider, which switches the sound off.</summary>
    public const float Lowest = -36;

    private const float Silence = -80;

    /// <summary>Keeps the mixer at the stored volumes.</summary>
    public static void Build(Transform root)
    {
        var holder = new SceneObject("Volumes", root);
        foreach (var key in new[] { Mix.MusicVolume, Mix.SoundVolume })
        {
            var setter = new DataStoreFloatValueSetter { value = key };
            setter.onValueChanged.Wire(decibels => Set(key, decibels));
            holder.Add(setter);
        }
    }

    public static void Set(string key, float decibels) => Mix.Mixer.SetFloat(key, decibels > Lowest ? decibels : Silence);
}
