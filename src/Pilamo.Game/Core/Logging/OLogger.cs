/*
 * Each method asks the settings object whether its level may write, then hands the text to the
 * engine's log. Untyped logs and warnings follow the global switch and their level's default, in
 * release builds too. Typed ones need a debug build and the global switch. Errors pass in both
 * forms.
 */
using EngineLog = Orvane.Engine.Log;

namespace Pilamo.OrvaneLogger;

/// <summary>The game's front end to the log. A typed call is tagged with its class and, short of an error, is for debug builds only.</summary>
public sealed partial class OLogger
{
    public static void Log(string message)
    {
        if (Instance.debugModeLog()) EngineLog.Info(message);
    }

    public static void LogFormat(string format, params ReadOnlySpan<object?> args)
    {
        // Formatting waits for the check, so a muted call builds no string, and a format that
        // doesn't fit its arguments throws only while the level is on.
        if (Instance.debugModeLog()) EngineLog.Info(string.Format(format, args));
    }

    public static void LogWarning(string message)
    {
        if (Instance.debugModeWarning()) EngineLog.Warning(message);
    }

    public static void LogWarningFormat(string format, params ReadOnlySpan<object?> args)
    {
        if (Instance.debugModeWarning()) EngineLog.Warning(string.Format(format, args));
    }

    public static void LogError(string message)
    {
        if (Instance.debugModeError()) EngineLog.Error(message);
    }

    /// <summary>
    /// Formatting before the check wastes nothing, since debugModeError is true in every case.
    /// </summary>
    public static void LogErrorFormat(string format, params ReadOnlySpan<object?> args) => LogError(string.Format(format, args));

    public static void Log<T>(string message)
    {
        if (Instance.debugModeLog<T>()) EngineLog.Info(Tagged<T>(message));
    }

    public static void LogFormat<T>(string format, params ReadOnlySpan<object?> args)
    {
        if (Instance.debugModeLog<T>()) EngineLog.Info(Tagged<T>(string.Format(format, args)));
    }

    public static void LogWarning<T>(string message)
    {
        // T also needs a settings row with its warning switch on; a class without a row stays
        // silent.
        if (Instance.debugModeWarning<T>()) EngineLog.Warning(Tagged<T>(message));
    }

    public static void LogWarningFormat<T>(string format, params ReadOnlySpan<object?> args)
    {
        if (Instance.debugModeWarning<T>()) EngineLog.Warning(Tagged<T>(string.Format(format, args)));
    }

    public static void LogError<T>(string message)
    {
        if (Instance.debugModeError<T>()) EngineLog.Error(Tagged<T>(message));
    }

    public static void LogErrorFormat<T>(string format, params ReadOnlySpan<object?> args) => LogError<T>(string.Format(format, args));

    /// <summary>
    /// For example, a message "ready" from JSONBaseManager becomes "#JSONBaseManager#ready". The
    /// name comes without its namespace.
    /// </summary>
    private static string Tagged<T>(string message) => $"#{typeof(T).Name}#{message}";
}
