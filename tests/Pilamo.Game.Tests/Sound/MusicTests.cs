using Pilamo.Content.Music;

namespace Pilamo.Tests;

/// <summary>The scores, and the music as it follows a run.</summary>
public sealed class MusicTests : GameTest
{
    private static List<AudioSource> Playing => Scenes.FindAll<AudioSource>().FindAll(source => source.IsPlaying && source.Group == Mix.Music);

    [Fact]
    public void EveryScoreCanBeReadAndTowerTracksKeepStep()
    {
        Assert.All(Soundtrack.Tower.Append(Soundtrack.Menu), score => Assert.InRange(score.Notes().Max(note => note.Start), 15, score.Bars));
        Assert.Single(Soundtrack.Tower.DistinctBy(score => (score.BeatsPerMinute, score.Frames)));
    }

    [Fact]
    public void ALoopIsTheSameAsPlayingOn()
    {
        var section = new Section("C G Am F", Band.Bells.Plays("1 3 5 8"), Band.Strings.Plays("x"));
        var once = Studio.Record(new Score("once", 160, section));
        var twice = Studio.Record(new Score("twice", 160, section, section));

        // The middle of the longer one has no seam, and tails that were cut off would leave the start quieter than it.
        Assert.InRange(once.Zip(twice[once.Length..], (a, b) => MathF.Abs(a - b)).Max(), 0, 1e-3);
    }

    [Fact]
    public void TracksBlendInStepSurviveARestartAndYieldToTheMenu()
    {
        StartGame(Zoma.Name);
        var music = BlendingMusic.Instance!;
        music.SwitchToId(2);
        Run(1);
        Assert.Equal(2, Playing.Count);
        Assert.Equal(Playing[0].Position, Playing[1].Position, 1e-4);
        Assert.All(Playing, source => Assert.Equal(0.5, source.Volume, 0.1));
        Run(1.2);
        AssertPlays(Soundtrack.Tower[2]);

        GoTo(Zoma.Name);
        Run(2.2);
        Assert.Same(music, BlendingMusic.Instance);
        AssertPlays(Soundtrack.Tower[0]);

        GoTo(MenuScene.Name);
        Run(1);
        Assert.Null(BlendingMusic.Instance);
        AssertPlays(Soundtrack.Menu);
    }

    [Fact]
    public void SlowMotionMufflesFromOpenAndLeavingOpensAgain()
    {
        StartGame(Zoma.Name);
        TimeScaler.Instance.setTime(0.2f, 1);
        Step();
        Assert.InRange(Mix.Mixer.GetFloat(Mix.LowPass), 20_000, AudioGroup.OpenLowPass - 1);
        Run(1.1);
        Assert.InRange(Mix.Mixer.GetFloat(Mix.LowPass), 500, 1000);

        GoTo(MenuScene.Name);
        Assert.Equal(AudioGroup.OpenLowPass, Mix.Mixer.GetFloat(Mix.LowPass));
    }

    [Fact]
    public void TheBeatClockCountsEachHalfBeatOnce()
    {
        var source = new SceneObject("Music").Add(new AudioSource { Clip = Soundtrack.Tower[0].ToClip(), PlayOnEnable = true });
        var clock = source.Object.Add(new BPMDetector { music = source });
        var counts = new List<int>();
        for (var frame = 0; frame < 70; frame++)
        {
            Step();
            if (clock.lastBeatAtFrame == Time.Frame) counts.Add(clock.beatCount);
        }

        Assert.Equal([1, 2, 3, 4], counts);
    }

    private static void AssertPlays(Score score) => Assert.Equal(score.Name, Assert.Single(Playing).Clip!.Name);

    private void GoTo(string scene)
    {
        LevelLoader.Instance.loadLevel(scene);
        WaitForLoader();
    }
}
