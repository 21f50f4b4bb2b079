namespace Pilamo;

/// <summary>Knows whether the device is online, and does the game's plain downloads.</summary>
public sealed partial class Connection : Singleton<Connection, DontDestroyOnLoad>
{
    private Routine? connectionTask;

    /// <summary>Raised at every change from offline to online. The game starts offline.</summary>
    public event Action? onBecameOnline;

    public static bool IsOnline => Existing is { status: Status.Connected };

    public Status status { get; private set; }

    public string connectionError { get; private set; } = "";

    /// <summary>Calls back once, on the main thread; with the empty text if the request failed.</summary>
    public static void LoadData(string url, Action<string> result) => Web.Get(url, answer => result(answer.Text));

    public void StartConnectionCheck()
    {
        if (connectionTask is { IsDone: false }) return;
        connectionTask = StartRoutine(KeepChecking(GameserverSettings.Instance.connectionCheck));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        StartConnectionCheck();
    }

    private IEnumerator<Wait> KeepChecking(ConnectionCheck check)
    {
        while (true)
        {
            var judged = false;
            Web.Get(check.defaultTestUrl, answer =>
            {
                judged = true;
                Judge(answer, check.responseShoudContain);
            });
            while (!judged) yield return Wait.Frame;
            yield return Wait.RealSeconds(check.timeBetweenConnectionCheck);
        }
    }

    private void Judge(WebAnswer answer, string expected)
    {
        var before = status;
        connectionError = answer.Error ?? "";
        status = connectionError == "" && answer.Text.Contains(expected, StringComparison.Ordinal) ? Status.Connected : Status.Disconnected;
        if (status == before || status == Status.Disconnected) return;

        if (onBecameOnline is null) OLogger.Log("#connection# no event reciever for onBecameOnline event.");
        onBecameOnline?.Invoke();
    }
}
