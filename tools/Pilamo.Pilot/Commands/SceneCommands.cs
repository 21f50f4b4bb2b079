namespace Pilamo.Pilot;

/// <summary>The commands that take a short cut to a place in the game.</summary>
internal static class SceneCommands
{
    private const float LongestLoad = 10;

    public static void Load(Flight flight, ScriptLine line)
    {
        var names = flight.World.Scenes.Names;
        if (!names.Contains(line.Rest)) throw new PilotException($"the scenes are {string.Join(", ", names)}");

        var load = Scenes.Load(line.Rest);
        if (!flight.WaitUntil(() => load.IsDone, LongestLoad)) throw new PilotException("the scene did not load");
    }
}
