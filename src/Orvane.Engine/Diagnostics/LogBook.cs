/*
 * Prints and raises an entry at once when it is written on the main thread; entries from other
 * threads wait in a queue until DeliverFromWorkers drains it.
 */
using System.Collections.Concurrent;

namespace Orvane.Engine;

/// <summary>Hands a world's log entries to the console and to listeners, always on the main thread.</summary>
public sealed class LogBook(TextWriter? console)
{
    private readonly ConcurrentQueue<LogEntry> fromWorkers = new();
    private int mainThread = Environment.CurrentManagedThreadId;

    public event Action<LogEntry>? Written;

    public bool ConsoleEnabled { get; set; } = true;

    internal void Write(LogEntry entry)
    {
        if (Environment.CurrentManagedThreadId == mainThread)
            Deliver(entry);
        else
            fromWorkers.Enqueue(entry);
    }

    internal void DeliverFromWorkers()
    {
        // The calling thread becomes the main one, so its own writes skip the queue from here on.
        mainThread = Environment.CurrentManagedThreadId;
        while (fromWorkers.TryDequeue(out var entry))
            Deliver(entry);
    }

    private void Deliver(LogEntry entry)
    {
        if (ConsoleEnabled) console?.WriteLine(entry.ToString());
        Written?.Invoke(entry);
    }
}
