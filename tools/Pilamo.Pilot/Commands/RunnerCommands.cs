namespace Pilamo.Pilot;

/// <summary>The commands that act on the runner.</summary>
internal static class RunnerCommands
{
    /// <summary>Gives the runner a stored resurrection for each death, and spends it as soon as the popup offers it.</summary>
    public static void Immortal(Flight flight, ScriptLine line)
    {
        var level = Level.Existing ?? throw new PilotException("this scene is no tower");
        level.player.Require<LifeControl>().imortal = true;

        var offer = EndGameController.instance.continueController;
        offer.minScoreToResurrect = 0;
        if (LevelStats.Instance.gamePhase == GamePhases.Dying) offer.AddRessurections(1);
        LevelOperations.Instance.subscribe<DieStart>(() => offer.AddRessurections(1));
        LevelOperations.Instance.subscribe<EndGame>(TakeOffer);
    }

    private static void TakeOffer() => Invoker.InvokeDelayed(
        () =>
        {
            Scenes.Find<ContinueController>()?.UsePurchasedResurrection();
            if (LevelStats.Instance.gamePhase == GamePhases.EndGame) TakeOffer();
        },
        0,
        TimeType.RealTime);
}
