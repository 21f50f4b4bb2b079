namespace Orvane.Services;

/// <summary>How long to leave a backend alone after failures: twice as long after each, up to a limit.</summary>
public static class Backoff
{
    public static readonly TimeSpan First = TimeSpan.FromSeconds(1);

    /// <summary>The longest wait between two tries of what must go on until it succeeds.</summary>
    public static readonly TimeSpan Longest = TimeSpan.FromSeconds(64);

    /// <summary>The wait after so many failures in a row; the first failure waits <see cref="First"/>.</summary>
    public static TimeSpan After(int failures) =>
        failures <= 1 ? First : TimeSpan.FromTicks(Math.Min(Longest.Ticks, First.Ticks << Math.Min(failures - 1, 30)));

    /// <summary>The wait that the backend asked for, else the usual one after so many failures.</summary>
    public static TimeSpan After(BackendError failure, int failures) => failure.RetryAfter ?? After(failures);

    /// <summary>Runs the action on the main thread once the game's real-time clock has gone on so long.</summary>
    public static Routine Then(TimeSpan wait, Action again) => Routine.Start(Later(wait, again));

    private static IEnumerator<Wait> Later(TimeSpan wait, Action again)
    {
        yield return Wait.RealSeconds((float)wait.TotalSeconds);
        again();
    }
}
