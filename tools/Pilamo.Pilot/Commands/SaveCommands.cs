using Pilamo.Persist;

namespace Pilamo.Pilot;

/// <summary>The commands that take a short cut to a state of the player's progress.</summary>
internal static class SaveCommands
{
    public static void Set(Flight flight, ScriptLine line)
    {
        var record = PersistData.Existing ?? throw new PilotException("there is no save record");
        record.Set<int>(line.Words[0], line.Int(1));
    }
}
