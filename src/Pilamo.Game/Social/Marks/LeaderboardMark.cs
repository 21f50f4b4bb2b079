using System.Globalization;
using Orvane.Services;
using Pilamo.ValueAnimator;

namespace Pilamo;

/// <summary>One mark beside the tower at the height of somebody's best floor. It fades towards the top of the screen and slides away when passed.</summary>
public sealed class LeaderboardMark : Component
{
    /// <summary>What the own record's mark says in place of a name.</summary>
    public const string OwnRecordLabel = "Your best";

    private const float SlideSeconds = 0.3f;

    private static readonly Vector2 RestMin = new(0, 0.5f);
    private static readonly Vector2 RestMax = new(1, 0.5f);
    private static readonly Vector2 GoneMin = new(1, 0.5f);
    private static readonly Vector2 GoneMax = new(2, 0.5f);

    /// <summary>The friend's face; hidden for the own record.</summary>
    public Image image = null!;
    public CanvasGroup alpha = null!;
    public Graphic background = null!;
    public Color defaultColor = Color.White;
    public Color highScoreColor = Color.White;

    /// <summary>Who, and which floor; either may be left out.</summary>
    public Label? nameText;
    public Label? floorText;

    public Transform? followedPoint;
    // Taken when the mark is first put up.
    public GuiSceneObjectFollow follower { get; private set; } = null!;
    public InGameLeaderboard lb { get; private set; } = null!;
    public RectTransform rtr { get; private set; } = null!;

    /// <summary>The slide-out has started.</summary>
    public bool hitted;

    private bool isHighScore;

    /// <summary>The own record of a player who has no best floor yet: the mark takes its course unseen, as "Your best 0" would tell him nothing.</summary>
    private bool isUnseen;
    private bool initialised;

    /// <summary>None while the mark is free.</summary>
    public LeaderboardEntry? entry { get; private set; }

    public bool IsHighScore => isHighScore;

    public void Init()
    {
        if (initialised) return;
        initialised = true;
        LevelOperations.Instance.subscribe<MaxFloorIncreased>(PosChanged);
        follower = Require<GuiSceneObjectFollow>();
        lb = InGameLeaderboard.instance!;
        rtr = (RectTransform)Transform;
    }

    public void ShowLabel(LeaderboardEntry entry)
    {
        Init();
        this.entry = entry;
        followedPoint ??= new SceneObject("leaderboard point", lb.followedPointRoot).Transform;

        alpha.Alpha = 0;
        follower.objectToFollow = followedPoint;
        followedPoint.LocalPosition = Vector3.UnitY * entry.StatValue * Level.Instance.levelSettings.blockHeight;

        image.Sprite = null;
        hitted = false;
        isHighScore = InGameLeaderboard.IsOwnRecord(entry);
        isUnseen = isHighScore && entry.StatValue <= 0;
        image.Object.Active = !isHighScore;
        background.Color = isHighScore ? highScoreColor : defaultColor;
        ShowWords(entry);
        if (entry.Profile is { } profile) profile.LoadProfileImage(image);

        PosChanged(null);
        Object.Active = true;
    }

    /// <summary>The pass test. The event's floor is not needed: the runner's own floor decides.</summary>
    public void PosChanged(MaxFloorIncreased? data)
    {
        if (hitted || entry is null) return;
        var level = Level.Instance;
        if (entry.StatValue >= level.Mc.floor + level.terrain.fakeFloorCount) return;

        hitted = true;
        ValAnimator.GetDefault().addAnimation(rtr, new Anchors(GoneMin, GoneMax), SlideSeconds, SlideEnded, 1, AnimatorCurve.SmoothestEaseInOut);
    }

    /// <summary>Shows the mark again for its entry.</summary>
    public void test()
    {
        if (entry is { } shown) ShowLabel(shown);
    }

    protected override void OnStart() => Init();

    protected override void OnUpdate()
    {
        var seen = Scalar.InverseLerp(lb.fadeStart, lb.fadeEnd, rtr.AnchoredPosition.Y);
        alpha.Alpha = isUnseen ? 0 : 1 - Math.Clamp(seen, 0, 1);
    }

    protected override void OnDestroy() => LevelOperations.Unsubscribe<MaxFloorIncreased>(PosChanged);

    private void ShowWords(LeaderboardEntry shown)
    {
        if (nameText is { } name)
        {
            if (isHighScore)
                name.SetTranslatedText(OwnRecordLabel);
            else
                name.SetLiteralText(InGameLeaderboard.NameOf(shown));
        }

        floorText?.SetLiteralText(shown.StatValue.ToString(CultureInfo.InvariantCulture));
    }

    private void SlideEnded()
    {
        rtr.AnchorMin = RestMin;
        rtr.AnchorMax = RestMax;
        var passed = entry!;
        lb.PlayerDefeated(passed);
        hitted = false;
        entry = null;
        Object.Active = false;
    }
}
