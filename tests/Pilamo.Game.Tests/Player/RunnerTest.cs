/*
 * Lays a course on the ring, plays the runner over it and records state, distance and height after
 * every frame. Lay must come first, because it sets the direction and frame length that the other
 * methods use and clears the trace once the runner has settled. Strokes, Play and PlayUntil all
 * advance through PlayFrame, so their frames are traced, while a direct call of Step is not.
 */
using Pilamo.Pilot;

namespace Pilamo.Tests;

/// <summary>Plays the runner over a course laid out in his running direction, and keeps a trace of what he did.</summary>
public abstract class RunnerTest : TowerTest
{
    private const int FirstColumn = 25;
    private const char Barrier = '9';

    private int way = 1;
    private double frameTime = FrameTime;

    protected List<(string State, float Along, float Height, int Floor)> Trace { get; } = [];

    /// <summary>The runner's column, counted along the course.</summary>
    protected int Place => CollisionResolver.normalizeStep((Runner.stepCorrected - FirstColumn) * way);

    protected IEnumerable<string> Moves => Entries.Select(frame => frame.State);

    protected string Story => string.Join(", ", Entries.Select(frame => $"{frame.State} ({frame.Along:0.00}, {frame.Height:0.00})"));

    /// <summary>
    /// During a transition the state being entered counts, not the one being left.
    /// </summary>
    private static string State => (Runner.animator.Next.State ?? Runner.animator.Current.State)!.Name;

    /// <summary>
    /// Keeps the first frame of each unbroken stretch of a state; a state that comes back later is
    /// listed again.
    /// </summary>
    private IEnumerable<(string State, float Along, float Height, int Floor)> Entries =>
        Trace.Where((frame, index) => index == 0 || Trace[index - 1].State != frame.State);

    /// <summary>Builds the course between two high walls, across column 0, and stands the runner on its second column.</summary>
    protected void Lay(string course, MotionControl.Direction direction = MotionControl.Direction.Left, int framesPerSecond = 60)
    {
        (way, frameTime) = ((int)direction, 1.0 / framesPerSecond);
        var ring = Enumerable.Repeat('0', Columns).ToArray();
        // A course of Columns characters or more would wrap round and overwrite its own start.
        for (var place = -1; place <= course.Length; place++)
            ring[CollisionResolver.normalizeStep(FirstColumn + place * way)] = place < 0 || place == course.Length ? Barrier : course[place];
        SetTerrain(new string(ring), CollisionResolver.normalizeStep(FirstColumn + way), direction);
        Play(0.5);
        Trace.Clear();
    }

    /// <summary>Flicks the gesture with the pointer.</summary>
    protected void Stroke(int code) => Draw(1, Strokes.PathOf(code));

    protected void Draw(int frames, params ReadOnlySpan<Vector2> path) => Strokes.Draw(World.Input, PlayFrame, frames, path);

    protected void Play(double seconds)
    {
        // A fraction of a frame is played as a whole one: 2.5 becomes 3 frames.
        for (var frames = seconds / frameTime; frames > 0; frames--) PlayFrame();
    }

    protected void PlayUntil(Func<bool> condition, double seconds = 12)
    {
        for (var frames = seconds / frameTime; frames > 0 && !condition(); frames--) PlayFrame();
        Assert.True(condition(), $"It had not happened after {seconds} s of {Story}");
    }

    protected void PlayUntilAtRest() => PlayUntil(() => Runner is { isRunning: false, speed: 0, animator.IsInTransition: false } && State == "WalkRun");

    private void PlayFrame()
    {
        Step(1, frameTime);
        var position = Runner.Transform.Position;
        // One column is 12 degrees. The angle of FirstColumn gives 0.5 and the next column along
        // the course 1.5, so whole numbers are column borders.
        var along = Scalar.Repeat((CollisionResolver.getPositionAngle(FirstColumn) - CollisionResolver.getPositionAngle(position)) * way / 12 + 0.5f, Columns);
        Trace.Add((State, along, position.Y, Runner.floor));
    }
}
