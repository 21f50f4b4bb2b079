namespace Pilamo.Pilot;

/// <summary>The commands that act on the runner.</summary>
internal static class RunnerCommands
{
    /// <summary>Seconds, so that everyone has heard of the end before the run goes on.</summary>
    private const float ResurrectionDelay = 0.1f;

    public static void Immortal(Flight flight, ScriptLine line)
    {
        var level = Level.Existing ?? throw new PilotException("this scene is no tower");
        var run = level.Require<LevelOperationsHelper>();
        level.player.Require<LifeControl>().imortal = true;
        LevelOperations.Instance.subscribe<EndGame>(() => Invoker.InvokeDelayed(run.resurrect, ResurrectionDelay, TimeType.RealTime));
    }
}
