namespace Orvane.Engine;

/// <summary>The engine's log. Any thread may write to it.</summary>
public static class Log
{
    /// <summary>Raised on the main thread for every entry, also while the console is switched off.</summary>
    public static event Action<LogEntry> Written
    {
        add => World.Current.Log.Written += value;
        remove => World.Current.Log.Written -= value;
    }

    public static bool ConsoleEnabled
    {
        get => World.Current.Log.ConsoleEnabled;
        set => World.Current.Log.ConsoleEnabled = value;
    }

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    public static void Exception(Exception exception) =>
        Write(new LogEntry(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception));

    private static void Write(LogEntry entry) => World.Current.Log.Write(entry);
}
