using System.Globalization;
using Orvane.Services;
using Pilamo.ValueAnimator;

namespace Pilamo;

/// <summary>
/// Stands the friends' best floors on this tower, and the player's own, as marks beside the tower, and rewards
/// passing them: coins, a highlight of the run and a word to the friend.
/// </summary>
public sealed class InGameLeaderboard : Component
{
    /// <summary>The display name of the own record, for the log and the message.</summary>
    public const string OwnRecordName = "HS";

    public const string NewRecordText = "New record!";
    public const string OvercomeText = "{0} was overcame";
    public const string BeatenText = "{0} has beaten you. Run more on {1} tower...";
    public const string AheadText = "Your friend's ahead of you on {0} tower!";

    private const int MostFriends = 30;
    private const float MessageSeconds = 1;

    public static InGameLeaderboard? instance;

    /// <summary>World height above the run's best floor within which entries become marks.</summary>
    public float maxHeightToLoad = 8;

    public LeaderboardMarkManager pool = null!;

    /// <summary>Parent of the points that the marks follow; floor 0 lies at its height.</summary>
    public Transform followedPointRoot = null!;

    public GuiUpdatableText? importantMessage;
    public GuiUpdatableText? message;

    /// <summary>A mark's anchored height at which it starts to fade, and at which it has gone.</summary>
    public float fadeStart = 100;
    public float fadeEnd = 250;

    public UIListViewer? gameHighlights;
    public Sprite? highlightIcon;
    public int moneyForOvercome = 50;

    /// <summary>The top is the lowest floor.</summary>
    public readonly Stack<LeaderboardEntry> entries = new();

    public int activeLabelCount;
    public string levelLeaderboardKey = "";

    /// <summary>The best floor on this tower before the run.</summary>
    public int playerScore;

    private bool initialised;

    /// <summary>The own record is the one entry that comes with no profile.</summary>
    public static bool IsOwnRecord(LeaderboardEntry entry) => entry.Profile is null;

    /// <summary>A friend who has no name goes by the nickname of the id, as in the lists.</summary>
    public static string NameOf(LeaderboardEntry entry) => Model.User.ValidateUsername(entry.DisplayName, entry.Profile?.PlayerId ?? entry.PlayFabId);

    public void Init()
    {
        if (initialised) return;
        instance = this;
        initialised = true;

        levelLeaderboardKey = Level.Instance.levelSettings.levelName.ToUpperInvariant() + "_MAXFLOOR";
        LevelOperations.Instance.subscribe<MaxFloorIncreased>(FloorIncreased);
        playerScore = LevelStats.Instance.GetHighestLevel();
        entries.Push(new LeaderboardEntry { DisplayName = OwnRecordName, StatValue = playerScore, Profile = null });

        if (!GameserverManager.IsAuthenticated || !Connection.IsOnline) return;
        API.GetLeaderboard(levelLeaderboardKey, global: false, LeaderboardRecieved, null, MostFriends);
        FloorIncreased(new MaxFloorIncreased());
    }

    public void FloorIncreased(MaxFloorIncreased e)
    {
        var height = Level.Instance.levelSettings.blockHeight;
        while (activeLabelCount < pool.count && entries.TryPeek(out var next))
        {
            OLogger.LogFormat("#leaderboard# check for floor {0} (entries left: {1})", e.floor, entries.Count);
            if (next.StatValue * height > e.floor + maxHeightToLoad)
            {
                OLogger.LogFormat("#leaderboard# near stat {0} on position {1}", next.DisplayName, next.StatValue);
                return;
            }

            var mark = FreeMark();
            if (mark is null) return;
            entries.Pop();
            OLogger.LogFormat("#leaderboard# Adding {0} to position {1}", next.DisplayName, next.StatValue);
            activeLabelCount++;
            mark.ShowLabel(next);
        }
    }

    public void LeaderboardRecieved(LeaderboardResult result)
    {
        OLogger.LogFormat("#leaderboard# recieving leaderboard");
        LeaderboardEntry? held = null;
        if (entries.Count > 0) held = entries.Pop();
        entries.Clear();

        var me = GameserverManager.LocalUser.id;
        foreach (var entry in result.Leaderboard)
        {
            if (held is not null && entry.StatValue < held.StatValue)
            {
                entries.Push(held);
                held = null;
            }

            if (entry.PlayFabId != me) entries.Push(entry);
        }

        if (held is not null) entries.Push(held);
    }

    public void PlayerDefeated(LeaderboardEntry entry)
    {
        activeLabelCount--;
        if (IsOwnRecord(entry))
        {
            if (TutorialManager.instance.OrNull() is { tutorialDone: false }) return;
            importantMessage?.showText(NewRecordText, MessagePriority.Overwrite, MessageSeconds);
        }
        else if (entry.StatValue > playerScore)
        {
            Overcome(entry);
        }
    }

    protected override void OnStart() => Init();

    protected override void OnDestroy()
    {
        LevelOperations.Unsubscribe<MaxFloorIncreased>(FloorIncreased);
        if (instance == this) instance = null;
    }

    // A mark can still be up for an entry passed earlier, so the pool's turn is not taken blindly.
    private LeaderboardMark? FreeMark()
    {
        for (var tried = 0; tried < pool.count; tried++)
        {
            var mark = pool.get();
            if (mark.entry is null) return mark;
        }

        return null;
    }

    private void Overcome(LeaderboardEntry friend)
    {
        var text = OvercomeText + "|" + NameOf(friend).AsArgument();
        message?.showText(text, MessagePriority.Wait, MessageSeconds);
        LevelStats.Instance.bonusMoney += moneyForOvercome;
        gameHighlights?.Add(text, moneyForOvercome.ToString(CultureInfo.InvariantCulture), highlightIcon);

        var tower = Level.Instance.levelSettings.levelName;
        var language = LanguageManager.Instance;
        var me = GameserverManager.LocalUser;
        var content = string.Format(CultureInfo.InvariantCulture, language.Translated(BeatenText), Model.User.ValidateUsername(me.name, me.id), tower);
        var title = string.Format(CultureInfo.InvariantCulture, language.Translated(AheadText), tower);
        NotificationManager.Instance.SendNotification(friend.PlayFabId, content, title);
    }
}
