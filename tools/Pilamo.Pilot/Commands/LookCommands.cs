namespace Pilamo.Pilot;

/// <summary>Previews a tower's later looks without the climb.</summary>
internal static class LookCommands
{
    public static void Preview(Flight flight, ScriptLine line)
    {
        var progression = SceneSet.Existing ?? throw new PilotException("this scene is not a tower");
        progression.debugFloorOffset = line.Int(0) - LevelStats.Instance.maxfloor;
    }
}
