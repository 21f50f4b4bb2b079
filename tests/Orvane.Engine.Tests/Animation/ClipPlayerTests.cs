/*
 * Plays clips through ClipPlayer and checks the level reached and the events heard, in order. Most
 * tests use a ramp of 0.25 s, which is 8 ticks, so the expected figures can be counted in frames.
 * The rest cover pauses, copied objects, wrong paths and receivers that throw.
 */
namespace Orvane.Engine.Tests;

public class ClipPlayerTests : AnimationTest
{
    /// <summary>
    /// Listed out of order on purpose of the check: events must be heard by their time, at ticks 0,
    /// 4 and 8.
    /// </summary>
    private static readonly ClipEvent[] Marks = [new(0.25f, "end"), new(0, "start"), new(0.125f, "middle")];

    /// <summary>
    /// 14 ticks are 0.4375 s. A loop is then 0.1875 into its second lap, while a ping-pong has
    /// turned at 0.25 and come back to 0.0625, announcing the end once at the turn. An event lying
    /// just where play begins is heard too.
    /// </summary>
    [Theory]
    [InlineData(Wrap.Once, 1, 0, "start, middle, end", 0.25f, false)]
    [InlineData(Wrap.Once, -1, 0.25f, "end, middle, start", 0, false)]
    [InlineData(Wrap.Once, 1, 0.125f, "middle, end", 0.25f, false)]
    [InlineData(Wrap.Once, 0, 0, "start", 0, true)]
    [InlineData(Wrap.Loop, 1, 0, "start, middle, end, start, middle", 0.1875f, true)]
    [InlineData(Wrap.Loop, -1, 0.25f, "end, middle, start, end, middle", 0.0625f, true)]
    [InlineData(Wrap.PingPong, 1, 0, "start, middle, end, middle", 0.0625f, true)]
    [InlineData(Wrap.PingPong, 2, 0, "start, middle, end, middle, start, middle, end, middle", 0.125f, true)]
    public void PlaysPosesAndEventsInOrder(Wrap wrap, float speed, float from, string events, float level, bool stillPlaying)
    {
        var player = Actor.Add(new ClipPlayer { Clip = Ramp(0.25f, wrap, Marks) });
        player.Default!.Speed = speed;
        // Set before Play, which must go on from here and not from 0.
        player.Default.Time = from;
        player.Play();

        Assert.Equal(events, Ticks(14));
        Assert.Equal(level, Seen.Level);
        Assert.Equal(stillPlaying, player.IsPlaying);
        // Neither the end of a clip nor the turn of a ping-pong may change the speed that was set.
        Assert.Equal(speed, player.Default.Speed);
    }

    [Fact]
    public void AFrameOfSeveralLapsMissesNoEvent()
    {
        var player = Actor.Add(new ClipPlayer { Clip = Ramp(0.25f, Wrap.Loop, Marks), PlayOnEnable = true });
        // One tick at speed 18 covers 0.5625 s, or two and a quarter laps, so the third lap gets
        // past its start but not to its middle.
        player.Default!.Speed = 18;

        Assert.Equal("start, middle, end, start, middle, end, start", Ticks());
    }

    [Fact]
    public void PlayGoesOnWhilePlayingAndStartsOverAfterTheEndOrAnotherClip()
    {
        var player = Actor.Add(new ClipPlayer { Clip = Ramp(0.25f), Clips = [Still(7)] });
        player.Play();
        Ticks(2);
        // The clip is still playing, so this call must not rewind it: the level goes on to 3
        // ticks.
        player.Play();
        Ticks();
        Assert.Equal(3 * Tick, Seen.Level);

        player.Play("still 7");
        Ticks();
        Assert.Equal(7, Seen.Level);

        player.Play();
        Ticks();
        Assert.Equal(Tick, Seen.Level);

        // 20 ticks outlast the clip's 8, so the next Play starts it over.
        Ticks(20);
        player.Play();
        Ticks();
        Assert.Equal(Tick, Seen.Level);
    }

    [Fact]
    public void TheLastEventMayPlayTheClipAgain()
    {
        var player = Actor.Add(new ClipPlayer { Clip = Ramp(0.25f, Wrap.Once, new ClipEvent(0.25f, "end")), PlayOnEnable = true });
        // Play is called from within the last event, so the clip must already count as ended
        // there. Rounds of 8 ticks then give three ends in 24.
        Seen.Heard = _ => player.Play();

        Assert.Equal("end, end, end", Ticks(24));
    }

    /// <summary>
    /// In a pause the scaled player still writes its pose at time 0, so the level is 0 and not the
    /// initial -1.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 4 * Tick)]
    public void OnlyUnscaledTimeRunsInAPause(bool unscaled, float level)
    {
        Actor.Add(new ClipPlayer { Clip = Ramp(), PlayOnEnable = true, UnscaledTime = unscaled });
        Time.Scale = 0;
        Ticks(4);

        Assert.Equal(level, Seen.Level);
    }

    [Fact]
    public void ACopyDrivesItsOwnDescendantsAndAWrongPathIsReportedOnce()
    {
        var hand = new SceneObject("Hand", new SceneObject("Arm", Actor.Transform).Transform);
        var wave = new TrackClip("wave", 1)
            .Drive("Leg", ClipProperty.LocalScale, _ => Vector3.Zero)
            .Drive("Arm/Hand", ClipProperty.LocalPosition, Vector3.Zero, new Vector3(2, 4, 6), Curve.Linear((0, 0), (1, 1)));
        Actor.Add(new ClipPlayer { Clip = wave });
        var copy = Actor.Copy();
        // Only the copy plays. After 16 ticks, half of the clip, its hand is halfway to (2, 4, 6),
        // while the first actor's hand must stay at zero.
        copy.Require<ClipPlayer>().Play();
        Ticks(16);

        Assert.Equal(new Vector3(1, 2, 3), copy.Transform.Find("Arm/Hand")!.LocalPosition);
        Assert.Equal(Vector3.Zero, hand.Transform.LocalPosition);
        // No object is called Leg; that is logged once, not at each of the 16 frames, and the
        // other track still plays.
        Assert.Single(Logged, entry => entry.Message.Contains("\"Leg\""));
    }

    [Fact]
    public void EventsReachDisabledComponentsWithTheirArgumentsThoughAReceiverThrows()
    {
        ClipEvent[] events = [new(0, "turn"), new(0, "match", "LF;0.3"), new(0, "setAngle", 1), new(0, "setRealSpeed", 0.5f)];
        var heard = new List<ClipEvent>();
        // This witness throws at each event, yet the disabled one added next must hear all four,
        // and each throw must be recorded.
        Seen.Heard = _ => throw new InvalidOperationException();
        Actor.Add(new Witness { Enabled = false, Heard = heard.Add });
        Actor.Add(new ClipPlayer { Clip = Ramp(1, Wrap.Once, events), PlayOnEnable = true });
        Ticks(2);

        Assert.Equal(events, heard);
        Assert.Equal([ClipArgument.None, ClipArgument.Text, ClipArgument.Int, ClipArgument.Float], heard.Select(each => each.Argument));
        Assert.Equal(events.Length, TakeExceptions().Count);
    }
}
