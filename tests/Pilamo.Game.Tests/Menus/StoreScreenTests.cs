using Pilamo.Confirmator;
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
            ConfirmationManager.instance.confirmHitted();
            Run(1);
            Assert.Equal((420, "95/90s"), (MoneyManager.GetMoneyAmount(), ((BonusProduct)Umbrella.type!).count.Text));
        }
    }

    [Fact]
    public void BackLeadsUpToWhereTheStoreOpenedAndALongListScrolls()
    {
        var scroll = store.storeRenderrer.scrollRect;
        Assert.False(scroll.Vertical);

        store.showStore(0);
        StoreManager.Instance.getCatergory(Catalogue.BonusLevels).guiData!.actionButton!.Click();
        Assert.Equal(("Upgrades", true), (store.storeRenderrer.header.Text, scroll.Vertical));

        foreach (var view in new[] { "store", MenuOperations.HomeView })
        {
            store.actionBack();
            Run(0.5);
            Assert.Equal((0, view), (store.actualCategory, MenuOperations.Instance.viewName));
        }
    }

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
