namespace Orvane.Services;

/// <summary>Does slow work on a worker, one piece at a time and in order, and answers on the main thread in a later frame.</summary>
public sealed class ServiceQueue
{
    private readonly Queue<Func<Action>> jobs = [];

    public bool IsIdle => jobs.Count == 0;

    /// <summary>Exactly one of the two callbacks runs, unless the game ends first.</summary>
    public void Run<T>(Func<T> work, Action<T> done, Action<BackendError> failed) => Add(() =>
    {
        try
        {
            var result = work();
            return () => done(result);
        }
        catch (BackendException refusal)
        {
            return () => failed(refusal.Error);
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
            return () => failed(new BackendError(BackendErrorCode.Unknown, "The request could not be made."));
        }
    });

    /// <summary>Gives an answer that takes no work its turn among the others.</summary>
    public void Answer(Action answer) => Add(() => answer);

    private void Add(Func<Action> job)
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
            var answer = job();
            yield return Wait.MainThread;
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
}
