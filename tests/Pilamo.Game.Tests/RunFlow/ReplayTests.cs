/*
 * Records a run of five strokes and checks that its replay yields the same pieces, gestures,
 * ground and end position. Watch subscribes to the level's messages and notes what came and when,
 * once for the live run and again for each playback. PlaysBack replays the record, waits until the
 * recorder switches itself off, and compares both lists through AssertSame.
 */
namespace Pilamo.Tests;

public sealed class ReplayTests : RunnerTest
{
    /// <summary>
    /// At 60 frames a second two frames last 0.033 s, so this allows a message to come two frames
    /// early or late.
    /// </summary>
    private const float TwoFrames = 0.04f;

    private static GlobalReplay Recorder => GlobalReplay.Instance;

    [Fact]
    public void ARecordedRunPlaysBackWithTheSamePiecesAndGestures()
    {
        // A tower records every run from its start; without a record, a replay does nothing.
        LoadTower();
        Assert.Equal(GlobalReplay.State.Recording, Recorder.state);
        (Recorder.state, Recorder.actualRecord) = (GlobalReplay.State.Disabled, null);
        Play(1.5);
        Stroke(GestureCode.Stop);
        Play(1);
        var strategy = Terrain.strategy;
        // With no record held, the call must leave the terrain strategy alone and must not enable
        // the recorder.
        Recorder.Replay();
        Assert.Same(strategy, Terrain.strategy);
        Assert.False(Recorder.Enabled);
        Assert.Empty(GesturatorRecorder.get());

        // Subscribes before the recording starts, so that the first pieces are noted too.
        var (pieces, gestures) = Watch();
        Recorder.StartRecord();
        foreach (var code in new[] { GestureCode.Run, GestureCode.TurnAndRun, GestureCode.Stop, GestureCode.JumpUp, GestureCode.Stop })
        {
            Stroke(code);
            Play(1.2);
        }

        var record = Recorder.getLastRecord()!;
        // Copies, because the subscriptions stay in place and the lists could grow during a
        // playback.
        var (livePieces, liveGestures) = (pieces.ToArray(), gestures.ToArray());
        var (place, facing, heights) = (Runner.Transform.Position, Runner.direction, Terrain.terrain.ToArray());
        // The lower bound keeps the later comparison from passing on empty lists.
        Assert.InRange(livePieces.Length, 3, 100);
        Assert.Equal(5, liveGestures.Length);

        // First over the run that was recorded, then in a tower loaded anew.
        PlaysBack();
        LoadTower();
        Play(1);
        PlaysBack();
        Assert.All(LoggedErrors, error => Assert.Contains("Can't add part", error));

        void PlaysBack()
        {
            var (replayedPieces, replayedGestures) = Watch();
            // A replay hands out gestures as a player would, yet must not add them to the recorded
            // ones.
            var recorded = GesturatorRecorder.get().Length;

            // As after a stroke the way he faced at the start, which must not make him skip the turn.
            Level.Instance.gesturator.lastGestureDirection = record.initMotionControl.direction == MotionControl.Direction.Right ? 3 : 7;
            Recorder.Replay(record);
            RunUntil(() => !Recorder.Enabled);

            AssertSame(livePieces, replayedPieces);
            AssertSame(liveGestures, replayedGestures);
            Assert.Equal(heights, Terrain.terrain);
            Assert.Equal(facing, Runner.direction);
            Assert.InRange(Vector3.Distance(place, Runner.Transform.Position), 0, 0.3f);
            Assert.Equal(recorded, GesturatorRecorder.get().Length);
        }
    }

    /// <summary>Lists that grow by every piece and every gesture, with the seconds from now.</summary>
    private static (List<Moment> Pieces, List<Moment> Gestures) Watch()
    {
        List<Moment> pieces = [], gestures = [];
        var start = Time.SinceLevelLoad;
        // Notes values in a tuple, which compares by content, so pieces from two different runs
        // can be equal.
        LevelOperations.Instance.subscribe<PartSpawned>(spawned => Note(pieces, (spawned.handler.part.id, spawned.handler.rotation, spawned.handler.position)));
        LevelOperations.Instance.subscribe<Newgesture>(handed => Note(gestures, handed.gesture));
        return (pieces, gestures);

        void Note(List<Moment> list, object what) => list.Add(new Moment(what, Time.SinceLevelLoad - start));
    }

    private static void AssertSame(Moment[] live, List<Moment> replayed)
    {
        // Comes first because Zip stops at the shorter list; this line is what catches a missing
        // or surplus moment.
        Assert.Equal(live.Select(moment => moment.What), replayed.Select(moment => moment.What));
        Assert.All(live.Zip(replayed), pair => Assert.Equal(pair.First.When, pair.Second.When, TwoFrames));
    }

    private sealed record Moment(object What, float When);
}
