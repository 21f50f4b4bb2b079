namespace Orvane.Desktop;

/// <summary>
/// Threads of our own that share out numbered bands of work with the thread that asks for it, and wait for more. Unlike the
/// runtime's parallel loops, a round allocates nothing, as no frame of the game may.
/// </summary>
internal sealed class BandWorkers : IDisposable
{
    /// <summary>The next band between rounds: far beyond any round's count, so that a helper waking late takes none.</summary>
    private const int Idle = int.MaxValue / 2;

    private readonly Thread[] threads;
    private readonly SemaphoreSlim wake = new(0);
    private readonly ManualResetEventSlim finished = new(false);
    private Action<int>? work;
    private int count;
    private int next = Idle;
    private int pending;
    private Exception? failure;
    private volatile bool isStopping;
    private bool isRunning;

    /// <param name="helpers">Threads beside the one that asks.</param>
    public BandWorkers(int helpers, string name)
    {
        threads = new Thread[helpers];
        for (var i = 0; i < helpers; i++)
        {
            threads[i] = new Thread(Serve) { IsBackground = true, Name = name };
            threads[i].Start();
        }
    }

    /// <summary>Runs <paramref name="bands"/> bands, numbered from 0, and returns once all are done.</summary>
    public void Run(int bands, Action<int> band)
    {
        Start(bands, band);
        Finish();
    }

    /// <summary>
    /// Starts a round of <paramref name="bands"/> bands on the helpers alone, so that the thread that asks may go on with
    /// other work; it takes its share of what is left at <see cref="Finish"/>. A round still running is finished first.
    /// </summary>
    public void Start(int bands, Action<int> band)
    {
        Finish();
        if (bands <= 0) return;
        (work, count, pending, failure) = (band, bands, bands, null);
        finished.Reset();

        // Handing out bands starts once the round is set, and any helper awake then takes part in it.
        Volatile.Write(ref next, -1);
        wake.Release(threads.Length);
        isRunning = true;
    }

    /// <summary>Takes part in the round started last, if it is still running, and returns once all its bands are done.</summary>
    public void Finish()
    {
        if (!isRunning) return;
        isRunning = false;
        Take();
        finished.Wait();
        Volatile.Write(ref next, Idle);
        work = null;
        if (failure is { } exception) throw new AggregateException(exception);
    }

    public void Dispose()
    {
        // A round left running, as when a frame failed halfway, is seen to its end first: its bands read the caller's memory.
        Finish();
        isStopping = true;
        wake.Release(threads.Length);
        foreach (var thread in threads) thread.Join();
        wake.Dispose();
        finished.Dispose();
    }

    private void Serve()
    {
        while (true)
        {
            wake.Wait();
            if (isStopping) return;
            Take();
        }
    }

    private void Take()
    {
        for (var band = Interlocked.Increment(ref next); band < Volatile.Read(ref count); band = Interlocked.Increment(ref next))
        {
            try
            {
                work!(band);
            }
            catch (Exception exception)
            {
                failure = exception;
            }

            if (Interlocked.Decrement(ref pending) == 0) finished.Set();
        }
    }
}
