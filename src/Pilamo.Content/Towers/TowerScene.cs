using Pilamo.Wearable2;

namespace Pilamo.Content;

/// <summary>The scene that all towers share. Its steps run in the order in which their components must wake and update.</summary>
public static class TowerScene
{
    /// <summary>Builds in steps, one a frame, so that the curtain's frames stay short; <paramref name="more"/> adds a tower's own objects last.</summary>
    public static IEnumerable<object?> Build(TowerDescription tower, Action<Level>? more = null)
    {
        var level = LevelBuilder.Build(tower);
        TerrainBuilder.Build(level, tower);
        var ground = FloorsBuilder.Build(level);
        tower.Ground.Build(ground);
        EdgesBuilder.Build(level);
        yield return null;

        RunnerBuilder.Build(level);
        if (tower.HasGuard) GuardBuilder.Build(level);
        yield return null;

        Physics.Rehearse();
        yield return null;

        foreach (var step in Wardrobe.PaintAhead(level.player.Get<WearableComponent>())) yield return step;

        CameraBuilder.Build(level, ground);
        Soundtrack.BuildForTower(tower);
        LooksBuilder.Build(level, tower);
        LandingWarnings.Build(level.levelSettings);
        FloorMarkerBuilder.Build(level, ground);
        PieceEffectsBuilder.Build();
        SoundEffects.Build().Object.Add<RunSounds>();
        yield return null;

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
        more?.Invoke(level);

        foreach (var step in Wardrobe.AwaitPainting()) yield return step;

        // The scene wakes in a frame of its own: waking and the first picture of it take long enough.
        yield return null;
    }
}
