using System.Globalization;
using Pilamo.Model;
using Pilamo.Popup;

namespace Pilamo;

/// <summary>
/// Fills a list with a leaderboard: the global top and the places around the player, or the player's friends.
/// It must sit above the list's object, which it switches off while a popup animates.
/// </summary>
public class LeaderboardViewer : Component
{
    /// <summary>Real seconds after which a request that has not answered counts as failed; offline ones never answer.</summary>
    public const float RequestSeconds = 15;

    public const string OfflineText = "You're offline";
    public const string FailedText = "Couldn't load the list. Try again later.";
    public const string SignedOutText = "Sign in to see the leaderboards";
    public const string NoFriendsText = "Sign in to see your friends";

    private const int FriendsCount = 40;
    private const int AroundCount = 9;

    public string leaderboardKey = "";
    public bool global;
    public UIListViewer viewer = null!;
    public UIListItem? divider;
    public RectTransform? spinner;
    public RectTransform content = null!;
    public RectTransform? error;
    public RectTransform? noResultsSlide;

    /// <summary>A way to sign in, shown with <see cref="error"/> when signing in is what the list lacks.</summary>
    public RectTransform? signInPrompt;

    /// <summary>A way to ask again, shown with <see cref="error"/> when the backend did not answer.</summary>
    public RectTransform? retryPrompt;
    public bool hideContentWhenReload;
    public bool hideContentWhenFail;
    public string scorePrefix = "";
    public string scorePostfix = "";
    public bool showAsLevel;
    public int topLimit = 10;
    public bool enableUserDetail;
    public UIStatsWindow? userDetailTemplate;
    public Color[] colorByPosition = [];
    public bool loadingUser;
    public int counter = 1;
    public bool lastCheck;

    private bool checkedOnce;

    /// <summary>The list says that friends need a sign-in, and the request under way may still find some.</summary>
    private bool askingWithoutAccount;

    // Every reload, and every disable, makes the answers to earlier requests stale.
    private int ticket;
    private float waitingSince = float.NaN;
    private float userSince;

    public virtual void Reload()
    {
        if (hideContentWhenReload) Show(content, false);
        Show(error, false);
        Show(signInPrompt, false);
        Show(retryPrompt, false);
        Show(spinner, true);
        Show(noResultsSlide, false);
        counter = 0;
        if (!CanAsk(friends: !global)) return;

        var mine = Begin();
        if (global)
            API.GetLeaderboard(leaderboardKey, true, Current<LeaderboardResult>(mine, RenderGlobalAndGetAround), Failed(mine), topLimit);
        else
            API.GetLeaderboard(leaderboardKey, false, Current<LeaderboardResult>(mine, ShowFriends), Failed(mine), FriendsCount);

        void ShowFriends(LeaderboardResult list)
        {
            var me = GameserverManager.LocalUser.id;
            if (TakesAnswer(list.Leaderboard.Exists(entry => entry.PlayFabId != me))) Render(list);
        }
    }

    public void SetGlobal(bool global)
    {
        this.global = global;
        Reload();
    }

    public void SetKey(string key)
    {
        leaderboardKey = key;
        Reload();
    }

    public void Render(LeaderboardResult list) => Render(list, true, 0, null);

    public void Render(LeaderboardResult list, bool empty, int start, UIListItem? divider)
    {
        if (empty) viewer.Empty();
        if (list.Leaderboard.Count == 0) Show(noResultsSlide, true);

        var localId = GameserverManager.LocalUser.id;
        foreach (var entry in list.Leaderboard)
        {
            Log.Info($"i is {start}");
            if (start < entry.Position)
            {
                start = entry.Position;
                if (divider is not null) viewer.AddWithSpecialItem(divider);
            }

            if (start > entry.Position) continue;

            Action? action = null;
            if (enableUserDetail) BuildAction(entry.PlayFabId, out action);
            var name = User.ValidateUsername(entry.DisplayName, entry.Profile?.PlayerId ?? entry.PlayFabId);
            var row = viewer.Add(name, ValueText(entry.StatValue), action, (entry.Position + 1).ToString(CultureInfo.InvariantCulture), ColorAt(start));
            ShowName(row, name, bold: entry.PlayFabId != "" && entry.PlayFabId == localId);
            if (row.images.Length > 0 && entry.Profile is { } profile) profile.LoadProfileImage(row.images[0]);
            start++;
        }

        counter = start;
        Finish();
    }

    public void RenderGlobalAndGetAround(LeaderboardResult list)
    {
        Render(list);
        var mine = Begin();
        API.GetLeaderboardAroundPlayer(leaderboardKey, global, Current<LeaderboardResult>(mine, RenderAdditional), Failed(mine), AroundCount);
    }

    public void RenderAdditional(LeaderboardResult list) => Render(list, false, counter, divider);

    public void BuildAction(string userId, out Action result)
    {
        result = () =>
        {
            // A request that the gate dropped, offline, would otherwise block the rows for good.
            if (loadingUser && Time.Real - userSince < RequestSeconds) return;
            if (!Connection.IsOnline) return;
            loadingUser = true;
            userSince = Time.Real;
            var mine = ticket;
            API.GetUserInfo(userId, user => ShowUser(mine, user), _ => loadingUser = false);
        };
    }

    /// <summary>The colour of a row at that place; places past the end take the last colour.</summary>
    public Color ColorAt(int position) => colorByPosition.Length == 0 ? Color.Black : colorByPosition[Math.Min(position, colorByPosition.Length - 1)];

    protected string ValueText(int value) =>
        scorePrefix + (showAsLevel ? Info.CalculateLevel(value) : value).ToString(CultureInfo.InvariantCulture) + scorePostfix;

    /// <summary>Names are what other people typed: they show as they stand, the player's own in bold.</summary>
    protected static void ShowName(UIListItem row, string name, bool bold)
    {
        if (row.texts.ElementAtOrDefault(0).OrNull() is not { } label) return;
        if (!bold)
        {
            label.SetLiteralText(name);
            return;
        }

        LanguageManager.Untrack(label);
        label.RichText = true;
        label.Text = "<b>" + Markup.Escape(name) + "</b>";
    }

    /// <summary>
    /// Says at once what no request could change: that the device is offline, or that there is nobody to ask about.
    /// Without a friends account it says that friends need one, and asks all the same: a hosted backend may know the
    /// player's friends by other ways, and then the list shows them.
    /// </summary>
    protected bool CanAsk(bool friends)
    {
        askingWithoutAccount = false;
        if (!Connection.IsOnline)
        {
            Fail(OfflineText);
        }
        else if (!GameserverManager.IsAuthenticated)
        {
            Fail(friends ? NoFriendsText : SignedOutText);
        }
        else
        {
            if (friends && GameserverManager.platform.GetValueOrDefault(Platform.Facebook) is not { HasAccount: true })
            {
                Fail(NoFriendsText);
                askingWithoutAccount = true;
            }

            return true;
        }

        Drop();
        return false;
    }

    /// <summary>Whether to show an answer: one asked for without a friends account only when it holds a friend.</summary>
    protected bool TakesAnswer(bool holdsFriend)
    {
        if (!askingWithoutAccount) return true;
        if (!holdsFriend) return false;

        askingWithoutAccount = false;
        Show(error, false);
        Show(signInPrompt, false);
        return true;
    }

    /// <summary>Starts waiting for an answer, and returns the ticket that it must still hold when it arrives.</summary>
    protected int Begin()
    {
        waitingSince = Time.Real;
        return ++ticket;
    }

    protected Action<T> Current<T>(int mine, Action<T> answer) => result =>
    {
        if (mine != ticket || !this.IsAlive()) return;
        waitingSince = float.NaN;
        answer(result);
    };

    protected Action<BackendError> Failed(int mine) => _ =>
    {
        if (mine == ticket && this.IsAlive() && !askingWithoutAccount) Fail(FailedText);
    };

    protected void Finish()
    {
        viewer.AutoResize();
        Show(content, true);
        Show(spinner, false);
    }

    protected static void Show(RectTransform? element, bool shown)
    {
        if (element.IsAlive()) element.Object.Active = shown;
    }

    protected override void OnEnable()
    {
        // A sign-in, and the sync that brings the account's name after it, change what the open list shows of the player.
        GameserverManager.OnSignedIn += ReloadAfterSignIn;
        GameserverManager.OnUserSynced += Reload;
        Reload();
    }

    protected override void OnDisable()
    {
        GameserverManager.OnSignedIn -= ReloadAfterSignIn;
        GameserverManager.OnUserSynced -= Reload;
        Drop();
        loadingUser = false;
    }

    private void ReloadAfterSignIn(Platform platform) => Reload();

    protected override void OnUpdate()
    {
        if (!float.IsNaN(waitingSince) && Time.Real - waitingSince > RequestSeconds)
        {
            Drop();
            if (!askingWithoutAccount) Fail(FailedText);
        }

        var visible = !PopupWindow.isAnimating;
        if (checkedOnce && visible == lastCheck) return;
        checkedOnce = true;
        lastCheck = visible;
        if (viewer.IsAlive()) viewer.Object.Active = visible;
    }

    /// <summary>Stops waiting: whatever answers the requests made so far arrives stale.</summary>
    private void Drop()
    {
        ticket++;
        waitingSince = float.NaN;
    }

    /// <summary>The failure step, with the words that say why.</summary>
    private void Fail(string why)
    {
        if (error.IsAlive()) error.GetInChildren<Label>(includeInactive: true)?.SetTranslatedText(why);
        Show(error, true);
        Show(signInPrompt, why is NoFriendsText or SignedOutText);
        Show(retryPrompt, why is FailedText);
        Show(spinner, false);
        if (hideContentWhenFail) Show(content, false);
    }

    private void ShowUser(int mine, User user)
    {
        loadingUser = false;
        if (mine != ticket || !this.IsAlive() || userDetailTemplate is not { } template || PopupWindow.instance is not { } window) return;

        var name = User.ValidateUsername(user.name, user.originalPlayer?.PlayerId ?? user.id);
        template.onLoadAction = UIStatsWindow.OnLoadAction.No;
        window.ShowPopup(template.Object, "{0}|" + name.AsArgument(), allowScroll: true, Loaded, trace: true);

        void Loaded(SceneObject shown)
        {
            if (shown.GetInChildren<UIStatsWindow>(includeInactive: true) is { } stats)
            {
                stats.onLoadAction = UIStatsWindow.OnLoadAction.No;
                stats.LoadUser(user, false);
            }

            template.onLoadAction = UIStatsWindow.OnLoadAction.LocalUser;
        }
    }
}
