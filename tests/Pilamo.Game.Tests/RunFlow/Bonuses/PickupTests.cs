/*
 * Tests the life of the pickups on a tower: where they are placed, which bonus is drawn, who takes
 * them and what destroys them. The constructor runs before each test and quiets the tower, so that
 * a pickup appears only when a test places it or sets the spawn timer to 0. Place moves the
 * existing pickup of a bonus to a column, after which the frames of the tower do the rest. A
 * pickup's state and the Uses of its CountingEffect tell what became of it.
 */
using Pilamo.Bonusator;

namespace Pilamo.Tests;

public sealed class PickupTests : TowerTest
{
    public PickupTests()
    {
        LoadTower();
        // Coins and pickups that came by themselves would take up columns or be collected in
        // passing. A wait of 1000 seconds is longer than any run below.
        CoinsManager.Instance.enableSelfSpawn = false;
        Spawner.timeToNextSpawn = 1000;
        // The real effects would alter the run, so they are replaced before a pickup can be used.
        foreach (var bonus in BonusManager.Instance.bonuses) CountingEffect.Replace(bonus);
        SetTerrain();
    }

    private static BonusSpawner Spawner => BonusSpawner.Instance;

    [Fact]
    public void TheRunnerCollectsAPickupOnceAndForFree()
    {
        var pickup = Place(Bonuses.Shield, 4);
        Runner.isRunning = true;
        RunUntil(() => pickup.state == BonusState.Used);
        // A second use of the same pickup must not count, hence the single use below. It is not
        // free for a new place right away, but becomes so within a second.
        pickup.Used();
        Assert.False(pickup.CanBeSpawned());
        RunUntil(pickup.CanBeSpawned, seconds: 1);

        // A count of 0 shows that the effect was called without being asked to pay, since
        // CountingEffect would otherwise have lowered it.
        Assert.Equal((1, 0), (((CountingEffect)pickup.info.handler!).Uses, pickup.info.getCount()));
        Assert.Empty(Spawner.ActivePositions);
    }

    [Fact]
    public void AFallingPieceClearsATrapAndItsHazard()
    {
        // Without the runner nobody can take the trap, so only the falling piece can end it, and
        // the use count stays 0.
        Level.Instance.player.Active = false;
        var trap = Place(Bonuses.Mine, 10);
        Run(0.5);
        Assert.True(Terrain.dangerousArea[10]);

        Drop(id: 1, rotation: 0, column: 10);
        RunUntil(() => !trap.Object.Active);

        Assert.Equal((BonusState.Destroyed, 0, false), (trap.state, ((CountingEffect)trap.info.handler!).Uses, Terrain.dangerousArea[10]));
    }

    [Fact]
    public void APickupGoesToTheHighestFreeColumnAheadOrElseOpposite()
    {
        Step(2);
        Assert.Equal(15, Spawner.getSpawnPosition()?.step);

        // Each digit is the height of a column, counted from 0, so columns 8, 9 and 12 are one
        // high. The pickup floats half a unit above the top: 1 + 0.5 = 1.5.
        SetTerrain("0000000011001");
        Step(2);
        Assert.Equal((8, 1.5f), (Spawner.getSpawnPosition()?.step, Spawner.getSpawnPosition()?.height));

        // With 8 barred the next column of the same height is 9.
        Spawner.disabledPositions.Add(8);
        Assert.Equal(9, Spawner.getSpawnPosition()?.step);

        // The shield now holds column 12, so no raised one ahead is left and the choice falls on
        // the opposite side.
        Place(Bonuses.Shield, 12);
        Assert.Equal(18, Spawner.getSpawnPosition()?.step);

        Terrain.maxHeight = 2;
        Assert.Null(Spawner.getSpawnPosition());
    }

    [Fact]
    public void OnlyListedBonusesArePlacedAndNoMoreThanTwo()
    {
        Level.Instance.levelSettings.spawnableBonuses = Bonuses.Names(Bonuses.Shield, Bonuses.Floors, Bonuses.Surprise);
        var surprise = BonusManager.Instance.GetBonusById(Bonuses.Surprise.Setup.storeId).handler;
        // With two bonuses equally likely, 40 draws miss one of them about once in 550 billion
        // runs.
        var picked = Enumerable.Range(0, 40).Select(_ => Spawner.PickRandomBonus(except: surprise)!.info.name).ToHashSet();
        // A set has no order of its own, so the names are sorted before they are compared.
        Assert.Equal([Bonuses.Floors.Name, Bonuses.Shield.Name], picked.Order());

        // The timer is due at once and ten frames follow, more than enough for a third pickup if
        // the limit did not hold.
        Spawner.timeToNextSpawn = 0;
        Step(10);
        Assert.Equal(2, Spawner.Pickups.Count(pickup => pickup.Object.Active));

        Level.Instance.levelSettings.spawnableBonuses = [];
        Assert.Null(Spawner.PickRandomBonus());
    }

    /// <summary>
    /// The spare parts that no tower places: an animated pickup, a drifting one, a zone that takes falling pieces, the
    /// scanner that feels with rays, and a widget that plays gestures back. One tower serves them all.
    /// </summary>
    [Fact]
    public void SparePartsThatNoTowerPlacesDoTheirWorkOnOne()
    {
        // Facing growing columns: steps up ahead of him, and a tall column opposite.
        SetTerrain("001230000000000003");
        Step(2);

        var rays = Runner.Object.Add(new RaycastCircleTerrainScanner());
        Step(2);
        var own = Runner.Require<PredictionCircleTerrainScanner>();
        // These are the heights of columns 1 to 5 from the terrain above. The rays must also agree
        // with the runner's own scanner on the distance.
        Assert.Equal([0, 1, 2, 3, 0], rays.structure);
        Assert.Equal(own.distance, rays.distance, 0.1f);

        var drifting = new SceneObject("drifting pickup").Add(new OldBonusPoint { direction = MotionControl.Direction.Left });
        Run(1);
        Assert.Equal(16, drifting.step);
        Assert.InRange(drifting.height, 2, 4);

        var animated = AnimatedPickup(Spawner.Pickups[0].info);
        Spawner.Place(animated, BonusSpawner.PositionOn(6));
        Step();
        Assert.True(animated.animator.Current.Is("spawn"));
        // Destroying comes after the use and must change nothing: the state stays Used, and the
        // animator plays "used" and not "destroy".
        animated.Used();
        animated.DestroyOperation();
        Step();
        Assert.Equal((BonusState.Used, 1), (animated.state, ((CountingEffect)animated.info.handler!).Uses));
        Assert.True(animated.animator.Current.Is("used"));

        // A zone over an empty column takes the piece falling through it; one on a landed column leaves it be.
        var destroyed = Hear<PartDestroyed>();
        // Column 10 is empty, so only a falling piece can reach this zone. The other lies inside
        // column 3, which is two high and has already landed.
        Zone(column: 10, height: 3);
        Zone(column: 3, height: 1);
        Drop(id: 1, rotation: 0, column: 10);
        Run(3);
        Assert.Single(destroyed);
        // The piece was taken in the air, so its column never grew.
        Assert.Equal(0, Terrain.stayTerrain[10]);
        Assert.Equal(2, Terrain.stayTerrain[3]);

        var handed = Hear<Newgesture>();
        var playback = ReplayingWidget();
        // The times fit moments since the start, not gaps: after 0.2 seconds the first two are
        // handed over, after 0.6 the third. Taken as gaps they would put the last at 0.7.
        playback.setData([new Gesturator.Record(0.1f, GestureCode.Run), new Gesturator.Record(0.1f, GestureCode.JumpUp), new Gesturator.Record(0.5f, GestureCode.Stop)]);
        Run(0.2);
        Assert.Equal([GestureCode.Run, GestureCode.JumpUp], handed.Select(gesture => gesture.gesture));
        Run(0.4);
        Assert.Equal([GestureCode.Run, GestureCode.JumpUp, GestureCode.Stop], handed.Select(gesture => gesture.gesture));
        Assert.All(handed, gesture => Assert.Null(gesture.gesturator));
        // The playback switches itself off once its last record is handed over.
        Assert.False(playback.Enabled);
    }

    private static BonusPoint AnimatedPickup(Bonus bonus)
    {
        var controller = new AnimatorController("Pickup");
        controller.Add("Hidden");
        // Each trigger leads from any state to the state of its own name, with no blend, so one
        // step is enough to see it.
        foreach (var trigger in new[] { "spawn", "destroy", "used" }) controller.FromAnyTo(controller.Add(trigger)).When(new TriggerParameter(trigger)).Over(0);

        // Built inactive, so that the pickup wakes only when the spawner places it.
        var pickup = new SceneObject("animated pickup") { Active = false };
        pickup.Add(new SphereCollider { Radius = 0.3f, IsTrigger = true });
        return pickup.Add(new BonusPoint { animator = pickup.Add(new Animator { Controller = controller }), info = bonus });
    }

    private static void Zone(int column, float height)
    {
        var zone = new SceneObject($"zone over {column}");
        zone.Transform.Position = CollisionResolver.toWorldPos(CollisionResolver.getPositionAngle(column), height);
        zone.Add(new SphereCollider { Radius = 0.4f, IsTrigger = true });
        zone.Add<DestroyOnCubeEnter>();
    }

    private static GesturatorPlayback ReplayingWidget()
    {
        var widget = SceneObject.Create<RectTransform>("replayed widget");
        widget.Add(new Image());
        SceneObject.Create<RectTransform>("overlay", widget.Transform).Add(new Image());
        return widget.Add(new GesturatorPlayback());
    }

    private static AbstractBonusPoint Place(BonusDefinition bonus, int column)
    {
        // Takes the pickup that the spawner already holds for this bonus. It fails if there is
        // none or more than one, and placing the same bonus twice moves that one pickup.
        var pickup = Spawner.Pickups.Single(candidate => candidate.info.name == bonus.Name);
        Spawner.Place(pickup, BonusSpawner.PositionOn(column));
        return pickup;
    }
}
