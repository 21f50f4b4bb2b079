namespace Orvane.Engine;

/// <summary>The clocks, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    /// <summary>Game time since the last frame, 0.05 at most.</summary>
    public static float Delta => Clock.Delta;

    public static float UnscaledDelta => Clock.UnscaledDelta;

    /// <summary>Game time since the last frame as it passed, before the cap of <see cref="Delta"/>: a stall shows in it whole.</summary>
    public static float UncappedDelta => Clock.UncappedDelta;

    /// <summary>Game time since start-up.</summary>
    public static float Game => (float)Clock.Game;

    /// <summary>Real time since start-up.</summary>
    public static float Real => (float)Clock.Real;

    /// <summary>Game time since the active scene was loaded; exactly 0 throughout its first frame.</summary>
    public static float SinceLevelLoad => (float)Clock.SinceLevelLoad;

    public static int Frame => Clock.Frame;

    public static DateTime UtcNow => World.Current.Settings.UtcNow();

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    /// <summary>Game time between physics steps; 0 stops physics.</summary>
    public static float FixedStep
    {
        get => Clock.FixedStep;
        set => Clock.FixedStep = value;
    }

    private static Clock Clock => World.Current.Clock;
}
