/*
 * Fills the popup window with one user's profile. Enabling the component picks the user by
 * onLoadAction, so that field, and selectedUser where it applies, must be set beforehand; a caller
 * can also load a user directly. Both ways end in LoadUser, which writes the header, picture,
 * achievements and level itself and hands the same user to each configured Stat, UserData and
 * WheelData entry. Those entries look up their own key and, the wheels' fill aside, write through
 * the shared ShowText.
 */
using System.Globalization;
using Pilamo.Model;
using Pilamo.Popup;

namespace Pilamo;

/// <summary>A player's profile in the popup window: name, picture, figures, level, and the way to friends and leaderboards.</summary>
public sealed class UIStatsWindow : Component
{
    public OnLoadAction onLoadAction = OnLoadAction.LocalUser;
    public Stat[] stats = [];
    public UserData[] userData = [];
    public WheelData[] wheelData = [];
    public Label? achievementsCountText;
    public Image? achievementsMask;
    public Label? progressCounter;
    public Label? currentLevel;
    public Label? nextLevel;
    public RectTransform? progressLoader;
    public Image? profileImage;
    /// <summary>
    /// Upper-cased before the lookup, so its case here does not matter.
    /// </summary>
    public string totalScoreKey = "total_score";
    public SceneObject? friendsViewer;
    public SceneObject? leaderboardsViewer;
    public int leaderboardWidth = 650;
    public User? selectedUser;
    public SceneObject[] showInLocalUser = [];
    public SceneObject[] showInUser = [];

    /// <summary>What the window shows when it is enabled.</summary>
    public enum OnLoadAction
    {
        No = 0,
        LocalUser = 1,
        SelectedUser = 2,
    }

    /// <summary>Seconds as a clock: 0:05, 1:02:05.</summary>
    public static string ParseTime(string val)
    {
        // Text that is no number, NaN and infinity all count as 0 and give 0:00.
        if (!float.TryParse(val, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) || !float.IsFinite(seconds)) seconds = 0;
        // Negative values become 0 and fractions are cut, so 59.9 gives 0:59. The upper bound,
        // half of what a TimeSpan can hold, keeps FromSeconds from overflowing.
        var span = TimeSpan.FromSeconds(Math.Truncate(Math.Clamp(seconds, 0, TimeSpan.MaxValue.TotalSeconds / 2)));
        // Total hours, not the hours of the day, are printed: 90000 seconds give 25:00:00 instead
        // of losing a day. Below an hour the minutes lead without padding, so 65 gives 1:05.
        return span.TotalMinutes >= 60
            ? string.Format(CultureInfo.InvariantCulture, "{0}:{1:00}:{2:00}", (long)span.TotalHours, span.Minutes, span.Seconds)
            : string.Format(CultureInfo.InvariantCulture, "{0}:{1:00}", (long)span.TotalMinutes, span.Seconds);
    }

    public void LoadLocalUser()
    {
        var me = GameserverManager.LocalUser;
        // Passing true leaves both object lists alone, because this method switches them itself
        // afterwards.
        LoadUser(me, true);
        var name = User.ValidateUsername(me.name, me.id);
        SetHeader(name);
        OLogger.LogFormat("#UI#Set username header to {0}", name);
        // Hiding comes before showing, so an object in both lists ends up active here.
        SetActive(showInUser, false);
        SetActive(showInLocalUser, true);
    }

    /// <summary>
    /// With noEnable true only the contents change and the caller decides which objects are
    /// visible.
    /// </summary>
    public void LoadUser(User user, bool noEnable)
    {
        SetHeader(User.ValidateUsername(user.name, user.originalPlayer?.PlayerId ?? user.id));
        if (!noEnable)
        {
            SetActive(showInUser, true);
            SetActive(showInLocalUser, false);
        }

        ShowPicture(user);
        foreach (var stat in stats) stat.Show(user);
        foreach (var datum in userData) datum.Show(user);
        foreach (var wheel in wheelData) wheel.Show(user);
        ShowAchievements(user);
        ShowLevel(user);
    }

    public void ShowFriends() => Open(friendsViewer, "Friends", allowScroll: true);

    public void ShowLeaderboards() => Open(leaderboardsViewer, "Leaderboards", allowScroll: false);

    protected override void OnEnable()
    {
        switch (onLoadAction)
        {
            case OnLoadAction.LocalUser:
                LoadLocalUser();
                break;
            // With no selected user no case matches, and enabling loads nothing, just as with No.
            case OnLoadAction.SelectedUser when selectedUser is not null:
                LoadUser(selectedUser, false);
                break;
        }
    }

    private static void SetHeader(string name) => PopupWindow.instance?.headerText.OrNull()?.SetLiteralText(name);

    private static void SetActive(SceneObject[] objects, bool active)
    {
        foreach (var shown in objects) shown.OrNull()?.Active = active;
    }

    /// <summary>Puts a text that may hold what somebody typed between authored words, as it stands.</summary>
    private static void ShowText(Label? label, string prefix, string text, string postfix)
    {
        if (!label.IsAlive()) return;
        // A label marked DisableTranslate gets the joined text literally. Otherwise the authored
        // words form the translation text and the value follows the bar as its argument: prefix
        // "Best: " and value 12 give "Best: {0}|" plus the argument. The translation text thus
        // stays the same for every value.
        if (label.Get<DisableTranslate>() is not null)
            label.SetLiteralText(prefix + text + postfix);
        else
            label.SetTranslatedText(prefix + "{0}" + postfix + "|" + text.AsArgument());
    }

    private void Open(SceneObject? viewer, string header, bool allowScroll)
    {
        if (viewer is not null) PopupWindow.instance?.ShowPopup(viewer, header, allowScroll, trace: true, width: leaderboardWidth);
    }

    private void ShowPicture(User user)
    {
        if (!profileImage.IsAlive()) return;
        // The player's own profile takes precedence; the icon is used only without one, and only
        // if a connection already exists.
        if (user.originalPlayer is { } profile)
            profile.LoadProfileImage(profileImage);
        else if (user.icon != "" && Connection.Existing is { } connection)
            connection.LoadImage(user.icon, profileImage);
    }

    private void ShowAchievements(User user)
    {
        var count = user.GetAchievementCount();
        var catalogue = GameserverSettings.Instance.achievements.Count;
        if (achievementsCountText.IsAlive())
        {
            LanguageManager.Untrack(achievementsCountText);
            // The larger number stands on the right, so 12 earned from a catalogue of 10 reads
            // 12/12, not 12/10.
            achievementsCountText.Text = string.Create(CultureInfo.InvariantCulture, $"{count}/{Math.Max(catalogue, count)}");
        }

        // An empty catalogue would divide by zero, so it counts as full once anything is earned
        // and as empty otherwise. Else 3 of 12 fills 0.25.
        var share = catalogue == 0 ? (count > 0 ? 1 : 0) : Math.Clamp(count / (float)catalogue, 0, 1);
        achievementsMask.OrNull()?.FillAmount = share;
    }

    private void ShowLevel(User user)
    {
        // A user without this statistic counts as having a score of 0.
        var total = user.statistic.GetValueOrDefault(totalScoreKey.ToUpperInvariant());
        var level = Info.CalculateLevel(total);
        var from = Info.GetLevelScoreLimit(level);
        var to = Info.GetLevelScoreLimit(level + 1);
        currentLevel.SetTranslatedText(level.ToString(CultureInfo.InvariantCulture));
        nextLevel.SetTranslatedText((level + 1).ToString(CultureInfo.InvariantCulture));
        progressCounter.SetTranslatedText(string.Create(CultureInfo.InvariantCulture, $"{total} / {to}"));
        // The bar's right anchor moves to the share of the current level already covered: with
        // limits 100 and 300, a total of 150 gives 0.25.
        progressLoader.OrNull()?.AnchorMax = new Vector2((total - from) / (float)(to - from), 1);
    }

    /// <summary>A statistic as a text.</summary>
    public sealed class Stat
    {
        public Label? value;
        public string key = "";
        public string prefix = "";
        public string postfix = "";

        /// <summary>The value is seconds.</summary>
        public bool isTime;
        public int defaultValue;

        internal void Show(User user)
        {
            // The default applies only when the statistic is missing; a stored 0 is shown as 0.
            var number = user.statistic.TryGetValue(key.ToUpperInvariant(), out var held) ? held : defaultValue;
            var text = number.ToString(CultureInfo.InvariantCulture);
            ShowText(value, prefix, isTime ? ParseTime(text) : text, postfix);
        }
    }

    /// <summary>A user datum as a text.</summary>
    public sealed class UserData
    {
        public Label? value;

        /// <summary>In its exact case.</summary>
        public string key = "";
        public string prefix = "";
        public string postfix = "";
        public bool isTime;
        public string defaultValue = "";

        internal void Show(User user)
        {
            // A stored empty text is kept, since the default stands in only for a missing key.
            var text = user.userData.TryGetValue(key, out var held) ? held : defaultValue;
            ShowText(value, prefix, isTime ? ParseTime(text) : text, postfix);
        }
    }

    /// <summary>A user datum as a number and a fill wheel.</summary>
    public sealed class WheelData
    {
        public Label? value;
        public string key = "";
        public string prefix = "";
        public string postfix = "";
        public Image? mask;
        public float defaultValue;

        /// <summary>The value of a full wheel.</summary>
        public float max;

        internal void Show(User user)
        {
            var number = defaultValue;
            var text = user.GetUserData(key);
            // Empty text keeps the default, whereas text that is no number gives 0.
            if (text != "") number = float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;
            ShowText(value, prefix, number.ToString(CultureInfo.InvariantCulture), postfix);
            // A max of 0 leaves the wheel empty instead of dividing by zero; 30 with a max of 120
            // fills a quarter.
            mask.OrNull()?.FillAmount = max == 0 ? 0 : number / max;
        }
    }
}
