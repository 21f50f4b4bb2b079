namespace Pilamo;

/// <summary>Navigates the menu by named operations, so that a caller need not know how a view is built.</summary>
public sealed partial class MenuOperations : Singleton<MenuOperations>
{
    public const string HomeView = "home";

    /// <summary>Seconds. Nothing in the menu needs a finer one.</summary>
    private const float PhysicsStep = 0.066f;

    public string viewName = HomeView;

    /// <summary>Leaves the current view.</summary>
    public MenuOperation backOperation = MenuOperation.HomeShow;
    public SceneEvent onGameStart = new();

    /// <summary>The operation last asked for.</summary>
    public MenuOperation state;
    public Operation[] operations = [];
    public SceneObject? levelSelect;
    public SceneObject? about;
    public SceneObject? home;
    public MenuCameraPositioner? cameraPositioner;
    public Image? fillProgress;

    public void InvokeOperation(MenuOperation operation)
    {
        state = operation;
        if (Array.Find(operations, entry => entry.name == operation) is { } found)
            found.actions.Invoke();
        else
            Log.Error($"Operation with name {operation} not found");
    }

    public void InvokeOperation(string operation) => InvokeOperation(Parse(operation));

    public void setToState() => InvokeOperation(state);

    public void SetViewName(string name) => viewName = name;

    public void SetBackOperation(string operation) => backOperation = Parse(operation);

    public void playScene(string name)
    {
        LevelLoader.Instance.fillProgress = fillProgress;
        LevelLoader.Instance.loadLevel(name);
    }

    /// <summary>Loads the scene "game" at once, without the loader's fade.</summary>
    public void play()
    {
        Scenes.Load("game");
        Log.Info("Loading complete");
    }

    public void disableAll()
    {
        about.OrNull()?.Active = false;
        levelSelect.OrNull()?.Active = false;
    }

    protected override void OnStart()
    {
        base.OnStart();

        // A run may have ended slowed or stopped.
        Time.Scale = 1;
        Time.FixedStep = PhysicsStep;
        cameraPositioner = Scenes.Find<MenuCameraPositioner>();
        onGameStart.Invoke();
    }

    // Parsing alone would also take numbers and lists of names.
    private static MenuOperation Parse(string name) => Enum.IsDefined(typeof(MenuOperation), name)
        ? Enum.Parse<MenuOperation>(name)
        : throw new ArgumentException($"\"{name}\" is not a menu operation.", nameof(name));

    /// <summary>What the scene does for one operation.</summary>
    public sealed class Operation
    {
        public MenuOperation name;
        public SceneEvent actions = new();

        public override string ToString() => name.ToString();
    }
}
