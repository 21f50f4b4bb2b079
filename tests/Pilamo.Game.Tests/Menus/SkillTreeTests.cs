/*
 * Exercises the skill tree inside the loaded menu: where its nodes lie, what is locked or
 * highlighted, and how a trick is previewed and bought. Open starts the menu, marks the given
 * tricks as bought and then shows the tree. Tests call the visualiser's own methods, and find
 * nodes by gesture code through Node. A purchase runs from AutoShowTrick, which brings up the buy
 * area, through buyActualTrick to a confirmation, or to a popup if the coins fall short.
 * backButton leads out one level at a time, until actualPart is null.
 */
using Pilamo.Confirmator;
using Pilamo.Popup;
using Pilamo.SkillVisualiser;

namespace Pilamo.Tests;

/// <summary>The skill tree in the real menu. Buying by pointer is played in the whole-game tests.</summary>
public sealed class SkillTreeTests : ContentTest
{
    /// <summary>
    /// Inactive objects are searched too, so the tree is found even while its view is hidden;
    /// Single fails if there were two.
    /// </summary>
    private static UISkillVisualiser Skills => Scenes.FindAll<UISkillVisualiser>(includeInactive: true).Single();

    [Fact]
    public void NodesLieWhereTheirStrokesLeadAndCountOnlyWhatIsSold()
    {
        Open("Webster", "Cartwheel", "Dive roll");

        Assert.Equal(0, Place(5).X, 0.1f);
        // Stroke 5 leads straight down and 8 up to the left, and their nodes must lie the same way
        // from the tree's centre.
        Assert.True(Place(5).Y < 0 && Place(8) is { X: < 0, Y: > 0 });
        Assert.Equal([45f, -45f], Node(3).gestureLeaf!.childrens.Select(child => child.rotation));
        Assert.DoesNotContain(Scenes.FindAll<UIGesture>(), node => node.id == GestureCode.Turn);

        Assert.Equal(0.55f, Node(4).progressAmount, 0.001f);
        Assert.Equal("14%", Skills.percent.Text);
        Assert.Equal("14", GameserverManager.LocalUser.GetUserData("skill"));
        Assert.True(Node(11).@lock!.Object.Active);
    }

    [Fact]
    public void ATrickFromAHigherLevelRestoresThatLevel()
    {
        Open("Corkscrew");

        // Owning a trick of a later level lifts the total score to that level, which also opens
        // gesture 21.
        Assert.Equal(18500, Info.GetTotalScore());
        Assert.False(Node(21).locked);
    }

    [Fact]
    public void HighlightsMarkTheWayToTheirGestureUntilItIsPressed()
    {
        Open();
        Skills.HighlightGesture(23);
        Skills.HighlightGestureForChallenge(31);
        // The second challenge replaces the first: the way to 11 is marked through 1, while 3 and
        // 31 lose their marks.
        Skills.HighlightGestureForChallenge(11);
        Assert.Equal([true, true, false], new[] { 2, 23, 21 }.Select(code => Node(code).Highlithed));
        Assert.Equal([true, true, false, false], new[] { 1, 11, 3, 31 }.Select(code => Node(code).InChallenge));

        // Pressing a node clears its own highlight and leaves the rest of the way, here 23,
        // marked.
        Node(2).rootButton.Click();
        Assert.Equal([false, true], new[] { 2, 23 }.Select(code => Node(code).Highlithed));
    }

    [Fact]
    public void APreviewThatStartsAfterBackingOutOffersNothing()
    {
        Open();
        MoneyManager.SetForceMoney(5000);
        Skills.AutoShowTrick("Webster");
        Run(1);
        Assert.True(Skills.buyArea.Object.Active);

        Skills.backButton();
        // Plays the part of a preview that arrives late, after the user has already gone back;
        // neither it nor the buy call may bring up an offer.
        Skills.hoverTrick("Webster");
        Skills.buyActualTrick();
        Assert.False(Skills.buyArea.Object.Active);
        Assert.False(ConfirmationManager.instance.isActive);
    }

    [Fact]
    public void ATrickTheCoinsCannotPayForOffersCoinsAndAsksNothing()
    {
        Open();
        // Ten coins are less than the price, so the coin popup must open in place of the
        // confirmation.
        MoneyManager.SetForceMoney(10);
        Skills.AutoShowTrick("Webster");
        Run(1);
        Skills.buyActualTrick();
        Run(1);
        Assert.False(ConfirmationManager.instance.isActive);
        Assert.True(PopupWindow.isActive);
        Assert.False(TrickInfo.GetByName("Webster")!.IsOwned);
    }

    [Fact]
    public void EveryListReadsWellInEachLanguage()
    {
        Open();
        var faults = FaultsAfter();
        // One trick stands for each gesture, so a stroke shared by several tricks is opened once.
        foreach (var trick in TrickBook.All.Where(trick => trick.Price > 0).DistinctBy(trick => trick.Gesture))
        {
            Skills.AutoShowTrick(trick.Name);
            faults.AddRange(FaultsAfter());
            Assert.Contains(Skills.tricksList.items, row => row.Name == trick.Name);
            while (Skills.actualPart is not null) Skills.backButton();
        }

        AssertNone(faults);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void EveryTrickOnSaleIsOfferedThenBoughtAndDemonstrated(string language)
    {
        Open();
        LanguageManager.SetLangCode(language);
        // Sets the score to the limit of the highest level that any gesture asks for, so that no
        // trick on sale stays locked.
        GameserverManager.LocalUser.UpdateStatistics(new() { [Info.TotalScoreKey] = Info.GetLevelScoreLimit(JSONBaseManager.getDatabase<Gesture>().data.Values.Max(gesture => gesture.levelToUnlock)) });
        // Has to cover the prices of all the sold tricks together, as the loop buys them one after
        // another.
        MoneyManager.SetForceMoney(100_000);
        foreach (var trick in JSONBaseManager.getDatabase<TrickInfo>().data.Values.Where(trick => trick.IsSold))
        {
            var coins = MoneyManager.GetMoneyAmount();
            Skills.AutoShowTrick(trick.name);
            Run(1.5);
            Assert.True(Skills.buyArea.Object.Active, $"{trick.name} is not offered");

            Skills.buyActualTrick();
            // Compared with the row's own label and not with trick.name, since the shown text
            // depends on the language.
            Assert.Contains(Skills.hovered!.texts[0].Text, ConfirmationManager.instance.text.Text);
            ConfirmationManager.instance.confirmHitted();
            Step();
            Assert.Equal((true, coins - trick.price), (trick.IsOwned, MoneyManager.GetMoneyAmount()));
            Assert.False(Skills.buyArea.Object.Active);
            Assert.True(GuiTutorialFinger.Instance.IsShowing, $"{trick.name} is not demonstrated");
            while (Skills.actualPart is not null) Skills.backButton();
        }

        // Buying everything on sale must bring the count to exactly 100%, so what is not sold may
        // not weigh in it.
        Assert.Equal("100%", Skills.percent.Text);
    }

    private static UIGesture Node(int code) => Scenes.FindAll<UIGesture>().Single(node => node.id == code);

    /// <summary>
    /// Measured from the tree's own position, so the signs of X and Y give the direction from its
    /// centre.
    /// </summary>
    private static Vector3 Place(int code) => Node(code).rootButton.Transform.Position - Skills.Transform.Position;

    private void Open(params string[] bought)
    {
        StartGame(MenuScene.Name);
        // Bought before the tree is shown, so that it opens with these tricks already counted.
        foreach (var name in bought) TrickInfo.GetByName(name)!.setPurchased();
        MenuOperations.Instance.InvokeOperation(MenuOperation.TricksShow);
        Run(0.5);
    }
}
