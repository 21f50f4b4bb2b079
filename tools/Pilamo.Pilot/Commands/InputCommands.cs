/*
 * Turns script lines into taps, drags, strokes and key strikes on the flight, so that the game
 * receives them as input rather than as direct calls. Each command checks its words first and
 * throws a PilotException before anything is sent.
 */
namespace Pilamo.Pilot;

/// <summary>The commands that stand in for the player's hands.</summary>
internal static class InputCommands
{
    private const float DragSeconds = 0.25f;

    public static void Click(Flight flight, ScriptLine line)
    {
        var named = VisibleCanvas.ControlsCalled(line.Rest).ToArray();
        if (named.Length == 0) throw new PilotException($"there is no such button among {Output.ToJson(VisibleCanvas.Buttons())}");

        // True sorts above false, so real buttons are tried before other controls of that name,
        // and the first one with a point the pointer can reach is taken.
        var point = named.OrderByDescending(control => control is Button).Select(VisibleCanvas.PointOn).FirstOrDefault(point => point is not null);
        flight.Finger.Tap(point ?? throw new PilotException($"the pointer cannot reach it, and meets {VisibleCanvas.CoverOf(named[0]) ?? "nothing"} there"));
    }

    public static void Tap(Flight flight, ScriptLine line) => flight.Finger.Tap(line.Point(0));

    public static void Drag(Flight flight, ScriptLine line) => flight.Finger.Draw(DragSeconds, line.Point(0), line.Point(2));

    public static void Stroke(Flight flight, ScriptLine line)
    {
        var code = line.Int(0);
        if (!Strokes.IsCode(code)) throw new PilotException("a code is 0, or a direction from 1 to 8 with or without a bend from 1 to 3");
        // A stroke is drawn for the way the runner faces, so it needs a level.
        if (!Level.Exists) throw new PilotException("there is no runner in this scene");
        flight.Finger.Stroke(code);
    }

    public static void Strike(Flight flight, ScriptLine line)
    {
        // TryParse also accepts numbers as enum values, so "5" would pass for a key without the
        // letter test.
        if (!Enum.TryParse<Key>(line.Rest, ignoreCase: true, out var key) || !char.IsLetter(line.Rest[0]))
        {
            throw new PilotException($"the keys are {string.Join(", ", Enum.GetValues<Key>().Except([Key.None]))}");
        }

        flight.Strike(key);
    }

    public static void Type(Flight flight, ScriptLine line) => flight.Type(line.Rest);
}
