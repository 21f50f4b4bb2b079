using System.Globalization;
using System.Text.Json;
using Pilamo.Confirmator;

namespace Pilamo.Tester;

/// <summary>
/// Logs this installation in to the report service, keeps the login alive, and files what testers report, with every
/// warning and error that the game has logged since the last report. Nothing is sent before the service has accepted the login.
/// </summary>
public sealed partial class Debugger : Singleton<Debugger>
{
    private const float QuitDelay = 1;
    private const float SessionCheckInterval = 10;
    private const float ErrorShownSeconds = 2;

    /// <summary>How long a failed login waits for a scene with the dialog before the game ends unexplained.</summary>
    private const float DialogPatience = 30;

    private const string LoginFailedHeader = "Tester login failed";
    private const string UnreachableText = "The tester service cannot be reached: {0}<br>The game closes, as it does for every tester who is not logged in.";
    private const string RefusedText = "The tester service refused the login: {0}<br>The game closes, as it does for every tester who is not logged in.";
    private const string UnreadableText = "The tester service's answer cannot be read.<br>The game closes, as it does for every tester who is not logged in.";

    private static readonly JsonSerializerOptions Records = new() { IncludeFields = true };

    public DebuggerSettings settings = null!;
    public LoginInfo? loginInfo;

    /// <summary>Shows the latest captured entry for a moment.</summary>
    public Label? lastError;
    public bool inited;
    public Logs logs = [];

    private Routine? pendingReset;
    private bool capturing;

    /// <summary>The service has accepted this installation's login.</summary>
    public bool IsAccepted => loginInfo is { IsAccepted: true };

    /// <summary>The name that testers file and vote under: the local player's, as the game shows it.</summary>
    public static string LocalName => Model.User.ValidateUsername(GameserverManager.LocalUser.name, GameserverManager.LocalUser.id);

    /// <summary>Names this installation to the service. It is not the player's account key, which must never leave for it.</summary>
    private static string TesterDeviceId => OnlineServices.Credentials.InstallationId;

    public void init()
    {
        if (inited) return;
        inited = true;
        settings = DebuggerSettings.Instance;
        Transform.SetParent(null);
        Object.KeepAcrossScenes();
        Log.Written += OnLogWritten;
        if (!HasUsableAddress()) return;
        StartRoutine(Login());
    }

    public void HandleLog(string logString, string stackTrace, LogLevel type)
    {
        // What the scrubbing itself logs is not captured, so that it cannot call itself.
        if (type == LogLevel.Info || capturing) return;
        LogMessage entry;
        capturing = true;
        try
        {
            entry = new LogMessage { message = LogScrubber.Scrub(logString), trace = LogScrubber.Scrub(stackTrace), type = type.ToString() };
        }
        finally
        {
            capturing = false;
        }

        logs.Add(entry);
        if (!lastError.IsAlive() || !Object.IsActive) return;
        pendingReset?.Stop();
        lastError.SetLiteralText(entry.message);
        pendingReset = StartRoutine(ResetLater());
    }

    public void ResetLog() => lastError.OrNull()?.SetLiteralText("");

    /// <summary>Ends the game.</summary>
    public void quit() => App.Quit();

    /// <summary>Writes the captured entries, as they would be sent, to the log.</summary>
    public void SerialiseTest() => Log.Info(CapturedLog());

    protected override void OnStart()
    {
        base.OnStart();
        init();
    }

    protected override void OnDestroy()
    {
        if (inited) Log.Written -= OnLogWritten;
        base.OnDestroy();
    }

    private void OnLogWritten(LogEntry entry) => HandleLog(entry.Message, entry.Exception?.StackTrace ?? "", entry.Level);

    private IEnumerator<Wait> ResetLater()
    {
        yield return Wait.RealSeconds(ErrorShownSeconds);
        ResetLog();
    }

    /// <summary>The device id goes in the address, so it travels only encrypted, unless the service is on this machine.</summary>
    private bool HasUsableAddress()
    {
        if (!settings.IsSet)
        {
            Log.Warning("#Debugger# No address is set for the tester service.");
            return false;
        }

        if (Uri.TryCreate(settings.serverAddress, UriKind.Absolute, out var address) && (address.Scheme == "https" || (address.Scheme == "http" && address.IsLoopback)))
            return true;

        Log.Warning("#Debugger# The tester service must be reached over https.");
        return false;
    }

    private IEnumerator<Wait> Login()
    {
        string Address(string deviceId) => Url("/debug/login/", ("version", Device.AppVersion), ("deviceId", deviceId), ("name", Device.Name), ("type", Device.Model));

        OLogger.LogFormat<Debugger>("url: {0}", Address(LogScrubber.Hidden));
        WebAnswer? answer = null;
        Web.Get(Address(TesterDeviceId), given => answer = given, plainHttp: true);
        while (answer is null) yield return Wait.Frame;

        if (answer.Error is { Length: > 0 } error)
        {
            OLogger.LogWarningFormat<Debugger>("Error: {0}", error);
            StartRoutine(QuitLater($"{UnreachableText}|{error.AsArgument()}"));
            yield break;
        }

        OLogger.LogFormat<Debugger>("result: {0}", answer.Text);
        var info = Parse<LoginInfo>(answer.Text);
        if (info is not { IsAccepted: true })
        {
            var reason = info is null ? null : info.error is "" ? "The login was refused." : info.error;
            if (reason is not null) OLogger.LogWarningFormat<Debugger>("Error: {0}", reason);
            StartRoutine(QuitLater(reason is null ? UnreadableText : $"{RefusedText}|{reason.AsArgument()}"));
            yield break;
        }

        loginInfo = info;
        StartRoutine(KeepSessionAlive());
    }

    /// <summary>Ends the game once the tester has read why, in the dialog of the scene.</summary>
    /// <param name="reason">A translation text.</param>
    private IEnumerator<Wait> QuitLater(string reason)
    {
        var (read, waited) = (false, 0f);
        ConfirmationManager? shownOn = null;

        // A scene being loaded has no dialog yet, and one loaded meanwhile takes the dialog with its own.
        while (!read && waited < DialogPatience)
        {
            if (!shownOn.IsAlive() && ConfirmationManager.instance.OrNull() is { } dialog)
            {
                dialog.Info(LoginFailedHeader, reason, "Close", () => read = true);
                shownOn = dialog;
            }

            if (!shownOn.IsAlive()) waited += Time.UnscaledDelta;
            yield return Wait.Frame;
        }

        yield return Wait.RealSeconds(QuitDelay);
        quit();
    }

    private IEnumerator<Wait> KeepSessionAlive()
    {
        while (true)
        {
            yield return Wait.RealSeconds(SessionCheckInterval);
            sendSessionCheck();
        }
    }

    private void sendSessionCheck()
    {
        var address = Url("/debug/session/", ("testerId", Decimal(loginInfo!.tester!.id)), ("deviceId", TesterDeviceId));
        Web.Get(address, answer =>
        {
            if (answer.Error is { Length: > 0 } error) OLogger.LogFormat<Debugger>("ERROR: {0}", error);
        }, plainHttp: true);
    }

    /// <summary>An address of the service, with its query values encoded.</summary>
    private string Url(string path, params (string Name, string Value)[] query) =>
        settings.serverAddress + path + (query.Length == 0 ? "" : "?" + string.Join('&', query.Select(pair => $"{pair.Name}={Uri.EscapeDataString(pair.Value)}")));

    private static string Decimal(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Null, with an error in the log, for a text that is not that record.</summary>
    private static T? Parse<T>(string text)
        where T : class, IReply
    {
        try
        {
            var record = JsonSerializer.Deserialize<T>(text, Records) ?? throw new JsonException("Expected an object.");
            record.Normalise();
            return record;
        }
        catch (JsonException error)
        {
            Log.Error($"#Debugger# The service's answer is no {typeof(T).Name}: {error.Message}");
            return null;
        }
    }

    /// <summary>The "data" of a report: the JSON array of the captured entries, or the empty text when there are none.</summary>
    private string CapturedLog() => logs.Count == 0 ? "" : JsonSerializer.Serialize(logs, Records);

    /// <summary>One captured warning or error.</summary>
    public sealed class LogMessage
    {
        public string message = "";
        public string trace = "";

        /// <summary>The log level's name: "Warning", "Error" or "Exception".</summary>
        public string type = "";
    }

    /// <summary>The captured entries in the order they came.</summary>
    public sealed class Logs : List<LogMessage>;
}
