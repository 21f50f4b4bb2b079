/*
 * Tests the level selection twice: as a small screen built here with two cards, and as the real
 * one reached from the tower menu. The screen moves from picking a level to picking bonuses and
 * then to play, and back() retraces that one stage at a time until it closes. BuildScreen joins
 * the templates, the scrolling strip and the slots; Swipe drives the strip with the pointer over a
 * chosen number of frames. The second test compares the screen with the tower carousel and checks
 * that a tower not owned cannot be played.
 */
using static Pilamo.Content.Kit;

namespace Pilamo.Tests;

public sealed class LevelSelectTests : GameTest
{
    private const float CardWidth = 1280;

    [Fact]
    public void ALevelIsSwipedToGivenALoadoutAndPlayed()
    {
        StartGame(MenuScene.Name);
        var screen = BuildScreen();
        Step(2);
        // An index below the first level is brought to 0, where there is nothing to go back to.
        screen.showLevel(-3);
        Assert.Equal((0, false, true), (screen.selected, screen.prev.Interactable, screen.next.Interactable));

        // Over 30 frames a third of the width falls back to the same card while 0.6 turns it; over
        // 5 frames 0.3 is enough. The last swipe pushes past the final card and stays on 1.
        foreach (var (share, frames, expected) in new[] { (-0.33f, 30, 0), (-0.6f, 30, 1), (0.3f, 5, 0), (-0.3f, 5, 1), (-0.6f, 30, 1) })
        {
            Swipe(share, frames);
            Assert.Equal(expected, screen.selected);
            Assert.Equal(-expected * CardWidth, screen.levelContainer.AnchoredPosition.X, tolerance: 7);
        }

        screen.levelContainer.GetInChildren<Button>()!.Click();
        Assert.Equal(LevelSelectState.bonuses, screen.state);
        var entries = screen.bonusContainer.Object.GetAllInChildren<Button>();
        foreach (var entry in entries) entry.Click();
        Assert.Equal([17, 19, 21], screen.parseSelected());

        // Pressing a slot makes it the target. Bonus 21 moves there from the third slot, which is
        // left at -1, and then 17 replaces it in the first slot although the third is empty.
        screen.buttonsRoot.GetInChildren<Button>()!.Click();
        entries[2].Click();
        Assert.Equal([21, 19, -1], screen.parseSelected());
        entries[0].Click();
        Assert.Equal([17, 19, -1], screen.parseSelected());

        screen.back();
        Assert.Equal((LevelSelectState.level, true), (screen.state, screen.isActive));
        screen.back();
        Step(3);
        // Closing plays the opening clip in reverse, hence the speed of -1.
        Assert.Equal((false, -1), (screen.isActive, screen.Require<ClipPlayer>()[LevelSelect.ShowClip]!.Speed));

        // Card 1 is still selected after closing, so this loads the second level.
        screen.play();
        WaitForLoader();
        Assert.Equal(Zoma.Name, Scenes.Active.Name);
    }

    [Fact]
    public void TheMenusStripKeepsTheCarouselsLocksAndTheBackKeyLeadsBackToTheCarousel()
    {
        StartGame(MenuScene.Name);
        MenuOperations.Instance.InvokeOperation(MenuOperation.TowerShow);
        Step(2);
        var carousel = Scenes.Find<TowerSelect>()!;
        var patrol = carousel.GetTowerIdByName(Patrol.Name);
        carousel.TowerChanged(patrol);
        StripButton().Click();
        Run(1);

        var screen = Scenes.Find<LevelSelect>()!;
        Assert.Equal((true, "levels", patrol), (MenuOperations.Instance.levelSelect!.Active, MenuOperations.Instance.viewName, screen.selected));
        // Cards and towers share one order, which lets the same index address a tower in the
        // carousel and its card in the strip.
        Assert.Equal(carousel.towers.Select(tower => tower.sceneName), screen.levels.Select(level => level.levelName));
        screen.levelContainer.Children.ElementAt(patrol).Object.GetInChildren<Button>()!.Click();
        Run(1);
        var play = screen.Object.GetAllInChildren<Button>().Single(button => button.Name == "Play");
        Assert.Equal((LevelSelectState.bonuses, false), (screen.state, play.Interactable));
        // Called directly, past the disabled button, to show that the screen itself refuses a
        // locked level.
        screen.play();
        Run(2);
        Assert.Equal(MenuScene.Name, Scenes.Active.Name);

        // The first press leaves the bonuses, the second closes the strip and returns to the
        // towers view.
        PressBack();
        PressBack();
        Run(1);
        Assert.Equal((false, "towers"), (screen.isActive, MenuOperations.Instance.viewName));
        Assert.True(carousel.towers[carousel.displayedTower].root.Active);

        // Ownership is granted while the screen is closed; the Play button found earlier is used
        // again, as the menu scene has stayed loaded.
        OwnedProducts.SetOwned(carousel.towers[patrol].ownershipInfo.id);
        StripButton().Click();
        Run(1);
        screen.showLevel(patrol);
        screen.select();
        Run(1);
        play.Click();
        WaitForLoader();
        Assert.Equal(Patrol.Name, Scenes.Active.Name);
    }

    private static Button StripButton() => Scenes.FindAll<Button>().Single(button => button.Name == "Tower strip");

    private void PressBack()
    {
        // The key is held for one step so that the game sees it go down before it is released.
        World.Input.PressKey(Key.Escape);
        Step();
        World.Input.ReleaseKey(Key.Escape);
        Run(0.5);
    }

    private static LevelSelect BuildScreen()
    {
        // As wide as its two cards side by side; another entry in levels needs another card's
        // width here.
        var strip = Group("Strip").Size(2 * CardWidth, 400).At(Alignment.Left, 0, 0);
        var view = Scrim(strip);
        view.Object.Add(new LevelSelectDraggingHandler());
        var canvas = ScreenCanvas("Levels", view);
        canvas.SortOrder = 50;
        canvas.Object.Add(new ClipPlayer { Clips = [new TrackClip(LevelSelect.PanelClip, 1), new TrackClip(LevelSelect.ShowClip, 1)] });
        return canvas.Object.Add(new LevelSelect
        {
            levels = [new("Menu", MenuScene.Name, Icons.Home, Theme.Good, Theme.Ink), new("Play", Zoma.Name, Icons.Floor, Theme.Bad, Theme.Coin)],
            levelTemplate = Template.Build(() => Button(Icons.Star, "").Width(CardWidth).Rect),
            bonusTemplate = Template.Build(Entry),
            buttonTemplate = Template.Build(Slot),
            levelContainer = strip,
            levelScroll = view.Object.Add(new ScrollView { Content = strip, Horizontal = true, Vertical = false, Inertia = false }),
            bonusContainer = Group("Bonuses"),
            buttonsRoot = Group("Slots"),
            buttonAdd = Group("Add"),
            prev = Button(""),
            next = Button(""),
        });
    }

    private static LevelSelectBonus Entry()
    {
        // The out variables catch the icon and label while the row is built, so that the component
        // can be given the very parts it has to change.
        var row = Panel(Theme.Paper, Icon(Icons.Star).Named("Image").As(out var icon), Body("").As(out var name));
        return Clickable(row).Object.Add(new LevelSelectBonus { hover = row, levelName = name, plus = icon.Transform });
    }

    private static BonusButtonMenu Slot()
    {
        var icon = Icon(Icons.Plus);
        return Clickable(icon).Object.Add(new BonusButtonMenu { icon = icon, hover = icon.Transform });
    }

    private void Swipe(float shareOfWidth, int frames)
    {
        var way = new Vector2(shareOfWidth * Screen.Width, 0);
        // Centres the path on the screen: a share of -0.6 runs from 0.8 to 0.2 of the width at mid
        // height, so a share of up to 1 stays inside.
        var from = (new Vector2(Screen.Width, Screen.Height) - way) / 2;
        World.Input.PressPointer(from);
        for (var frame = 1; frame <= frames; frame++)
        {
            // Stepping before each move leaves no idle frame between the last move and the
            // release, so the pointer is still in motion when it lifts.
            Step();
            World.Input.MovePointer(from + way * frame / frames);
        }

        World.Input.ReleasePointer(from + way);
        // Gives the strip time to settle on a card before its position is read.
        Run(1.5);
    }
}
