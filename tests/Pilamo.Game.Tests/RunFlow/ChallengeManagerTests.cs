/*
 * Checks when the manager hands out a challenge, keeps it and replaces it as the calendar moves
 * on. The world reads its UTC time from the static now field, which stands still while the game
 * runs; Pass moves it by some seconds and then runs the game until the manager has looked at it. A
 * Pass(0) therefore only gives the manager time to act. The tests compare challenges by reference,
 * so a renewed pick of the same record would count as no change.
 */
using Orvane.Services;
using Pilamo.Challenges;
using Pilamo.Pilot;
using static Pilamo.Challenges.ChallengeManager;

namespace Pilamo.Tests;

/// <summary>The coming and going of challenges, on a calendar that the test moves.</summary>
public sealed class ChallengeManagerTests() : TowerTest(new WorldSettings { UtcNow = () => now })
{
    private const int Period = ChallengeTable.MinutesEach * 60;

    // Static because the lambda handed to the base constructor cannot reach an instance field. It
    // keeps its value from one test to the next, so a test can rely on the seconds it adds but not
    // on the date.
    private static DateTime now = new(2030, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    private static ChallengeManager Manager => instance!;

    // Exactly Period seconds after the first challenge the manager is still waiting; one second
    // more brings the second. If the reminder skipped that one, its userData2 would no longer be
    // 0.
    [Fact]
    public void TheNextComesAfterTheWaitAndItsReminderDoesNotSkipIt()
    {
        LoadTower();
        SetTerrain();
        Pass(0);
        var first = GetActualChallenge()!;
        Manager.ConfirmChallenge(first);
        Pass(Period);
        Assert.Equal(ChallengeState.WaitingForChallenge, Manager.State);

        Pass(1);
        var second = GetActualChallenge()!;
        Assert.NotSame(first, second);

        Pass(10);
        Assert.Contains(Notifications.Tray, reminder => reminder.UserInfo!.ContainsKey("newchallenge"));
        Assert.Equal((second, 0), (GetActualChallenge(), second.userData2));
    }

    [Fact]
    public void AChallengeUnderWayOutlastsItsPeriodButNotItsRun()
    {
        LoadTower();
        SetTerrain();
        Pass(0);
        // A run has to be under way before the period ends, or the manager would replace the
        // challenge on time. The Pass(0) below lets it notice the run first.
        Strokes.Draw(World.Input, () => Step(), frames: 1, Strokes.PathOf(GestureCode.Run));
        var running = GetActualChallenge();
        Pass(0);
        Pass(Period + 1);
        Assert.Same(running, GetActualChallenge());

        Runner.Require<LifeControl>().die(null, ignoreShield: true);
        Pass(0);
        Assert.NotSame(running, GetActualChallenge());
    }

    [Fact]
    public void SkipsGoRoundAllThatCanBeDoneEasiestFirst()
    {
        StartGame(MenuScene.Name);
        Pass(0);
        // OrderBy is stable, so challenges of equal difficulty keep the order in which the table
        // lists them, and the manager has to agree with that too.
        var doable = Database.data.Values.Where(challenge => challenge.CanBeDone()).OrderBy(challenge => challenge.difficulty).ToList();
        Assert.DoesNotContain(doable, challenge => challenge.Type is TypeWithSpecialSelect);
        // The list is walked twice, to show that after the hardest the skips start again at the
        // easiest.
        foreach (var expected in doable.Concat(doable))
        {
            Assert.Same(expected, GetActualChallenge());
            Manager.RenewChallenge();
        }
    }

    [Fact]
    public void ATrickChallengeWithoutATrickGivesWayAndLeavesThePickToTheNext()
    {
        StartGame(MenuScene.Name);
        TrickInfo.GetByName("Webster")!.setPurchased();
        // The other kinds now stand one higher in userData2, which leaves the trick challenges
        // ahead of them for the next pick.
        foreach (var other in Database.data.Values.Where(challenge => challenge.Type is not TrickChallegne)) other.userData2++;

        ActualChallengeId = Database.data.Values.First(challenge => challenge.Type is MulticountTrickChallegne).id;
        Manager.State = ChallengeState.HaveChallenge;

        Assert.Equal(("3× Webster in one run", "Webster"), (Manager.textsToNameDisplay[0].Text, ChallengeCustomValue));
    }

    // A start that lies 213 days in the future would leave a countdown of months, so a new
    // challenge with a full period is expected. Going back only 30 seconds keeps the challenge,
    // and the countdown shows Period, not Period + 30. While waiting, a jump back ends the wait.
    [Fact]
    public void AClockTurnedBackEndsThePeriodInPlaceOfStretchingItForMonths()
    {
        StartGame(MenuScene.Name);
        Pass(0);
        var first = GetActualChallenge()!;
        Pass(-213 * 24 * 3600);
        var second = GetActualChallenge()!;
        Assert.NotSame(first, second);
        Assert.Equal(ParseTime(Period), Manager.timeCountDownText!.Text);

        Pass(-30);
        Assert.Equal((second, ParseTime(Period)), (GetActualChallenge(), Manager.timeCountDownText.Text));

        Manager.ConfirmChallenge(second);
        Pass(-60 * 24 * 3600);
        Assert.Equal(ChallengeState.HaveChallenge, Manager.State);
    }

    [Fact]
    public void TheTutorialShowsNoChallengeAndHoldsTheClock()
    {
        StartAsNewPlayer();
        Run(3);
        Assert.Equal((0, 0), (ActualChallengeId, LastChallengeTime));
        Assert.DoesNotContain(Manager.textsToNameDisplay, label => label.IsRunning);
    }

    // Minutes are padded only behind hours, and hours are not folded into days: 90005 = 25 × 3600
    // + 5 gives 25:00:05.
    [Theory]
    [InlineData(59, "0:59")]
    [InlineData(3600, "1:00:00")]
    [InlineData(90005, "25:00:05")]
    public void TheCountdownShowsHoursOnlyIfThereAreAny(int seconds, string text) => Assert.Equal(text, ParseTime(seconds));

    /// <summary>Moves the calendar, and runs on until the manager has looked at it.</summary>
    private void Pass(int seconds)
    {
        now = now.AddSeconds(seconds);
        Run(2.2);
    }
}
