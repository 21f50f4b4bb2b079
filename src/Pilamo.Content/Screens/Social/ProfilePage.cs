using Pilamo.Popup;
using Pilamo.Social;
using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>A player's profile: picture, level, figures, skill and achievements; the player's own leads on to friends and leaderboards.</summary>
internal static class ProfilePage
{
    public const int Width = 640;

    private const float AvatarSize = 12 * Theme.Step;
    private const float TrackHeight = 2 * Theme.Step;
    private const float TileHeight = 15 * Theme.Step;
    private const float WheelSize = 10 * Theme.Step;
    private const float WheelWidth = 1.25f * Theme.Step;
    private const float SkillMax = 100;

    /// <summary>Adds the button that opens the player's own profile to the menu's home.</summary>
    public static void AddTo(MenuFrame menu)
    {
        var detail = Template.Build(() => Build(null, null));
        var boards = Template.Build(() => Boards.Leaderboards(detail)).Object;
        var friends = Template.Build(() => Boards.Friends(detail)).Object;
        var own = Template.Build(() => Build(friends, boards)).Object;
        var holder = new SceneObject("Profile");
        var invoker = holder.Add(new PopupWindowInvoker { content = own, header = "Profile", specificWidth = Width, allowTrace = true });
        menu.Home.AddTool(Icons.Person, "Profile").Clicked.Wire(invoker.Invoke);
        menu.On(MenuOperation.LeaderboardsShow).Wire(
            holder.Add(new PopupWindowInvoker { content = boards, header = "Leaderboards", specificWidth = Boards.Width, allowTrace = true }).Invoke);

        var showFriends = holder.Add(new PopupWindowInvoker { content = friends, header = "Friends", specificWidth = Boards.Width, allowTrace = true });
        var newFriends = holder.Add(new FriendsAddedPopup { singleFriendtext = "{0} plays Pilamo now.", multipleFriendtext = "{1} friends play Pilamo now, among them {0}." });
        newFriends.actionOnShow.Wire(showFriends.Invoke);
    }

    /// <summary>Without the two lists, the page shows other players, and has no buttons.</summary>
    public static UIStatsWindow Build(SceneObject? friends, SceneObject? boards)
    {
        var window = new UIStatsWindow
        {
            onLoadAction = UIStatsWindow.OnLoadAction.LocalUser,
            totalScoreKey = Info.TotalScoreKey,
            friendsViewer = friends,
            leaderboardsViewer = boards,
            leaderboardWidth = Boards.Width,
        };

        var page = PopupPage.Of(Top(window), Figures(window), Rewards(window));
        if (friends is not null && boards is not null)
        {
            var buttons = Row(Button(Icons.Friends, "Friends", window.ShowFriends), Button(Icons.Flag, "Leaderboards", window.ShowLeaderboards).Primary());
            page.Holding(buttons);
            Kit.ShareWidthAmongButtons(buttons);
            window.showInLocalUser = [buttons.Object];
        }

        return page.Named("Profile").Object.Add(window);
    }

    private static StackLayout Top(UIStatsWindow window)
    {
        var avatar = Panel(Color.Clear).Named("Avatar").Fill().With(image => image.CornerRadius = Image.Round);
        avatar.Object.Add(new ShowsOnlySprite());
        window.profileImage = avatar;
        var portrait = Panel(Theme.Cloud, Icon(Icons.Person, AvatarSize / 2).Colored(Theme.Slate), avatar)
            .Size(AvatarSize, AvatarSize)
            .With(disc => disc.CornerRadius = Image.Round);

        var fill = Panel(Theme.Good).Named("Progress").Fill().With(bar => bar.CornerRadius = Image.Round);
        window.progressLoader = fill.Rect;
        var track = Panel(Theme.Cloud, fill).Named("Track").Height(TrackHeight).Grow().With(bar => bar.CornerRadius = Image.Round);
        window.currentLevel = Heading("1").Untranslated();
        window.nextLevel = Heading("2").Untranslated().Colored(Theme.Slate);
        window.progressCounter = Caption("0 / 2000").Untranslated();

        var level = Column(
                Row(Caption("Level").Aligned(Alignment.Left).Grow(), Caption("Next level").Aligned(Alignment.Right)).Stretched(),
                Row(window.currentLevel, track, window.nextLevel).Spaced(Theme.Margin).Stretched(),
                window.progressCounter)
            .Spaced(Theme.Step)
            .Stretched()
            .Grow();
        return Row(portrait, level).Spaced(Theme.Margin).Stretched();
    }

    private static StackLayout Figures(UIStatsWindow window)
    {
        UIStatsWindow.Stat[] stats =
        [
            Stat(Info.TotalScoreKey),
            Stat("BEST_COMBO"),
            Stat("TOTAL_PLAYTIME", isTime: true),
            Stat("CHALLENGES"),
        ];
        window.stats = stats;
        return Row(
                Tile(Icons.Star, stats[0].value!, "Total score"),
                Tile(Icons.Flash, stats[1].value!, "Best combo"),
                Tile(Icons.Clock, stats[2].value!, "Time played"),
                Tile(Icons.Target, stats[3].value!, "Challenges"))
            .Spaced(Theme.Step)
            .Stretched();

        static UIStatsWindow.Stat Stat(string key, bool isTime = false) =>
            new() { key = key, isTime = isTime, value = Heading("0").Sized(Theme.ButtonSize).Untranslated() };
    }

    private static StackLayout Rewards(UIStatsWindow window)
    {
        var wheelFill = Panel(Theme.Accent).Fill().With(ring => (ring.CornerRadius, ring.RingWidth, ring.Fill) = (Image.Round, WheelWidth, FillMethod.Radial));
        var skillValue = Heading("0").Sized(Theme.ButtonSize).Untranslated();
        var wheel = Panel(Theme.Cloud, wheelFill, skillValue.Fill())
            .Size(WheelSize, WheelSize)
            .With(ring => (ring.CornerRadius, ring.RingWidth) = (Image.Round, WheelWidth));
        window.wheelData = [new UIStatsWindow.WheelData { key = "skill", value = skillValue, mask = wheelFill, max = SkillMax, postfix = "%" }];

        window.achievementsCountText = Heading("0/0").Untranslated();
        window.achievementsMask = ProgressBar().Width(0).Grow();
        var achievements = Column(
                Row(Icon(Icons.Star).Colored(Theme.Coin), Caption("Achievements").Aligned(Alignment.Left).Grow(), window.achievementsCountText).Stretched(),
                window.achievementsMask)
            .Spaced(Theme.Step)
            .Stretched();

        return Row(
                // As wide as the wheel and its words in any language; the achievements take the rest.
                Backed(Row(wheel, Column(Caption("Skill"), Caption("Tricks learnt").Colored(Theme.Ink)).Spaced(0)).Spaced(2 * Theme.Step)),
                Framed(achievements))
            .Spaced(Theme.Step)
            .Stretched();
    }

    /// <summary>Four share a row, so their words may come a step from the edges.</summary>
    private static StackLayout Tile(Sprite icon, Label value, string words) =>
        Framed(Column(Icon(icon).Colored(Theme.Accent), value, Caption(words)).Spaced(Theme.Step / 2)).Padded(Theme.Step, 2 * Theme.Step).Height(TileHeight);

    /// <summary>Shares the row's width with the other frames.</summary>
    private static StackLayout Framed(StackLayout content) => Backed(content).Width(0).Grow();

    /// <summary>As wide as its content.</summary>
    private static StackLayout Backed(StackLayout content)
    {
        content.Object.Add(new Image { Color = Theme.Mist, CornerRadius = Theme.ControlRadius });
        return content.Padded(2 * Theme.Step);
    }
}
