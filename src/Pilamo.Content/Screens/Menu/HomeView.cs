using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>The menu's front: the game's name and its buttons on the left, leaving the stage free.</summary>
internal sealed class HomeView
{
    public const float Indent = 8 * Theme.Step;

    private const float TileHeight = 13 * Theme.Step;
    private const float TileIcon = 5 * Theme.Step;

    /// <summary>Tells the analytics which of the front's buttons players press.</summary>
    private readonly GameserverEventSender presses = new() { eventName = "menu_button", eventBodyKey = "button" };

    private readonly StackLayout tools = Row().Named("Tools").At(Alignment.BottomLeft, Indent, Theme.Margin);

    public HomeView(MenuFrame menu)
    {
        Play = () => menu.Operations.playScene(Zoma.Name);
        var logo = Logo.Build();
        var play = Counted(Button(Icons.Play, "Play", () => Play()).Primary().Large(), "Play");
        Root = Group("Home", Column(logo, play, Tiles).Stretched().Width(logo.Size.X).At(Alignment.Left, Indent, 4 * Theme.Step), tools, Level()).Fill();
        Root.Object.Add(presses);
    }

    public RectTransform Root { get; }

    /// <summary>The row of large buttons.</summary>
    public StackLayout Tiles { get; } = Row().Named("Tiles").With(row => row.Object.Add(new SharesByWords { Padding = 2 * Theme.Step }));

    /// <summary>What the accent button does.</summary>
    public Action Play { get; set; }

    /// <summary>Adds a large button for a view, to the right of those before it.</summary>
    public Button AddButton(Sprite icon, string name, Action? onClick = null)
    {
        var tile = Counted(Button(icon, name, onClick).Secondary().Size(0, TileHeight).Grow(), name);
        var face = tile.Require<ButtonLook>().Face;
        face.Require<StackLayout>().Padded(Theme.Step, 0).Spaced(Theme.Step / 2).Axis = Axis.Vertical;
        face.GetInChildren<VectorImage>()!.Size(TileIcon, TileIcon);
        Tiles.Holding(tile);
        return tile;
    }

    /// <summary>The player's level, under the coins.</summary>
    private static StackLayout Level()
    {
        var reading = Heading("").Sized(Theme.ButtonSize);
        var pill = Pill(Icons.Crown, reading).Named("Level").At(Alignment.TopRight, Theme.Margin, MenuFrame.HeaderHeight - Theme.Step);
        pill.GetInChildren<VectorImage>()!.Colored(Theme.Coin);
        pill.Object.Add(new GuiLevelViewer { text = reading, prefix = "Level {0}|" });
        return pill;
    }

    public Button Tile(string name) => Tiles.GetAllInChildren<Button>().Single(button => button.Name == name);

    /// <summary>Adds a small round button for a popup.</summary>
    public Button AddTool(Sprite icon, string name, Action? onClick = null)
    {
        var tool = Counted(IconButton(icon, name, onClick), name);
        tools.Holding(tool);
        return tool;
    }

    /// <summary>Sends the button's words as written, not as translated, so that every language counts alike.</summary>
    private Button Counted(Button button, string name)
    {
        button.Clicked.Wire(() => presses.SentCustomEvent(name));
        return button;
    }
}

/// <summary>The home view's messages, in the order in which they come when several wait.</summary>
internal enum HomeMessage
{
    SignIn,
    Tour,
    NewClothes,
    Hint,
}
