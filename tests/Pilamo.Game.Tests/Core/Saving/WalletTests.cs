/*
 * Checks the player's coins and owned products, both of which are kept in the shared PersistData
 * record. MoneyManager does the reckoning, MoneyOperations offers it as a scene component, and
 * listeners subscribe to the record under the money key.
 */
using Pilamo.Persist;

namespace Pilamo.Tests;

public sealed class WalletTests : GameTest
{
    [Theory]
    [InlineData(100, true, 0)]
    [InlineData(99, false, 99)]
    public void A_purchase_is_charged_or_answered_with_an_offer_of_coins(int balance, bool bought, int left)
    {
        // The menu must exist before the purchase, since a refusal switches it to the coin offer.
        // A price of 100 takes a balance of 100 to 0, while 99 is refused and left untouched.
        var menu = new SceneObject("menu").Add(new MenuOperations { operations = [new() { name = MenuOperation.GetMoreCoinsPopup }] });
        MoneyManager.SetForceMoney(balance);

        Assert.Equal(bought, MoneyManager.buy(100));
        Assert.Equal(left, MoneyManager.GetMoneyAmount());
        Assert.Equal(!bought, menu.state == MenuOperation.GetMoreCoinsPopup);
    }

    [Fact]
    public void Listeners_hear_each_new_balance()
    {
        var heard = new List<int>();
        var wallet = new SceneObject("wallet").Add<MoneyOperations>();
        void Listen(Source source) => heard.Add(MoneyManager.GetMoneyAmount());
        PersistData.Instance.Subscribe(Listen, MoneyManager.moneyKey);

        // The balance goes to 30, then to 0 and not to -20, then to 500, and stops at int.MaxValue
        // where the sum would overflow. The three calls that leave it as it was, ForceBuy(0),
        // SetMinMoneyLevel(200) and SetForceMoney(500), add one entry between them, the second
        // 500. The last charge comes after Unsubscribe and is not heard.
        wallet.addCoins(30);
        wallet.chargeCoins(50);
        MoneyManager.ForceBuy(0);
        wallet.SetMinMoneyLevel(500);
        wallet.SetMinMoneyLevel(200);
        MoneyManager.SetForceMoney(500);
        wallet.addCoins(int.MaxValue);
        PersistData.Unsubscribe(null, Listen);
        wallet.chargeCoins(1);

        Assert.Equal([30, 0, 500, 500, int.MaxValue], heard);
    }

    [Fact]
    public void A_product_is_owned_with_or_without_the_common_prefix()
    {
        OwnedProducts.SetOwned(OwnedProducts.ProductIdPrefix + "tower");

        Assert.True(OwnedProducts.IsOwned("tower"));
        Assert.False(OwnedProducts.IsOwned("other"));
        Assert.Equal(1, PersistData.Instance.Get<int>("iap_tower"));
    }
}
