/*
 * Searches the columns ahead of the runner at short intervals for a falling piece that is easy to
 * tap, then slows the game to a stop and points a finger at it. Resolve chooses the piece and
 * BeginHint shows the finger; OnUpdate keeps it in place. A tap on the piece, or the loss of its
 * chance to be tapped, leads to EndHint, which restores the time and starts the next search. The
 * piece in actualPart is the shared state: null means that no hint is on screen. The time of the
 * last tap is kept in the preferences and decides at the start whether to search at all.
 */
using System.Globalization;
using Pilamo.ValueAnimator;

namespace Pilamo;

/// <summary>Stops the game over a falling piece until it is tapped, for a player who has tapped none for days.</summary>
public sealed class CubeTouchHint : Component
{
    private const string LastTouchKey = "lasttouchpart";
    private const float SearchInterval = 0.1f;
    private const float PulseSeconds = 0.3f;

    /// <summary>Seconds in which the follower finds its place.</summary>
    private const float PlacingSeconds = 1f / 30;

    /// <summary>The share of the window at each edge in which a piece is too hard to tap.</summary>
    private const float ScreenMargin = 0.1f;

    private static DateTime? _lastTimeHint;

    public CanvasGroup finger = null!;

    /// <summary>Kept in the middle of the hinted piece.</summary>
    public Transform followedObject = null!;

    public SceneObject? text;
    public string allowedSceneName = "zoma";

    /// <summary>Columns ahead of the runner: the first that is searched, and the first that is not.</summary>
    public int minDistanceLimit = 1, maxDistanceLimit = 5;

    /// <summary>By columns ahead, the heights over its column between which a piece is hinted.</summary>
    public Vector2[] heightLimitsByDistance = [];

    /// <summary>
    /// Counted when a hint ends, however it ends. After the tenth, with this default, EndHint
    /// starts no further search.
    /// </summary>
    public int maxHints = 10;
    public int minTimeToStart = 60;
    public float minTimeToNextHint = 10;

    /// <summary>Seconds without a tapped piece after which hints are given.</summary>
    public int timeFromLastTouch = 172800;

    public float bulletTimeTransDuration = 0.5f;
    public float fingerStartSize = 1.2f;
    public Vector2 offset;

    private MotionControl mc = null!;
    private TerrainGenerator terrain = null!;
    private Vector2 partAverrage;
    private int sessionHintCount;

    /// <summary>When a piece was last tapped, in local time.</summary>
    public static DateTime LastTimeHint
    {
        get => _lastTimeHint ??= ReadLastTouch();
        set
        {
            _lastTimeHint = value;
            Preferences.SetString(LastTouchKey, value.ToFileTime().ToString(CultureInfo.InvariantCulture));
        }
    }

    public PartHandler? actualPart { get; private set; }

    private static DateTime Now => Time.UtcNow.ToLocalTime();

    private static bool IsPlaying => LevelStats.Instance.gamePhase == GamePhases.Playing;

    /// <summary>
    /// Runs repeatedly until it finds a piece. It takes the nearest column whose piece qualifies
    /// and is in view, and clears actualPart if there is none, so that OnUpdate has nothing to
    /// follow.
    /// </summary>
    public void Resolve()
    {
        if (Time.SinceLevelLoad < minTimeToStart || !TutorialManager.instance.tutorialDone || !IsPlaying || !TimeScaler.Instance.IsAtGameTime) return;
        if (terrain.activeColumns.numOfFallingNeigbours(mc.stepCorrected, 1) > 0) return;

        for (var ahead = minDistanceLimit; ahead < maxDistanceLimit; ahead++)
        {
            if (PieceToHint(ahead) is not { } piece) continue;
            // The piece must be set before the view is tested, because IsInView looks at
            // followedObject, which this call moves onto the piece.
            SetPartHandler(piece);
            if (IsInView())
            {
                BeginHint();
                return;
            }
        }

        actualPart = null;
    }

    public void SetPartHandler(PartHandler handler)
    {
        actualPart = handler;
        // The average of the cubes' offsets in the present rotation is the piece's middle relative
        // to its position. It is worked out once here, and Follow reuses it each frame.
        var cubes = handler.part.vectors[handler.rotation];
        partAverrage = cubes.Aggregate(Vector2.Add) / cubes.Length;
        Follow(handler);
    }

    /// <summary>
    /// A tap on any piece renews the stored time, but only a tap on the hinted one ends the hint.
    /// </summary>
    public void Touched(PartTouched data)
    {
        LastTimeHint = Now;
        if (data.part == actualPart) EndHint();
    }

    /// <summary>
    /// One pulse shrinks the finger to its normal size and stops, so each call starts another for
    /// as long as the piece can be tapped.
    /// </summary>
    public void CheckIfHightlight()
    {
        if (actualPart is null) return;
        if (actualPart is { stay: false, passed: false })
            Pulse();
        else
            EndHint();
    }

    protected override void OnStart()
    {
        (terrain, mc) = (Level.Instance.terrain, Level.Instance.Mc);
        if (finger.Get<GuiSceneObjectFollow>() is null)
        {
            Log.Error("Failed to initialize CubeTouchHint. Some of references is null.");
            Object.Active = false;
            return;
        }

        if (Scenes.Active.Name != allowedSceneName) return;
        // Counted from the start of today, not from now. With the default of two days, a tap on
        // Monday at 15:00 is 33 hours old on Wednesday and 57 on Thursday, so hints begin on
        // Thursday. Without a stored tap the date lies in 1601 and hints begin at once.
        if (Math.Abs((Now.Date - LastTimeHint).TotalSeconds) > timeFromLastTouch) CallRepeating(Resolve, SearchInterval, SearchInterval);
        // The wait is meant for a run that begins with the tutorial; if that is already done, the
        // search need not hold back.
        if (TutorialManager.instance.tutorialDone) minTimeToStart = 0;
        LevelOperations.Instance.subscribe<PartTouched>(Touched);
    }

    protected override void OnUpdate()
    {
        if (actualPart is null) return;

        // While the game slows down the piece can still land or burst, and the runner die: no tap would then end the hint.
        if (actualPart is { stay: false, passed: false, Object.Active: true } && IsPlaying)
            Follow(actualPart);
        else
            EndHint();
    }

    protected override void OnDisable() => LevelOperations.Unsubscribe<PartTouched>(Touched);

    private static DateTime ReadLastTouch()
    {
        // DateTime.FromFileTime throws on a value outside its range, so unreadable or impossible
        // text is read as 0, the earliest file time.
        var isValid = long.TryParse(Preferences.GetString(LastTouchKey, "0"), CultureInfo.InvariantCulture, out var fileTime)
            && fileTime >= 0 && fileTime <= DateTime.MaxValue.ToFileTimeUtc();
        return DateTime.FromFileTime(isValid ? fileTime : 0);
    }

    /// <summary>
    /// Gives null for an empty column, a passed piece, or a wide piece that also hangs over the
    /// runner's own column.
    /// </summary>
    private PartHandler? PieceToHint(int ahead)
    {
        var column = mc.StepAhead(ahead);
        if (terrain.activeColumns.get(column) is not { passed: false } piece || piece == terrain.activeColumns.get(mc.stepCorrected)) return null;

        var height = piece.Transform.Position.Y - mc.terrain.predictedTerrain[column] + terrain.fakeFloorCount;
        // Indexed by the distance itself, so with a maxDistanceLimit of 5 the array needs entries
        // up to index 4. Both limits are exclusive.
        return heightLimitsByDistance[ahead].X < height && height < heightLimitsByDistance[ahead].Y ? piece : null;
    }

    private bool IsInView()
    {
        var seen = Camera.Main!.WorldToScreen(followedObject.Position);
        return seen.X / Screen.Width is > ScreenMargin and < 1 - ScreenMargin && seen.Y / Screen.Height is > ScreenMargin and < 1 - ScreenMargin;
    }

    private void Follow(PartHandler piece)
    {
        // Columns are turned into an angle round the tower, and the angle falls as X grows, hence
        // the subtraction.
        var angle = CollisionResolver.getPositionAngle(piece.position) - CollisionResolver.lengthToAngle * (partAverrage.X + offset.X);
        followedObject.Position = new RoundVector(angle, piece.Transform.Position.Y + partAverrage.Y + 0.5f + offset.Y).GetVector();
    }

    private void BeginHint()
    {
        CancelCalls(Resolve);
        // The finger is active but unseen until its follower has moved it, or it would flash at
        // its former place. The delay runs on real time because the game is being stopped.
        finger.Alpha = 0;
        finger.Object.Active = true;
        Invoker.InvokeDelayed(() => finger.Alpha = 1, PlacingSeconds, TimeType.RealTime);
        TimeScaler.Instance.setTime(0, bulletTimeTransDuration);
        Pulse();
    }

    private void Pulse()
    {
        finger.Transform.LocalScale = new Vector3(fingerStartSize);
        ValAnimator.GetDefault().addAnimation(finger.Transform, new Scale(Vector3.One), PulseSeconds);
    }

    private void EndHint()
    {
        // Time is released only while its target is still the standstill set by BeginHint. If
        // something else has since chosen another speed, that one stays.
        if (TimeScaler.Instance.targetTime == 0) TimeScaler.resetToGameTime(bulletTimeTransDuration, force: false);
        ValAnimator.GetDefault().removeAnimation(finger.Transform);
        finger.Object.Active = false;
        text?.Active = false;
        actualPart = null;
        CancelCalls();
        if (++sessionHintCount < maxHints) CallRepeating(Resolve, minTimeToNextHint, SearchInterval);
    }
}
