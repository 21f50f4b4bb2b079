using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>The friends' best floors, and the player's own, as marks beside the tower on the right, with the messages of passing them.</summary>
internal static class MarksBuilder
{
    private const int MarkCount = 4;

    /// <summary>From the middle of the screen to the strip's left edge: just clear of the tower's right side.</summary>
    public const float StripOffset = 42 * Theme.Step;
    private const float StripWidth = 30 * Theme.Step;
    private const float MarkHeight = 7 * Theme.Step;
    private const float LeaderWidth = 2 * Theme.Step;
    private const float AvatarSize = 5 * Theme.Step;

    /// <summary>Marks fade between these heights above the middle of the screen, and are gone under the top corners' readings.</summary>
    private const float FadeStart = 15 * Theme.Step;
    private const float FadeEnd = 32 * Theme.Step;

    /// <summary>World height above the run's best floor from which a mark is put up: above the top of the view.</summary>
    private const float Reach = 9;

    private const float FriendMessageSize = 28;
    private const float FriendMessageWidth = 90 * Theme.Step;
    private const float FriendMessageHeight = 6 * Theme.Step;

    /// <summary>Under the middle message and over the runner's head, clear of the combo's lines at the top.</summary>
    private const float FriendMessageRise = 12 * Theme.Step;

    private static readonly Color OwnRecord = Theme.Accent;

    /// <param name="ground">Floor 0, which sinks with every floor added under the tower.</param>
    public static void Build(Level level, Canvas hud, Transform ground, UIListViewer? highlights)
    {
        // After the camera, which moves late in the frame.
        var front = new SceneObject("Marked floors", ground);
        front.Add(new TowerFront { Order = CameraBuilder.CameraOrder + 1, radius = level.Radius });

        var strip = Group("Marks").At(Alignment.Center, StripOffset + StripWidth / 2, 0).Width(StripWidth);
        (strip.AnchorMin, strip.AnchorMax) = (strip.AnchorMin with { Y = 0 }, strip.AnchorMax with { Y = 1 });
        strip.SizeDelta = strip.SizeDelta with { Y = 0 };
        strip.Object.Add(new CanvasGroup { BlocksRaycasts = false });

        // The slide-out leaves the strip to the right, out of sight.
        strip.Object.Add(new Mask());
        var pool = strip.Object.Add(new LeaderboardMarkManager { template = Template.Build(Mark), count = MarkCount, disableAfterInit = true });
        hud.Holding(strip);

        // After the pool, whose marks it hands out from its start.
        new SceneObject("Friends' marks").Add(new InGameLeaderboard
        {
            maxHeightToLoad = Reach,
            followedPointRoot = front.Transform,
            pool = pool,
            importantMessage = hud.GetInChildren<GuiUpdatableTextAnimated>(),
            message = FriendMessage(hud),
            fadeStart = FadeStart,
            fadeEnd = FadeEnd,
            gameHighlights = highlights,
            highlightIcon = Icons.Friends,
        });
    }

    private static SceneObject Mark()
    {
        var avatar = Panel(Theme.Slate).Size(AvatarSize, AvatarSize).Named("Avatar")
            .With(face => (face.CornerRadius, face.AdditiveTint, face.RaycastTarget, face.BorderWidth) = (Image.Round, true, false, 2));
        var name = Heading("").Sized(Theme.BodySize).Colored(Theme.Paper).Aligned(Alignment.Left).Named("Name").With(label => label.RichText = false);
        var floor = Heading("").Sized(Theme.CaptionSize).Colored(Theme.Paper).Untranslated().Named("Floor");
        var words = Column(name, Row(Icon(Icons.Floor, 2 * Theme.Step).Colored(Theme.Paper), floor).Spaced(Theme.Step / 2).Aligned(Alignment.Left))
            .Spaced(0).Aligned(Alignment.Left).Stretched().Grow();

        var plate = Row(avatar, words).Spaced(Theme.Step).Padded(new Insets(Theme.Step / 2, 0, 2 * Theme.Step, 0))
            .Fill(new Insets(LeaderWidth, 0, 0, 0)).Named("Plate");
        var background = plate.Object.Add(new Image { Color = Theme.Glass, CornerRadius = Image.Round, RaycastTarget = false, Shadow = Theme.SmallShadow });

        // A short line from the tower's edge to the plate, at the floor's very height.
        var leader = Panel(Theme.Paper).Named("Leader").At(Alignment.Left, 0, 0).Size(LeaderWidth + Theme.Step, 3)
            .With(line => (line.CornerRadius, line.RaycastTarget) = (1.5f, false));

        var mark = Group("Mark", leader, plate).Across(Alignment.Center).Height(MarkHeight);
        mark.Object.Add(new GuiSceneObjectFollow { xAxis = false });
        var group = mark.Object.Add(new CanvasGroup { BlocksRaycasts = false });
        mark.Object.Add(new LeaderboardMark
        {
            image = avatar,
            alpha = group,
            background = background,
            defaultColor = Theme.Glass,
            highScoreColor = OwnRecord,
            nameText = name,
            floorText = floor,
        });
        return mark.Object;
    }

    private static GuiUpdatableTextAnimated FriendMessage(Canvas hud)
    {
        var label = Title("").Sized(FriendMessageSize).OverScene().Named("Friend message")
            .Size(FriendMessageWidth, FriendMessageHeight)
            .At(Alignment.Center, 0, FriendMessageRise);
        (label.OutlineWidth, label.OutlineColor) = (2, Theme.Ink);
        hud.Holding(label);
        return label.Object.Add(new GuiUpdatableTextAnimated());
    }
}
