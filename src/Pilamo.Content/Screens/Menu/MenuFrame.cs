using Pilamo.Guide;
using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>What the menu's views are built into: the stage, one canvas, the table of operations and the home view's buttons.</summary>
internal sealed class MenuFrame
{
    /// <summary>The strip along the top that holds a view's title and the coins.</summary>
    public const float HeaderHeight = Theme.Margin + Theme.ControlHeight + 2 * Theme.Step;

    private const float PlusSize = 5 * Theme.Step;

    private readonly RectTransform views = Group("Views").Fill();
    private readonly LevelMessageProccessor messages = new();

    public MenuFrame(MenuStage stage)
    {
        Stage = stage;
        Operations = new SceneObject("Menu operations").Add(new MenuOperations
        {
            operations = Array.ConvertAll(Enum.GetValues<MenuOperation>(), name => new MenuOperations.Operation { name = name }),
        });
        Operations.Object.Add(messages);
        Canvas = ScreenCanvas("Menu", views, Wallet().At(Alignment.TopRight), Hud.Message(), Operations.fillProgress = LoadingLine());
        Home = new HomeView(this);

        var home = View(MenuOperations.HomeView, MenuPose.Home, MenuOperation.HomeShow, [Home.Root]);
        Operations.home = home.Object;
        On(MenuOperation.HomeShow).Wire(home.Show);
        On(MenuOperation.HomeHide).Wire(HideViews);
    }

    public MenuStage Stage { get; }

    public MenuOperations Operations { get; }

    public Canvas Canvas { get; }

    public HomeView Home { get; }

    /// <summary>Lets the home view's messages come one at a time.</summary>
    public MessageQueue Messages { get; } = new SceneObject("Messages").Add(new MessageQueue());

    /// <summary>The actions of an operation, to be wired.</summary>
    public SceneEvent On(MenuOperation operation) => Operations.operations[(int)operation].actions;

    /// <summary>The actions for a message that a run left. They may run before any component has started.</summary>
    public SceneEvent<int> OnMessage(string message)
    {
        var entry = new MessageProccess { message = message };
        messages.proccesses.Add(entry);
        return entry.onReceived;
    }

    /// <summary>An operation as something for a button to do.</summary>
    public Action Does(MenuOperation operation) => () => Operations.InvokeOperation(operation);

    /// <summary>Adds a view that one operation opens and another closes. Actions wired to them afterwards run after the change.</summary>
    public MenuView AddView(string name, string title, MenuPose pose, MenuOperation show, MenuOperation hide, params Component[] content)
    {
        var view = TitledView(name, title, pose, hide, content);
        On(show).Wire(view.Show);
        On(hide).Wire(Does(MenuOperation.HomeShow));
        return view;
    }

    /// <summary>Adds a view with no operations of its own: <see cref="MenuView.Show"/> opens it, and going home closes it.</summary>
    public MenuView AddView(string name, string title, MenuPose pose, params Component[] content) =>
        TitledView(name, title, pose, MenuOperation.HomeShow, content);

    /// <summary>Adds a view within another: <see cref="MenuView.Show"/> opens it, and <paramref name="exit"/> returns to the other.</summary>
    public MenuView AddView(string name, string title, MenuPose pose, MenuOperation exit, params Component[] content) =>
        TitledView(name, title, pose, exit, content);

    private static Image LoadingLine() => Group("Loading").Across(Alignment.Bottom).Height(Theme.Step / 2).Object
        .Add(new Image { Color = Theme.Accent, Fill = FillMethod.Horizontal, FillAmount = 0, RaycastTarget = false });

    private StackLayout Wallet()
    {
        var more = IconButton(Icons.Plus, "More coins", Does(MenuOperation.GetMoreCoinsPopup)).Colored(Theme.Coin);
        return Row(Hud.Coins(), more.Size(PlusSize, PlusSize + ButtonLook.Depth)).Named("Wallet").Spaced(Theme.Step);
    }

    private MenuView TitledView(string name, string title, MenuPose pose, MenuOperation exit, Component[] content)
    {
        var back = IconButton(Icons.Back, "Back").Secondary();
        var header = Row(back, TitlePlate(Title(title).Named("Title"))).Named("Header").Height(Theme.ControlHeight).At(Alignment.TopLeft);
        var view = View(name, pose, exit, [.. content, header]).Hidden();
        back.Clicked.Wire(view.GoBack);
        view.Object.Add(new KeyAction { key = Key.Escape }).action.Wire(view.GoBack);
        return view;
    }

    private MenuView View(string name, MenuPose pose, MenuOperation exit, Component[] content)
    {
        var root = Group($"View {name}", content).Fill();
        views.Holding(root);
        var fade = root.Object.Add(new CanvasGroup());
        return root.Object.Add(new MenuView { Operations = Operations, Camera = Stage.Camera, Fade = fade, ViewName = name, Pose = pose, Exit = exit });
    }

    private void HideViews()
    {
        foreach (var view in views.Children) view.Object.Active = false;
    }
}
