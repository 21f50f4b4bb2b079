namespace Orvane.Engine.Tests;

/// <summary>Gives a test a fresh world without a window, and fails it if an exception was logged and not taken.</summary>
public abstract class EngineTest : IDisposable
{
    protected const double FrameTime = 1 / 60.0;

    protected EngineTest(WorldSettings? settings = null)
    {
        World = new World(settings ?? new WorldSettings());
        World.Log.Written += Logged.Add;
    }

    protected World World { get; }

    protected List<LogEntry> Logged { get; } = [];

    public virtual void Dispose()
    {
        World.Dispose();
        Assert.Empty(TakeExceptions());
        GC.SuppressFinalize(this);
    }

    protected void Step(int frames = 1, double elapsed = FrameTime)
    {
        for (var i = 0; i < frames; i++) World.Step(elapsed);
    }

    protected void Run(double seconds, double elapsed = FrameTime) => Step((int)Math.Round(seconds / elapsed), elapsed);

    /// <summary>Builds a scene and runs its first frame.</summary>
    protected void Load(Action build)
    {
        var name = $"scene {World.Scenes.Names.Count()}";
        World.Scenes.Register(name, build);
        Scenes.Load(name);
        Step();
    }

    /// <summary>Bytes allocated by some frames, after as many to warm up.</summary>
    protected long BytesAllocatedIn(int frames)
    {
        Step(frames);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(frames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>Whether nothing reaches the object any longer, once the collector has run through.</summary>
    protected static bool IsCollected(WeakReference reference)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return !reference.IsAlive;
    }

    protected List<Exception> TakeExceptions()
    {
        var exceptions = Logged.Select(entry => entry.Exception).OfType<Exception>().ToList();
        Logged.RemoveAll(entry => entry.Exception is not null);
        return exceptions;
    }
}
