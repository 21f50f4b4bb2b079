namespace Orvane.Engine;

/// <summary>What the host decides for a world. The defaults give a silent, repeatable one.</summary>
public sealed record WorldSettings
{
    public int Seed { get; init; } = 1;

    /// <summary>The calendar, in UTC.</summary>
    public Func<DateTime> UtcNow { get; init; } = () => DateTime.UtcNow;

    /// <summary>Waits for worker routines at the next frame, so that they finish at the same frame in every run.</summary>
    public bool LockStepWorkers { get; init; } = true;

    /// <summary>
    /// Lets the game make on a spare thread, ahead of need, what its scenes will take long to make. Left off, the world
    /// makes things only as they are needed, on the thread that needs them, so that it takes the same course every time.
    /// </summary>
    public bool PrepareAhead { get; init; }

    /// <summary>Left unset by a host that shares its process with other worlds.</summary>
    public Action? CollectGarbage { get; init; }

    /// <summary>Where log lines are printed, if anywhere.</summary>
    public TextWriter? Console { get; init; }

    /// <summary>Where the player's data is kept; without one it lasts only as long as the world.</summary>
    public string? DataFolder { get; init; }

    public DeviceProfile Device { get; init; } = new();
}
