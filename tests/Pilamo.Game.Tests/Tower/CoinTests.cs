/*
 * Follows coins through their life on the tower: dropping, resting on a column, being taken or
 * crushed, and being dropped again. The local Drop takes the coin that belongs to a column and
 * spawns it, and time is then run until it has settled. A resting coin holds its column in
 * BonusSpawner's disabledPositions, which Blocked reads, and gives it back when it is taken.
 */
using Pilamo.Bonusator;

namespace Pilamo.Tests;

public sealed class CoinTests : StillTowerTest
{
    private static HashSet<int> Blocked => BonusSpawner.Instance.disabledPositions;

    [Fact]
    public void ACoinRestsOnItsColumnUntilTheRunnerTakesItToTheCounter()
    {
        var coin = Drop(7);
        Run(1.2);
        Assert.Equal(Terrain.terrain[7], coin.Transform.Position.Y);
        Assert.Equal([7], Blocked);

        var runner = new SceneObject("Runner's body") { Layer = Level.Instance.player.Layer };
        // The body needs the player's layer and a collider that overlaps the coin, since the coin
        // is taken by contact and not by a call to Consume.
        runner.Transform.Position = coin.Transform.Position + Vector3.UnitY / 2;
        runner.Add<SphereCollider>();
        Run(0.5);

        Assert.Equal("1", Coins.text.Require<Label>().Text);
        Assert.False(coin.Object.Active);
        Assert.Empty(Blocked);
        // The coin keeps its last position after it is switched off, so this shows that its flight
        // ended at the counter on the screen.
        Assert.True(Vector2.Distance(Coins.finalPosition.XY, Camera.Main!.WorldToViewport(coin.Transform.Position).XY) < 0.02f);
    }

    [Fact]
    public void AFallingPieceCrushesACoinButNotThoseATapKnockedOutOfIt()
    {
        var crushed = Drop(7);
        Run(1.2);
        DropSquare(7);
        // A square at column 29 also covers column 0, so the tap knocks out coins at 0 and 29.
        var tapped = DropSquare(29);
        Step(5);
        tapped.touch();
        Run(6);

        Assert.False(crushed.Object.Active);
        Assert.Equal([0, 29], Coins.coinInstances.Where(coin => coin.Object.Active && !coin.IsCrushed).Select(coin => coin.position));
        Assert.Equal(0, Coins.CoinsAmount);
    }

    [Fact]
    public void ACoinDroppedAgainIsFreeOfItsEarlierFlightOrCrush()
    {
        var flying = Drop(3);
        var crushed = Drop(7);
        Run(1.2);
        DropSquare(7);
        // Stops on the first frame of the crush, so that the coin is dropped again while its crush
        // is still under way. The limit of 600 frames keeps a failure from looping for ever.
        for (var frame = 0; frame < 600 && !crushed.IsCrushed; frame++) Step();
        Assert.True(crushed.IsCrushed);
        flying.Consume();
        Step(3);

        Drop(3);
        Drop(7);
        Run(2);

        Assert.All([flying, crushed], coin =>
        {
            Assert.True(coin.Object.Active);
            Assert.Equal(coin.position, CollisionResolver.getStep(coin.Transform.Position));
            Assert.Equal(Terrain.terrain[coin.position], coin.Transform.Position.Y);
        });
    }

    [Fact]
    public void QuickPickupsRiseInPitchAndEachIsPaidOnce()
    {
        // A runner who may go on ends the run more than once before it is booked.
        var goOn = EndGameController.instance.continueController;
        goOn.AddRessurections(1);
        LevelStats.Instance.AddScore(goOn.minScoreToResurrect);
        LevelStats.Instance.bonusMoney = 100;
        Drop(1).Consume();
        var second = Drop(2);
        second.Consume();
        second.Consume();
        // The second coin soon after the first sounds at 1.2. After the half-second pause below,
        // the pitch is back at 1.1.
        Assert.Equal(1.2f, second.coinsSound.Pitch, 0.001f);
        LevelOperations.Instance.call(new EndGame());

        Run(0.5);
        var third = Drop(3);
        third.Consume();
        LevelOperations.Instance.call(new EndGame());

        Assert.Equal(1.1f, third.coinsSound.Pitch, 0.001f);
        // Three coins on top of 100 make 103: neither the repeated Consume nor the second EndGame
        // pays a coin again.
        Assert.Equal(103, LevelStats.Instance.bonusMoney);
        Assert.False(LevelStats.Instance.statsSaved);
    }

    [Fact]
    public void CoinsDropByThemselvesOnlyAfterTheTutorialAndOnlyOnFreeColumns()
    {
        TutorialManager.instance.tutorialDone = false;
        Coins.RandomSpawn();
        Assert.Empty(Blocked);

        TutorialManager.instance.tutorialDone = true;
        DropSquare(7);
        BonusSpawner.Instance.ActivePositions.Add(20);
        for (var i = 0; i < 40; i++) Coins.RandomSpawn();
        // The square covers columns 7 and 8, and an active bonus holds 20. The 40 spawns are more
        // than the 27 columns left, so those are all taken and only these three stay out of
        // Blocked.
        Assert.Equal([7, 8, 20], Enumerable.Range(0, 30).Except(Blocked));
    }

    private static Coin Drop(int column)
    {
        // Coins are indexed by column, so a second Drop in the same column reuses the same object,
        // along with whatever state it still has.
        var coin = Coins.coinInstances[column];
        coin.Spawn(-1, -1);
        return coin;
    }
}
