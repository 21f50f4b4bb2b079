using EngineLog = Orvane.Engine.Log;

namespace Pilamo.OrvaneLogger;

public sealed partial class OLogger : Asset
{
    public const string ResourceName = "loggerSettings";

    public List<Setting> perScriptMessageEnable = [];
    public bool defaultLogValueForNew;
    public bool defaultWarningValueForNew = true;
    public bool defaultErrorValueForNew = true;
    public bool globalAllow = true;

    private static OLogger? loaded;

    public enum LogType
    {
        Log,
        Warning,
        Error,
    }

    public static OLogger Instance => loaded ??= Load();

    public static bool IsDebugBuild =>
#if DEBUG
        true;
#else
        false;
#endif

    public HashSet<Type> allowedLog { get; private set; } = [];

    public HashSet<Type> allowedWargning { get; private set; } = [];

    public HashSet<Type> allowedError { get; private set; } = [];

    public HashSet<Type> all { get; private set; } = [];

    public bool debugModeLog() => globalAllow && defaultLogValueForNew;

    public bool debugModeWarning() => globalAllow && defaultWarningValueForNew;

    public bool debugModeError() => true;

    public bool debugModeLog<T>() => IsDebugBuild && globalAllow;

    public bool debugModeWarning<T>() => debugModeLog<T>() && allowedWargning.Contains(typeof(T));

    public bool debugModeError<T>() => true;

    public bool typeToValueDefault(LogType level) => NewRow(null).typeToValue(level);

    public void addNew(Type type)
    {
        perScriptMessageEnable.Add(NewRow(new SerializableSystemType(type)));
        buildHashTables();
    }

    public void buildHashTables()
    {
        allowedLog = TypesWhere(row => row.log);
        allowedWargning = TypesWhere(row => row.warning);
        allowedError = TypesWhere(row => row.error);
        all = TypesWhere(_ => true);
    }

    private static OLogger Load()
    {
        var settings = Resources.Load<OLogger>(ResourceName);
        if (settings is null) EngineLog.Error("Missing Logger settings");
        settings ??= new OLogger();
        settings.buildHashTables();
        return settings;
    }

    private Setting NewRow(SerializableSystemType? type) =>
        new() { type = type, log = defaultLogValueForNew, warning = defaultWarningValueForNew, error = defaultErrorValueForNew };

    private HashSet<Type> TypesWhere(Func<Setting, bool> test) =>
        [.. perScriptMessageEnable.Where(test).Select(row => row.type?.SystemType).OfType<Type>()];

    /// <summary>The switches of one class.</summary>
    public sealed class Setting
    {
        public SerializableSystemType? type;
        public bool log;
        public bool warning;
        public bool error;

        public bool typeToValue(LogType level) => level switch
        {
            LogType.Log => log,
            LogType.Warning => warning,
            _ => error,
        };

        public override bool Equals(object? obj) => obj is Setting other && type == other.type;

        public override int GetHashCode() => type?.GetHashCode() ?? 0;

        public override string ToString() => type?.Name ?? "error";
    }
}
