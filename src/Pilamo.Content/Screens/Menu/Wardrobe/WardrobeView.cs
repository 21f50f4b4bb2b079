using Pilamo.Wardrobe;
using Pilamo.Wearable2;
using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>The wardrobe: tabs for head, top, trousers and shoes, and a card to step through a tab's items on the runner and buy them.</summary>
internal static class WardrobeView
{
    public const string Name = "wardrobe";

    /// <summary>Wide enough for the four tabs' names at the size of every other button, also in long languages.</summary>
    private const float CardWidth = 68 * Theme.Step;

    /// <summary>Above the middle of the screen, by half the card's height while it shows a Buy button.</summary>
    private const float CardTop = 16 * Theme.Step;
    private const float ArrowSize = 7 * Theme.Step;
    private const float LockSize = 2.5f * Theme.Step;

    /// <summary>Seconds after the menu opens before the wardrobe may be pointed to, and between two such notes.</summary>
    private const int FirstNote = 1800;
    private const int NoteEvery = 3 * 3600;

    /// <summary>
    /// In the tip's place in the top left corner, as the home view shows one message at a time; there it keeps clear of the
    /// runner's head on the stage.
    /// </summary>
    private const float NoteTop = Theme.Margin - Theme.Step / 2;

    /// <summary>Tall enough to hold its buttons.</summary>
    private const float NoteHeight = Theme.ControlHeight + Theme.Step;

    public static void Build(MenuFrame menu)
    {
        var wearable = menu.Stage.Runner.Require<WearableComponent>();
        var header = Heading("").Named("Item");
        var price = Body("").Colored(Theme.Ink).Named("Price");
        var back = IconButton(Icons.ChevronLeft, "Previous").Size(ArrowSize, ArrowSize);
        var next = IconButton(Icons.ChevronRight, "Next").Size(ArrowSize, ArrowSize);
        var buy = Button(Icons.Coin, "Buy").Primary();
        var links = ShopLinks();
        var padlock = Padlock();

        var tabs = Row([.. Wardrobe.Tabs.Select(tab => Button(tab.Name).Colored(Theme.Cloud).Named(tab.Name))]).Spaced(Theme.Step).Width(CardWidth).Named("Tabs");
        tabs.Object.Add(new SharesByWords { Padding = 2 * Theme.Step });
        var owned = Body("Owned").Colored(Theme.Good).Named("Owned");
        var standing = Row(padlock, price, owned).Spaced(Theme.Step / 2);
        var item = Row(back, Column(header, standing).Aligned(Alignment.Center).Grow(), next).Spaced(Theme.Step).Width(CardWidth);
        var card = Card(tabs, item, buy, links.Rect).Named("Wardrobe card").Width(CardWidth).At(Alignment.Left, HomeView.Indent, 0);

        // Hung from its top edge, so that the tabs and arrows stay under the pointer when the Buy button or links come and go.
        card.Rect.Pivot = new Vector2(0, 1);
        card.Rect.AnchoredPosition = new Vector2(HomeView.Indent, CardTop);

        var selector = card.Object.Add(new UIClothSelector
        {
            menuCamera = menu.Stage.Camera,
            character = wearable,
            backButton = back,
            nextButton = next,
            buyButton = buy,
            headerText = header,
            priceText = price,
            promoLinks = links,
            categories = [.. Wardrobe.Tabs.Select(tab => new ClothSegment { categoryId = tab.CategoryId, cameraPositionId = (int)tab.Pose, anchorY = tab.AnchorY })],
            lockVisual = padlock,
        });
        card.Object.Add(new SaysWhatIsOwned { Selector = selector, Price = price, Owned = owned });
        buy.Clicked.Wire(selector.buy);
        WireTabs(tabs, selector);

        var checker = AchievementChecker(wearable);

        // Wired before the view, so that the item tried on is settled before the way home.
        menu.On(MenuOperation.ClothStoreHide).Wire(() =>
        {
            selector.ResetProductInActualCategory();
            checker.Check();
        });
        var view = menu.AddView(Name, "Wardrobe", MenuPose.Top, MenuOperation.ClothStoreShow, MenuOperation.ClothStoreHide, card);
        view.Object.Add(new OpensOnFirstTab { Selector = selector });

        PointToNewClothes(menu, checker);
        menu.Home.AddButton(Icons.Shirt, "Wardrobe", menu.Does(MenuOperation.ClothStoreShow));
    }

    /// <summary>The item's links to outside shops, one button each, in the shop's colour; none for most items.</summary>
    private static UIListViewer ShopLinks()
    {
        var link = Button(Icons.Bag, "Visit the shop").Colored(Wardrobe.PartnerColor);
        var look = link.Require<ButtonLook>();
        var row = Group("Link", link.Fill()).Across(Alignment.Top).Height(Theme.ControlHeight).Hidden();
        row.Object.Add(new UIListItem { colors = [look.Face], svgImages = [look.Content.OfType<VectorImage>().Single()], buttons = [link] });
        var list = Group("Links", row).Size(CardWidth, 0);
        list.Object.Add<LayoutItem>();

        // Rows are placed down from the list's top.
        list.Pivot = new Vector2(0.5f, 1);
        var viewer = list.Object.Add(new UIListViewer { template = row.Require<UIListItem>(), offset = new Vector3(0, -Theme.ControlHeight - Theme.Step, 0), autoEnable = true });
        list.Object.Add(new FitsItsRows { List = viewer });
        return viewer;
    }

    /// <summary>
    /// Beside the price on the card, not on the stage: the runner moves in every pose, and a lock hung over him soon floats over
    /// the tower behind.
    /// </summary>
    private static RectTransform Padlock() => (RectTransform)Icon(Icons.Lock, LockSize).Colored(Theme.Slate).Named("Lock").Transform;

    /// <summary>A tab's button opens it, and the open tab's button is the dark one.</summary>
    private static void WireTabs(StackLayout tabs, UIClothSelector selector)
    {
        var tabButtons = tabs.GetAllInChildren<Button>();
        foreach (var (index, button) in tabButtons.Index()) button.Clicked.Wire(() => selector.setSelector(index, true));
        selector.onClothCategoryChange.Wire(index =>
        {
            foreach (var (other, button) in tabButtons.Index()) button.Colored(other == index ? Color.Lerp(Theme.Ink, Theme.Slate, 0.3f) : Theme.Cloud);
        });
    }

    private static ClothAchievementChecker AchievementChecker(WearableComponent wearable) =>
        new SceneObject("Cloth achievements").Add(new ClothAchievementChecker
        {
            wearableComponentToCheck = wearable,
            setup = Wardrobe.Achievements(),
            minDisplayPeriodInSeconds = NoteEvery,
            firstDisplayPeriodInSeconds = FirstNote,
            messageToShow = null!,
        });

    /// <summary>A note on the home screen that opens the wardrobe when there is something new to wear.</summary>
    private static void PointToNewClothes(MenuFrame menu, ClothAchievementChecker checker)
    {
        var note = Note(menu.Does(MenuOperation.ClothStoreShow));
        menu.Home.Root.Holding(note);
        checker.messageToShow = note.Object.Add(new OnlyOneActive { groupName = "menu note" });
        note.Object.Active = false;
        checker.onAchieved.Wire(PartnerPromotion.Build(menu).ClothAchievementUnlocked);
        new SceneObject("Wardrobe note").Add(new CallOnStart
        {
            Action = () => menu.Messages.Ask(note, (int)HomeMessage.NewClothes, checker.CheckClothAlert, () => note.Object.Active),
        });
    }

    private static StackLayout Note(Action open)
    {
        var close = IconButton(Icons.Close, "Close").Quiet();
        var note = Pill(Icons.Shirt, Body("New clothes are waiting in the wardrobe.").Colored(Theme.Paper))
            .Holding(Button("Wardrobe", open).Primary(), close).Spaced(Theme.Step).Height(NoteHeight).Named("Wardrobe note")
            .At(Alignment.TopLeft, HomeView.Indent, NoteTop);
        close.Clicked.Wire(() => note.Object.Active = false);
        return note;
    }

    /// <summary>Opens the first tab each time the wardrobe is shown.</summary>
    private sealed class OpensOnFirstTab : Component
    {
        public required UIClothSelector Selector { get; init; }

        protected override void OnEnable() => Selector.setSelector(0, true);
    }

    /// <summary>In the price's place, an item already paid for says that it is the player's.</summary>
    private sealed class SaysWhatIsOwned : Component
    {
        public required UIClothSelector Selector { get; init; }

        public required Label Price { get; init; }

        public required Label Owned { get; init; }

        protected override void OnLateUpdate()
        {
            var owned = Selector.actualProduct is { } shown && UIClothSelector.IsOwned(shown);
            Price.Object.Active = !owned;
            Owned.Object.Active = owned;
        }
    }

    /// <summary>Keeps the list as tall as its rows, and out of the card's layout while it has none.</summary>
    private sealed class FitsItsRows : Component
    {
        public required UIListViewer List { get; init; }

        protected override void OnLateUpdate()
        {
            var rows = List.items.Count;
            var rect = (RectTransform)List.Transform;
            List.Require<LayoutItem>().Ignore = rows == 0;
            rect.SizeDelta = rect.SizeDelta with { Y = rows == 0 ? 0 : (rows * MathF.Abs(List.offset.Y)) - Theme.Step };
        }
    }

    /// <summary>Runs an action when the scene has started.</summary>
    private sealed class CallOnStart : Component
    {
        public required Action Action { get; init; }

        protected override void OnStart() => Action();
    }
}
