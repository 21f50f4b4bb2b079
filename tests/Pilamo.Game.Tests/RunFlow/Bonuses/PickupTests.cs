using Pilamo.Bonusator;

namespace Pilamo.Tests;

public sealed class PickupTests : TowerTest
{
    public PickupTests()
    {
        LoadTower();
        CoinsManager.Instance.enableSelfSpawn = false;
        Spawner.timeToNextSpawn = 1000;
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
        pickup.Used();
        Assert.False(pickup.CanBeSpawned());
        RunUntil(pickup.CanBeSpawned, seconds: 1);

        Assert.Equal((1, 0), (((CountingEffect)pickup.info.handler!).Uses, pickup.info.getCount()));
        Assert.Empty(Spawner.ActivePositions);
    }

    [Fact]
    public void AFallingPieceClearsATrapAndItsHazard()
    {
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

        SetTerrain("0000000011001");
        Step(2);
        Assert.Equal((8, 1.5f), (Spawner.getSpawnPosition()?.step, Spawner.getSpawnPosition()?.height));

        Spawner.disabledPositions.Add(8);
        Assert.Equal(9, Spawner.getSpawnPosition()?.step);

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
        var picked = Enumerable.Range(0, 40).Select(_ => Spawner.PickRandomBonus(except: surprise)!.info.name).ToHashSet();
        Assert.Equal([Bonuses.Floors.Name, Bonuses.Shield.Name], picked.Order());

        Spawner.timeToNextSpawn = 0;
        Step(10);
        Assert.Equal(2, Spawner.Pickups.Count(pickup => pickup.Object.Active));

        Level.Instance.levelSettings.spawnableBonuses = [];
        Assert.Null(Spawner.PickRandomBonus());
    }

    private static AbstractBonusPoint Place(BonusDefinition bonus, int column)
    {
        var pickup = Spawner.Pickups.Single(candidate => candidate.info.name == bonus.Name);
        Spawner.Place(pickup, BonusSpawner.PositionOn(column));
        return pickup;
    }
}
