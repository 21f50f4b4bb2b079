using Pilamo.Persist;

namespace Pilamo;

/// <summary>Lifts a player who reaches the menu at the first level to the second, with enough coins for a first trick.</summary>
public sealed class MenuConsitenceCheck : Component
{
    /// <summary>Coins that ads have paid a player at the first level since the last top-up.</summary>
    public const string AdCoinsKey = "adCoinsAtFirstLevel";

    /// <summary>
    /// Set in the record that has had the coins. The level lives with the account, which another data folder may have
    /// lifted while the copy of the record that this one took over was written before its coins.
    /// </summary>
    public const string StartCoinsKey = "startCoinsGiven";

    public int minMoneyOnStart = 500;

    /// <summary>Counts coins that an ad pays, which the top-up must not swallow.</summary>
    public static void NoteAdCoins(int coins)
    {
        if (Info.GetLevel() == 1) PersistData.Instance.Increment(AdCoinsKey, coins);
    }

    protected override void OnStart()
    {
        var record = PersistData.Instance;

        // A record from before the mark has had its coins when it holds any, or the level says so.
        var neverGiven = !record.Has(StartCoinsKey) && MoneyManager.GetMoneyAmount() == 0;
        if (Info.GetLevel() != 1 && !neverGiven) return;
        if (Info.GetLevel() == 1) GameserverManager.LocalUser.UpdateStatistics(new() { [Info.TotalScoreKey] = Info.GetLevelScoreLimit(2) + 1 });

        // What an ad paid comes on top, or doubling the first run's coins would pay nothing.
        var least = minMoneyOnStart + PersistData.Instance.Get<int>(AdCoinsKey);
        if (MoneyManager.GetMoneyAmount() < least) MoneyManager.SetForceMoney(least);
        record.Set(AdCoinsKey, 0);
        record.Set(StartCoinsKey, 1);
    }
}
