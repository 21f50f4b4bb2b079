/*
 * Checks the scores as data and as recorded sound, then the music in a running game: blending
 * between tracks, muffling in slow motion, and the clock that calls half-beats. The clock reads
 * the position of the music, so tests move that position or count frames to know when a call is
 * due. Ears builds effects that wait for certain beats, and Listen steps frames and turns the
 * effects that sounded into pairs of count and beat.
 */
using Pilamo.Bonusator;
using Pilamo.Content.Music;

namespace Pilamo.Tests;

/// <summary>The scores, and the music as it follows a run.</summary>
public sealed class MusicTests : GameTest
{
    /// <summary>Seconds at 120 beats a minute.</summary>
    private const double HalfBeat = 0.25;

    /// <summary>
    /// Searched anew at each use. It holds two sources during a blend and one when the music has
    /// settled.
    /// </summary>
    private static List<AudioSource> Playing => Scenes.FindAll<AudioSource>().FindAll(source => source.IsPlaying && source.Group == Mix.Music);

    [Fact]
    public void EveryScoreCanBeReadAndTowerTracksKeepStep()
    {
        // The last note must start at bar 15 or later, yet not beyond the score's end, so a score
        // that breaks off early or runs over fails.
        Assert.All(Soundtrack.Tower.Append(Soundtrack.Menu), score => Assert.InRange(score.Notes().Max(note => note.Start), 15, score.Bars));
        // Tracks can blend in step only with the same tempo and the same length in frames, so all
        // of them must share one such pair.
        Assert.Single(Soundtrack.Tower.DistinctBy(score => (score.BeatsPerMinute, score.Frames)));
    }

    [Fact]
    public void ALoopIsTheSameAsPlayingOn()
    {
        // The second half of the longer recording is compared sample by sample with the short one.
        var section = new Section("C G Am F", Band.Bells.Plays("1 3 5 8"), Band.Strings.Plays("x"));
        var once = Studio.Record(new Score("once", 160, section));
        var twice = Studio.Record(new Score("twice", 160, section, section));

        // The middle of the longer one has no seam, and tails that were cut off would leave the start quieter than it.
        Assert.InRange(once.Zip(twice[once.Length..], (a, b) => MathF.Abs(a - b)).Max(), 0, 1e-3);
    }

    [Fact]
    public void TracksBlendInStepSurviveARestartAndYieldToTheMenuAndTheBeatFollowsThem()
    {
        StartGame(Zoma.Name);
        var music = BlendingMusic.Instance!;
        var clock = music.Require<BPMDetector>();
        music.SwitchToId(2);
        // The blend takes about two seconds: after one second both tracks are near half volume,
        // and 1.2 seconds later only the new one is left.
        Run(1);
        Assert.Equal(2, Playing.Count);
        Assert.Equal(Playing[0].Position, Playing[1].Position, 1e-4);
        Assert.All(Playing, source => Assert.Equal(0.5, source.Volume, 0.1));
        Run(1.2);
        AssertPlays(Soundtrack.Tower[2]);
        AssertBeatsOn(clock);

        // Loading the tower again keeps the music object and its clock but goes back to the first
        // track.
        GoTo(Zoma.Name);
        Run(2.2);
        Assert.Same(music, BlendingMusic.Instance);
        AssertPlays(Soundtrack.Tower[0]);
        Assert.Same(clock, Assert.Single(Scenes.FindAll<BPMDetector>()));
        AssertBeatsOn(clock);

        GoTo(MenuScene.Name);
        Run(1);
        Assert.Null(BlendingMusic.Instance);
        AssertPlays(Soundtrack.Menu);
        AssertBeatsOn(Assert.Single(Scenes.FindAll<BPMDetector>()));
    }

    [Fact]
    public void SlowMotionMufflesFromOpenAndLeavingOpensAgain()
    {
        StartGame(Zoma.Name);
        TimeScaler.Instance.setTime(0.2f, 1);
        Step();
        // One frame after the change the filter has to have left its open value, but not by a
        // jump.
        Assert.InRange(Mix.Mixer.GetFloat(Mix.LowPass), 20_000, AudioGroup.OpenLowPass - 1);
        Run(1.1);
        Assert.InRange(Mix.Mixer.GetFloat(Mix.LowPass), 500, 1000);

        GoTo(MenuScene.Name);
        Assert.Equal(AudioGroup.OpenLowPass, Mix.Mixer.GetFloat(Mix.LowPass));
    }

    [Fact]
    public void TheBeatClockCallsEveryHalfBeatOnceWithItsBeatButNotLateOrPaused()
    {
        var music = new SceneObject("Music").Add(new AudioSource { Clip = Soundtrack.Tower[0].ToClip(), Loop = true, PlayOnEnable = true });
        var clock = music.Object.Add(new BPMDetector { music = music });
        var ears = Ears();

        // A half-beat of 0.25 seconds is 15 frames, so 140 frames hold nine. Odd counts fall on a
        // beat, 1 to 4 and then 1 again; even counts fall between beats and give 0.
        Assert.Equal([(1, 1), (2, 0), (3, 2), (4, 0), (5, 3), (6, 0), (7, 4), (8, 0), (9, 1)], Listen(clock, ears, frames: 140));

        // The music jumps ahead, so that the next frame lands that late after a boundary.
        (int Count, double FramesLate, (int, int)[] Heard)[] lateFrames = [(11, 1.5, [(11, 2)]), (13, 2.5, [])];
        // At 1.5 frames late, half-beat 11 is still called, as beat 2. At 2.5 frames late, number
        // 13 is dropped, yet the next is still counted as 14, so the count follows the position
        // and not the calls made.
        foreach (var (count, framesLate, heard) in lateFrames)
        {
            music.Position = (float)(count * HalfBeat + framesLate * FrameTime);
            Assert.Equal(heard, Listen(clock, ears, frames: 1));
            Assert.Equal([(count + 1, 0)], Listen(clock, ears, frames: 15));
        }

        // With time stopped the music plays on, moving one second in 60 frames, while the clock
        // stays silent. Once time runs again, 30 frames bring two half-beats.
        Time.Scale = 0;
        var before = music.Position;
        Assert.Empty(Listen(clock, ears, frames: 60));
        Assert.Equal(before + 1, music.Position, 1e-3);
        Time.Scale = 1;
        Assert.Equal(2, Listen(clock, ears, frames: 30).Count);
    }

    [Fact]
    public void APickupsChimeInATowerWaitsForTheNextHalfBeatAlsoThroughAPauseAndSoundsOnce()
    {
        StartGame(Zoma.Name);
        var clock = BlendingMusic.Instance!.Require<BPMDetector>();
        var chime = SoundEffectPlayer.Instance.setup.list.Single(effect => effect.key == "bonus");
        var pickup = BonusSpawner.Instance.Pickups.Single(candidate => candidate.info.name == Bonuses.Shield.Name);
        BonusSpawner.Instance.Place(pickup, BonusSpawner.PositionOn(10));
        // Lines up with a fresh half-beat, which makes the wait below exactly 15 frames.
        StepUntil(() => clock.lastBeatAtFrame == Time.Frame, frames: 20);

        // Just after a half-beat, it waits for the whole of the next one.
        pickup.Used();
        var asked = Time.Frame;
        Assert.False(chime.source!.IsPlaying);
        StepUntil(() => chime.source.IsPlaying, frames: 20);
        Assert.Equal((15, Time.Frame), (Time.Frame - asked, clock.lastBeatAtFrame));
        AssertOnHalfBeat(clock);
        // An unchanged lastPlay a second later shows that one request sounds one time, although
        // more half-beats have passed.
        var played = chime.lastPlay;
        Run(1);
        Assert.Equal(played, chime.lastPlay);

        Press("Pause");
        // Asked for during the pause, the chime must stay pending: the music goes on, but the
        // clock calls nothing until the game resumes.
        SoundEffectPlayer.Instance.play(chime.key);
        var beatBeforePause = clock.lastBeatAtFrame;
        Run(1);
        Assert.Equal((played, beatBeforePause), (chime.lastPlay, clock.lastBeatAtFrame));
        Assert.True(clock.music!.IsPlaying);

        Press("Resume");
        StepUntil(() => chime.lastPlay > played, frames: 180);
        Assert.Equal(Time.Frame, clock.lastBeatAtFrame);
        AssertOnHalfBeat(clock);
        played = chime.lastPlay;
        Run(1);
        Assert.Equal(played, chime.lastPlay);
    }

    /// <summary>
    /// Single also fails while two tracks are still blending, so call this only after a blend has
    /// ended.
    /// </summary>
    private static void AssertPlays(Score score) => Assert.Equal(score.Name, Assert.Single(Playing).Clip!.Name);

    /// <summary>The music is a frame past where the clock last read it, which was less than two frames past a half-beat.</summary>
    private static void AssertOnHalfBeat(BPMDetector clock) => Assert.InRange(clock.music!.Position % (30 / clock.bpm), 0, 3 * FrameTime);

    /// <summary>The clock listens to the one source that plays, and hears its next half-beat.</summary>
    private void AssertBeatsOn(BPMDetector clock)
    {
        Assert.Same(Assert.Single(Playing), clock.music);
        var last = clock.lastBeatAtFrame;
        // A half-beat lasts 30 / bpm seconds, so 0.35 seconds are sure to hold one at tempos above
        // about 86.
        Run(0.35);
        Assert.NotEqual(last, clock.lastBeatAtFrame);
    }

    private static void Press(string button) => Scenes.FindAll<Button>().Single(candidate => candidate.Name == button).Click();

    /// <summary>A player whose effects wait for the half-beat, and for each of the four beats of a bar.</summary>
    private static SoundEffectPlayer Ears()
    {
        // Effect 0 waits for any half-beat and effects 1 to 4 for their own beat, so the number in
        // syncOnBeat tells what was heard.
        var waitsFor = Enumerable.Range(0, 5).Select(beat => new SoundEffectSetup
        {
            key = $"{beat}",
            sync = beat == 0 ? SyncType.halfBeat : SyncType.specificBeat,
            syncOnBeat = beat,
        });
        return new SceneObject("Ears").Add(new SoundEffectPlayer { setup = new SoundEffectList { list = [.. waitsFor] } });
    }

    /// <summary>The clock's count and the beat that it called, for each half-beat heard in these frames.</summary>
    private List<(int Count, int Beat)> Listen(BPMDetector clock, SoundEffectPlayer ears, int frames)
    {
        List<(int, int)> heard = [];
        for (var frame = 0; frame < frames; frame++)
        {
            // Each effect sounds once per request, so all are asked again before every frame to
            // have them waiting.
            foreach (var effect in ears.setup.list) ears.play(effect.key);
            // ToList takes the values now; a lazy query would read them after the step and see no
            // change.
            var before = ears.setup.list.Select(effect => effect.lastPlay).ToList();
            Step();
            var sounded = ears.setup.list.Where((effect, index) => effect.lastPlay != before[index]).Select(effect => effect.syncOnBeat).ToList();
            // On a beat both effect 0 and that beat's effect sound, and the larger number names
            // the beat.
            if (sounded.Count > 0) heard.Add((clock.beatCount, sounded.Max()));
        }

        return heard;
    }

    /// <summary>
    /// The condition is tried before each step, so one that already holds costs no frame.
    /// </summary>
    private void StepUntil(Func<bool> condition, int frames)
    {
        for (var frame = 0; frame < frames && !condition(); frame++) Step();
        Assert.True(condition(), $"It had not happened after {frames} frames.");
    }

    private void GoTo(string scene)
    {
        LevelLoader.Instance.loadLevel(scene);
        WaitForLoader();
    }
}
