/*
 * Checks how a SceneSet moves from one difficulty step to the next as the highest floor grows:
 * speeds switch, a scene blend starts, and it settles on the new look. The tests start the tower
 * and, to cause a change, write LevelStats.maxfloor through Reach and let frames pass. They then
 * read the progression, the time scaler and the sky's shader, which tells a running blend from a
 * finished one.
 */
using Pilamo.Content;

namespace Pilamo.Tests;

public sealed class ProgressionTests : GameTest
{
    private const int LongerThanABlend = 150;

    [Fact]
    public void A_step_begins_above_its_floor_and_its_blend_ends_exactly_on_its_look()
    {
        var progression = StartTower();
        var (step, look) = (progression.Levels[1], progression.Scenes[1]);

        // The start floor itself still belongs to the step below; one floor more is needed.
        Reach((int)step.start, frames: 5);
        Assert.Equal(0, progression.levelId);

        Reach((int)step.start + 1, frames: 30);
        Assert.Equal(step.spawnSpeed, Level.Instance.spawnSpeed);
        Assert.Equal(step.terrainSpeed, TimeScaler.Instance.terrainTimeScale);
        // The speeds hold as soon as the step begins, but actualScene keeps the old scene until
        // the blend is over.
        Assert.Equal("dawn", progression.actualScene.name);
        Assert.Same(Sky().animationShader, Sky().renderer.SharedMaterial!.Shader);

        Step(LongerThanABlend);
        Assert.Equal("noon", progression.actualScene.name);
        Assert.Equal(look.cubeColors[3], progression.DefMaterial[0].GetColor("_Color4"));
        Assert.Equal(look.fogColor, Shader.Globals.GetColor(ShaderProperty.FogColor));
        Assert.Same(Sky().simpleShader, Sky().renderer.SharedMaterial!.Shader);
    }

    [Fact]
    public void A_blend_within_one_frame_still_swaps_particles_and_decorations()
    {
        var progression = StartTower();
        var oldAir = progression.Scenes[0].ambientParticles!;
        Assert.True(oldAir.Object.Active);
        var material = Materials.Transparent(Color.Clear);
        var veil = new SceneObject("Veil") { Active = false }.Add(new SceneColorBlend { material = material, activeColor = Color.White, blendTime = 0.1f });
        progression.Scenes[2].sceneParts = [veil];
        // Makes the blend finish within a single frame, so there is no frame in between on which
        // the swap could happen.
        progression.lerpSpeed = 1000;

        Reach((int)progression.Levels[2].start + 1, frames: 20);
        Assert.Equal("dusk", progression.actualScene.name);
        Assert.False(oldAir.Object.Active);
        Assert.Equal(Color.White, material.Color);

        // Leaving the third scene has to switch off the decoration that entering it switched on.
        Reach((int)progression.Levels[3].start + 1, frames: 20);
        Assert.False(veil.Object.Active);
    }

    [Fact]
    public void A_pause_holds_a_blend()
    {
        var progression = StartTower();
        Reach((int)progression.Levels[1].start + 1, frames: 30);
        TimeScaler.setForceTime(0);
        Step(2);
        var held = progression.lerpSc;

        Step(LongerThanABlend);

        // Shows that the pause struck in mid-blend; at 0 or 1 the value would stand still anyway.
        Assert.InRange(held, 0.1f, 0.9f);
        Assert.Equal(held, progression.lerpSc);
        Assert.Same(Sky().animationShader, Sky().renderer.SharedMaterial!.Shader);
    }

    [Fact]
    public void Every_step_of_the_first_tower_is_higher_faster_and_elsewhere()
    {
        var steps = StartTower().Levels;

        // A step begins above its start, so -1 puts floor 0 in the first one.
        Assert.Equal(-1, steps[0].start);
        // Pairs neighbouring steps. A smaller spawnSpeed counts as faster.
        Assert.All(steps.Zip(steps.Skip(1)), pair =>
            Assert.True(pair.Second.start > pair.First.start && pair.Second.spawnSpeed < pair.First.spawnSpeed && pair.Second.sceneId != pair.First.sceneId));
    }

    private static BackgroundAnimator2 Sky() => Scenes.Find<BackgroundAnimator2>()!;

    private SceneSet StartTower()
    {
        StartGame(Zoma.Name);
        return SceneSet.Instance;
    }

    private void Reach(int floor, int frames)
    {
        LevelStats.Instance.maxfloor = floor;
        Step(frames);
    }
}
