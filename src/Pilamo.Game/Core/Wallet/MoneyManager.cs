using Pilamo.Persist;

namespace Pilamo;

/// <summary>The player's coins. Every buyer goes through here.</summary>
public static class MoneyManager
{
    public const string moneyKey = "money";
    public const string buySound = "buyDone";

    /// <summary>The menu as of the last purchase; null outside it.</summary>
    public static MenuOperations? mo;

    /// <summary>How many coins the last refused purchase lacked, for the offer of more coins to say once; 0 when none did.</summary>
    public static int shortBy;

    public static int GetMoneyAmount() => PersistData.Instance.Get<int>(moneyKey);

    /// <summary>
    /// Whether the balance covers the price; if it does not, the offer of more coins opens and says how many are missing. A buyer
    /// asks this before asking the player, so that nobody is asked to buy what cannot be paid for.
    /// </summary>
    public static bool AffordsOrOffersCoins(int price)
    {
        if (GetMoneyAmount() >= price) return true;
        mo = Scenes.Find<MenuOperations>();
        Refuse(price);
        return false;
    }

    /// <summary>Charges the price with a sound, or offers more coins when the balance is short.</summary>
    public static bool buy(int price)
    {
        mo = Scenes.Find<MenuOperations>();
        if (!ForceBuy(price))
        {
            Refuse(price);
            return false;
        }

        SoundEffectPlayer.Instance.play(buySound);
        return true;
    }

    /// <summary>Charges the price if the balance covers it, without sound or offer.</summary>
    public static bool ForceBuy(int price)
    {
        var balance = GetMoneyAmount();
        if (balance < price) return false;
        PersistData.Instance.Set(moneyKey, balance - price);
        return true;
    }

    public static void addCoins(int value, bool forceSave)
    {
        PersistData.Instance.Increment(moneyKey, value);
        if (forceSave) PersistData.Instance.Save(false);
    }

    /// <summary>Opens the menu's offer of more coins.</summary>
    public static void addCoins() => mo.OrNull()?.InvokeOperation(MenuOperation.GetMoreCoinsPopup);

    /// <summary>Sets the balance and tells its listeners, even if it is unchanged.</summary>
    public static void SetForceMoney(int money) => PersistData.Instance.Set(moneyKey, money, true, Source.UserChange, true);

    private static void Refuse(int price)
    {
        shortBy = mo.OrNull() is null ? 0 : price - GetMoneyAmount();
        addCoins();
    }

    /// <summary>For a declined offer, which changes nothing.</summary>
    public static void cancel() { }
}
