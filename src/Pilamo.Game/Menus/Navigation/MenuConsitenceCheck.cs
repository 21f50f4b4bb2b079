namespace Pilamo;

/// <summary>Lifts a player who reaches the menu at the first level to the second, with enough coins for a first trick.</summary>
public sealed class MenuConsitenceCheck : Component
{
    public int minMoneyOnStart = 500;

    protected override void OnStart()
    {
        if (Info.GetLevel() != 1) return;
        GameserverManager.LocalUser.UpdateStatistics(new() { [Info.TotalScoreKey] = Info.GetLevelScoreLimit(2) + 1 });
        if (MoneyManager.GetMoneyAmount() < minMoneyOnStart) MoneyManager.SetForceMoney(minMoneyOnStart);
    }
}
