/*
 * Both screens put a viewer component on a popup page and let Well build the rows, spinner and
 * notes that the viewer switches between. The leaderboards add a BoardChoice, which passes the
 * player's choices to the viewer and repaints the controls to match. The viewer holds the choice
 * that counts: when the page is enabled, BoardChoice reads it back. A failed list can be asked for
 * again through Refresh, by retrying or after signing in.
 */
using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>The leaderboards popup and the friends list, both over a well of player rows.</summary>
internal static class Boards
{
    public const int Width = 650;

    private const float WellHeight = 46 * Theme.Step;
    private const float NoteWidth = 52 * Theme.Step;

    /// <summary>The statistics that the leaderboards offer, with the words for each.</summary>
    public static readonly (string Key, string Words)[] Keys =
    [
        (Info.TotalScoreKey, "Total score"),
        ("BEST_COMBO", "Best combo"),
        (Statistics.KeysOf(Zoma.Name)[1], "Sky tower: highest floor"),
        (Statistics.KeysOf(Patrol.Name)[1], "Harbour patrol: highest floor"),
        (Statistics.KeysOf(Chimney.Name)[1], "Chimney: highest floor"),
        (Statistics.KeysOf(Retro.Name)[1], "Retro: highest floor"),
    ];

    /// <summary>Everyone's or the friends' places on one statistic; the controls switch both.</summary>
    public static StackLayout Leaderboards(UIStatsWindow userDetail)
    {
        // Starts on the first statistic, which is also the heading's first text, and asks for ten
        // places among everyone.
        var viewer = new LeaderboardViewer { leaderboardKey = Keys[0].Key, global = true, topLimit = 10 };
        // Created before its buttons, because their click actions capture it; the buttons and the
        // heading are assigned to it once they exist.
        var choice = new BoardChoice { Viewer = viewer };
        var everyone = Button(Icons.Globe, "Everyone", () => choice.SetGlobal(true));
        var friends = Button(Icons.Friends, "Friends", () => choice.SetGlobal(false));
        (choice.Everyone, choice.Friends) = (everyone, friends);

        var statistic = Heading(Keys[0].Words).Sized(Theme.ButtonSize);
        choice.Statistic = statistic;
        var stepper = Row(
                IconButton(Icons.ChevronLeft, "Previous statistic", () => choice.Step(-1)),
                statistic.Grow(),
                IconButton(Icons.ChevronRight, "Next statistic", () => choice.Step(1)))
            .Stretched();

        var page = PopupPage.Of(Row(everyone, friends), stepper, Well(viewer, userDetail, "Nobody has a score here yet."));
        // Viewer and choice both live on the page's object, so they are enabled together with it,
        // and the controls are brought into line at each opening.
        page.Object.Add(viewer);
        page.Object.Add(choice);
        return page.Named("Leaderboards");
    }

    /// <summary>The friends, each with the level of their total score.</summary>
    public static StackLayout Friends(UIStatsWindow userDetail)
    {
        // A kind of leaderboard viewer, so the same Well serves it. No BoardChoice is added, and
        // the statistic stays the total score.
        var viewer = new FriendlistViewer { leaderboardKey = Info.TotalScoreKey, showAsLevel = true, scorePrefix = "Level {0}|" };
        var page = PopupPage.Of(Well(viewer, userDetail, "No friends here yet. Friends who sign in to a friends account show up here."));
        page.Object.Add(viewer);
        return page.Named("Friends");
    }

    /// <summary>The rows, and over them what the list is waiting for or why it is empty.</summary>
    private static ScrollView Well(LeaderboardViewer viewer, UIStatsWindow userDetail, string empty)
    {
        // The list is made from a row template, and the divider is placed under the list itself,
        // so that it shares the rows' space and is hidden along with them.
        var list = ListRows.List(ListRows.Leaderboard());
        var divider = ListRows.Divider();
        list.Transform.Holding(divider);
        var rows = Column(list).Spaced(0).Stretched().Named("Rows");

        var spinner = Spinner().At(Alignment.Center);
        // Without a login window the click does nothing. After a sign-in the callback refreshes
        // this viewer; the second callback is left null.
        var signIn = Button("Sign in", () => LoginWindowManager.loginInstance?.ShowLogin(() => Refresh(viewer), null)).Primary().Hidden();
        var retry = Button("Try again", () => Refresh(viewer)).Hidden();
        // The error note carries both buttons, each hidden at first. The viewer gets them
        // separately from the note, so it can offer signing in or trying again as the failure
        // calls for.
        var error = Note(Icons.Info, LeaderboardViewer.FailedText, Theme.Bad).Holding(signIn, retry);
        var nothing = Note(Icons.Friends, empty, Theme.Slate);
        var well = ScrollList(rows).Height(WellHeight);
        // Spinner and notes are held by the well and not by the rows: the rows are the viewer's
        // content, which it hides on a reload or failure, and anything inside them would vanish
        // too.
        well.Holding(spinner, error, nothing);

        viewer.viewer = list;
        viewer.divider = divider;
        viewer.content = rows.Rect;
        viewer.spinner = spinner.Rect;
        viewer.error = error.Rect;
        viewer.noResultsSlide = nothing.Rect;
        viewer.signInPrompt = signIn.Rect;
        viewer.retryPrompt = retry.Rect;
        viewer.hideContentWhenReload = true;
        viewer.hideContentWhenFail = true;
        viewer.enableUserDetail = true;
        viewer.userDetailTemplate = userDetail;
        viewer.colorByPosition = [Theme.Coin.WithAlpha(0.35f), Theme.Cloud, Theme.Accent.WithAlpha(0.18f), Theme.Paper];
        return well;
    }

    /// <summary>After a sign-in from the list, the list asks again, unless its screen has closed meanwhile.</summary>
    private static void Refresh(LeaderboardViewer viewer)
    {
        // A login can finish after the popup is gone, so the viewer is first checked for being
        // alive and only then for running.
        if (viewer.IsAlive() && viewer.IsRunning) viewer.Reload();
    }

    private static StackLayout Note(Sprite icon, string words, Color tint) =>
        Column(Icon(icon, 5 * Theme.Step).Colored(tint), Body(words).Colored(Theme.Slate).Width(NoteWidth))
            .Spaced(Theme.Step)
            .At(Alignment.Center)
            .Hidden();

    /// <summary>Lights the chosen controls and hands the choice to the viewer.</summary>
    private sealed class BoardChoice : Component
    {
        /// <summary>
        /// An index into Keys, kept within its range by Step and OnEnable, so the lookups need no
        /// check of their own.
        /// </summary>
        private int key;

        public LeaderboardViewer Viewer { get; set; } = null!;

        public Button Everyone { get; set; } = null!;

        public Button Friends { get; set; } = null!;

        public Label Statistic { get; set; } = null!;

        public void SetGlobal(bool global)
        {
            Light(global);
            Viewer.SetGlobal(global);
        }

        public void Step(int by)
        {
            // Adding the length before the remainder makes stepping back wrap round: with six
            // keys, -1 from 0 gives 5, and +1 from 5 gives 0. This holds for steps down to minus
            // the length.
            key = (key + by + Keys.Length) % Keys.Length;
            Statistic.SetTranslatedText(Keys[key].Words);
            Viewer.SetKey(Keys[key].Key);
        }

        protected override void OnEnable()
        {
            // The viewer's settings are taken as they stand, so the controls agree with it even if
            // they were changed while the page was closed.
            Light(Viewer.global);
            // FindIndex gives -1 for a key that is not on offer, which becomes 0 so that the
            // lookup below stays in range.
            key = Math.Max(0, Array.FindIndex(Keys, entry => entry.Key == Viewer.leaderboardKey));
            Statistic.SetTranslatedText(Keys[key].Words);
        }

        private void Light(bool global)
        {
            // The two buttons get opposite values, so exactly one of them is lit.
            Paint(Everyone, global);
            Paint(Friends, !global);
        }

        private static void Paint(Button button, bool chosen)
        {
            if (chosen)
                button.Secondary();
            else
                button.Colored(Theme.Cloud);
        }
    }
}
