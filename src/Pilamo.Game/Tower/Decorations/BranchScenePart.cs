/*
 * Animates a float property of the materials between two world heights to make the growth rise or
 * retreat. Showing roots the object above the landed floor and grows it from there; each completed
 * floor then extends it while it is visible. Hiding draws it back to its root before the object is
 * switched off.
 */
using Pilamo.ValueAnimator;

namespace Pilamo;

/// <summary>A growth, such as a vine, that its materials draw up to a height which rises with the completed floors.</summary>
public sealed class BranchScenePart : ScenePart
{
    public string valAnimatorId = "";

    /// <summary>Where it takes root, above the landed floor.</summary>
    public float offsetOfStart;

    /// <summary>How far above the landed floor it grows.</summary>
    public float offset;
    public SceneEvent onShow = new();
    public SceneEvent onHide = new();
    public SceneEvent onMove = new();
    public Material[] materialsToControl = [];
    public string propertyName = "_YStart";

    /// <summary>The seconds that a growth or a retreat takes.</summary>
    public float growSpeed;

    private ValAnimator valAnimator = null!;
    private bool inited;
    private bool visible;
    private float actualMax;
    /// <summary>
    /// The height that the last growth was aimed at, and from which the next one starts. With
    /// offsetOfStart 1 and offset 5, floor 10 grows it from 11 to 15, and floor 11 from 15 to 16.
    /// </summary>
    private float lastPos;

    private static int Floor => Level.Instance.terrain.maxFloorPhysic;

    public override void show()
    {
        if (visible) return;
        // Set before Init, whose first run calls show again: that inner call must return here.
        visible = true;
        Init();
        Object.Active = true;
        lastPos = Floor + offsetOfStart;
        Transform.Position = Transform.Position with { Y = lastPos };
        UpdatePosition(invokeOnMove: false);
        onShow.Invoke();
    }

    public override void hide()
    {
        if (!visible) return;
        visible = false;
        // The object stays active until the retreat ends, or the growth would vanish at once.
        Grow(actualMax, Transform.Position.Y, () => Object.Active = false);
        onHide.Invoke();
    }

    public void UpdatePosition() => UpdatePosition(invokeOnMove: true);

    public void UpdatePosition(bool invokeOnMove)
    {
        if (!visible) return;
        actualMax = Floor + offset;
        if (Scalar.Approximately(lastPos, actualMax)) return;

        Grow(lastPos, actualMax);
        if (invokeOnMove) onMove.Invoke();
        lastPos = actualMax;
    }

    protected override void OnStart() => Init();

    private void Init()
    {
        if (inited) return;
        LevelOperations.Instance.subscribe<TerrainFloorCompleted>(() => UpdatePosition());
        valAnimator = ValAnimator.GetById(valAnimatorId);
        // Set before show, which calls Init in turn; otherwise the two would recurse and subscribe
        // twice.
        inited = true;
        show();
    }

    private void Grow(float from, float to, Action? done = null) => valAnimator.addAnimation(
        Transform, step => DrawUpTo(Scalar.Lerp(from, to, step.progress)), growSpeed,
        done, actionTimeNormalised: 1, timeType: ValueAnimator.TimeType.GameTime);

    private void DrawUpTo(float height)
    {
        foreach (var material in materialsToControl) material.SetFloat(propertyName, height);
    }
}
