/*
 * Tests the tower carousel of the menu: which tower is displayed, what it costs, its bonus cards,
 * the swipe between pages and the repaint asked for by other screens. Most tests go through
 * OpenCarousel, which starts the game and invokes TowerShow, and then call the TowerSelect
 * directly. Anything the game must know from the start, such as a remote price, is applied before
 * that call.
 */
using Orvane.Services;

namespace Pilamo.Tests;

public sealed class TowerSelectTests : GameTest
{
    /// <summary>What the menu asks for the second tower.</summary>
    private const int OwnPatrolPrice = 2500;

    [Fact]
    public void OnlyTheRetroTowerIsPixelatedAndLeavingFlashesNoHiddenModel()
    {
        var select = OpenCarousel();
        var pixelation = Scenes.Find<RetroPixelationEffectMapper>()!;
        foreach (var scene in new[] { Retro.Name, Chimney.Name })
        {
            select.TowerChanged(select.GetTowerIdByName(scene));
            Assert.Equal(scene == Retro.Name, pixelation.enableEffect);
        }

        // Chimney was only displayed, so after hiding, the selected scene must still be Zoma, and
        // the object each bonus card follows must be inactive.
        MenuOperations.Instance.InvokeOperation(MenuOperation.TowerHide);
        Assert.Equal(Zoma.Name, TowerSelect.SelectedTowerScene());
        Assert.All(select.bonuses, bonus => Assert.False(bonus.ObjectToFollow!.Object.Active));
    }

    [Fact]
    public void BackFromTheTowersTheCameraIsHomeAtOnceAndAShortSwipeTurnsThePage()
    {
        var select = OpenCarousel();
        Run(2);
        MenuOperations.Instance.InvokeOperation(MenuOperation.TowerHide);
        // A single frame has to be enough: the camera must be within 0.01 of its menu position,
        // with no glide back.
        Step();
        var camera = MenuCameraPositioner.Instance;
        Assert.Equal(0, Vector3.Distance(camera.cameras[camera.id].Eye, camera.Transform.Position), 0.01f);

        // A fifth of a page in a quarter of a second.
        var snap = select.snapScroller;
        // Scroll positions run from 0 to 1, so neighbouring pages lie 1 / (n - 1) apart; five
        // towers would give 0.25. The drag covers a quarter of that, and the release must still
        // aim at the next page.
        var step = 1f / (select.towers.Length - 1);
        snap.OnBeginDrag(default);
        Run(0.25);
        snap.ScrollRect.HorizontalPosition += step / 4;
        snap.OnEndDrag(default);
        Assert.Equal(step, snap.desiredPos, 0.001f);
    }

    [Fact]
    public void ACardSellsEveryLevelAndThenNoMore()
    {
        var card = Array.Find(OpenCarousel().bonuses, bonus => bonus.bonus == Bonuses.Floors.Setup)!;
        MoneyManager.SetForceMoney(10000);

        // Taps twice more than there are levels. The extra taps must cost nothing, so the total
        // spent equals the sum of the price list, with the bar full at 1.
        for (var tap = 0; tap < card.bonus.maxIterations + 2; tap++) card.Clicked();
        Step(30);

        Assert.Equal(10000 - card.bonus.prices.Sum(), MoneyManager.GetMoneyAmount());
        Assert.Equal(("Upgraded", 1f), (card.price.Text, card.progressTransform.AnchorMax.X));
    }

    [Fact]
    public void EveryLockedTowerCanBeBoughtAndNoTwoOfItsBonusesShareAPlace()
    {
        var select = OpenCarousel();
        Assert.All(select.towers, tower =>
        {
            // Runs before the early return, so the towers that are open from the start are checked
            // for overlapping bonuses too.
            Assert.Distinct(tower.usedBonuses.Select(index => select.bonuses[index].ObjectToFollow!.Position));
            if (tower.defaultAllowed) return;
            Assert.True(tower.price > TowerSelect.CoinPriceThreshold);
            Assert.Contains(tower.ownershipInfo.id, tower.unlockedByProducts!);
        });
    }

    /// <summary>A price that takes no coins, or more than a balance can hold, would leave the tower without a Buy button for good.</summary>
    [Theory]
    [InlineData("5000", 5000)]
    [InlineData("0", OwnPatrolPrice)]
    [InlineData("1000", OwnPatrolPrice)]
    [InlineData("-100000", OwnPatrolPrice)]
    [InlineData("-2147483648", OwnPatrolPrice)]
    [InlineData("2147483647", OwnPatrolPrice)]
    [InlineData("2147483648", OwnPatrolPrice)]
    public void ARemotePriceIsTakenOnlyIfTheTowerCanBeBoughtAtIt(string setting, int price)
    {
        // With two dollar signs only doubled braces are interpolated, so the single ones stay as
        // JSON, as in {"towerprice<name>": 5000}. The last case, 2147483648, is one more than an
        // int can hold.
        RemoteSettings.Apply($$"""{"towerprice{{Patrol.Name}}": {{setting}}}""");
        var select = OpenCarousel();
        // Far more than either accepted price, so the balance cannot be why a Buy button is
        // missing.
        MoneyManager.SetForceMoney(100_000);

        select.TowerChanged(select.GetTowerIdByName(Patrol.Name));
        select.BuyAction();
        Step(30);

        // One row must be offered, showing the price that was really taken: the remote 5000, or
        // the built-in 2500 when the setting was rejected.
        var offer = Assert.Single(Scenes.FindAll<UIListItem>());
        Assert.Equal(($"^{price}", true), (offer.texts[2].Text, offer.buttons[0].Object.Active));
    }

    [Fact]
    public void AnotherScreensRepaintShowsATowerBoughtThereAndFindsTheCarouselOnlyWhereThereIsOne()
    {
        // No game has been started yet, so the connector finds no carousel and must keep null
        // without throwing.
        var nowhere = new SceneObject("Elsewhere").Add(new TowerSelectConnector());
        nowhere.Repaint();
        Assert.Null(nowhere.towerSelect);

        var select = OpenCarousel();
        var patrol = select.GetTowerIdByName(Patrol.Name);
        select.TowerChanged(patrol);
        // Ownership alone does not refresh the carousel: the play button stays hidden until the
        // connector repaints, which must also leave Patrol as the displayed tower.
        OwnedProducts.SetOwned(select.towers[patrol].ownershipInfo.id);
        Assert.False(select.playButton.Object.Active);

        var connector = new SceneObject("Other screen").Add(new TowerSelectConnector());
        connector.Repaint();

        Assert.Same(select, connector.towerSelect);
        Assert.Equal((true, false, patrol), (select.playButton.Object.Active, select.unlockButton.Object.Active, select.displayedTower));
    }

    /// <summary>
    /// The two frames after the operation let the carousel set itself up before a test touches it.
    /// </summary>
    private TowerSelect OpenCarousel()
    {
        StartGame(MenuScene.Name);
        MenuOperations.Instance.InvokeOperation(MenuOperation.TowerShow);
        Step(2);
        return Scenes.Find<TowerSelect>()!;
    }
}
