namespace Pilamo.Content;

/// <summary>The scene that all towers share. Its steps run in the order in which their components must wake and update.</summary>
public static class TowerScene
{
    public static Level Build(TowerDescription tower)
    {
        var level = LevelBuilder.Build(tower);

        TerrainBuilder.Build(level, tower);
        var ground = FloorsBuilder.Build(level);
        tower.Ground.Build(ground);
        EdgesBuilder.Build(level);
        RunnerBuilder.Build(level);
        if (tower.HasGuard) GuardBuilder.Build(level);
        CameraBuilder.Build(level, ground);
        Soundtrack.BuildForTower(tower);
        LooksBuilder.Build(level, tower);

        LandingWarnings.Build(level.levelSettings);
        FloorMarkerBuilder.Build(level, ground);
        PieceEffectsBuilder.Build();
        SoundEffects.Build().Object.Add<RunSounds>();
        var coinCounter = TowerScreens.Build(level);
        var coins = CoinsBuilder.Build(coinCounter);
        var hud = coinCounter.Object.GetInParents<Canvas>()!;
        EndScreen.Build(hud, coins);
        var bonuses = BonusesBuilder.Build(level, hud);
        TutorialBuilder.Build(level);
        ReplayBuilder.Build(level);
        var challenges = ChallengesBuilder.Build(level, hud, coins.gameHighlights);
        AchievementsBuilder.Build(level, challenges, bonuses);
        MarksBuilder.Build(level, hud, ground, coins.gameHighlights);
        return level;
    }
}
