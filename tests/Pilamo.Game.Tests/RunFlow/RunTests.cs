/*
 * Plays single runs on the first tower and checks what follows from them: the booked score and
 * coins, floor announcements, pausing when the window loses focus, and the floor marker. Most
 * tests set LevelStats or send messages through LevelOperations directly instead of playing, then
 * read the outcome. The last test needs no run and checks distances round the tower.
 */
namespace Pilamo.Tests;

/// <summary>One run on the first tower: its figures, its phases and its floor marker.</summary>
public class RunTests : GameTest
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so each one gets a fresh run.
    /// </summary>
    public RunTests() => StartGame(Zoma.Name);

    private static LevelStats Stats => LevelStats.Instance;

    private static LevelOperations Hub => LevelOperations.Instance;

    [Fact]
    public void ARunIsBookedOnce()
    {
        (Stats.score, Stats.time, Stats.maxfloor, Stats.bonusMoney) = (1234, 58.5f, 7, 5);
        Assert.Equal(2514, Stats.GetTotal());

        Stats.time = 59.9f;
        var coins = MoneyManager.GetMoneyAmount();
        Stats.SaveStats();
        // The second call must change nothing; the figures below are those of one booking.
        Stats.SaveStats();

        Assert.Equal(coins + 128, MoneyManager.GetMoneyAmount());
        string[] keys = ["TOTAL_SCORE", "TOTAL_PLAYTIME", "ZOMA_SCORE", "ZOMA_MAXFLOOR"];
        // From 58.5 to 59.9 seconds the total rises by 20, from 2514 to 2534, while the playtime
        // is booked as 59 whole seconds.
        Assert.Equal([2534, 59, 2534, 7], keys.Select(GameserverManager.LocalUser.GetStatistic));
    }

    [Fact]
    public void OnlyAHigherFloorIsAnnounced()
    {
        List<int> announced = [];
        Hub.subscribe<MaxFloorIncreased>(increase => announced.Add(increase.floor));
        foreach (var floor in new[] { 5, 5, 3, 6 })
        {
            Level.Instance.Mc.PlaceAt(CollisionResolver.toWorldPos(0, floor));
            // The message names no floor; it is taken from where the runner was just placed. Of 5,
            // 5, 3 and 6 only the first 5 and the 6 set a new height.
            Hub.call(PlayerPosChanged.Default);
        }

        Assert.Equal([5, 6], announced);
    }

    [Fact]
    public void LeavingTheWindowPausesOnlyARunInPlayAndNeverResumesIt()
    {
        // Half a second into a run is too early for a pause; five seconds is not.
        Stats.time = 0.5f;
        Assert.False(IsPausedByLeaving());

        Stats.time = 5;
        Hub.call(EndGame.Default);
        Assert.False(IsPausedByLeaving());
        Assert.Equal(5, Stats.time);

        Level.Instance.Require<LevelOperationsHelper>().resurrect();
        Assert.True(IsPausedByLeaving());
        // Leaving again while paused must not toggle the game back on.
        Assert.True(IsPausedByLeaving());
    }

    [Fact]
    public void TheMarkerTakesQuickFloorsOneAtATimeAndKeepsUpWithAJump()
    {
        Run(1);
        var marker = Scenes.Find<NextLevelReached>()!.Transform;
        // Three floors at once: the marker shows 1 for about a second, then 2, and has reached 5 a
        // second later.
        foreach (var floor in new[] { 1, 2, 5 }) Hub.call(new TerrainFloorCompleted(floor, floor, showMessage: true));
        Run(0.9);
        Assert.Equal(1, marker.LocalPosition.Y);

        Run(0.2);
        Assert.Equal(2, marker.LocalPosition.Y);

        Run(1);
        Assert.Equal(5, marker.LocalPosition.Y);
    }

    [Theory]
    [InlineData(350, 10, 20)]
    [InlineData(10, 350, -20)]
    [InlineData(180, 0, 180)]
    public void DistancesGoTheShorterWayRound(float from, float to, float degrees) =>
        Assert.Equal(degrees / 12, RoundVector.horizontalDistanceBetween(new(from, 0), new(to, 0)), 0.001f);

    private bool IsPausedByLeaving()
    {
        World.SetFocus(false);
        World.SetFocus(true);
        Step(5);
        return Time.Scale == 0;
    }
}
