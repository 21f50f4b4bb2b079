namespace Orvane.Engine;

/// <summary>One running game: its scenes, clocks and subsystems, advanced by the host a frame at a time.</summary>
public sealed class World : IDisposable
{
    private static readonly TimeSpan PatienceWithWorkers = TimeSpan.FromSeconds(3);
    private static World? current;

    /// <summary>Makes a world and points the engine's static facades at it.</summary>
    public World(WorldSettings settings)
    {
        current = this;
        Settings = settings;
        Log = new LogBook(settings.Console);
        if (settings.DataFolder is { } folder) Log.Written += new ErrorFile(folder).Record;
        Random = new Random(settings.Seed);
        Preferences = new PreferenceStore(settings.DataFolder);
        Scheduler = new Scheduler(Clock, settings.LockStepWorkers);
        Scenes = new SceneDirector(Lifecycle, Clock);
    }

    /// <summary>Raised once, after every component has had its quit, disable and destroy callbacks.</summary>
    public event Action? Closed;

    public static World Current => current ?? throw new InvalidOperationException("No world has been made yet.");

    public WorldSettings Settings { get; }

    public LogBook Log { get; }

    public SceneDirector Scenes { get; }

    public ResourceLibrary Resources { get; } = new();

    public Display Display { get; } = new();

    public InputState Input { get; } = new();

    public CanvasSystem Canvas { get; } = new();

    public PhysicsWorld Physics { get; } = new();

    public AnimationSystem Animation { get; } = new();

    public GraphicsWorld Graphics { get; } = new();

    public AudioSystem Audio { get; } = new();

    /// <summary>The game has asked to end; the host answers by disposing the world.</summary>
    public bool QuitRequested { get; internal set; }

    public bool HasFocus { get; private set; } = true;

    public bool IsPaused { get; private set; }

    /// <summary>
    /// Whether this frame is better left undrawn, the window keeping its last picture: a scene built over several frames
    /// woke in it. Waking takes long, and the first picture of a scene, which prepares all that it draws, as long again.
    /// </summary>
    public bool KeepsLastPicture => Scenes.WokeFromSteps;

    public bool IsClosed { get; private set; }

    internal Clock Clock { get; } = new();

    internal Lifecycle Lifecycle { get; } = new();

    internal Scheduler Scheduler { get; }

    internal Random Random { get; }

    internal PreferenceStore Preferences { get; }

    /// <summary>Runs one frame, <paramref name="elapsed"/> real seconds after the last.</summary>
    public void Step(double elapsed)
    {
        Clock.Advance(elapsed);
        Log.DeliverFromWorkers();
        Canvas.FitToScreen();
        Scenes.ApplyLoads();
        Lifecycle.RunStarts();

        Input.BeginFrame();
        Canvas.SendPointerEvents();
        StepPhysics();
        Lifecycle.RunUpdates();
        Scheduler.RunFrame();
        Animation.Update();
        Lifecycle.RunLateUpdates();

        Scheduler.RunEndOfFrame();
        Lifecycle.DestroyDoomed();
        Graphics.Update();
        Canvas.Update();
        Audio.Update();
    }

    public void SetFocus(bool focused)
    {
        if (HasFocus == focused) return;
        HasFocus = focused;
        Lifecycle.Broadcast(focused ? Callback.FocusGained : Callback.FocusLost);
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused) return;
        IsPaused = paused;
        Lifecycle.Broadcast(paused ? Callback.Paused : Callback.Resumed);
    }

    /// <summary>Ends the game: every quit callback, then every disable, then every destroy.</summary>
    public void Dispose()
    {
        if (IsClosed) return;
        IsClosed = true;
        Lifecycle.Broadcast(Callback.Quit);
        Scenes.UnloadEverything();
        Scheduler.AwaitWorkers(PatienceWithWorkers);
        Physics.Close();
        Closed?.Invoke();
        Preferences.Save();
        Log.DeliverFromWorkers();
    }

    private void StepPhysics()
    {
        for (var steps = Clock.TakeFixedSteps(out var step); steps > 0; steps--)
            Physics.Step(step);
        Physics.Show(Clock.Delta > 0 ? Clock.FixedFraction : 0);
    }
}
