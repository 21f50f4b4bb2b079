namespace Orvane.Services;

/// <summary>Does slow work on a worker, one piece at a time and in order, and answers on the main thread in a later frame.</summary>
public sealed class ServiceQueue
{
    private readonly Queue<Func<Outcome>> jobs = [];

    /// <summary>Says how long to wait before trying a failed piece of work again, given its failure and how many it has had; null gives up.</summary>
    public delegate TimeSpan? Retry(BackendError failure, int failures);

    public bool IsIdle => jobs.Count == 0;

    /// <summary>
    /// Exactly one of the two callbacks runs, unless the game ends first. Work that fails and that <paramref name="again"/>
    /// gives a wait for is done again after that wait, on the game's real-time clock, before anything that came after it.
    /// </summary>
    public void Run<T>(Func<T> work, Action<T> done, Action<BackendError> failed, Retry? again = null)
    {
        var failures = 0;
        Add(() =>
        {
            try
            {
                var result = work();
                return new(() => done(result));
            }
            catch (BackendException refusal)
            {
                return again?.Invoke(refusal.Error, ++failures) is { } wait ? new(null, wait) : new(() => failed(refusal.Error));
            }
            catch (Exception fault)
            {
                Log.Exception(fault);
                return new(() => failed(new BackendError(BackendErrorCode.Unknown, "The request could not be made.")));
            }
        });
    }

    /// <summary>Gives an answer that takes no work its turn among the others.</summary>
    public void Answer(Action answer) => Add(() => new(answer));

    private void Add(Func<Outcome> job)
    {
        jobs.Enqueue(job);
        if (jobs.Count == 1) Routine.Start(Work());
    }

    // A job stays in the queue until it has answered, so that what its answer adds finds this routine running.
    private IEnumerator<Wait> Work()
    {
        while (jobs.TryPeek(out var job))
        {
            yield return Wait.Worker;
            var outcome = job();
            yield return Wait.MainThread;
            if (outcome.Answer is not { } answer)
            {
                yield return Wait.RealSeconds((float)outcome.Pause.TotalSeconds);
                continue;
            }

            Deliver(answer);
            jobs.Dequeue();
        }
    }

    private static void Deliver(Action answer)
    {
        try
        {
            answer();
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
        }
    }

    /// <summary>What a job came to: an answer to give, or none yet and a pause before it is tried again.</summary>
    private readonly record struct Outcome(Action? Answer, TimeSpan Pause = default);
}
