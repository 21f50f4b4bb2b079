namespace Pilamo.Content;

/// <summary>Puts the player's runner on the tower.</summary>
internal static class RunnerBuilder
{
    public static void Build(Level level)
    {
        var runner = RunnerRig.Build("Runner", RunnerGraph.Player);
        FigureBuilder.Build(runner, Figure.Runner);
        // The guard's states too, so that whatever names a state of his finds it.
        runner.Object.Add(new AnimatorStateSniffer
        {
            stateNames = [.. MoveTables.States.Select(state => state.Name)],
            stateHashes = [.. MoveTables.States.Select(state => state.State.Hash)],
        });
        RunnerLife.Build(runner);
        RunnerLife.WatchNearMisses(runner);
        RunnerEffects.BuildForPlayer(runner);
        runner.Object.Add<TrickManager>();

        level.player = runner.Object;
        level.gesturator = GestureWidget.Build();
    }
}
