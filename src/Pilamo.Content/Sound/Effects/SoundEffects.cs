/*
 * Holds the table of effects and hands it to the scene's player. Each row layers Foley recipes,
 * and its Effect turns them into clips as the table is initialised, though their samples wait
 * until a clip is heard. Build converts the rows to setups that are played by key, while the coin
 * clip stays outside the table and goes out through CoinSource. Both take their group from
 * Mix.Effects, so Mix.Install has to run first.
 */
using static Pilamo.Content.Foley;

namespace Pilamo.Content;

/// <summary>
/// Every sound effect, one a line. Chimes keep to C, D, E, G and A, so that they agree with each other. Rewards wait for the
/// music's next half-beat or beat, at most a quarter or half of a second in a tower; what answers a touch or a step sounds at once.
/// </summary>
public static class SoundEffects
{
    /// <summary>
    /// The row in All uses this same constant, so a caller that does too keeps working when the key
    /// changes.
    /// </summary>
    public const string ClickSound = "click";
    public const string RefusalSound = "clickDisabled";

    /// <summary>
    /// Recipes parted by commas become alternative clips of one effect, as the three chimes of
    /// "trick" do, while + layers sounds within one clip. After binds before *, and * before +, so
    /// a gain weighs its own layer only. Variants needs a count of 2 or more, as it divides by
    /// count - 1: 3 gives pitches of 0.85, 1 and 1.15. A late layer lengthens its clip: in "death"
    /// the last bell starts at 0.15 + 3 * 0.17 = 0.66 seconds and lasts five decays of 0.24, so the
    /// clip runs 1.86 seconds.
    /// </summary>
    private static readonly Effect[] All =
    [
        new("footStep", 0.2f, Variants(5, pitch => Knock(230 * pitch, 110, 0.016f) + Scuff(1100 * pitch, 0.014f) * 0.7f)) { Pause = 0.07f },
        new("handStep", 0.17f, Variants(3, pitch => Knock(340 * pitch, 220, 0.01f) + Scuff(1700 * pitch, 0.011f))) { Pause = 0.07f },
        new("breath", 0.07f, Variants(3, pitch => Whoosh(1250 * pitch, 850, 0.22f) + Whoosh(2500 * pitch, 2100, 0.16f) * 0.3f)) { Pause = 1.2f },
        new("land", 0.32f, Variants(3, pitch => Knock(190 * pitch, 80, 0.035f) + Scuff(850 * pitch, 0.03f) * 0.6f)),
        new("landHard", 0.42f, Knock(170, 55, 0.07f) + Scuff(600, 0.05f) * 0.7f + Scuff(1500, 0.012f).After(0.1f) * 0.3f),
        new("roll", 0.32f, Knock(180, 75, 0.04f) + Whoosh(750, 320, 0.45f) * 0.5f),
        new("stumble", 0.32f, Knock(260, 120, 0.025f) + Scuff(1300, 0.06f) * 0.6f),
        new("whoosh", 0.2f, Variants(3, pitch => Whoosh(420 * pitch, 1500 * pitch, 0.42f))),
        new("trick", 0.16f, Chime(0.06f, 0.1f, 79, 84), Chime(0.06f, 0.1f, 76, 81), Chime(0.06f, 0.1f, 79, 86)),
        new("combo", 0.24f, Chime(0.06f, 0.16f, 76, 79, 84, 88, 91)),
        new("nearMiss", 0.18f, Whoosh(1300, 300, 0.4f)) { Pause = 0.6f },
        new("shieldHit", 0.36f, Knock(900, 260, 0.07f) + Chime(0.03f, 0.14f, 93, 88, 81) * 0.5f),
        new("death", 0.5f, Knock(200, 50, 0.11f) + Scuff(500, 0.08f) * 0.7f + Chime(0.17f, 0.24f, 69, 64, 62, 57).After(0.15f) * 0.35f),
        new(nameof(SoundEffectPlayer.Effect.debug), 0.3f, Whoosh(300, 2400, 0.6f) + Chime(0.08f, 0.22f, 60, 67, 72, 76, 79, 84)), // resurrection

        new("guardWhistle", 0.09f, Whistle(2090, 0.11f) + Whistle(2090, 0.36f).After(0.17f)),
        new("guardLunge", 0.26f, Whoosh(260, 800, 0.5f)),

        new("partLanded", 0.34f, Variants(4, pitch => Knock(150 * pitch, 62, 0.06f) + Knock(420 * pitch, 300, 0.018f) * 0.4f + Scuff(380, 0.03f) * 0.4f)),
        new("touchPart", 0.24f, Knock(880, 330, 0.045f) + Whoosh(1800, 500, 0.25f) * 0.4f),
        new("cubeDestroyed", 0.4f, Variants(3, pitch => Knock(240 * pitch, 70, 0.05f) + Scuff(900 * pitch, 0.08f) + Rubble(pitch) * 0.3f)),
        new("floorCompleted", 0.24f, Chime(0.09f, 0.2f, 67, 72, 76, 79)) { Sync = SyncType.anyBeat },
        new("challengeDone", 0.28f, Chime(0.1f, 0.24f, 72, 76, 79, 84, 91)) { Sync = SyncType.anyBeat },
        new("bonus", 0.26f, Knock(300, 900, 0.06f) + Chime(0.045f, 0.13f, 79, 84, 88, 91, 96) * 0.7f) { Sync = SyncType.halfBeat },

        new("shield", 0.24f, Knock(110, 392, 0.16f) + Whoosh(400, 1800, 0.5f) * 0.4f),
        new("flash", 0.28f, Knock(1800, 220, 0.04f) * 0.6f + Whoosh(500, 4200, 0.6f)),
        new("extraFloors", 0.34f, Knock(60, 130, 0.2f) + Whoosh(140, 480, 0.9f) * 0.6f),
        new("slip", 0.26f, Knock(350, 1500, 0.07f) + Knock(170, 55, 0.07f).After(0.45f)),
        new("extraLife", 0.3f, Knock(150, 80, 0.04f) + Knock(170, 90, 0.05f).After(0.18f)),
        new("mine", 0.55f, Knock(160, 38, 0.2f) + Scuff(320, 0.18f) + Scuff(1400, 0.05f) * 0.6f + Rubble(0.8f).After(0.15f) * 0.2f),
        new("poison", 0.3f, Knock(180, 420, 0.04f) + Knock(150, 340, 0.04f).After(0.1f) + Knock(110, 260, 0.06f).After(0.22f) + Scuff(3200, 0.12f) * 0.2f),
        new("freeze", 0.22f, Whoosh(3600, 700, 0.6f) * 0.6f + Chime(0.06f, 0.22f, 100, 96, 93, 88)),
        new("surprise", 0.24f, Knock(520, 180, 0.02f) + Scuff(2800, 0.05f) * 0.5f),
        new("takeAim", 0.26f, Knock(520, 70, 0.16f) + Whoosh(1600, 240, 0.5f) * 0.5f),
        new("clearSkies", 0.22f, Whoosh(300, 1100, 0.2f) + Chime(0.11f, 0.25f, 72, 79, 84).After(0.12f) * 0.7f),

        new(ClickSound, 0.2f, Knock(520, 820, 0.018f) + Scuff(2600, 0.004f) * 0.2f),
        new(RefusalSound, 0.2f, Knock(240, 190, 0.022f) + Knock(200, 150, 0.03f).After(0.09f)),
        new("guiMove", 0.1f, Whoosh(900, 2200, 0.14f)),
        new("buyDone", 0.28f, Scuff(4200, 0.02f) * 0.4f + Chime(0.07f, 0.18f, 84, 88, 91, 96)) { Sync = SyncType.halfBeat },
        new("upgrade", 0.24f, Knock(330, 660, 0.04f) + Chime(0.07f, 0.12f, 79, 84)),
        new("upgradeFull", 0.18f, Chime(0.1f, 0.07f, 84, 84)),
    ];

    /// <summary>
    /// Shared by the sources that CoinSource makes, so a change of pitch belongs on the source and
    /// not here. The second bell starts at 0.055 seconds and lasts five decays of 0.07, which makes
    /// 0.405 seconds in all.
    /// </summary>
    private static readonly AudioClip CoinClip = Chime(0.055f, 0.07f, 79, 84).ToClip("coin");

    /// <summary>Gives the scene its player.</summary>
    public static SoundEffectPlayer Build() => new SceneObject("Sound effects").Add(new SoundEffectPlayer
    {
        setup = new SoundEffectList { effectMixerGroup = Mix.Effects, list = Array.ConvertAll(All, effect => effect.ToSetup()) },
    });

    /// <summary>Each coin has a source of its own, since its pitch rises through a streak.</summary>
    public static AudioSource CoinSource() => new() { Clip = CoinClip, Group = Mix.Effects, Volume = 0.2f };

    /// <summary>
    /// Three clacks at 0.07, 0.15 and 0.26 seconds, the last over by 0.32. Pitch moves only the
    /// frequency that each starts from, so it sets how far they fall: at 1 the first goes from 700
    /// to 560 hertz, while at 0.8, as in "mine", it starts at 560 and stays there.
    /// </summary>
    private static Foley Rubble(float pitch) =>
        Knock(700 * pitch, 560, 0.012f).After(0.07f) + Knock(950 * pitch, 760, 0.01f).After(0.15f) + Knock(560 * pitch, 450, 0.012f).After(0.26f);

    /// <summary>The recipe at pitches from a little under 1 to a little over.</summary>
    private static Foley[] Variants(int count, Func<float, Foley> recipe) =>
        [.. Enumerable.Range(0, count).Select(variant => recipe(0.85f + 0.3f * variant / (count - 1)))];

    /// <summary>
    /// One row of the table. ToClip scales each clip to a peak of 1, so volume sets the loudness of
    /// the effect, and a gain round a whole recipe would be undone.
    /// </summary>
    private sealed class Effect(string key, float volume, params Foley[] variants)
    {
        /// <summary>
        /// Made once with the row, so each call of Build hands out the same clips. The variants of
        /// a row all bear its key as their name.
        /// </summary>
        private readonly AudioClip[] clips = Array.ConvertAll(variants, variant => variant.ToClip(key));

        /// <summary>Seconds in which it does not sound again.</summary>
        public float Pause { get; init; }

        /// <summary>The beat that it waits for; it needs a beat clock in the scene.</summary>
        public SyncType Sync { get; init; }

        /// <summary>
        /// A row that sets neither Pause nor Sync passes 0 and the enum's zero value. The pitch
        /// stays 1 because variants carry theirs in the samples.
        /// </summary>
        public SoundEffectSetup ToSetup() => new() { key = key, strengthScale = volume, pitch = 1, minPause = Pause, sync = Sync, multipleClips = clips };
    }
}
