/*
 * Sets up a tower for a script: one command rebuilds the ground and stands the runner on it, the
 * other generates a single piece. Both look up the current level on every call and throw when
 * there is none. Arguments are checked before the game is touched, so a refused line leaves the
 * tower as it was.
 */
namespace Pilamo.Pilot;

/// <summary>The commands that shape the tower.</summary>
internal static class TerrainCommands
{
    private static Level Tower => Level.Existing ?? throw new PilotException("this scene is no tower");

    private static int Columns => Tower.levelSettings.circleSteps;

    public static void Terrain(Flight flight, ScriptLine line)
    {
        var digits = line.Words[0];
        if (digits.Length != Columns || !digits.All(char.IsAsciiDigit)) throw new PilotException($"the terrain is {Columns} digits");

        var column = Below(Columns, line.Int(1), "column");
        var direction = line.Words[2] switch
        {
            "left" => MotionControl.Direction.Left,
            "right" => MotionControl.Direction.Right,
            _ => throw new PilotException("the runner faces left or right"),
        };
        TerrainLayout.Build(Tower.terrain, digits);
        TerrainLayout.Stand(Tower, column, direction);
    }

    public static void Drop(Flight flight, ScriptLine line)
    {
        var terrain = Tower.terrain;
        var pieces = Parts.Instance.parts;
        var piece = pieces.GetValueOrDefault(line.Int(0)) ?? throw new PilotException($"a piece's id is from 1 to {pieces.Count}");
        terrain.generatePart(piece, Below(Part.RotationCount, line.Int(1), "rotation"), Below(Columns, line.Int(2), "column"));
    }

    /// <summary>
    /// The limit itself is refused: with a limit of 4, 3 passes and 4 throws.
    /// </summary>
    private static int Below(int limit, int value, string what) =>
        value >= 0 && value < limit ? value : throw new PilotException($"a {what} is from 0 to {limit - 1}");
}
