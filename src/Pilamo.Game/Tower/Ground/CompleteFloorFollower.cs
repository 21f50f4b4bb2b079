/*
 * Keeps a decoration's local height at maxFloorPhysic plus offset, moving it by animation. init
 * subscribes to TerrainFloorCompleted and fetches the animator that MoveTo needs, so show runs it
 * before moving. While visible, a completed floor leads through UpdatePosition to MoveTo; hide
 * slides the decoration down and then switches the object off.
 */
using Pilamo.ValueAnimator;

namespace Pilamo;

/// <summary>A decoration that rides at a fixed height above the landed floor, and slides in and out with its look.</summary>
public sealed class CompleteFloorFollower : ScenePart
{
    public string valAnimatorId = "";
    public float offset;

    /// <summary>The seconds that a move takes.</summary>
    public float speed = 1;

    /// <summary>How far it slides when shown or hidden.</summary>
    public float initOffset = 2;
    public SceneEvent onShow = new();
    public SceneEvent onHide = new();
    public SceneEvent onMove = new();
    public Curve curve = Curve.Smooth((0, 0), (1, 1));

    private ValAnimator? valAnimator;
    private bool inited;
    private bool visible;
    private float lastPos = -10000;

    private float RidingHeight => Level.Instance.terrain.maxFloorPhysic + offset;

    public void init()
    {
        if (inited) return;
        LevelOperations.Instance.subscribe<TerrainFloorCompleted>(UpdatePosition);
        valAnimator = ValAnimator.GetById(valAnimatorId);
        inited = true;
        // inited is already true here, so the init call inside show returns at once instead of
        // recursing.
        if (Time.Frame <= 1) show();
    }

    public override void show()
    {
        if (visible) return;
        visible = true;
        init();
        Object.Active = true;
        // With the floor at 12, offset 3 and initOffset 2, it starts at 13 and rises to 15.
        lastPos = RidingHeight - initOffset;
        Transform.LocalPosition = Transform.LocalPosition with { Y = lastPos };
        MoveTo(RidingHeight);
        onShow.Invoke();
    }

    public override void hide()
    {
        visible = false;
        // The slide starts from the present height, and Disable waits for the arrival so that the
        // slide is seen. The animator is null before init, and then no move is started.
        if (Transform.IsAlive() && valAnimator.IsAlive()) MoveTo(Transform.LocalPosition.Y - initOffset, Disable);
        onHide.Invoke();
    }

    public void UpdatePosition(TerrainFloorCompleted data)
    {
        if (!visible || Scalar.Approximately(lastPos, RidingHeight)) return;
        lastPos = RidingHeight;
        MoveTo(lastPos);
        onMove.Invoke();
        OLogger.LogFormat("#enviroment# move {0} to floor {1}", Name, data.physicFloor);
    }

    public void Disable() => Object.Active = false;

    protected override void OnStart() => init();

    private void MoveTo(float height, Action? arrived = null) => valAnimator!.addAnimation(
        Transform,
        new LocalPostion(new Vector3(0, height, 0), ignoreX: true, ignoreZ: true),
        speed * TimeScaler.Instance.enviromentTimeScale,
        arrived,
        actionTimeNormalised: 1,
        new CustomAnimationCurve(curve),
        ValueAnimator.TimeType.GameTime);
}
