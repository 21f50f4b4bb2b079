/*
 * Passes scene events on to the wallet; coins added this way are saved at once.
 */
using Pilamo.Persist;

namespace Pilamo;

/// <summary>The wallet, for events wired in scenes.</summary>
public sealed class MoneyOperations : Component
{
    public void addCoins(int value) => MoneyManager.addCoins(value, true);

    /// <summary>
    /// A charge above the balance is not refused: 50 from 30 leaves 0.
    /// </summary>
    public void chargeCoins(int value) => PersistData.Instance.Set(MoneyManager.moneyKey, Math.Max(0, MoneyManager.GetMoneyAmount() - value));

    public void SetMinMoneyLevel(int value)
    {
        if (MoneyManager.GetMoneyAmount() < value) MoneyManager.SetForceMoney(value);
    }
}
