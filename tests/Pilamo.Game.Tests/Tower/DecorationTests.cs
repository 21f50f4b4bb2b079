/*
 * Runs each kind of decoration through show and hide, and checks where it is in between. The
 * decorations start inactive, apart from the spawner, whose star is the inactive object. After
 * hide they stay active until their way out is finished, so each test lets time pass before it
 * expects them to be off. The branch and the crawler need a tower, which EnterTower makes quiet
 * first.
 */
namespace Pilamo.Tests;

/// <summary>Decorations come in when shown, and take themselves away when hidden.</summary>
public sealed class DecorationTests : GameTest
{
    [Fact]
    public void A_swarm_keeps_near_its_box_and_leaves_through_its_exit()
    {
        // No tower is entered here, so the scene gets its own ValAnimator and TimeScaler to drive
        // the movement.
        Load(() =>
        {
            var clock = new SceneObject("Game speed");
            clock.Add<ValueAnimator.ValAnimator>();
            clock.Add<TimeScaler>();
        });
        var holder = new SceneObject("Swarm") { Active = false };
        var swarm = holder.Add(new RandomMovement
        {
            objects = [new SceneObject("One", holder.Transform).Transform, new SceneObject("Two", holder.Transform).Transform],
            localSpeed = new Vector3(0, 0, 2),
            rotationSpeed = 0.3f,
            maxDistanceFromCenter = new Vector3(2),
            endArea = Bounds.Around(new Vector3(15, 0, 0), new Vector3(6)),
        });

        swarm.show();
        Run(20);
        // The lower bound shows that the members have left the centre, and the upper one that they
        // have not strayed.
        Assert.All(swarm.objects, member => Assert.InRange(member.Position.Length(), 0.01f, 6));

        swarm.hide();
        Run(15);
        Assert.False(holder.Active);
        Assert.All(swarm.objects, member => Assert.True(swarm.endArea.Contains(member.Position)));
    }

    [Fact]
    public void A_hidden_spawner_lets_its_object_finish()
    {
        var star = new SceneObject("Star") { Active = false };
        var spawner = new SceneObject("Spawner").Add(new Spawner { objects = [star.Transform], rate = 2, hideAfter = 1 });
        Run(2.2);
        spawner.hide();
        Run(0.5);
        // At 2.7 s the star is still out although its spawner was hidden at 2.2 s. By 3.2 s both
        // are off, so hide waits for the current showing to end.
        Assert.True(star.Active && spawner.Object.Active);

        Run(0.5);
        Assert.False(star.Active || spawner.Object.Active);
    }

    [Fact]
    public void A_branch_grows_to_the_floor_and_retreats_to_its_root()
    {
        EnterTower();
        var material = Materials.Unlit(Color.White);
        var branch = new SceneObject("Branch") { Active = false }.Add(new BranchScenePart
        {
            valAnimatorId = "gui",
            materialsToControl = [material],
            offsetOfStart = -4,
            offset = 1,
            growSpeed = 0.2f,
        });

        branch.show();
        Run(0.3);
        // With a growSpeed of 0.2 the growth is over within 0.3 s, and _YStart stands at offset.
        // Hiding takes it back to offsetOfStart before the object is switched off.
        Assert.Equal(1, material.GetFloat("_YStart"));

        branch.hide();
        Run(0.3);
        Assert.Equal(-4, material.GetFloat("_YStart"));
        Assert.False(branch.Object.Active);
    }

    [Fact]
    public void A_crawler_climbs_the_wall_towards_the_runner_and_goes_down_to_hide()
    {
        EnterTower();
        var crawler = new SceneObject("Crawler") { Active = false }.Add(new TowerSurfaceMover
        {
            speed = new Vector3(0, 0, 2),
            correctAngle = true,
            initHeightOffset = -5,
            leftUpAngle = 215,
            leftDownAngle = 145,
            rightUpAngle = -35,
            rightDownAngle = 35,
            rotationCheckFrequency = 0.3f,
        });
        // This is a quarter turn from angle 0, where EnterTower puts the runner, so the crawler
        // has to go round the tower as well as up.
        crawler.Transform.Position = new Vector3(0, 0, 1);

        crawler.show();
        Run(8);
        var place = RoundVector.FromVector(crawler.Transform.Position);
        Assert.InRange(place.height, -2.5f, 0.5f);
        // The difference is taken round the circle, so an angle of 350 counts as -10 and not as
        // far away.
        Assert.InRange(Scalar.DeltaAngle(place.posAngle, 0), -25, 25);

        crawler.hide();
        Run(10);
        Assert.False(crawler.Object.Active);
    }

    private void EnterTower()
    {
        EnterScene("zoma");
        // New pieces would change the ground, and an active player would move away from angle 0,
        // which the crawler test measures from.
        Level.Instance.terrain.generate = false;
        foreach (var component in Level.Instance.player.Components) component.Enabled = false;
        Level.Instance.Mc.positionAngle = 0;
    }
}
