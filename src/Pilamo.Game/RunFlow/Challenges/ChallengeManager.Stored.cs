using Pilamo.Persist;

namespace Pilamo.Challenges;

// What outlives a scene: which challenge is current, since when, and with which trick.
public sealed partial class ChallengeManager
{
    public const string actualChallengeKey = "challenge";
    public const string lastChallengeTimeKey = "chalTime";
    public const string challengeCustomTimeKey = "chalCusTime";
    public const string challengeCustomValueKey = "chalCusVal";
    public const string CompletionsStatistic = "CHALLENGES";
    public const int None = -1;

    private const int NotRead = -2;

    /// <summary>Saved time stamps count from it, so it must never change.</summary>
    private static readonly DateTime Epoch = new(1970, 1, 1, 8, 0, 0, DateTimeKind.Utc);

    private static int actualChallengeId = NotRead;
    private static int? chalengesCount;
    private static Database<Challenge>? database;

    public static Database<Challenge> Database => database ??= JSONBaseManager.getDatabase<Challenge>();

    /// <summary>Setting it starts a new period.</summary>
    public static int ActualChallengeId
    {
        get
        {
            if (actualChallengeId == NotRead)
            {
                ReadStoredId();
                PersistData.Instance.Subscribe(static _ => ReadStoredId(), actualChallengeKey);
            }

            if (actualChallengeId == None && instance is { state: ChallengeState.NoChallange }) instance.State = ChallengeState.WaitingForChallenge;
            return actualChallengeId;
        }

        set
        {
            actualChallengeId = value;
            OLogger.LogFormat("#challenge# Updating challenge to {0}.", value);
            PersistData.Instance.Set(actualChallengeKey, value);
            PersistData.Instance.Set(lastChallengeTimeKey, GetTimeStamp());
        }
    }

    /// <summary>The start of the current period.</summary>
    public static int LastChallengeTime => PersistData.Instance.Get(lastChallengeTimeKey, 0);

    /// <summary>The start of the period for which <see cref="ChallengeCustomValue"/> was picked.</summary>
    public static int ChallengeCustomTime
    {
        get => PersistData.Instance.Get(challengeCustomTimeKey, -1);
        set => PersistData.Instance.Set(challengeCustomTimeKey, value);
    }

    public static string ChallengeCustomValue
    {
        get => PersistData.Instance.Get(challengeCustomValueKey, "");
        set => PersistData.Instance.Set(challengeCustomValueKey, value);
    }

    public static int ChallengesCount
    {
        get => chalengesCount ??= GameserverManager.LocalUser.GetStatistic(CompletionsStatistic);
        set
        {
            chalengesCount = value;
            GameserverManager.LocalUser.UpdateStatistics(new() { [CompletionsStatistic] = value });
        }
    }

    public static int GetTimeStamp() => (int)(Time.UtcNow - Epoch).TotalSeconds;

    public static Challenge? GetActualChallenge() => ActualChallengeId is >= 0 and var id ? Database.data.GetValueOrDefault(id) : null;

    /// <summary>How many challenges the player has ever completed.</summary>
    public static int CountCompletions() => Database.data.Values.Sum(challenge => challenge.userData);

    /// <summary>Moves on to the challenge that the player has met least often. Stores nothing if no other can be done.</summary>
    public static Challenge? RandomPickChallenge()
    {
        OLogger.Log("#challenge# Picking new challenge.");
        var current = ActualChallengeId;
        var best = Database.data.Values
            .Where(challenge => challenge.CanBeDone() && challenge.id != current)
            .MinBy(challenge => (challenge.userDataSum, challenge.difficulty));
        if (best is not null) ActualChallengeId = best.id;
        return best;
    }

    private static void ReadStoredId() => actualChallengeId = PersistData.Instance.Get(actualChallengeKey, 0);
}
