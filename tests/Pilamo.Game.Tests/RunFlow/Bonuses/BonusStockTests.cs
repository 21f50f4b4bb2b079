/*
 * Follows a bonus's stock from its level and price, through use at the button, to the upgrade hint
 * at the end of a run. The first test works on setups made by hand, the others on a loaded tower
 * with its managers. Where an effect would get in the way, CountingEffect takes its place, which
 * counts the uses and pays for them.
 */
using Pilamo.Bonusator;

namespace Pilamo.Tests;

public sealed class BonusStockTests : TowerTest
{
    [Fact]
    public void LimitAndPriceFollowTheLevel()
    {
        StartGame();
        // The store id is borrowed from the shield, so that upgrades have a product to be counted
        // on. The limits run 3, 3 + 2 = 5, then + 1 each time up to 8. Past the end of a list its
        // last step and price repeat, and the progress is the level divided by 4.
        var setup = new BonusSetup { storeId = Bonuses.Shield.Setup.storeId, minValue = 3, steps = [2, 1], prices = [500, 900, 1500], maxIterations = 4 };
        foreach (var expected in new[] { (3, 2, 500, 0f), (5, 1, 900, 0.25f), (6, 1, 1500, 0.5f), (7, 1, 1500, 0.75f), (8, 1, 1500, 1), (8, 1, 1500, 1) })
        {
            Assert.Equal(expected, (setup.GetLimit(), setup.GetNextDeltaIncrement(), setup.GetNextPrice(), setup.GetProgress()));
            setup.Upgrade();
        }

        // A negative count reads as level 0.
        setup.Product!.storedCount = -7;
        Assert.Equal((3, 2, 500), (setup.GetLimit(), setup.GetNextDeltaIncrement(), setup.GetNextPrice()));

        // No product carries this id, so the upgrade is lost: the limit stays at its minimum and
        // there is no price.
        var unsold = new BonusSetup { storeId = 99, minValue = 3, maxIterations = 4 };
        unsold.Upgrade();
        Assert.Equal((3, 0, false), (unsold.GetLimit(), unsold.GetNextPrice(), unsold.Increasable()));
    }

    [Fact]
    public void AButtonSpendsTheFirstStockWhichNeverComesBack()
    {
        LoadTower();
        Step(2);
        var bonus = BonusManager.Instance.GetBonusById(Bonuses.Umbrella.Setup.storeId);
        var effect = CountingEffect.Replace(bonus);
        var shown = Scenes.Find<BonusButtonConnector>()!.buttons[1];
        Assert.Equal("20<size=30>s</size>", shown.count.Text);

        bonus.consume(7);
        for (var press = 0; press < 3; press++) shown.button.Click();

        // The stock goes from 20 to 13, then by 10 a press to 3 and to -7. The third press finds
        // the button switched off. The shown count stops at 0 while the stored one keeps the debt.
        Assert.Equal((2, -7), (effect.Uses, bonus.getCount()));
        Assert.Equal(("0<size=30>s</size>", false), (shown.count.Text, shown.button.Interactable));

        // Loading the same products again must not refill a stock that has been spent.
        StoreManager.Instance.loadData(StoreManager.CATEGORIES, StoreManager.PRODUCTS);
        Assert.Equal(-7, StoreManager.Instance.getValue(bonus.bonus!.storeId));
    }

    [Fact]
    public void TheEndOfARunPointsToAnUpgradeOnlyIfItIsAffordable()
    {
        LoadTower();
        var hint = EndGameController.instance.variants.Single(variant => variant.name == "BONUS_UPDATE").enable;
        var cheapest = Bonuses.Shield.Setup.GetNextPrice();

        // One coin short of the shield's price, so that the single coin of the run below decides.
        MoneyManager.SetForceMoney(cheapest - 1);
        BonusManager.Instance.CheckForUpdatableBonus();
        Assert.False(hint.Active);

        // The coins of this very run count.
        LevelStats.Instance.bonusMoney = 1;
        LevelOperations.Instance.call(EndGame.Default);
        Assert.True(hint.Active);
    }

    [Fact]
    public void TheTutorialHasNeitherPickupsNorButtons()
    {
        StartAsNewPlayer();
        LoadTower();
        // A pickup would now be due at once, so a spawn time still at 0 after a second shows that
        // the tutorial holds it back.
        BonusSpawner.Instance.timeToNextSpawn = 0;
        Run(1);

        Assert.Equal(0, BonusSpawner.Instance.lastSpawn);
        Assert.DoesNotContain(Scenes.Find<BonusButtonConnector>()!.buttons, shown => shown.button.IsUsable);
    }
}
