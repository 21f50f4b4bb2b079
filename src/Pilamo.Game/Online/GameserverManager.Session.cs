namespace Pilamo;

public static partial class GameserverManager
{
    /// <summary>The login with the device's id that is under way or waits for its next try; null when there is none.</summary>
    private static DeviceLogin? deviceLogin;

    /// <summary>A login with the device's id is under way, or waits to be tried again after a failure that may pass.</summary>
    public static bool IsRenewingSession => deviceLogin is not null;

    /// <summary>
    /// Runs <paramref name="then"/> once the backend client is logged in: at once when it is, else after the device login that
    /// is under way. False, and nothing kept, when there is none. Should that login give up, <paramref name="otherwise"/> runs.
    /// </summary>
    internal static bool AfterSession(Action then, Action otherwise)
    {
        if (API.IsLoggedIn)
        {
            then();
            return true;
        }

        if (deviceLogin is not { } pending) return false;
        pending.Waiting.Add((then, otherwise));
        return true;
    }

    /// <summary>Logs in with the device's id again, as the session that the backend ended was the device's or was linked to it.</summary>
    private static void RenewSession()
    {
        OLogger.Log("#gameserver# The session has ended; logging in again with the device.");
        TryDeviceIdLogin(null, null);
    }

    private static void LogInWithDevice(DeviceLogin login)
    {
        login.InFlight = true;

        // A player who has had a session is looked for, not made anew, so that the game never moves to an empty account unseen.
        var create = setup.autoCreateAccount && OnlineServices.Backend.PlayerId == "";
        DeviceAccount.LogIn(create, LoggedIn, Failed);

        void LoggedIn(LoginResult result)
        {
            deviceLogin = null;
            LoadProfileUntilLoaded(() => PerformSignedIn(Platform.NoPlatform));
            foreach (var (success, _) in login.Callers) success?.Invoke();
            foreach (var (then, _) in login.Waiting) then();
        }

        void Failed(BackendError failure)
        {
            login.InFlight = false;
            var callers = login.Callers.ToList();
            login.Callers.Clear();
            foreach (var (_, fail) in callers) fail?.Invoke();

            if (API.IsLoggedIn || !failure.IsPassing)
            {
                // Logged in another way meanwhile, or refused for good: whoever waits goes on as the login left things.
                deviceLogin = null;
                foreach (var (then, otherwise) in login.Waiting) (API.IsLoggedIn ? then : otherwise)();
                return;
            }

            login.Failures++;
            login.DueAt = Time.Real + (float)Backoff.After(failure, login.Failures).TotalSeconds;
            OLogger.LogFormat("#gameserver# Device login failed ({0}); trying again in {1:0.#} s.", failure.CodeName, login.DueAt - Time.Real);
            Routine.Start(TryAgain(login));
        }
    }

    private static IEnumerator<Wait> TryAgain(DeviceLogin login)
    {
        yield return Wait.Until(() => Time.Real >= login.DueAt);
        if (deviceLogin != login) yield break;
        if (!API.IsLoggedIn)
        {
            LogInWithDevice(login);
            yield break;
        }

        deviceLogin = null;
        foreach (var (success, _) in login.Callers) success?.Invoke();
        foreach (var (then, _) in login.Waiting) then();
    }

    /// <summary>
    /// Loads the profile after a login and tries again, waiting longer each time, until it has it; then <paramref name="loaded"/>
    /// runs, which announces the sign-in. It stops when the client has logged out or in as another player meanwhile.
    /// </summary>
    internal static void LoadProfileUntilLoaded(Action loaded, int failures = 0)
    {
        var player = OnlineServices.Backend.PlayerId;
        API.LoadLocalUser(loaded, () =>
        {
            var wait = Backoff.After(failures + 1);
            OLogger.LogFormat("#gameserver# The profile could not be loaded; trying again in {0:0.#} s.", wait.TotalSeconds);
            Backoff.Then(wait, () =>
            {
                if (API.IsLoggedIn && OnlineServices.Backend.PlayerId == player) LoadProfileUntilLoaded(loaded, failures + 1);
            });
        });
    }

    /// <summary>One login with the device's id, with its tries and whoever waits for it.</summary>
    private sealed class DeviceLogin
    {
        public List<(Action? Success, Action? Fail)> Callers { get; } = [];

        public List<(Action Then, Action Otherwise)> Waiting { get; } = [];

        public int Failures { get; set; }

        /// <summary>The real time of the next try.</summary>
        public float DueAt { get; set; }

        public bool InFlight { get; set; }
    }
}
