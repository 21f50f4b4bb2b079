/*
 * Tests trying on, buying and wearing clothes. The constructor starts the game with 5000 coins and
 * opens the wardrobe on the head items; next() puts on the following item, and leaving a tab or
 * the view settles an item that is not owned. The tests compare three things that must agree in
 * the end: what the character wears, the ids stored in PersistData, and the coins. Some go on into
 * a tower or receive the partner's kit, to show that the stored clothes are used there too.
 */
using Pilamo.Confirmator;
using Pilamo.Persist;
using Pilamo.Popup;
using Pilamo.Wardrobe;
using Pilamo.Wearable2;

namespace Pilamo.Tests;

public sealed class WardrobeTests : ContentTest
{
    /// <summary>
    /// Two steps of next() from the opening item, 110; it costs 300. The helmet is one step further
    /// and costs 600.
    /// </summary>
    private const int Cap = 112;
    private const int Helmet = 113;

    private readonly UIClothSelector wardrobe;

    public WardrobeTests()
    {
        StartGame(MenuScene.Name);
        MoneyManager.SetForceMoney(5000);
        Scenes.FindAll<Button>().Single(button => button.Name == "Wardrobe").Click();
        Step(2);
        wardrobe = Scenes.Find<UIClothSelector>()!;
    }

    private static int[] Stored => PersistData.Instance.Get<int[]>(WearableComponent.wearedIdKey);

    [Fact]
    public void ARefusedItemIsTakenOffAndNeverStoredAndTheNextOpeningAsksNothing()
    {
        var owned = Scenes.FindAll<Label>().Single(label => label.Name == "Owned");
        Assert.Equal((true, false), (owned.Object.Active, wardrobe.priceText.Object.Active));
        wardrobe.next();
        wardrobe.next();
        Step();
        Assert.Equal((Cap, true), (wardrobe.actualProduct!.id, wardrobe.buyButton.Object.Active));
        Assert.Equal((false, true), (owned.Object.Active, wardrobe.priceText.Object.Active));

        // Changing the tab raises the question while the cap is still worn; only the refusal takes
        // it off. The stored clothes then hold 110 again, and no coins are gone.
        wardrobe.setSelector(1, true);
        Assert.Contains(Cap, wardrobe.character.wearedIds);
        ConfirmationManager.instance.cancelHitted();
        Run(1);
        Assert.DoesNotContain(Cap, wardrobe.character.wearedIds);
        Assert.DoesNotContain(Cap, Stored);
        Assert.Contains(110, Stored);
        Assert.Equal(5000, MoneyManager.GetMoneyAmount());

        // Settling the same category again must find nothing left to ask about.
        wardrobe.ResetProductInActualCategory();
        Assert.False(ConfirmationManager.instance.isActive);
    }

    /// <summary>
    /// With 104 coins the cap is out of reach, so leaving the tab takes it off without a window.
    /// Only the Buy button explains, with 300 - 104 = 196 coins missing.
    /// </summary>
    [Fact]
    public void WhatTheCoinsCannotPayForIsTakenOffWithoutAQuestionAndItsBuyButtonSaysWhatIsMissing()
    {
        MoneyManager.SetForceMoney(104);
        wardrobe.next();
        wardrobe.next();
        Assert.Equal(Cap, wardrobe.actualProduct!.id);

        wardrobe.setSelector(1, true);
        Run(1);
        Assert.False(ConfirmationManager.instance.isActive || PopupWindow.isActive);
        Assert.DoesNotContain(Cap, wardrobe.character.wearedIds);
        Assert.Contains(110, Stored);

        wardrobe.setSelector(0, true);
        wardrobe.next();
        wardrobe.next();
        wardrobe.buy();
        Run(1);
        Assert.False(ConfirmationManager.instance.isActive);
        Assert.True(PopupWindow.isActive);
        Assert.Contains(Scenes.FindAll<Label>(), label => label.Object.IsActive && label.Text == "You need 196 more coins.");
        Assert.Equal(104, MoneyManager.GetMoneyAmount());
    }

    [Fact]
    public void TheClothStoreOperationsOpenTheWardrobeAndSettleTheItemTriedOnWhenLeaving()
    {
        Assert.Equal("wardrobe", MenuOperations.Instance.viewName);
        wardrobe.next();
        wardrobe.next();
        Assert.Equal(MenuOperation.ClothStoreHide, MenuOperations.Instance.backOperation);

        // Going back by the operation must settle the cap just as a change of tab does: the home
        // view is already shown while the question waits.
        MenuOperations.Instance.InvokeOperation(MenuOperations.Instance.backOperation);
        Run(1);
        Assert.Equal(MenuOperations.HomeView, MenuOperations.Instance.viewName);
        Assert.True(ConfirmationManager.instance.isActive);
        ConfirmationManager.instance.cancelHitted();
        Run(1);
        Assert.DoesNotContain(Cap, wardrobe.character.wearedIds);

        MenuOperations.Instance.InvokeOperation(MenuOperation.ClothStoreShow);
        Run(1);
        Assert.Equal("wardrobe", MenuOperations.Instance.viewName);
    }

    [Fact]
    public void ABoughtItemIsWornAndStoredAndTheGuardKeepsHisUniform()
    {
        wardrobe.next();
        wardrobe.next();
        wardrobe.next();
        wardrobe.buy();
        ConfirmationManager.instance.confirmHitted();
        Run(1);
        Scenes.FindAll<Button>().Single(button => button.Name == "Back").Click();
        Run(1);
        // 5000 - 600 = 4400, and the helmet is stored before the tower is loaded.
        Assert.Equal((4400, true), (MoneyManager.GetMoneyAmount(), Stored.Contains(Helmet)));
        Assert.Single(wardrobe.character.root.GetAllInChildren<Wearable2.Part>(), part => part.Name == "Helmet");

        LevelLoader.Instance.loadLevel("zoma");
        WaitForLoader();
        var dressed = Scenes.FindAll<WearableComponent>();
        // Only the runner carries a WearableComponent in the tower, so the player's clothes cannot
        // reach the guard.
        Assert.Equal(["Runner"], dressed.Select(wearable => wearable.Name));
        Assert.Contains(Helmet, dressed[0].wearedIds);
    }

    [Fact]
    public void TheFullKitEarnsTheAchievementAndUnknownProductsDoNotThrow()
    {
        // The unknown id comes after the kit: it must be logged and passed over, while the kit
        // still earns the achievement.
        new SceneObject("Setter").Add(new ClothsSetter { clothsIds = [.. Content.Wardrobe.PartnerKit, 9999] });
        Scenes.Find<ClothsSetter>()!.Wear();
        ClothAchievementChecker.instance!.Check();
        Assert.True(GameserverManager.LocalUser.IsAchieved(Content.Wardrobe.PartnerAchievement));
        Assert.Contains("product with id 9999 not found.", LoggedErrors);
    }

    [Fact]
    public void ThePartnerKitComesOnceWhenEveryTrickIsBoughtEvenWhileAPopupIsOpen()
    {
        var promotion = Scenes.Find<HalvernTeamMateUnlocked>()!;
        // One short of the 100 that the gift requires, so the check must do nothing.
        GameserverManager.LocalUser.UpdateUserData("skill", 99);
        promotion.Check();
        Run(1);
        Assert.False(PopupWindow.isActive);

        GameserverManager.LocalUser.UpdateUserData("skill", 100);
        MenuOperations.Instance.InvokeOperation(MenuOperation.AboutShow);
        Run(1);
        // The gift falls due while another popup is open, so it has to wait and appear once that
        // one is hidden.
        promotion.Check();
        Run(1);
        PopupWindow.instance.Hide();
        Run(3);
        Assert.True(PopupWindow.isActive);
        Assert.All(Content.Wardrobe.PartnerKit, id => Assert.Equal(1, StoreManager.Instance.getProduct(id).storedCount));
        // The stored mark is what keeps the later check from giving the kit again.
        Assert.Equal(1, PersistData.Instance.Get<int>(promotion.invokedCheck));

        PopupWindow.instance.Hide();
        Run(3);
        promotion.Check();
        Run(2);
        Assert.False(PopupWindow.isActive);
    }

    /// <summary>
    /// Puts the kit on through the gift popup's own button and not in the wardrobe, so this way
    /// must store the ids too, or the runner in the next tower would not have them.
    /// </summary>
    [Fact]
    public void ThePartnerKitPutOnFromTheGiftIsStillWornInTheNextTower()
    {
        GameserverManager.LocalUser.UpdateUserData("skill", 100);
        Scenes.Find<HalvernTeamMateUnlocked>()!.Check();
        Run(3);
        Scenes.FindAll<Button>().Single(button => button.Name == "button1" && button.Object.IsActive).Click();
        Run(1);
        Assert.All(Content.Wardrobe.PartnerKit, id => Assert.Contains(id, Stored));

        LevelLoader.Instance.loadLevel("zoma");
        WaitForLoader();
        var runner = Scenes.Find<WearableComponent>()!;
        Assert.All(Content.Wardrobe.PartnerKit, id => Assert.Contains(id, runner.wearedIds));
    }
}
