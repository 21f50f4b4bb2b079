/*
 * Plays pointer strokes against a runner on laid courses and checks which gesture comes out, how
 * soon the move follows and what holds it back. A test loads the tower once, lays a course with
 * Lay, draws with Stroke or Draw, and advances the game with Play or PlayUntil. Results are read
 * from the events that Hear collects, from Recogniser.Answer and from the recorded Moves. A course
 * string holds one height digit per column. Where a loop expects a single event per case, it
 * clears the collected list first, because that list lives as long as the test.
 */
using Pilamo.Pilot;

namespace Pilamo.Tests;

public sealed class StrokeTests : RunnerTest
{
    private const string Flat = "00000000000000000000";
    private const string WallAhead = "00200000000000000000";
    /// <summary>
    /// Takes the place of a gesture code when no Newgesture was heard; being negative, it cannot
    /// equal a code in the tables.
    /// </summary>
    private const int Refused = -1;

    private static readonly Vector2 Start = new(640, 200);

    private static GesturatorRoot Recogniser => Level.Instance.gesturator;

    [Fact]
    public void FlicksAndSloppySwipesGiveTheNearestOpenStrokeWhicheverWayHeFaces()
    {
        // Degrees clockwise from up for a runner facing right, and pixels. A stroke goes to the nearest leaf that is
        // open, a trick's as much as any; one nearer a closed leaf falls to an open neighbour within reach.
        (float Angle, float Length, int Code)[] onTheFlat =
        [
            (90, 0, 0), (200, 15, 0),
            (0, 30, 1), (-20, 300, 1), (18, 450, 1), (45, 30, 2), (60, 400, 2),
            (90, 30, 3), (72, 500, 3), (110, 300, 3),
            (-30, 300, 8), (-40, 300, 8), (120, 300, 4), (130, 300, 4), (180, 100, 4),
            (270, 30, 7), (235, 70, 7), (270, 130, 72), (285, 400, 72),
        ];

        // With a wall just ahead there is no front flip to fall to.
        (float Angle, float Length, int Code)[] atAWall = [(120, 300, 3), (180, 100, Refused)];

        // At 120 degrees the flat gives 4 and the wall 3. At 180 the flat still gives 4, while at
        // the wall nothing open is near enough and the stroke is refused.
        LoadTower();
        var heard = Hear<Newgesture>();
        foreach (var facing in Enum.GetValues<MotionControl.Direction>())
        {
            foreach (var (course, swipes) in new[] { (Flat, onTheFlat), (WallAhead, atAWall) })
            {
                foreach (var (angle, length, code) in swipes)
                {
                    // The same stroke is drawn as a one-frame flick and as a drag over twelve
                    // frames, and both must give the same code.
                    foreach (var frames in new[] { 1, 12 })
                    {
                        Lay(course, facing);
                        heard.Clear();
                        // Multiplying by the negated facing mirrors the angle, so the one table
                        // written for a runner facing right serves both ways.
                        Draw(frames, Start, Start + Strokes.Heading(angle * -(int)facing) * length);
                        // SingleOrDefault throws if one stroke raised two events. The inputs stand
                        // on both sides of the comparison so that a failure names its case.
                        Assert.Equal((facing, course, angle, length, code), (facing, course, angle, length, heard.SingleOrDefault()?.gesture ?? Refused));
                        Play(0.1);
                        Assert.Equal(code == Refused, Recogniser.Answer == StrokeAnswer.Refused);
                        Play(0.7);
                    }
                }
            }
        }
    }

    [Theory]
    [InlineData(GestureCode.JumpUp, "universal jump", 30)]
    [InlineData(GestureCode.JumpForward, "universal jump", 60)]
    [InlineData(GestureCode.Turn, "turn", 30)]
    public void AMoveStartsWithinATenthOfASecondOfTheRelease(int code, string move, int framesPerSecond)
    {
        LoadTower();
        Lay(Flat, framesPerSecond: framesPerSecond);
        Stroke(GestureCode.Run);
        Play(1);

        // At 30 frames per second the time left after drawing is 0.1 - 2/30, about 0.033 s or one
        // frame; at 60 it is about 0.067 s or four frames.
        Stroke(code);

        // Drawing has already run the frame of the release and the one after it.
        PlayUntil(() => Moves.Last().StartsWith(move), 0.1 - 2.0 / framesPerSecond);
        Play(0.1);
        Assert.Equal(StrokeAnswer.Used, Recogniser.Answer);
    }

    [Fact]
    public void APressOnAFallingPieceHurriesItAndAnyOtherTapStopsTheRunner()
    {
        LoadTower();
        Lay(Flat);
        var piece = Drop(2, 0, Runner.StepAhead(3));
        // Screen Y grows upward, so this waits until the piece has sunk out of the top fifth of
        // the screen.
        PlayUntil(() => PlaceOf(piece).Y < 0.8f * Screen.Height);
        Stroke(GestureCode.Run);
        var touched = Hear<PartTouched>();

        Draw(0, PlaceOf(piece));
        Assert.Single(touched);
        Assert.True(Runner.isRunning);

        // The touch list must still hold just the earlier entry: this tap raises no PartTouched
        // and stops the runner instead.
        Stroke(GestureCode.Stop);
        Assert.Single(touched);
        Assert.False(Runner.isRunning);
    }

    [Fact]
    public void TheTutorialLetsOnlyItsOwnGestureThroughEvenOneThatIsNotInTheCatalogue()
    {
        LoadTower();
        var finger = GuiTutorialFinger.Instance;
        var heard = Hear<Newgesture>();
        foreach (var facing in Enum.GetValues<MotionControl.Direction>())
        {
            foreach (var demanded in new[] { 5, 41, 63 })
            {
                Lay(Flat, facing);
                heard.Clear();
                finger.waitingGesture = demanded;
                Stroke(GestureCode.JumpUp);
                Assert.Equal((StrokeAnswer.Refused, false), (Recogniser.Answer, Runner.isRunning));

                // The list was cleared before the refused jump, so a single entry after this
                // stroke also proves that the jump raised no event.
                Stroke(demanded);
                Assert.Equal(demanded, Assert.Single(heard).gesture);
                Assert.Equal(GuiTutorialFinger.AcceptsAll, finger.waitingGesture);
            }
        }
    }

    [Fact]
    public void AGestureAllowedOnlyAfterThePreviousOneWaitsForItsAnswer()
    {
        LoadTower();
        Lay(Flat);
        var heard = Hear<Newgesture>();
        // With its conditions emptied, the turn can be held back by the check on the previous
        // gesture alone. The forced 55 supplies that gesture, and the turn is handed on only
        // later.
        var turn = Gesture.GetByCode(GestureCode.Turn)!;
        (turn.conditions, turn.allowedByCheckPosition) = ([], 2);
        Recogniser.SetForceGesture(55);

        Stroke(GestureCode.Turn);
        Assert.Single(heard);

        PlayUntil(() => Moves.Contains("turn"), 2);
        Assert.Equal([55, GestureCode.Turn], heard.Select(handed => handed.gesture));
    }

    [Fact]
    public void AStrokeIsMeasuredByTheChosenSize()
    {
        LoadTower();
        var heard = Hear<Newgesture>();
        foreach (var size in new[] { GesturatorScaler.SmallestSize, GesturatorScaler.LargestSize })
        {
            Lay(Flat, MotionControl.Direction.Right);
            Scenes.Find<GesturatorScaler>()!.SetSize(size);
            // 24 pixels make a run stroke at the smallest size but count as a tap at the largest,
            // so the length a stroke needs grows with the size.
            Draw(1, Start, Start + new Vector2(24, 0));
        }

        Assert.Equal([GestureCode.Run, GestureCode.Stop], heard.Select(handed => handed.gesture));
    }

    [Fact]
    public void TheWheelIsSeenThroughWhereItWouldLieOverTheRunner()
    {
        LoadTower();
        Lay(Flat);
        var wheel = Recogniser.root.Object.Get<CanvasGroup>()!;
        // The reference point lies 60% of the way from the runner's own position to his head,
        // projected to the screen; the presses are offsets from it in pixels.
        var chest = Camera.Main!.WorldToScreen(Vector3.Lerp(Runner.Transform.Position, Runner.head.Position, 0.6f));
        var nearby = new Vector2(chest.X, chest.Y);

        // Pressed beside his chest, at his feet, and well clear of him; each held for a moment before it moves.
        foreach (var (press, covered) in new[] { (nearby + new Vector2(70, 0), true), (nearby - new Vector2(0, 90), true), (nearby + new Vector2(420, 0), false) })
        {
            World.Input.PressPointer(press);
            Play(0.3);
            // Read while the pointer is still down, since the wheel's opacity is judged during the
            // press.
            Assert.Equal((press, covered ? 0.3f : 1f), (press, wheel.Alpha));
            World.Input.ReleasePointer(press);
            World.Input.LeaveWindow();
            Play(1.5);
        }
    }

    private static Vector2 PlaceOf(PartHandler piece)
    {
        var place = Camera.Main!.WorldToScreen(piece.collider.Bounds.Center);
        return new Vector2(place.X, place.Y);
    }
}
