namespace Pilamo.Pilot;

/// <summary>Draws gestures with the pointer, through the same queue as a window does. Points are screen pixels.</summary>
internal static class Strokes
{
    /// <summary>In radii of the widget's centre: well into a leaf, and short of its children.</summary>
    private const float LastLeg = 1.2f;

    private const float BendAngle = 55;

    /// <summary>Places to begin, in shares of the window from the bottom left, clear of the runner and the corners.</summary>
    private static readonly Vector2[] Starts = [new(0.75f, 0.3f), new(0.25f, 0.3f), new(0.5f, 0.15f), new(0.9f, 0.15f), new(0.1f, 0.15f), new(0.9f, 0.6f), new(0.1f, 0.6f)];

    public static bool IsCode(int code) => code is >= 0 and <= 8 || (code / 10 is >= 1 and <= 8 && code % 10 is >= 1 and <= 3);

    /// <summary>The corners of a code's stroke for the way the runner faces now, from a place where it taps no piece.</summary>
    public static Vector2[] PathOf(int code) => PathOf(code, Level.Instance.Mc.direction, FreeStart(), Level.Instance.gesturator.bigPointRadius);

    public static Vector2[] PathOf(int code, MotionControl.Direction facing, Vector2 start, float radius)
    {
        var onScreen = facing == MotionControl.Direction.Left ? GesturatorRoot.flipGesture(code) : code;
        if (onScreen == GestureCode.Stop) return [start];
        if (onScreen < 10) return [start, start + Heading(AngleOf(onScreen)) * radius * LastLeg];

        var angle = AngleOf(onScreen / 10);
        var knee = start + Heading(angle) * radius;
        return [start, knee, knee + Heading(angle + (onScreen % 10 - 2) * BendAngle) * radius * LastLeg];
    }

    /// <summary>The unit vector at this many degrees clockwise from up.</summary>
    public static Vector2 Heading(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Scalar.DegreesToRadians);
        return new Vector2(sin, cos);
    }

    /// <summary>Presses at the first point, shares the frames among the legs, and lifts.</summary>
    public static void Draw(InputState input, Action step, int frames, params ReadOnlySpan<Vector2> path)
    {
        input.PressPointer(path[0]);
        Settle(input, step);

        for (var leg = 1; leg < path.Length; leg++)
        {
            var legFrames = Math.Max(1, frames / (path.Length - 1));
            for (var frame = 1; frame <= legFrames; frame++)
            {
                input.MovePointer(Vector2.Lerp(path[leg - 1], path[leg], (float)frame / legFrames));
                step();
            }
        }

        input.ReleasePointer(path[^1]);
        input.LeaveWindow();
        Settle(input, step);
    }

    private static float AngleOf(int digit) => (digit - 1) * GesturatorRoot.SectorAngle;

    private static Vector2 FreeStart()
    {
        var places = Starts.Select(start => start * Screen.Size.ToVector());
        return places.MinBy(place => GesturatorEnabler.touching?.TouchableNear(place) is not null);
    }

    private static void Settle(InputState input, Action step)
    {
        while (input.HasPending && !World.Current.QuitRequested) step();
    }
}
