using Orvane.Desktop;

namespace Pilamo.Pilot;

/// <summary>One run of the game, on the pilot's fixed clock and calendar or on the real clock, from start-up on.</summary>
internal sealed class Flight : IDisposable
{
    private const float LongestLoad = 10;

    private static readonly DateTime FirstDay = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc);

    private readonly DateTime calendarStart;
    private readonly GameSession game;
    private readonly int fps;

    /// <summary>Only on the real clock.</summary>
    private readonly FramePacer? pacer;
    private double realSeconds;
    private Recorder? recorder;
    private TimeSpan calendarShift;

    public Flight(PilotOptions options, string dataFolder)
    {
        fps = options.Fps;
        Drawing = options.Draw;
        if (options.RealClock)
        {
            if (options.Window is null) throw new PilotException("the real clock needs --window WxH");
            if (options.Draw != Drawing.All) throw new PilotException("on the real clock every frame is drawn");
            pacer = new FramePacer();
        }

        calendarStart = options.Calendar ?? FirstDay;
        Random = new Random(options.Seed);
        Finger = new Finger(this);

        var world = new WorldSettings { Seed = options.Seed, LockStepWorkers = pacer is null, PrepareAhead = true, UtcNow = () => calendarStart + calendarShift + TimeSpan.FromSeconds(Clock) };
        var window = options.Window is { } size ? new WindowSettings($"{GameSession.Title} pilot", size) { Exact = true } : null;
        game = new GameSession(new SessionSettings(dataFolder, world, window) { BackendFile = options.Backend });
        World.Log.Written += Hear;
    }

    /// <summary>Raised after each frame, outside what `cost` measures.</summary>
    public event Action? Stepped;

    public World World => game.World;

    public DesktopWindow? Window => game.Window;

    public InputState Input => World.Input;

    public Finger Finger { get; }

    public CostMeter Cost { get; } = new();

    /// <summary>The pilot's own dice, so that its choices leave the game's untouched.</summary>
    public Random Random { get; }

    public int Frame { get; private set; }

    /// <summary>Seconds that the game has run.</summary>
    public double Clock => pacer is null ? (double)Frame / fps : realSeconds;

    /// <summary>Which frames the window draws; a script may change it, to climb fast and then measure.</summary>
    public Drawing Drawing { get; set; }

    public bool HasEnded => World.QuitRequested;

    /// <summary>The game threw, or the pilot saw it misbehave.</summary>
    public bool SawFault { get; private set; }

    /// <summary>
    /// The first frame gives the game its graphics device, and the game may be waiting for a picture of its own. Textures
    /// such as the runner's clothes are composed a few passes in each drawn frame, and a scene being built waits for them,
    /// so frames are drawn while passes are queued, as the game draws them for a player.
    /// </summary>
    private bool MustDraw => Drawing == Drawing.All || Frame == 1 || World.Graphics.PendingCaptures.Count > 0 || World.Graphics.PendingBlits.Count > 0;

    /// <summary>Moves the game's calendar, as a player who sets the system's clock would; the clock runs on as before.</summary>
    public void ShiftCalendar(TimeSpan by) => calendarShift += by;

    public int FramesIn(float seconds) => (int)Math.Round(seconds * fps);

    /// <summary>The <see cref="Clock"/> by which that many seconds from now have passed. On the fixed clock that is the
    /// nearest whole frame, so a span always has the same number of frames.</summary>
    public double Due(float seconds) => Clock + seconds - (pacer is null ? 0.5 / fps : 0);

    /// <summary>Runs start-up until its first real scene is in plain view.</summary>
    public void TakeOff()
    {
        Step();
        Cost.Reset();
        WaitForLoader();
        Cost.KeepStartUp();
        Cost.Reset();
    }

    public void WaitForLoader()
    {
        if (!WaitUntil(() => LevelLoader.Existing is { IsIdle: true }, LongestLoad)) throw new PilotException("the scene did not load");
    }

    /// <summary>Runs one frame, unless the game has quit.</summary>
    public void Step()
    {
        if (HasEnded) return;
        var elapsed = pacer?.NextFrame(World.Display.TargetFrameRate, Window!.RefreshRate) ?? 1.0 / fps;
        Frame++;
        realSeconds += elapsed;
        Cost.Start();
        World.Step(elapsed);
        Cost.EndSimulation();
        if (Window is not null && MustDraw && !World.KeepsLastPicture) Draw(Window);
        Window?.Stages.Begin();
        recorder?.Step();
        Stepped?.Invoke();
        Window?.Stages.End("pilot");
    }

    public void Wait(float seconds) => WaitUntil(() => false, seconds);

    public bool WaitUntil(Func<bool> condition, float seconds)
    {
        var due = Due(seconds);
        while (!condition())
        {
            if (Clock >= due || HasEnded) return false;
            Step();
        }

        return true;
    }

    /// <summary>Runs frames until the game has been dealt all queued input.</summary>
    public void Settle()
    {
        while (Input.HasPending && !HasEnded) Step();
    }

    public void Strike(Key key)
    {
        Input.PressKey(key);
        Input.ReleaseKey(key);
        Settle();
    }

    public void Type(string text)
    {
        Input.Type(text);
        Settle();
    }

    /// <summary>Saves all sound from here on, in place of any earlier recording.</summary>
    public void Record(string path)
    {
        var earlier = recorder;
        recorder = null;
        earlier?.Dispose();
        recorder = new Recorder(path, World.Audio, fps);
    }

    /// <summary>Fails the script, but lets it play on.</summary>
    public void Complain(string fault)
    {
        SawFault = true;
        Console.Error.WriteLine($"frame {Frame}: {fault}");
    }

    public void Quit() => World.Dispose();

    public void Dispose()
    {
        recorder?.Dispose();
        game.Dispose();
    }

    /// <summary>Presents a picture only when the next is due, so that the latest can always be captured.</summary>
    private void Draw(DesktopWindow window)
    {
        window.Present();
        window.DiscardEvents();
        Cost.Start();
        window.Draw(World, mayShowLate: true);
        window.WaitForPicture();
        Cost.EndDrawing(window.DrawCalls);
    }

    private void Hear(LogEntry entry)
    {
        SawFault |= entry.Level == LogLevel.Exception;

        // A strategy that finds no place for a piece says so as an error, and simply tries again.
        if (entry.Level >= LogLevel.Warning && !entry.Message.Contains("Can't add part")) Console.Error.WriteLine($"frame {Frame}: {entry}");
    }
}
