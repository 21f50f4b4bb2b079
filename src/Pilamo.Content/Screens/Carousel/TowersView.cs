using Pilamo.Bonusator;
using Pilamo.Persist;
using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>The view in which the player pages through the towers, unlocks and plays them, and upgrades their bonuses.</summary>
internal static class TowersView
{
    /// <summary>About as far as a tower moves on screen, so that it follows the pointer.</summary>
    private const float PageWidth = 76 * Theme.Step;
    private const float SwipeSeconds = 0.5f;
    private const float SwipePages = 0.2f;
    private const float CardWidth = 92 * Theme.Step;
    private const float ActionWidth = 29 * Theme.Step;
    private const float HintRise = 19 * Theme.Step;

    /// <summary>Beside the view's title, where the train zone and the strip of all towers are.</summary>
    private const float HallButtonLeft = 38 * Theme.Step;

    public static TowerSelect Build(MenuFrame menu)
    {
        var place = new SceneObject("Carousel").Transform;
        place.Position = TowerRow.Place;
        var row = new SceneObject("Row", place).Transform;
        var select = new TowerSelect
        {
            towers = TowerRow.Build(row),
            bonuses = UpgradeCards.Build(place),
            scrolledObject = row,
            scrollMultiplier = TowerRow.Step,
            statsTextFormat = "Best score: {0}  ·  Highest floor: {1}",
            unlockPopup = Template.Build(UnlockPage.Build).Object,
            hint = Pill(Icons.Swipe, "Swipe for more towers").At(Alignment.Bottom, 0, HintRise).Object,
        };
        select.bonusesGui = Group("Upgrades", select.bonuses).Fill().Object;
        select.snapScroller = Pages(select);

        void Play() => select.PlaySelectedTower(menu.Operations.fillProgress);
        var hall = Button(Icons.Hammer, "Train zone", () => menu.Operations.playScene(TrainZoneScene.Name)).Secondary();
        var levels = LevelsView.Build(menu, select);
        var strip = Button(Icons.Strip, "All towers", () =>
        {
            // Closing may take the carousel back from a locked tower, but the strip shows that one too.
            var shown = select.displayedTower;
            Close(select);
            levels.Open(shown);
        }).Secondary().Named("Tower strip");
        var tools = Row(hall, strip).Named("Tools").Spaced(Theme.Step).At(Alignment.TopLeft, HallButtonLeft, Theme.Margin);
        var view = menu.AddView("towers", "Towers", MenuPose.Towers, MenuOperation.TowerShow, MenuOperation.TowerHide,
            select.snapScroller, select.hint.Transform, Footer(select, Play), select.bonusesGui.Transform, tools);
        menu.Home.AddButton(Icons.Floor, "Towers", menu.Does(MenuOperation.TowerShow));
        menu.Home.Play = Play;

        menu.Operations.onGameStart.Wire(select.ShowSelectedTowerImmediatelly);
        menu.On(MenuOperation.TowerShow).Wire(() => Open(select));
        menu.On(MenuOperation.TowerHide).Wire(() => Close(select));

        // The glide home from the tower row would bring the runner in from behind the home panel: home is cut to instead,
        // while the panel fades in.
        menu.On(MenuOperation.TowerHide).Wire(menu.Stage.Camera.viewPosition);
        PixelateRetro(menu, select, view);
        return place.Object.Add(select);
    }

    private static void Open(TowerSelect select)
    {
        select.hint.Active = PersistData.Instance.Get<int>(TowerSelect.SwipedKey) == 0;
        select.bonusesGui.Active = true;
        select.SideTowersEnable(true);
        select.RepaintTower();
    }

    private static void Close(TowerSelect select)
    {
        select.ConfirmSelection();
        select.SideTowersEnable(false);
    }

    /// <summary>Empty pages that can be dragged from anywhere in the window.</summary>
    private static ScrollRectSnapHelper Pages(TowerSelect select)
    {
        var pages = Group("Pages").Size(select.towers.Length * PageWidth, Theme.Step).At(Alignment.Left, 0, 0);
        var area = Panel(Color.Clear, Group("Page", pages).Size(PageWidth, Theme.Step).At(Alignment.Center)).Named("Background").Fill().Object;
        area.Add(new ScrollView { Content = pages, Horizontal = true, Vertical = false, Inertia = false, WheelStep = 0 });
        area.Add(new Button()).Clicked.Wire(UIBonusButton.MinimalizeAll);

        // A swipe of a fifth of a page within half a second turns the page, as the hint promises; a slower drag turns it once past half.
        var snap = area.Add(new ScrollRectSnapHelper
        {
            NumberOfScreens = select.towers.Length,
            ThrowSpeed = 10,
            eventCallDistanceLimit = 0.1f,
            FlickTimeThreshold = SwipeSeconds,
            FlickPercentThreshold = SwipePages / (select.towers.Length - 1),
        });
        snap.onScreenChanged.Wire(select.TowerChanged);
        snap.onScreenChanged.Wire(_ => SoundEffectPlayer.Instance.play("guiMove"));
        return snap;
    }

    private static StackLayout Footer(TowerSelect select, Action play)
    {
        var words = Column(
            Heading("").Aligned(Alignment.Left).As(out select.towerName),
            Body("").Sized(18).Aligned(Alignment.Left).As(out select.towerSubname),
            Caption("").Aligned(Alignment.Left).As(out select.stats));
        select.playButton = Button(Icons.Play, "Play", play).Primary().Large().Width(ActionWidth);
        select.unlockButton = Button(Icons.Lock, "Unlock", select.BuyAction).Colored(Theme.Coin).Width(ActionWidth).Hidden();
        var card = Card(Row(words.Stretched().Spaced(0).Width(0).Grow(), select.playButton, select.unlockButton))
            .Padded(Theme.Margin, 2 * Theme.Step)
            .Width(CardWidth);

        var previous = IconButton(Icons.ChevronLeft, "Previous tower", select.snapScroller.down).Secondary();
        var next = IconButton(Icons.ChevronRight, "Next tower", select.snapScroller.up).Secondary();
        // An arrow with nowhere to go is left out, but keeps its place, so that the card and the other arrow stay put.
        var (before, after) = (Faded(previous), Faded(next));
        foreach (var (index, tower) in select.towers.Index())
        {
            tower.onTowerSelected.Wire(() =>
            {
                (previous.Interactable, next.Interactable) = (index > 0, index < select.towers.Length - 1);
                (before.Alpha, before.BlocksRaycasts) = previous.Interactable ? (1f, true) : (0f, false);
                (after.Alpha, after.BlocksRaycasts) = next.Interactable ? (1f, true) : (0f, false);
            });
        }

        return Row(previous, card, next).At(Alignment.Bottom);
    }

    private static CanvasGroup Faded(Button button) => button.Object.Get<CanvasGroup>() ?? button.Object.Add<CanvasGroup>();

    /// <summary>Only in this view: in the others the runner may stand before the model.</summary>
    private static void PixelateRetro(MenuFrame menu, TowerSelect select, MenuView view)
    {
        var model = select.towers[select.GetTowerIdByName(Retro.Name)].root.Transform;
        Transform Corner(float x, float y) => new SceneObject("Corner", model).Transform.With(corner => corner.LocalPosition = new Vector3(x, y, 0));

        var camera = menu.Stage.Camera.Object;
        camera.Add(new Pixelation { material = CoarsePicture.Patch(), Enabled = false });
        var mapper = camera.Add(new RetroPixelationEffectMapper { limitPoints = [Corner(-5.6f, -5), Corner(5.6f, 13)], enableEffect = false });
        menu.On(MenuOperation.TowerHide).Wire(() => mapper.enableEffect = false);
        foreach (var tower in select.towers)
        {
            tower.onTowerSelected.Wire(() =>
            {
                if (view.Object.Active) mapper.SetByTower();
            });
        }
    }
}
