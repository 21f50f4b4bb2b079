namespace Pilamo.Pilot;

/// <summary>Works the pointer through the same queue as a window does. Points are screen pixels.</summary>
internal sealed class Finger(Flight flight)
{
    private const float StrokeSeconds = 0.15f;

    /// <summary>The pixel at a place given from 0 to 1 from the top left.</summary>
    public static Vector2 At(float x, float y) => new Vector2(x, 1 - y) * Screen.Size.ToVector();

    public void Tap(Vector2 point) => Draw(0, point);

    /// <summary>Draws a gesture for the way the runner faces.</summary>
    public void Stroke(int code) => Draw(StrokeSeconds, Strokes.PathOf(code));

    /// <summary>Presses at the first point, passes through the others, spending equal time on each leg, and lifts.</summary>
    public void Draw(float seconds, params ReadOnlySpan<Vector2> path) => Strokes.Draw(flight.Input, flight.Step, flight.FramesIn(seconds), path);
}
