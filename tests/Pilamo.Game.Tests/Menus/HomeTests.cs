/*
 * Checks the home menu and the popups around it: named operations, the coins given on a first
 * visit, the daily gift after a refused purchase, hint badges and the rating window. Most tests
 * start the game, change money, messages or the clock, and then read the state of the menu or
 * popup. The world takes its time from the static now field, so a test can move to another day.
 * OpenMenu loads the menu scene again and waits for the loader, which is what makes a visit.
 */
using Pilamo.Confirmator;
using Pilamo.Persist;
using Pilamo.Popup;

namespace Pilamo.Tests;

public sealed class HomeTests() : GameTest(new WorldSettings { UtcNow = () => now })
{
    // Static because the lambda given to the base constructor cannot use an instance member. It
    // keeps its value from one test to the next.
    private static DateTime now = new(2030, 5, 1, 12, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void OnlyAnOperationsOwnNameRunsItsFirstEntry()
    {
        MenuOperations.Operation[] entries = [new() { name = MenuOperation.AboutShow }, new() { name = MenuOperation.AboutShow }];
        List<int> ran = [];
        foreach (var (index, entry) in entries.Index()) entry.actions.Wire(() => ran.Add(index));
        var menu = new SceneObject("Menu").Add(new MenuOperations { operations = entries });

        // A bare number, another case, a leading space, a list of names and an empty name each
        // throw, so the name must match exactly.
        foreach (var name in new[] { "5", "aboutshow", " AboutShow", "AboutShow,HomeHide", "" })
            Assert.Throws<ArgumentException>(() => menu.InvokeOperation(name));
        menu.InvokeOperation("AboutShow");
        // A valid operation without an entry does not throw: it logs an error and still becomes
        // the menu's state.
        menu.InvokeOperation(MenuOperation.TowerShow);

        Assert.Equal([0], ran);
        Assert.Equal(MenuOperation.TowerShow, menu.state);
        Assert.Equal(["Operation with name TowerShow not found"], LoggedErrors);
    }

    [Theory]
    [InlineData(120, 500)]
    [InlineData(800, 800)]
    public void OnlyTheFirstVisitTopsTheCoinsUp(int before, int after)
    {
        StartGame();
        MoneyManager.SetForceMoney(before);
        // Slowed on purpose, to show that opening the menu puts the time scale back to 1.
        Time.Scale = 0.2f;
        OpenMenu();
        Assert.Equal((2, after, 1), (Info.GetLevel(), MoneyManager.GetMoneyAmount(), Time.Scale));

        // The top-up raises 120 to 500 but leaves 800 alone; on the second visit even 3 coins stay
        // as they are.
        MoneyManager.SetForceMoney(3);
        OpenMenu();
        Assert.Equal(3, MoneyManager.GetMoneyAmount());
    }

    [Fact]
    public void ARefusedPurchaseOffersAGiftOnceADay()
    {
        StartGame(MenuScene.Name);
        // The days add up: two refusals fall on the first day, of which one brings a gift, and the
        // third falls on the next day, when the gift is open again.
        foreach (var (daysLater, offered) in new[] { (0, true), (0, false), (1, true) })
        {
            now = now.AddDays(daysLater);
            var coins = MoneyManager.GetMoneyAmount();
            // One coin more than he owns, so the purchase is refused whatever the balance.
            Assert.False(MoneyManager.buy(coins + 1));
            Run(0.5);
            var gift = PopupButtons().Single(button => button.Name == "Open gift");
            Assert.Equal(offered, gift.Interactable);
            if (offered) gift.Clicked.Invoke();
            Step();
            Assert.False(gift.Interactable);
            Assert.Equal(offered ? coins + 250 : coins, MoneyManager.GetMoneyAmount());
            PopupWindow.instance.Hide();
            Run(0.5);
        }
    }

    [Fact]
    public void TheHintThatARunEarnedMarksItsButtonUntilThatIsPressed()
    {
        StartGame();

        // In its first seconds the menu would look for an affordable trick by itself.
        Run(10);
        foreach (var (message, name) in new[] { ("BONUS_UPDATE", "Towers"), ("TRICK_AVAILABLE", "Tricks"), ("GESTURE_UNLOCKED", "Tricks") })
        {
            LevelLoader.Instance.AddMessage(MenuScene.Name, message, 5, "", 1);
            OpenMenu();
            var tiles = MenuOperations.Instance.home!.GetAllInChildren<StackLayout>().Single(row => row.Name == "Tiles");
            // Exactly one badge may show, and the button that encloses it tells which tile the
            // message was for.
            var badge = Assert.Single(tiles.GetAllInChildren<StackLayout>(), row => row.Name == "Badge");
            var tile = badge.Object.GetInParents<Button>()!;
            Assert.Equal(name, tile.Name);
            tile.Clicked.Invoke();
            Assert.False(badge.Object.Active);
        }
    }

    [Fact]
    public void AGiftShowsOnlyTheButtonsItHas()
    {
        StartGame(MenuScene.Name);
        var taken = 0;
        GiftPopup.instance.ShowGift("Your daily gift", new("Ok", () => taken++));
        Run(0.5);
        Assert.Equal("Gift for you!", PopupWindow.instance.headerText.Text);

        Assert.Single(PopupButtons()).Clicked.Invoke();
        Run(0.5);
        Assert.Equal((1, false), (taken, PopupWindow.isActive));
    }

    [Fact]
    public void OnlyAGoodRatingAsksForAReview()
    {
        StartGame(MenuScene.Name);
        var window = new SceneObject("Rating").Add<RateWindow>();
        // The low rating has to come first, as nothing here closes the confirmation that the high
        // one opens.
        foreach (var (stars, asks) in new[] { (3, false), (4, true) })
        {
            window.Rate(stars);
            Assert.Equal((stars, asks), (PersistData.Instance.Get<int>(RateWindow.RateKey), ConfirmationManager.instance.isActive));
        }
    }

    private static List<Button> PopupButtons() => PopupWindow.instance.content.Object.GetAllInChildren<Button>();

    private void OpenMenu()
    {
        LevelLoader.Instance.loadLevel(MenuScene.Name);
        WaitForLoader();
    }
}
