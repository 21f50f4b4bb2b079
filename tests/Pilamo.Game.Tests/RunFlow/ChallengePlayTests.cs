/*
 * Plays challenges in a tower with drawn strokes and checks that they are paid for the right feat
 * only, and once. Completes puts a challenge of the wanted kind in place, plays a miss that must
 * leave its userData at 0 and then a hit that must bring it to 1, with the reward added to the
 * run's coins. The hit goes on from where the miss ended, so progress made in the miss often
 * counts towards it, and the durations of the two belong together. The last test follows a reward
 * through a death and a resurrection to the wallet.
 */
using Pilamo.Challenges;
using Pilamo.Pilot;
using static Pilamo.Challenges.ChallengeManager;

namespace Pilamo.Tests;

/// <summary>Every kind of challenge, completed with strokes in a real tower.</summary>
public sealed class ChallengePlayTests : RunnerTest
{
    private const string Flat = "00000000000000000000";

    private static ChallengeManager Manager => instance!;

    private static float Progress => UIChallengeVisualiser.Instance.progress;

    [Fact]
    public void StandingRunningAndCirclingCountOnlyWhatTheyAskFor()
    {
        LoadTower();
        SetTerrain();
        // Ten seconds on end are asked for. The miss stands for 7 + 7 seconds with a run between
        // them, which must not be added up; the 5 seconds of the hit then make 12 without a break.
        Completes<StayChallegne>(
            miss: () =>
            {
                Play(7);
                Stroke(GestureCode.Run);
                Play(1);
                Stroke(GestureCode.Stop);
                Play(7);
            },
            hit: () => Play(5));
        // Stops just short of the goal, at over 0.9, so that the 8 seconds of the hit are enough
        // to finish it.
        Completes<RunChallegne>(
            miss: () =>
            {
                Stroke(GestureCode.Run);
                PlayUntil(() => Progress > 0.9f, seconds: 60);
            },
            hit: () => Play(8));
        // The turn has to throw the progress back from 0.8 to nearly nothing. Only then does the
        // miss build it up again, past 0.9, for the hit to complete.
        Completes<DontTurnChallenge>(
            miss: () =>
            {
                PlayUntil(() => Progress > 0.8f, seconds: 20);
                Stroke(GestureCode.TurnAndRun);
                PlayUntil(() => Progress < 0.1f);
                PlayUntil(() => Progress > 0.9f, seconds: 20);
            },
            hit: () => Play(3));
    }

    [Fact]
    public void TrickChallengesCountOnlyWhatTheyAskFor()
    {
        StartGame();
        TrickInfo.GetByName("Sideflip")!.setPurchased();
        LoadTower();
        Lay(Flat);

        // Two flips fall short. The hit waits four seconds and then does three in a row, so it
        // does not lean on the two before.
        Completes<ComboChallenge>(miss: () => Perform("Backflip", times: 2), hit: () =>
        {
            Play(4);
            Perform("Backflip", times: 3);
        });
        // The Frontflip must not count: with it the miss would already have three tricks, while
        // the third Sideflip comes only with the hit.
        Completes<TrickChallegne>(miss: () =>
        {
            Perform("Frontflip");
            Perform("Sideflip", times: 2);
        }, hit: () => Perform("Sideflip"));

        Lay(Flat + "000000");
        Stroke(GestureCode.Run);
        Play(0.5);
        Completes<MulticountTrickChallegne>(miss: () => Perform("Sideflip", times: 2), hit: () =>
        {
            // The second stroke is drawn 0.3 seconds after the flip has begun, by Perform, whose
            // first wait ends at once if Sideflip is still the last move. Whatever that stroke
            // leads to, the challenge may be completed only once.
            Stroke(TrickInfo.GetByName("Sideflip")!.gesture);
            PlayUntil(() => Moves.Last() == "Sideflip");
            Play(0.3);
            Perform("Sideflip");
        });

        SetTerrain("0011", column: 0);
        // The miss comes close in two ways: the runner flips on the first terrain, and a guard
        // does the right trick on the second. The hit lays that second terrain again and has the
        // runner do it.
        Completes<TrickOnTopChallegne>(miss: () =>
        {
            Perform("Backflip");
            SetTerrain("001111111", column: 3);
            Play(0.5);
            GuardPerforms("Backflip");
        }, hit: () =>
        {
            SetTerrain("001111111", column: 3);
            Play(0.5);
            Perform("Backflip");
        });
    }

    [Fact]
    public void ACloseCallNeedsBothTheTrickAndThePiece()
    {
        LoadTower();
        // At 3.5 seconds the piece has already gone by when the flip starts. At 1.1 the flip
        // starts before the piece arrives, and the two count together.
        Completes<NearTrickChallenge>(miss: () => FlipBesideAPiece(after: 3.5), hit: () => FlipBesideAPiece(after: 1.1));
    }

    [Fact]
    public void ADeathInterruptsAChallengeAndTheEndOfTheRunPaysForIt()
    {
        const int Savings = 5000;
        LoadTower();
        SetTerrain();
        var challenge = Set<StayChallegne>();
        var reward = challenge.Type!.GetReward();

        // Enough of both to be offered a second chance, which keeps the run from being paid out at the death.
        MoneyManager.SetForceMoney(Savings);
        LevelStats.Instance.AddScore(2000);
        // Half a second short of the ten. The second that is played after the death would complete
        // the challenge if it still counted there.
        Play(9.5);
        Runner.Require<LifeControl>().die(null, ignoreShield: true);
        PlayUntil(() => LevelStats.Instance.gamePhase == GamePhases.EndGame);
        Play(1);
        Assert.Empty(Manager.achieved);

        Level.Instance.Require<LevelOperationsHelper>().resurrect();
        SetTerrain();
        PlayUntil(() => Manager.achieved.Count == 1);
        // The reward reaches the wallet only with the run's stats. The sum below also shows that
        // the death itself paid nothing out.
        LevelStats.Instance.SaveStats();

        Assert.Equal(Savings + reward + LevelStats.Instance.CountTrickMoney(), MoneyManager.GetMoneyAmount());
        Assert.Equal(1, GameserverManager.LocalUser.GetStatistic(CompletionsStatistic));
        Assert.NotNull(Manager.achievedList!.GetItemContains("Stand still for 10 seconds", 0));
        Assert.Empty(LoggedErrors);
    }

    /// <summary>
    /// Replaces whatever the manager has chosen by the first record of the kind, and throws if the
    /// table holds none. The id is written before the state, so the state is set with the new
    /// challenge already in place.
    /// </summary>
    private static Challenge Set<TKind>()
    {
        var challenge = Database.data.Values.First(record => record.Type is TKind);
        ActualChallengeId = challenge.id;
        Manager.State = ChallengeState.HaveChallenge;
        return challenge;
    }

    /// <summary>The first try falls short and the second pays, once.</summary>
    private void Completes<TKind>(Action miss, Action hit)
    {
        // Needs a record whose userData is still 0, so the same kind cannot go through here twice
        // in one test.
        var challenge = Set<TKind>();
        // Read before the miss, so that bonus money paid during either try, other than the one
        // reward, breaks the sum at the end.
        var (reward, coins) = (challenge.Type!.GetReward(), LevelStats.Instance.bonusMoney);
        miss();
        Assert.True(challenge.userData == 0, $"{challenge} came too cheap: {Story}");

        hit();
        Play(0.5);
        Assert.True(challenge.userData == 1, $"{challenge} was completed {challenge.userData} times: {Story}");
        Assert.Equal((coins + reward, ChallengeState.WaitingForChallenge), (LevelStats.Instance.bonusMoney, Manager.State));
    }

    /// <summary>
    /// Drops a single cube on the cell beside the runner and flips after the given seconds. It
    /// returns only when the piece has landed, so that none is left in the air for the next try.
    /// </summary>
    private void FlipBesideAPiece(double after)
    {
        SetTerrain(column: 5);
        Play(0.5);

        // It passes him between 2.2 and 2.9 seconds later.
        Drop(PieceSet.SingleCube, 0, Runner.StepAhead(-1));
        Play(after);
        Perform("Backflip");
        LetPiecesLand();
        Play(0.5);
    }

    /// <summary>The guard's moves are states of an animator too, and go through the same hub.</summary>
    private void GuardPerforms(string trick)
    {
        var guard = new SceneObject("Guard");
        // The change to 0 takes the guard out of the trick's state again, so the hub sees the
        // trick both begin and end.
        foreach (var state in new[] { TrickInfo.GetByName(trick)!.stateHash, 0 })
        {
            LevelOperations.Instance.call(new PlayerStateChange(state), guard);
            Play(0.3);
        }
    }

    private void Perform(string trick, int times = 1)
    {
        for (var time = 0; time < times; time++)
        {
            Stroke(TrickInfo.GetByName(trick)!.gesture);
            // Both waits are needed: he may be in WalkRun already when the stroke is drawn, and
            // waiting for that alone could end before the trick has begun.
            PlayUntil(() => Moves.Last() == trick);
            PlayUntil(() => Moves.Last() == "WalkRun");
            Play(0.4);
        }
    }
}
