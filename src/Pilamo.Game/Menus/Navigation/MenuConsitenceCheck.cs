using Pilamo.Persist;

namespace Pilamo;

/// <summary>Lifts a player who reaches the menu at the first level to the second, with enough coins for a first trick.</summary>
public sealed class MenuConsitenceCheck : Component
{
    /// <summary>Coins that ads have paid a player at the first level since the last top-up.</summary>
    public const string AdCoinsKey = "adCoinsAtFirstLevel";

    public int minMoneyOnStart = 500;

    /// <summary>Counts coins that an ad pays, which the top-up must not swallow.</summary>
    public static void NoteAdCoins(int coins)
    {
        if (Info.GetLevel() == 1) PersistData.Instance.Increment(AdCoinsKey, coins);
    }

    protected override void OnStart()
    {
        if (Info.GetLevel() != 1) return;
        GameserverManager.LocalUser.UpdateStatistics(new() { [Info.TotalScoreKey] = Info.GetLevelScoreLimit(2) + 1 });

        // What an ad paid comes on top, or doubling the first run's coins would pay nothing.
        var least = minMoneyOnStart + PersistData.Instance.Get<int>(AdCoinsKey);
        if (MoneyManager.GetMoneyAmount() < least) MoneyManager.SetForceMoney(least);
        PersistData.Instance.Set(AdCoinsKey, 0);
    }
}
