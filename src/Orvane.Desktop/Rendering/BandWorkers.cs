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
        if (bands <= 0) return;
        (work, count, pending, failure) = (band, bands, bands, null);
        finished.Reset();

        // Handing out bands starts once the round is set, and any helper awake then takes part in it.
        Volatile.Write(ref next, -1);
        wake.Release(threads.Length);
        Take();
        finished.Wait();
        Volatile.Write(ref next, Idle);
        work = null;
        if (failure is { } exception) throw new AggregateException(exception);
    }

    public void Dispose()
    {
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
