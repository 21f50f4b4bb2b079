/*
 * Adds to a tower scene what only the retro tower has. TowerScene.Build calls it after its other
 * builders, because it looks up what they made: the runner with his shield field and body, the
 * camera, and the canvas that holds the pause button. The RetroTower component ties the shield
 * field, the heart bonus, the row of lives and the spikes' timing together.
 */
using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>What the retro tower has beyond the others: hearts, spikes, a runner who moves in steps, and its picture.</summary>
internal static class RetroBuilder
{
    private const int MostLives = 5;
    private const float HeartSize = 4.5f * Theme.Step;
    private const int SpikeCount = 4;
    private const float SecondsBetweenSpikes = 4;
    private const int StillsPerSecond = 15;

    /// <summary>After whatever poses the runner late in the frame.</summary>
    private const int AfterPosing = 200;

    public static void Build(Level level)
    {
        SpikePool.Build(level.levelSettings, SpikeCount);
        level.cam.Add<CoarsePicture>();
        MoveInSteps(level.player);
        new SceneObject("Retro tower").Add(new RetroTower
        {
            field = level.player.Require<ShieldField>(),
            poteryBonus = Bonuses.Heart.Setup,
            hearths = Hearts(Readings(level)),
            full = Icons.PixelHeart,
            empty = Icons.PixelHeartLost,
            timeBetweenSpikes = SecondsBetweenSpikes,
        });
    }

    private static Transform Readings(Level level)
    {
        var hud = level.pauseButton.Object.GetInParents<Canvas>()!.Transform;
        // Looks only at the canvas's direct children, and First throws if none has the name, so
        // the screens must be built before this runs.
        return hud.Children.First(child => child.Object.Name == TowerScreens.ReadingsName);
    }

    private static SceneObject[] Hearts(Component readings)
    {
        Component[] hearts = [.. Enumerable.Range(0, MostLives).Select(_ => Icon(Icons.PixelHeart, HeartSize))];
        readings.Holding(Row(hearts).Named("Lives").Spaced(Theme.Step));
        return Array.ConvertAll(hearts, heart => heart.Object);
    }

    private static void MoveInSteps(SceneObject runner)
    {
        var body = runner.GetInChildren<SkinnedRenderer>()!;
        // The still has no parent, so the runner's movement does not carry it along; it starts
        // with his layer and materials but no mesh.
        var still = new SceneObject("Still of the runner") { Layer = runner.Layer }.Add(new MeshRenderer { SharedMaterials = body.SharedMaterials });
        runner.Add(new RetroMode { Order = AfterPosing, copy = still, reference = body, frameRate = StillsPerSecond });
    }
}
