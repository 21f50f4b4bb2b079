using Pilamo.Popup;
using Pilamo.TrainZone;
using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>What lies over the practice hall: the wallet, the build and pause buttons, and the editor's card.</summary>
internal static class TrainZoneScreens
{
    private const float ActionWidth = 30 * Theme.Step;
    private const float HeaderWidth = 36 * Theme.Step;
    private const float WelcomeWidth = 52 * Theme.Step;
    private const int CoinsPageWidth = 640;

    public static void Build(Level level, Highliter outline)
    {
        var run = level.Require<LevelOperationsHelper>();
        var pause = PauseCard.Build(run);
        var editor = new SceneObject("Editor").Add(new TrainzoneEditor { highliter = outline });
        var card = EditorCard(editor).Hidden();

        var build = Button(Icons.Hammer, "Build", editor.Show).Primary();
        var tools = Row(build, IconButton(Icons.Pause, "Pause", pause.Open).Colored(Theme.Paper).As(out level.pauseButton)).Spaced(Theme.Step);
        var welcome = GlassNote(Icons.Info, "Nothing falls in this hall: practise runs and tricks as long as you like. Tap Build to add blocks to run on.", WelcomeWidth);
        ScreenCanvas("HUD",
            Row(TitlePlate(Title("Train zone")), Hud.Coins()).Spaced(2 * Theme.Step).At(Alignment.TopLeft),
            tools.At(Alignment.TopRight),
            welcome.At(Alignment.BottomLeft),
            card.At(Alignment.BottomRight));
        ScreenCanvas("Pause", pause).SortOrder = PauseCard.SortOrder;
        pause.ClosesFirst = () =>
        {
            if (!card.Object.Active) return false;
            editor.Hide();
            return true;
        };
        Modals.Build();
        CoinsPopup();

        editor.categories =
        [
            new EditorCategory { name = "Blocks", c = Category.Blocks },
            new EditorCategory { name = "Colors", c = Category.Colors },
            new EditorCategory { name = "Stickers", c = Category.Stickers },
        ];
        editor.onShow.Wire(() => editor.SelectCategory(0));
        editor.onShow.Wire(() => Editing(level, card, tools, on: true));
        editor.onHide.Wire(() => Editing(level, card, tools, on: false));
        editor.onShow.Wire(() => welcome.Object.Active = false);
        editor.onHide.Wire(() => welcome.Object.Active = true);
        var builder = AchievementsBuilder.Invoker(editor.Object, Achievements.Builder);
        var placing = editor.Object.Add(new CountsPlacedBlocks { Editor = editor, Achieved = builder.Unlock });
        editor.onShow.Wire(placing.Begin);
    }

    /// <summary>While the editor is open the view turns by dragging, a tap only picks, and no stroke is drawn.</summary>
    private static void Editing(Level level, Component card, Component tools, bool on)
    {
        card.Object.Active = on;
        tools.Object.Active = !on;
        CircleCamera.Instance.DragCamera = on;
        if (Scenes.Find<EnviromentTouching>() is { } touching)
        {
            touching.OnlyTouch = on;
            touching.layer = on ? LayerMask.Of(PhysicsLayers.Editable) : LayerMask.Of(PhysicsLayers.FallingCube);
        }

        level.gesturator.Enabled = !on;
    }

    private static StackLayout EditorCard(TrainzoneEditor editor)
    {
        var action = Button("Buy", editor.ActionClick).Primary().Width(ActionWidth);
        var look = action.Require<ButtonLook>();
        var price = Heading("").Sized(Theme.ButtonSize).Untranslated().Colored(Theme.ReadableOn(Theme.Accent));
        look.Face.Holding(price);
        editor.buyButton = new TrainzoneEditor.BuyButton
        {
            parentObject = action.Object,
            buyWidth = ActionWidth,
            placeWidth = ActionWidth,
            removeWidth = ActionWidth,
            buyColor = Theme.Accent,
            removeColor = Theme.Bad,
            textPlace = look.Content.OfType<Label>().First(),
            pricePlace = price,
            widthObject = action.Rect,
            coloredObject = look.Face,
        };

        editor.leftArrow = IconButton(Icons.ChevronLeft, "Previous", editor.ArrowLeft);
        editor.rightArrow = IconButton(Icons.ChevronRight, "Next", editor.ArrowRight);
        editor.header = Heading("").Aligned(Alignment.Center).Width(HeaderWidth);
        editor.hintText = Caption("").Aligned(Alignment.Center).Width(HeaderWidth + 2 * Theme.ControlHeight);
        editor.hintObject = editor.hintText.Object;

        // Buying places the block at once, so the price of every further one is said before the first is bought.
        var cost = Caption("Each new block costs the coins on the button. Blocks you remove are kept, and placing them again is free.")
            .Aligned(Alignment.Center).Width(HeaderWidth + 2 * Theme.ControlHeight);
        editor.Object.Add(new ShownForBlocks { Editor = editor, Shown = cost.Object });

        Button[] tabs = [Button("Blocks"), Button("Colors"), Button("Stickers")];
        foreach (var (index, tab) in tabs.Index()) tab.Clicked.Wire(() => editor.SelectCategory(index));
        editor.onShow.Wire(() => Mark(tabs, 0));
        foreach (var (index, tab) in tabs.Index()) tab.Clicked.Wire(() => Mark(tabs, index));
        return Card(
                Row(tabs).Spaced(Theme.Step),
                Row(editor.leftArrow, editor.header, editor.rightArrow).Spaced(Theme.Step),
                editor.hintText,
                cost,
                Row(action, Button(Icons.Check, "Done", editor.Hide)).Spaced(2 * Theme.Step))
            .Padded(3 * Theme.Step)
            .Spaced(2 * Theme.Step)
            .Named("Editor card");
    }

    /// <summary>Shows an object of the editor's card only while the editor is on its blocks.</summary>
    private sealed class ShownForBlocks : Component
    {
        public required TrainzoneEditor Editor { get; init; }

        public required SceneObject Shown { get; init; }

        protected override void OnLateUpdate() => Shown.Active = Editor.selectedCategory is null or { c: Category.Blocks };
    }

    /// <summary>Calls a block placed while the editor is open, bought or from the stock, an achievement; opening it is not.</summary>
    private sealed class CountsPlacedBlocks : Component
    {
        private int shown;

        public required TrainzoneEditor Editor { get; init; }

        public required Action Achieved { get; init; }

        public void Begin() => shown = TrainingTerrain.Instance.positions.Count;

        protected override void OnLateUpdate()
        {
            if (Editor.mode != TrainzoneEditor.Mode.Editing || TrainingTerrain.Instance.positions.Count <= shown) return;
            Achieved();
            Enabled = false;
        }
    }

    /// <summary>The open tab is dark, the others light.</summary>
    private static void Mark(Button[] tabs, int open)
    {
        foreach (var (index, tab) in tabs.Index())
        {
            if (index == open)
                tab.Secondary();
            else
                tab.Colored(Theme.Cloud);
        }
    }

    /// <summary>A purchase that the coins do not cover opens the offer of more, as in the menu.</summary>
    private static void CoinsPopup()
    {
        var holder = new SceneObject("Coins offer");
        var offer = holder.Add(new PopupWindowInvoker { content = Template.Build(CoinsPage.Build).Object, header = "More coins", specificWidth = CoinsPageWidth });

        // Only the offer is wanted of the menu's operations: switched on, they would set the menu's clock and physics.
        var operations = holder.Add(new MenuOperations { Enabled = false });
        var more = new MenuOperations.Operation { name = MenuOperation.GetMoreCoinsPopup };
        more.actions.Wire(offer.Invoke);
        operations.operations = [more];
    }
}
