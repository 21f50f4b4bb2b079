using Pilamo.Content.Music;
using Pilamo.ValueAnimator;

namespace Pilamo.Content;

/// <summary>The game's music, and the objects that play it in the menu and in a tower.</summary>
public static class Soundtrack
{
    /// <summary>Beats a minute of every tower track.</summary>
    public const int TowerTempo = 120;

    private const float CrossFadeSeconds = 2;
    private const float FadeOutSeconds = 0.6f;

    /// <summary>At this time scale and below, sound is as dull as it gets.</summary>
    private const float SlowMotion = 0.5f;
    private const float MuffledHertz = 900;

    public static Score Menu { get; } = Rooftop.Score;

    /// <summary>A look's <see cref="Look.Music"/> is an index here. All share tempo, length and the white keys, so that any two blend.</summary>
    public static IReadOnlyList<Score> Tower { get; } = [FirstLight.Score, HighNoon.Score, LongShadows.Score, Lanterns.Score, Skyfire.Score];

    public static void Install(World world)
    {
        foreach (var score in Tower.Append(Menu)) world.Resources.Register(PathOf(score), score.ToClip);
    }

    public static void BuildForMenu()
    {
        var music = new SceneObject("Menu music").Add(new AudioSource { Clip = ClipOf(Menu), Group = Mix.Music, Loop = true, PlayOnEnable = true });
        music.Object.Add(new BPMDetector { music = music, bpm = Menu.BeatsPerMinute, beatInTact = Score.BeatsInBar });
    }

    public static void BuildForTower(TowerDescription tower)
    {
        var first = tower.Looks[tower.Steps[0].sceneId].Music;
        var music = new SceneObject("Music");
        music.Add<ValAnimator>();
        var blending = music.Add(new BlendingMusic
        {
            setup = new BlendingMusicList { resourcePaths = [.. Tower.Select(PathOf)] },
            mixerGroup = Mix.Music,
            firstAudioClip = ClipOf(Tower[first]),
            playingId = first,
            onResetId = first,
            pitchChangeDuration = CrossFadeSeconds,
            destroyFadeOutDuration = FadeOutSeconds,
        });

        // The clock moves to the source that carries on after each cross-fade. Like every score, a track starts on a beat.
        var clock = music.Add(new BPMDetector { bpm = TowerTempo, beatInTact = Score.BeatsInBar });
        blending.onMainSourceChanged.Wire(source => clock.music = source);

        new SceneObject("Slow-motion muffle").Add(new AudioTimeAffector
        {
            mix = Mix.Mixer,
            parametrName = Mix.LowPass,
            inputMin = SlowMotion,
            inputMax = 1,
            outputMin = MuffledHertz,
            outputMax = AudioGroup.OpenLowPass,
        });
    }

    private static string PathOf(Score score) => $"Music/{score.Name}";

    private static AudioClip ClipOf(Score score) => Resources.Load<AudioClip>(PathOf(score))!;
}
