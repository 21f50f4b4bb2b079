using Pilamo.ValueAnimator;

namespace Pilamo;

/// <summary>The gesture widget: follows a stroke through its tree of leaves and hands the gesture to the runner.</summary>
public partial class GesturatorRoot : GesturatorLeaf
{
    private const int ChecksAtStart = 20;

    /// <summary>The radius of the centre disc, in heights of the root's image.</summary>
    private const float RadiusPerHeight = 0.6f;

    /// <summary>The catalogue, shared by all recognisers.</summary>
    public static Gesture[] gestures = [];

    public static GesturatorRoot? userGesturator;

    public bool deepLog;
    public bool showGestures;
    public int gestureCheckPerFrame = 4;
    public float inPathGestureScale = 0.5f;
    public float actualGestureScale = 1;
    public float leafsScale = 2;
    public float gesturatorSize = 1;
    public Color usedColor, unusedColor, defaultColor;
    public ValAnimator gAnimator = null!;

    /// <summary>Carries the visible widget to the pointer.</summary>
    public Transform root = null!;

    /// <summary>Whether this is the player's own recogniser.</summary>
    public bool originalGesturator = true;

    public MotionControl? mc;
    public TerrainMatcher? tm;

    /// <summary>The runner's, as a number; 0 without a runner.</summary>
    public int direction = 1;

    /// <summary>Whether the touch area is pressed.</summary>
    public bool gestEnabled;

    public bool gestBlockedByTutorial;
    public GestPhase phase = GestPhase.END;

    /// <summary>The radius of the centre disc, in pixels: the measure of every stroke.</summary>
    public float bigPointRadius = 65;

    public int gesturetestcounter;

    protected GuiTutorialFinger? tutorial;

    public bool GestBlockedByTutorial { get => gestBlockedByTutorial; set => gestBlockedByTutorial = value; }

    /// <summary>The code of the same stroke for a runner who faces the other way.</summary>
    public static int flipGesture(int gesture) => gesture switch
    {
        <= 0 => gesture,
        < 10 => GestureCode.MirrorDirection(gesture),
        _ => flipGesture(gesture / 10) * 10 + GestureCode.MirrorBend(gesture % 10),
    };

    public override int getGesture() => 0;

    public override int getLevel() => -1;

    public virtual Vector2 getMousePosition() => Input.PointerPosition;

    public bool showG() => showGestures;

    public bool IsGestureAllowed(int gesture)
    {
        foreach (var record in gestures)
        {
            if (record.gesture == gesture) return record.isAllowed;
        }

        return false;
    }

    /// <summary>Evaluates the next few records, so that the catalogue's cost is spread over frames.</summary>
    public virtual void updateGestureAllow(int count)
    {
        for (var i = 0; i < count && gestures.Length > 0; i++)
        {
            gesturetestcounter = (gesturetestcounter + 1) % gestures.Length;
            gestures[gesturetestcounter].resolveIfAllowed(deepLog);
        }
    }

    public void setGestEnable(bool enabled)
    {
        gestEnabled = enabled;
        image.Enabled = true;
        if (enabled) setActual();
    }

    public void countPointSize()
    {
        Transform.LocalScale = Vector3.One;
        Span<Vector3> corners = stackalloc Vector3[4];
        image.RectTransform.GetWorldCorners(corners);
        bigPointRadius = Vector3.Distance(corners[0], corners[1]) * RadiusPerHeight;
        Transform.LocalScale = Vector3.Zero;
    }

    public void printDeepLog() => Log.Info(Gesture.getDeepLog());

    protected override void OnCreate()
    {
        gesturator = this;
        base.OnCreate();
    }

    protected override void OnEnable()
    {
        if (Level.Exists) mc = Level.Instance.Mc;
    }

    protected override void OnStart()
    {
        if (originalGesturator)
        {
            userGesturator = this;
            GestureTrickMapper.MapTricksToGestures();
        }

        SetUpWidget();
        foreach (var record in gestures) record.setContext(this);
        if (mc is not null) Watch(mc);

        updateGestureAllow(ChecksAtStart);
        image.Enabled = false;
        hoverImage.Color = Color.Clear;
    }

    protected override void OnUpdate()
    {
        direction = mc is null ? 0 : (int)mc.direction;
        updateGestureAllow(gestureCheckPerFrame);
        if (gestEnabled && !gestBlockedByTutorial)
            FollowPointer();
        else
            end();
    }

    protected override void OnDestroy() => GesturatorScaler.OnGesturatorScaleChange -= countPointSize;

    /// <summary>The part of the start that a widget needs even when it steers nobody.</summary>
    protected void SetUpWidget()
    {
        var table = JSONBaseManager.getDatabase<Gesture>().data;
        if (gestures.Length != table.Count) gestures = [.. table.Values];

        tutorial = Scenes.Find<GuiTutorialFinger>();
        foreach (var leaf in leafs) leaf.setParent(this);
        countPointSize();
        GesturatorScaler.OnGesturatorScaleChange += countPointSize;
    }

    private void Watch(MotionControl runner)
    {
        tm = new TerrainMatcher(runner.terrain, runner);

        var hub = LevelOperations.Instance;
        hub.subscribe<PlayerPosChanged>(updatePlayerPosition, runner.Object);
        hub.subscribe<PlayerHeightChanged>(updatePlayerPosition, runner.Object);
        hub.subscribe<TerrainChanged>(updatePlayerPosition, runner.Object);
        hub.subscribe<PlayerStartTransition>(removeCheckPositions, runner.Object);
        hub.subscribe<GestureUsed>(processUsed, runner.Object);
        hub.subscribe<GestureCanceled>(processCanceled, runner.Object);
    }
}
