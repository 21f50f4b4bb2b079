namespace Orvane.Engine;

/// <summary>The player's ears: everything that sounds ends up here.</summary>
public static class AudioListener
{
    /// <summary>Silences every source and holds it where it is.</summary>
    public static bool Paused
    {
        get => World.Current.Audio.Paused;
        set => World.Current.Audio.Paused = value;
    }

    /// <summary>The latest samples sent to the device, oldest first; channel 0 is left. Silence when there is no device.</summary>
    public static void ReadOutput(Span<float> samples, int channel) => World.Current.Audio.Mixdown.ReadRecent(samples, channel);
}
