/*
 * Exercises the retro tower: its hearts, its spikes, the runner's jerky picture and the coarse
 * rendering. The constructor starts the game there and removes the terrain strategy, so the ground
 * changes only where a test writes to it. The tests then read shared singletons through small
 * helpers, which turn hearts into a string and active spikes into column numbers.
 */
using Pilamo.Bonusator;

namespace Pilamo.Tests;

public sealed class RetroTests : GameTest
{
    public RetroTests()
    {
        StartGame(Retro.Name);
        Level.Instance.terrain.setStrategy(null);
    }

    private static RetroTower Tower => RetroTower.Instance;

    /// <summary>
    /// Inactive hearts are left out, so the string's length is the number of hearts on show and
    /// each '#' is a full one.
    /// </summary>
    private static string Hearts => string.Concat(Tower.hearths.Where(heart => heart.Active).Select(heart => heart.Require<VectorImage>().Sprite == Tower.full ? '#' : '-'));

    private static int[] SpikedColumns => [.. SpikesInstanceManager.Instance.GetAll().Where(spikes => spikes.Activated).Select(spikes => spikes.step)];

    [Fact]
    public void EachHitCostsAHeartAndTheLastKills()
    {
        var life = Level.Instance.player.Require<LifeControl>();
        // The state is compared before each hit, so the third hit lands on "#--" and is the one
        // that must set hitted.
        foreach (var hearts in new[] { "###", "##-", "#--" })
        {
            Assert.Equal((hearts, false), (Hearts, life.hitted));
            life.hit();
        }

        Assert.True(life.hitted);
    }

    [Fact]
    public void SpikesNeedLevelGroundAwayFromTheRunnerPickupsAndEachOther()
    {
        var runner = Level.Instance.Mc;
        var heights = Level.Instance.terrain.stayTerrain;
        // Fifteen columns is half of the 30-column ring, the greatest distance from the runner.
        // Level ground only 9 columns away is refused below.
        var far = CollisionResolver.normalizeStep(runner.stepCorrected + 15);
        Assert.Empty(AfterManyTries(levelAround: null));
        Assert.Empty(AfterManyTries(levelAround: runner.stepCorrected + 9));

        BonusSpawner.Instance.ActivePositions.Add(far);
        Assert.Empty(AfterManyTries(levelAround: far));
        BonusSpawner.Instance.ActivePositions.Remove(far);
        // Ten calls still give a single column, because the spikes already standing there rule out
        // a second set on the same ground.
        Assert.Equal([far], AfterManyTries(levelAround: far));

        // The ground under the first has changed, so it makes way for its neighbour.
        Assert.Equal([CollisionResolver.normalizeStep(far + 3)], AfterManyTries(levelAround: far + 3));

        int[] AfterManyTries(int? levelAround)
        {
            // Raises three neighbouring columns to 5 and leaves the others alternating 0 and 1, so
            // the only level stretch is around the middle. With null there is none. The remainder
            // is needed because far + 3 may pass the last column.
            for (var column = 0; column < heights.Length; column++)
                heights[column] = levelAround is { } middle && CollisionResolver.DeltaStep(column, middle % heights.Length) <= 1 ? 5 : column % 2;
            for (var i = 0; i < 10; i++) Tower.SpawnSpikes();
            return SpikedColumns;
        }
    }

    [Fact]
    public void TheRunnerIsSeenInStillsAndThePictureIsCoarseOnlyHere()
    {
        var mode = Level.Instance.player.Require<RetroMode>();
        var poses = new HashSet<Vector3>();
        for (var frame = 0; frame < 60; frame++)
        {
            Step();
            Assert.Equal((true, false), (mode.copy.Object.Active, mode.reference.Enabled));
            // One vertex stands for the whole pose. A set keeps distinct values, so its size tells
            // how often the copied mesh was refreshed.
            poses.Add(mode.copy.Mesh!.Vertices[0]);
        }

        Assert.InRange(poses.Count, mode.frameRate - 1, mode.frameRate + 1);

        foreach (var (scene, width) in new[] { (Retro.Name, 256), (Zoma.Name, 0) })
        {
            EnterScene(scene);
            Step();
            Assert.Equal(width, Screen.RenderWidth);
        }

        // Before a window has a size there is no picture to make coarse, and nothing to return to afterwards.
        World.Display.Size = new PixelSize(0, 0);
        foreach (var scene in new[] { Retro.Name, Zoma.Name })
        {
            EnterScene(scene);
            Step();
            Assert.Equal(0, Screen.RenderWidth);
        }
    }

    [Fact]
    public void PixelationCoversItsPointsOnlyWhileTheyAreInSightAndTheirTowerIsChosen()
    {
        var camera = Camera.Main!;
        var pixelation = camera.Object.Add(new Pixelation { material = CoarsePicture.Patch() });
        Transform[] points = [new SceneObject("Low", camera.Transform).Transform, new SceneObject("High", camera.Transform).Transform];
        var mapper = camera.Object.Add(new RetroPixelationEffectMapper { limitPoints = points, Order = int.MaxValue });

        // Viewport coordinates run from 0 to 1, so this pair lies beyond the right edge and the
        // next one beyond the left.
        Assert.False(IsShownBetween(1.2f, 1.6f));
        Assert.False(IsShownBetween(-0.6f, -0.2f));
        Assert.True(IsShownBetween(0.2f, 0.6f));
        Assert.InRange(Vector4.Distance(new(0.2f, 0.3f, 0.6f, 0.7f), pixelation.bounds), 0, 0.02f);

        Preferences.SetString(TowerSelect.actualTowerKey, Zoma.Name);
        // The stored choice of tower has changed, and the mapper is told to read it again before
        // the same visible points are tried.
        mapper.SetByTower();
        Assert.False(IsShownBetween(0.2f, 0.6f));

        bool IsShownBetween(float left, float right)
        {
            points[0].Position = camera.ViewportToWorld(new(left, 0.3f, 10));
            points[1].Position = camera.ViewportToWorld(new(right, 0.7f, 10));
            Step(2);
            return camera.ImageEffect == pixelation.material;
        }
    }
}
