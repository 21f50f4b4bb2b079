/*
 * Asks each platform that can be authorised whether it accepts the player, and signs in on the
 * first that says yes. If there is none to ask, all refuse or that sign-in fails, the window shows
 * its content, and the GameserverConnector on the same object reports how the player's own choice
 * ended. One Attempt carries the callbacks and counters of a ShowLogin call through answers that
 * may come at once or much later.
 */
using Pilamo.Confirmator;

namespace Pilamo;

/// <summary>Signs in silently where a platform allows it, and otherwise lets the player pick an account.</summary>
public sealed class LoginWindowManager : ConfirmationManager
{
    public SceneObject? spinner;
    public SceneObject? content;

    public static LoginWindowManager? loginInstance { get => field.OrNull(); private set; }

    protected override bool IsSceneDialog => false;

    public void ShowLogin(Action? afterSignIn, Action? onCancelOrError)
    {
        Note("start login");
        // ToList runs the filter once; a lazy query would test the platforms again for the count
        // and for the loop.
        var candidates = GameserverManager.platform.Values.Where(IsWorthAsking).ToList();

        // Counted before any is asked, because a platform may answer at once.
        var attempt = new Attempt(afterSignIn, onCancelOrError, candidates.Count);
        if (candidates.Count == 0) ShowContent(attempt);
        else ShowWaiting(true);

        foreach (var manager in candidates)
            manager.CheckIfUserIsAuthorised(() => OnAuthorised(attempt, manager.Platform), () => OnUnauthorised(attempt, manager.Platform));
    }

    public void HideLogin() => hideConfirm();

    protected override void OnEnable() => loginInstance = this;

    private static void Note(string line) => OLogger.Log<GameserverConnector>($"#login window# {line}");

    private static bool IsWorthAsking(PlatformManager manager)
    {
        Note($"test platform {manager.Platform}");
        if (!manager.CanBeAuthorised()) return false;
        Note($"platform {manager.Platform} can be authorised");
        return true;
    }

    private void OnAuthorised(Attempt attempt, Platform platform)
    {
        Note($"user can be authorised on platform {platform}");
        // Only the first yes signs in; a later one from another platform is dropped, so two
        // sign-ins never run for one attempt.
        if (attempt.authorised)
        {
            Note($"user already authorised, cancel authorization with platform {platform}.");
            return;
        }

        attempt.authorised = true;
        GameserverManager.SignIn(platform, Signed, Failed);

        void Signed(string message)
        {
            Note($"signed on platform {platform}");
            spinner.OrNull()?.Active = false;
            Finish(attempt.afterSignIn);
        }

        void Failed(string message)
        {
            Note($"sign failed on platform {platform}");
            ShowContent(attempt);
        }
    }

    private void OnUnauthorised(Attempt attempt, Platform platform)
    {
        Note($"user CAN NOT be authorised on platform {platform}");
        // With three candidates the content appears on the third refusal. After a yes, refusals no
        // longer matter, because Failed opens the content itself.
        if (!attempt.authorised && ++attempt.returnCount == attempt.tryCount) ShowContent(attempt);
    }

    private void ShowContent(Attempt attempt)
    {
        // The answer may come after the player has left the menu.
        if (IsDestroyed) return;
        ShowWaiting(false);
        cancelAction = attempt.onCancelOrError;
        var connector = Require<GameserverConnector>();
        // Replaces the callbacks of an earlier attempt, so the buttons answer to this one.
        connector.afterSignIn = () => Finish(attempt.afterSignIn);
        connector.afterSignFailed = () => Finish(attempt.onCancelOrError);
        showConfirm();
    }

    private void ShowWaiting(bool waiting)
    {
        spinner.OrNull()?.Active = waiting;
        content.OrNull()?.Active = !waiting;
    }

    private void Finish(Action? outcome)
    {
        // Hidden before the outcome runs, because an outcome that opens the login again would
        // otherwise have its new window closed.
        HideLogin();
        outcome?.Invoke();
    }

    private sealed record Attempt(Action? afterSignIn, Action? onCancelOrError, int tryCount)
    {
        public int returnCount;
        /// <summary>
        /// Stays true when the sign-in fails, so no second platform is tried silently in the same
        /// attempt.
        /// </summary>
        public bool authorised;
    }
}
