using Pilamo.Bonusator;

namespace Pilamo.Pilot;

/// <summary>The command that places pickups.</summary>
internal static class BonusCommands
{
    private const int ColumnsAhead = 3;

    public static void Place(Flight flight, ScriptLine line)
    {
        var spawner = BonusSpawner.Existing ?? throw new PilotException("this scene is no tower");
        var pickup = spawner.Pickups.FirstOrDefault(candidate => candidate.info.name == line.Words[0])
            ?? throw new PilotException($"the pickups are {string.Join(", ", spawner.Pickups.Select(candidate => candidate.info.name).Order())}");

        // There is only one of each, and it may be waiting somewhere else.
        if (pickup.Object.Active) pickup.DestroyOperation();

        var distance = ColumnsAhead;
        while (spawner.IsPositionUsed(Level.Instance.Mc.StepAhead(distance))) distance++;
        spawner.Place(pickup, BonusSpawner.PositionOn(Level.Instance.Mc.StepAhead(distance)));
    }
}
