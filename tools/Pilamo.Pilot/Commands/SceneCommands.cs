namespace Pilamo.Pilot;

/// <summary>The commands that take a short cut to a place in the game.</summary>
internal static class SceneCommands
{
    public static void Load(Flight flight, ScriptLine line)
    {
        var names = flight.World.Scenes.Names;
        if (!names.Contains(line.Rest)) throw new PilotException($"the scenes are {string.Join(", ", names)}");

        flight.WaitForLoader();
        LevelLoader.Instance.loadLevel(line.Rest);
        flight.WaitForLoader();
    }
}
