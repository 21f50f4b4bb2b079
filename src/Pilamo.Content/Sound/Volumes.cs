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
            setter.onValueChanged.Wire(Control(holder, key));
            holder.Add(setter);
        }
    }

    /// <summary>Gives the object a setter of that volume, and returns what turns decibels, as stored or as on a slider, into it.</summary>
    public static Action<float> Control(SceneObject holder, string key)
    {
        var mixer = holder.Add(new AudioParameterSetter { mixer = Mix.Mixer, parameterName = key });
        return decibels => mixer.SetValue(decibels > Lowest ? decibels : Silence);
    }
}
