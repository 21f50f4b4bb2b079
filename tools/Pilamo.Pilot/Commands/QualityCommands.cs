using Pilamo.Quality;

namespace Pilamo.Pilot;

/// <summary>The command that takes the choice of graphics quality away from the game.</summary>
internal static class QualityCommands
{
    public static void Hold(Flight flight, ScriptLine line)
    {
        var level = line.Int(0);
        if (level is < 0 or > QualityManager.Highest) throw new PilotException($"quality runs from 0 to {QualityManager.Highest}");
        QualityManager.Instance.Enabled = false;
        QualityManager.Quality = level;
    }
}
