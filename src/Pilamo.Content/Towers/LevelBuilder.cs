/*
 * Puts the level and its managers on one root, with the time scaler and the interface's animator
 * on children of their own, and returns the level with its settings taken from the tower's
 * description.
 */
using Pilamo.ValueAnimator;

namespace Pilamo.Content;

/// <summary>The managers of a run. Later steps fill in the level's references.</summary>
internal static class LevelBuilder
{
    public static Level Build(TowerDescription tower)
    {
        var root = new SceneObject("Level");
        var level = root.Add(new Level
        {
            globalSettings = GlobalSettings.Instance,
            levelSettings = new LevelSettings { levelName = tower.Name, levelNumber = tower.Number, spawnableBonuses = tower.Bonuses },
        });
        root.Add<LevelOperations>();
        root.Add<LevelOperationsHelper>();
        root.Add<LevelStats>();
        root.Add<TutorialManager>();

        var clock = new SceneObject("Game speed", root.Transform);
        clock.Add<ValAnimator>();
        clock.Add<TimeScaler>();

        // The id tells this animator from the one beside the time scaler, which is given none.
        new SceneObject("Interface animator", root.Transform).Add(new ValAnimator { id = "gui" });
        return level;
    }
}
