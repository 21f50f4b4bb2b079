namespace Pilamo.Pilot;

/// <summary>Works the pointer through the same queue as a window does. Points are screen pixels.</summary>
internal sealed class Finger(Flight flight)
{
    /// <summary>The pixel at a place given from 0 to 1 from the top left.</summary>
    public static Vector2 At(float x, float y) => new Vector2(x, 1 - y) * Screen.Size.ToVector();

    public void Tap(Vector2 point)
    {
        flight.Input.PressPointer(point);
        Lift(point);
    }

    /// <summary>Presses at the first point, passes through the others, spending equal time on each leg, and lifts.</summary>
    public void Draw(float seconds, params ReadOnlySpan<Vector2> path)
    {
        flight.Input.PressPointer(path[0]);
        flight.Settle();

        var framesPerLeg = Math.Max(1, flight.FramesIn(seconds) / (path.Length - 1));
        for (var leg = 1; leg < path.Length; leg++)
        {
            for (var frame = 1; frame <= framesPerLeg; frame++)
            {
                flight.Input.MovePointer(Vector2.Lerp(path[leg - 1], path[leg], (float)frame / framesPerLeg));
                flight.Step();
            }
        }

        Lift(path[^1]);
    }

    private void Lift(Vector2 point)
    {
        flight.Input.ReleasePointer(point);
        flight.Input.LeaveWindow();
        flight.Settle();
    }
}
