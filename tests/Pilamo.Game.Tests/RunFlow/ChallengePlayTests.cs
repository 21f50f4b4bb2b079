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
        Completes<RunChallegne>(
            miss: () =>
            {
                Stroke(GestureCode.Run);
                PlayUntil(() => Progress > 0.9f, seconds: 60);
            },
            hit: () => Play(8));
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
        LoadTower();
        Schooling.UnlockAllStrokes();
        TrickInfo.GetByName("Three-sixty")!.setPurchased();
        GestureTrickMapper.MapTricksToGestures();
        Lay(Flat);

        Completes<ComboChallenge>(miss: () => Perform("Backflip", times: 2), hit: () =>
        {
            Play(4);
            Perform("Backflip", times: 3);
        });
        Completes<TrickChallegne>(miss: () =>
        {
            Perform("Frontflip");
            Perform("Three-sixty", times: 2);
        }, hit: () => Perform("Three-sixty"));

        Lay(Flat + "000000");
        Completes<MulticountTrickChallegne>(miss: () => Perform("Three-sixty", times: 2), hit: () =>
        {
            Stroke(TrickInfo.GetByName("Three-sixty")!.gesture);
            PlayUntil(() => Moves.Last() == "Three-sixty");
            Play(0.3);
            Perform("Three-sixty");
        });

        SetTerrain("0011", column: 0);
        Completes<TrickOnTopChallegne>(miss: () => Perform("Backflip"), hit: () =>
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
        Lay(Flat);
        Completes<NearTrickChallenge>(
            miss: () =>
            {
                Perform("Backflip");
                Drop(PieceSet.SingleCube, 0, Runner.StepAhead());
                LetPiecesLand();
                Play(1);
            },
            hit: () =>
            {
                Lay(Flat);
                var piece = Drop(PieceSet.SingleCube, 0, Runner.StepAhead());
                PlayUntil(() => piece.Transform.Position.Y < 3.5f);
                Perform("Backflip");
                LetPiecesLand();
                Play(1);
            });
    }

    [Fact]
    public void ADeathInterruptsAChallengeAndTheEndOfTheRunPaysForIt()
    {
        LoadTower();
        SetTerrain();
        var challenge = Set<StayChallegne>();
        var reward = challenge.Type!.GetReward();
        Play(9.5);
        var life = Runner.Require<LifeControl>();
        life.die(null, ignoreShield: true);
        Play(1);
        Assert.Empty(Manager.achieved);

        life.resurrect();
        PlayUntil(() => Manager.achieved.Count == 1, seconds: 15);
        var coins = MoneyManager.GetMoneyAmount();
        LevelStats.Instance.SaveStats();

        Assert.Equal(coins + reward, MoneyManager.GetMoneyAmount());
        Assert.Equal(1, GameserverManager.LocalUser.GetStatistic(CompletionsStatistic));
        Assert.Equal("Stand still for 10 seconds", Assert.Single(Manager.achievedList!.items).texts[0].Text);
        Assert.Empty(LoggedErrors);
    }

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
        var challenge = Set<TKind>();
        var (reward, coins) = (challenge.Type!.GetReward(), LevelStats.Instance.bonusMoney);
        miss();
        Assert.True(challenge.userData == 0, $"{challenge} came too cheap: {Story}");

        hit();
        Play(0.5);
        Assert.True(challenge.userData == 1, $"{challenge} was completed {challenge.userData} times: {Story}");
        Assert.Equal((coins + reward, ChallengeState.WaitingForChallenge), (LevelStats.Instance.bonusMoney, Manager.State));
    }

    private void Perform(string trick, int times = 1)
    {
        for (var time = 0; time < times; time++)
        {
            Stroke(TrickInfo.GetByName(trick)!.gesture);
            PlayUntil(() => Moves.Last() == trick);
            PlayUntil(() => Moves.Last() == "WalkRun");
            Play(0.4);
        }
    }
}
