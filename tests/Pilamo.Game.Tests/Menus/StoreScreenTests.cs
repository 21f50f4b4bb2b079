/*
 * Drives the store from the menu: the constructor starts the game, clicks the Store button and
 * keeps the StoreGui, and each test then clicks products or categories and steps frames until the
 * screen has settled. Coins, products, the confirmation window and the persisted lives are reached
 * through static instances, so a test sets coins and counts before it clicks. The results are read
 * from the visible labels as well as from the stored values.
 */
using Pilamo.Confirmator;
using Pilamo.Persist;
using Pilamo.Popup;
using Pilamo.Store;

namespace Pilamo.Tests;

public sealed class StoreScreenTests : ContentTest
{
    private readonly StoreGui store;

    public StoreScreenTests()
    {
        StartGame(MenuScene.Name);
        Scenes.FindAll<Button>().Single(button => button.Name == "Store").Click();
        Step(2);
        store = Scenes.Find<StoreGui>()!;
    }

    private static Product Umbrella => Bonuses.Umbrella.Setup.Product!;

    /// <summary>
    /// Reads the persisted counter directly, because bought lives are kept there while the
    /// product's own storedCount stays 0.
    /// </summary>
    private static int StoredLives => PersistData.Instance.Get<int>(ContinueController.resurrectCountKey);

    private static IEnumerable<T> Visible<T>()
        where T : Component => Scenes.FindAll<T>().Where(component => component.Object.IsActive);

    /// <summary>
    /// The purchase costs 80 coins and adds 10: 500 - 80 = 420 and 85 + 10 = 95, past the maximum
    /// of 90. The second pass starts at 95 and must change nothing, so both passes expect the same
    /// pair.
    /// </summary>
    [Fact]
    public void OnePurchaseMayPassTheMaximumAndTheNextIsRefused()
    {
        MoneyManager.SetForceMoney(500);
        Umbrella.storedCount = 85;
        for (var tries = 0; tries < 2; tries++)
        {
            Umbrella.guiData!.actionButton!.Click();
            AssertNone(FaultsAfter());
            ConfirmationManager.instance.confirmHitted();
            // The repeated confirmation must not charge a second time: the balance is 420, not
            // 340.
            ConfirmationManager.instance.confirmHitted();
            Run(1);
            Assert.Equal((420, "95/90s"), (MoneyManager.GetMoneyAmount(), ((BonusProduct)Umbrella.type!).count.Text));
        }
    }

    /// <summary>
    /// With 10 coins against a price of 80, the click has to open the popup directly and leave the
    /// confirmation window closed.
    /// </summary>
    [Fact]
    public void ABonusTheCoinsCannotPayForOffersCoinsAndAsksNothing()
    {
        MoneyManager.SetForceMoney(10);
        Umbrella.guiData!.actionButton!.Click();
        Run(1);
        Assert.False(ConfirmationManager.instance.isActive);
        Assert.True(PopupWindow.isActive);
    }

    [Fact]
    public void BackLeadsUpToWhereTheStoreOpenedAndALongListScrolls()
    {
        var scroll = store.storeRenderrer.scrollRect;
        store.showStore(0);
        Assert.False(scroll.Vertical);

        StoreManager.Instance.getCatergory(Catalogue.BonusLevels).guiData!.actionButton!.Click();
        Assert.Equal(("Upgrades", true), (store.storeRenderrer.header.Text, scroll.Vertical));

        // The first step back goes from the category to the root list and stays in the store; the
        // second leaves for the home view with category 0 still current.
        foreach (var view in new[] { "store", MenuOperations.HomeView })
        {
            store.actionBack();
            Run(0.5);
            Assert.Equal((0, view), (store.actualCategory, MenuOperations.Instance.viewName));
        }
    }

    [Fact]
    public void TheBonusesLeadToEveryTabOfClothesWithItsPricesAndBackLeadsUpAgain()
    {
        // Owning 123 before its tab is opened gives the list one purchased row beside a free one
        // and two priced ones.
        StoreManager.Instance.getProduct(123).storedCount = 1;
        StoreManager.Instance.getCatergory(Catalogue.Clothes).guiData!.actionButton!.Click();
        Run(0.5);
        Assert.Equal(["Head", "Top", "Trousers", "Shoes"], Visible<Label>().Where(label => label.Name == "Name").Select(label => label.Text));

        // The whole row opens its category, not only its arrow.
        StoreManager.Instance.getCatergory(Content.Wardrobe.Tabs[1].CategoryId).UIRepresentation!.Require<Button>().Click();
        Run(0.5);
        Assert.Equal("Top", store.storeRenderrer.header.Text);
        var views = Visible<WearableProduct>().ToDictionary(view => view.product!.id);
        Assert.Equal(("free", "250", "purchased", "1500"), (views[120].price.Text, views[121].price.Text, views[123].price.Text, views[125].price.Text));
        // Only an item that still costs coins shows the coin: 121 at 250 does, the free 120 and
        // the purchased 123 do not.
        Assert.Equal([false, true, false], new[] { 120, 121, 123 }.Select(id => views[id].coin!.Active));
        Assert.Equal([Theme.Lit(Theme.Good), Theme.Paper, Theme.Lit(Theme.Good)], new[] { 120, 121, 123 }.Select(id => views[id].price.Color));
        AssertNone(FaultsAfter());

        // Three steps up: from the tab to Clothes, from there to BonusStock, and then home, where
        // BonusStock remains the current category.
        foreach (var (category, view) in new[] { (Catalogue.Clothes, "store"), (Catalogue.BonusStock, "store"), (Catalogue.BonusStock, MenuOperations.HomeView) })
        {
            store.actionBack();
            Run(0.5);
            Assert.Equal((category, view), (store.actualCategory, MenuOperations.Instance.viewName));
        }
    }

    /// <summary>
    /// Each life costs 250, so 600 coins buy two and leave 100. The label must show the persisted
    /// count, "2x", and one life used after the death brings that count down to 1.
    /// </summary>
    [Fact]
    public void ExtraLivesBoughtOnTheShelfAreOfferedAfterADeathAndOneIsSpentThere()
    {
        MoneyManager.SetForceMoney(600);
        var life = StoreManager.Instance.getProduct(Catalogue.ExtraLifeId);
        StoreManager.Instance.getCatergory(Catalogue.Lives).guiData!.actionButton!.Click();
        Run(0.5);
        for (var bought = 0; bought < 2; bought++)
        {
            life.guiData!.actionButton!.Click();
            ConfirmationManager.instance.confirmHitted();
            Run(0.5);
        }

        Assert.Equal((100, 2, 0, "2x"), (MoneyManager.GetMoneyAmount(), StoredLives, life.storedCount, ((BonusProduct)life.type!).count.Text));
        AssertNone(FaultsAfter());

        LevelLoader.Instance.loadLevel(Zoma.Name);
        WaitForLoader();
        LevelStats.Instance.AddScore(3000);
        Scenes.Find<LifeControl>()!.hit();
        // Waits at most 600 frames for the offer to appear; if it never does, Single on the next
        // line fails the test.
        for (var frames = 0; frames < 600 && !Visible<Button>().Any(button => button.Name == "Extra life"); frames++) Step();
        Visible<Button>().Single(button => button.Name == "Extra life").Click();
        Run(1);
        Assert.Equal((GamePhases.Playing, 1), (LevelStats.Instance.gamePhase, StoredLives));
    }

    /// <summary>
    /// Draws the shelf again after giving one product an unknown type. The renderer must log a
    /// single error naming that type and still show the other two products, 17 and 21.
    /// </summary>
    [Fact]
    public void AProductWithoutATemplateIsLeftOut()
    {
        store.destroyStore();
        Umbrella.productType = "Pet";
        store.renderStore();
        Step();

        Assert.Contains("Pet", Assert.Single(LoggedErrors));
        Assert.Equal([17, 21], Scenes.FindAll<BonusProduct>().Select(view => view.product!.id));
    }
}
