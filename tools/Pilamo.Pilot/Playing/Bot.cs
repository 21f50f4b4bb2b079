namespace Pilamo.Pilot;

/// <summary>Plays a tower by pointer alone, from what a player can see.</summary>
internal static class Bot
{
    public static void Play(Flight flight, ScriptLine line)
    {
        var level = Level.Existing ?? throw new PilotException("this scene is no tower");

        // The first habit that wants a stroke gets it.
        IHabit[] habits = [new Wayfinding(level), new Showmanship(level)];

        var pupil = new Pupil(flight);
        var end = flight.Due(line.Seconds(0));
        while (flight.Clock < end && !flight.HasEnded && !IsOver(level))
        {
            if (pupil.TryFollow()) continue;
            if (habits.Select(habit => habit.NextStroke()).FirstOrDefault(code => code is not null) is { } code) flight.Finger.Stroke(code);
            else flight.Step();
        }
    }

    private static bool IsOver(Level level) =>
        !level.IsAlive() || (LevelStats.Instance.gamePhase == GamePhases.EndGame && !level.player.Require<LifeControl>().imortal);
}
