/*
 * Books a run into the player's lasting records. SaveStats takes the total from the run's
 * counters, pays out the coins, stores the score, updates the profile and reports the end of the
 * game. It also raises statsSaved, which AddScore and AddAchievement check, so that neither adds
 * anything to a booked run.
 */
using Pilamo.Challenges;
using Pilamo.Persist;

namespace Pilamo;

public sealed partial class LevelStats
{
    private const string PlayTimeKey = "TOTAL_PLAYTIME";
    private const string MaxFloorSuffix = "_MAXFLOOR";

    /// <summary>Seconds of real time.</summary>
    private const float DiskWriteDelay = 1;

    public bool statsSaved { get; private set; }

    /// <summary>Turns the run into coins and statistics, once.</summary>
    public void SaveStats()
    {
        if (statsSaved) return;
        // Raised before the booking, so that a repeated call returns above and adds no coins or
        // totals twice.
        statsSaved = true;

        var total = GetTotal();
        MoneyManager.addCoins(CountTotalMoney(), forceSave: false);
        PersistData.Instance.Set(LastGameScoreKey, total);
        UpdateProfile(total);
        ReportGameEnd(total);
        PersistData.Instance.Save(force: true);
        Invoker.InvokeDelayed(() => Preferences.Save(), DiskWriteDelay, TimeType.RealTime);
    }

    /// <summary>
    /// The same key serves writing here and reading in GetHighestLevel, so a change to its form
    /// would cut players off from their stored best floors.
    /// </summary>
    private static string TowerStatistic(string suffix) => Level.Instance.levelSettings.levelName.ToUpperInvariant() + suffix;

    /// <summary>
    /// The play time drops its fraction while TimePoints rounds: 59.9 seconds add 59 here, but earn
    /// points for 60.
    /// </summary>
    private void UpdateProfile(int total)
    {
        var user = GameserverManager.LocalUser;
        user.UpdateStatistics(new Dictionary<string, int>
        {
            [Info.TotalScoreKey] = Info.GetTotalScore() + total,
            [PlayTimeKey] = user.GetStatistic(PlayTimeKey) + (int)time,
            ["BEST_COMBO"] = bestCombo,
            ["MAX_LEVEL_REACH"] = maxfloor,
            [ChallengeManager.CompletionsStatistic] = ChallengeManager.CountCompletions(),
            [TowerStatistic("_SCORE")] = total,
            [TowerStatistic(MaxFloorSuffix)] = maxfloor,
        });
    }

    private void ReportGameEnd(int total) => API.CustomEvent("game_end", new Dictionary<string, object>
    {
        ["score"] = total,
        ["level_reach"] = maxfloor,
        ["scene_reach"] = SceneSet.Instance.actualScene.name,
        ["games_count"] = PersistData.Instance.Get<int>(GameCountKey),
    });
}
