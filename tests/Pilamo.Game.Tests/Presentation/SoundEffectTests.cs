/*
 * Checks the built sound effects themselves, then the player's rules for when an effect may sound,
 * and last that a real run sets off sounds, dust and ambient particles. The player is tried on its
 * own with effects made by hand, where the volume of a source or its playing state tells whether a
 * call was accepted. The last test loads a tower and reads from lastPlay which effects were heard.
 */
namespace Pilamo.Tests;

/// <summary>Sound effects, and the particles that go with a run.</summary>
public sealed class SoundEffectTests : TowerTest
{
    [Fact]
    public void Every_effect_is_short_and_starts_and_ends_in_silence()
    {
        foreach (var clip in SoundEffects.Build().setup.list.SelectMany(effect => effect.multipleClips))
        {
            var samples = clip.Samples.ToArray();
            // The first sample may be off by a hair, but the last has to be exactly 0, so that the
            // clip does not end in a click.
            Assert.True(clip.Length < 2 && MathF.Abs(samples[0]) < 0.01f && samples[^1] == 0, clip.Name);
        }
    }

    [Fact]
    public void An_effect_keeps_its_pause_and_waits_for_its_beat()
    {
        // A full second of samples keeps a started source playing through the beats below.
        AudioClip[] clips = [new("hum", new float[AudioSystem.SampleRate])];
        SoundEffectSetup plain = new() { key = "step;0.5", volumeOffset = 0.1f, strengthScale = 0.4f, pitch = 1, minPause = 0.2f, multipleClips = clips };
        SoundEffectSetup[] synced = [.. new[] { SyncType.halfBeat, SyncType.anyBeat, SyncType.specificBeat }
            .Select(sync => new SoundEffectSetup { key = $"{sync}", sync = sync, syncOnBeat = 1, pitch = 1, multipleClips = clips })];
        var player = new SceneObject("Player").Add(new SoundEffectPlayer { setup = new SoundEffectList { list = [plain, .. synced] } });
        Run(0.3);

        player.Object.Add<SoundEffectHandler>().Play(plain.key);
        Run(0.1);
        player.play(plain.key, 2);
        // The volume is the offset plus scale times strength: 0.1 + 0.4 * 0.5 = 0.3, with the 0.5
        // that the key carries. The call with strength 2 came 0.1 seconds after the first, within
        // the pause of 0.2, and changed nothing.
        Assert.Equal(0.3f, plain.source!.Volume, 0.001f);
        Run(0.2);
        player.play(plain.key, 2);
        // By now 0.3 seconds have passed, so the call is accepted: 0.1 + 0.4 * 2 = 0.9.
        Assert.Equal(0.9f, plain.source.Volume, 0.001f);

        // These calls only ask for the sounds. Beat 0 releases the first, 4 the second and 1 the
        // third, which waits for that very beat.
        foreach (var effect in synced) player.play(effect.key);
        foreach (var (beat, playing) in new[] { (0, 1), (4, 2), (1, 3) })
        {
            player.beat(beat);
            Assert.Equal(synced[..playing], synced.Where(effect => effect.source!.IsPlaying));
        }
    }

    [Fact]
    public void A_run_is_heard_and_raises_dust_under_the_air_of_its_look()
    {
        LoadTower();
        SetTerrain();
        var dust = Runner.Require<SoundEffectHandler>().particlesBySound[0].particles;
        Runner.setForceSpeed(1);
        RunUntil(() => dust.Particles.Length > 0);
        Scenes.FindAll<Button>().Single(button => button.Name == "Pause").Click();
        Runner.Require<LifeControl>().hit();

        var heard = SoundEffectPlayer.Instance.setup.list.Where(effect => effect.lastPlay > 0).Select(effect => effect.key);
        // The first set must be contained in the second, so other effects may have sounded as
        // well.
        Assert.Superset(new HashSet<string> { "footStep", "click", "death" }, heard.ToHashSet());

        var air = Assert.Single(Scenes.FindAll<AmbientParticle>());
        foreach (var (amount, alpha, shown) in new[] { (0.5f, 0.5f, true), (0.04f, 0.04f, false), (1.5f, 1, true) })
        {
            air.setAmount(amount);
            // An amount above 1 is held at 1. At 0.04 the alpha is still written, but the object
            // is switched off.
            Assert.Equal((alpha, shown), (air.Require<ParticleSystem>().ColorOverLife!.Evaluate(0.5f).A, air.Object.Active));
        }
    }
}
