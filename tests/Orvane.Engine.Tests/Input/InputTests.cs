/*
 * Feeds raw events into the world's input state and reads them back through the static `Input`,
 * one frame at a time. Events queue up in `Host`, and each step releases what one frame may show.
 * `Poll` keeps stepping until nothing is pending, so the length of its list also checks how many
 * frames the events took.
 */
using CsCheck;

namespace Orvane.Engine.Tests;

/// <summary>What code that polls once a frame sees of input that arrives faster than frames do.</summary>
public class InputTests : EngineTest
{
    private static readonly Vector2 Start = new(100, 100);

    private InputState Host => World.Input;

    [Fact]
    public void ClicksInsideOneFrameAreEachSeenWhereTheyHappened()
    {
        Vector2 second = new(500, 300);
        foreach (var point in new[] { Start, second })
        {
            Host.PressPointer(point);
            Host.ReleasePointer(point);
        }

        Assert.Equal(
            [(true, false, Start), (false, true, Start), (true, false, second), (false, true, second)],
            Poll(() => (Input.PointerWentDown, Input.PointerWentUp, Input.PointerPosition)));
    }

    [Theory]
    [InlineData(300, 100, 300, 100)] // straight: the end is seen twice
    [InlineData(200, 100, 200, 200)] // bent: the corner, then the end
    [InlineData(200, 100, 100, 100)] // there and back
    public void AFlickInsideOneFrameYieldsItsPathWhileHeld(float cornerX, float cornerY, float endX, float endY)
    {
        Vector2 corner = new(cornerX, cornerY), end = new(endX, endY);
        // Eight moves go in between press and release, yet they are folded into two held frames,
        // so a long path does not delay the release.
        Host.PressPointer(Start);
        Trace(Start, corner);
        Trace(corner, end);
        Host.ReleasePointer(end);

        Assert.Equal([(true, Start), (true, corner), (true, end), (false, end)], Poll(() => (Input.PointerHeld, Input.PointerPosition)));
    }

    /// <summary>
    /// Six numbers make three moves a frame. After the last move, two steps must be enough to reach
    /// it and empty the queue, however long the scribble was. The release and three further steps
    /// clear the state for the next sample. Samples share one world, hence the single thread.
    /// </summary>
    [Fact]
    public void AScribbleNeverLagsMoreThanAFrame() => Gen.Int[0, 500].Array[6].Array[1, 30].Sample(
        frames =>
        {
            Host.PressPointer(Start);
            Step();
            foreach (var frame in frames)
            {
                foreach (var xy in frame.Chunk(2)) Host.MovePointer(new(xy[0], xy[1]));
                Step();
            }

            Host.MovePointer(Start);
            Step(2);
            Assert.Equal(Start, Input.PointerPosition);
            Assert.False(Host.HasPending);
            Host.ReleasePointer(Start);
            Step(3);
        },
        threads: 1);

    [Fact]
    public void KeysAndTextKeepTheirOrderAndARepeatIsNoNewPress()
    {
        Host.Type("a");
        Host.Type("b");
        Host.PressKey(Key.Backspace);
        Host.RepeatKey(Key.Backspace);
        Host.ReleaseKey(Key.Backspace);
        Host.Type("c");

        // Neighbouring text merges into one frame. The repeat counts as typed but not as a new
        // press, and it holds the release back a frame, where it arrives along with the c.
        Assert.Equal(
            [("ab", false, false, false), ("", true, true, true), ("", false, true, true), ("c", false, false, false)],
            Poll(() => (Input.TypedText, Input.KeyWentDown(Key.Backspace), Input.KeyTyped(Key.Backspace), Input.KeyHeld(Key.Backspace))));
    }

    [Fact]
    public void OnlyTheFirstFingerIsThePointer()
    {
        Host.BeginTouch(7, Start);
        Host.BeginTouch(8, Vector2.One);
        Host.MoveTouch(8, Vector2.Zero);
        Host.EndTouch(8, Vector2.Zero);
        Step(3);
        Assert.Equal((true, Start), (Input.PointerHeld, Input.PointerPosition));

        Host.EndTouch(7, Start);
        // The pointer still exists in the frame in which it goes up, and is gone in the next.
        Assert.Equal([(true, true), (false, false)], Poll(() => (Input.PointerWentUp, Input.HasPointer)));
    }

    private void Trace(Vector2 from, Vector2 to)
    {
        // Starts at 1 so that `from` is not sent again, and the last move lands on `to`.
        for (var i = 1; i <= 4; i++) Host.MovePointer(Vector2.Lerp(from, to, i / 4f));
    }

    private List<T> Poll<T>(Func<T> read)
    {
        // Steps before reading, so the first entry is the first frame after the events were
        // queued.
        List<T> frames = [];
        while (Host.HasPending)
        {
            Step();
            frames.Add(read());
        }

        return frames;
    }
}
