namespace Pilamo.Content;

/// <summary>The game's one mixer: its groups, and the names of the parameters that scenes may turn.</summary>
public static class Mix
{
    /// <summary>Decibels; 0, as at a first start, is full volume.</summary>
    public const string MusicVolume = "musicVolume";

    /// <inheritdoc cref="MusicVolume"/>
    public const string SoundVolume = "soundVolume";

    /// <summary>Hertz, for everything that sounds.</summary>
    public const string LowPass = "lowPass";

    /// <summary>The speed of the music; 1 is as written.</summary>
    public const string MusicPitch = "musicPitch";

    private const string Resource = "Sound/Mixer";

    public static AudioMixer Mixer => Current.Mixer;

    public static AudioGroup Music => Current.Music;

    public static AudioGroup Effects => Current.Effects;

    private static Desk Current => Resources.Load<Desk>(Resource)!;

    public static void Install(World world) => world.Resources.Register(Resource, Build);

    private static Desk Build()
    {
        var mixer = new AudioMixer();
        var desk = new Desk(mixer, mixer.AddGroup("Music"), mixer.AddGroup("Effects"));
        mixer.Expose(MusicVolume, desk.Music, AudioSetting.Volume);
        mixer.Expose(MusicPitch, desk.Music, AudioSetting.Pitch);
        mixer.Expose(SoundVolume, desk.Effects, AudioSetting.Volume);
        mixer.Expose(LowPass, mixer.Master, AudioSetting.LowPass);
        return desk;
    }

    private sealed record Desk(AudioMixer Mixer, AudioGroup Music, AudioGroup Effects);
}
