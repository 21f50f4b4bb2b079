using Pilamo.ValueAnimator;

namespace Pilamo;

/// <summary>The run camera: it circles the tower with the runner, or as the player drags it.</summary>
public sealed partial class CircleCamera : Singleton<CircleCamera>
{
    /// <summary>After a longer frame the camera stays put, so that a stall does not end in a jump.</summary>
    private const float LongestFrame = 0.4f;
    private const float ForcedOffsetAmount = 0.85f;

    public CameraSetupBlender setup = new();

    /// <summary>Its height is added to the camera's.</summary>
    public Transform zeroChanger = null!;

    /// <summary>How fast the heading follows, per second.</summary>
    public float smoothSpeed;

    /// <summary>Up to this aspect ratio the view is widened by <see cref="fovChange"/> degrees.</summary>
    public float aspectWiderThan = 1.95f;
    public float fovChange = 2;
    public bool offsetByDirection = true;
    public bool offsetByDistance = true;
    public bool lerpAsNumber;
    public bool angleLerping = true;

    /// <summary>Keeps the height that it was given before the scene started.</summary>
    public bool setBytutorial;
    public bool dragCamera;

    private Transform player = null!;
    private MotionControl mc = null!;
    private PredictionCircleTerrainScanner scanner = null!;
    private Camera cam = null!;
    private ValAnimator animator = null!;
    private int circleSteps;
    private float lastCameraDeg;
    private float mcDirectionSmoothed;
    private bool cameraInBlend;

    public bool DragCamera
    {
        get => dragCamera;
        set => dragCamera = value;
    }

    /// <summary>Puts the preset into the slot that the camera is not heading for, and heads there.</summary>
    public void BlendCamera(CameraSetup camera, float time)
    {
        var slot = Scalar.Approximately(setup.targetBlend, 0) ? 1 : 0;
        setup.camera[slot] = camera;
        setup.blendDuration = time;
        setup.targetBlend = slot;
    }

    public void ForceCameraUpdate()
    {
        cameraByTarget(angleLerp: false);
        setup.offsetAmount = ForcedOffsetAmount;
    }

    public void SetCamera()
    {
        FetchReferences();
        cameraByTarget(angleLerp: false);
    }

    public float modifyZero(float value) => value + zeroChanger.Position.Y;

    public Vector3 modifyZero(Vector3 value) => value with { Y = modifyZero(value.Y) };

    protected override void OnCreate()
    {
        base.OnCreate();
        FetchReferences();
    }

    protected override void OnStart()
    {
        base.OnStart();
        animator = ValAnimator.GetById("gui");
        if (setBytutorial) return;

        Transform.Position = Transform.Position with { Y = setup.initHeight };
        newtarget = currenttarget = level = setup.initHeight;
    }

    protected override void OnLateUpdate()
    {
        var direction = dragCamera ? 0 : RunsLeft ? 1 : -1;
        mcDirectionSmoothed = Scalar.Lerp(mcDirectionSmoothed, direction, Time.Delta * smoothSpeed);
        if (Time.SinceLevelLoad == 0 || Time.UnscaledDelta > LongestFrame) return;

        if (dragCamera)
            cameraByDrag();
        else
            cameraByTarget(angleLerping);

        resolvePosition();
        if (!cameraInBlend && !Scalar.Approximately(setup.blend, setup.targetBlend)) StartBlend();
    }

    private void FetchReferences()
    {
        var tower = Level.Instance;
        mc = tower.Mc;
        scanner = mc.Require<PredictionCircleTerrainScanner>();
        player = tower.playerTr;
        circleSteps = tower.levelSettings.circleSteps;
        cam = Require<Camera>();
    }

    private void Aim()
    {
        var aside = setup.horizontal * (offsetByDirection ? mcDirectionSmoothed : 1);
        Transform.LookAt(Quaternion.Euler(0, lastCameraDeg, 0) * new Vector3(aside, Transform.Position.Y + setup.angle, 0));
    }

    private void StartBlend()
    {
        var start = setup.blend;
        cameraInBlend = true;
        setup.exactCamera = -1;
        animator.addAnimation(
            Transform, step => setup.blend = Scalar.LerpUnclamped(start, setup.targetBlend, step.progress), setup.blendDuration,
            EndBlend, actionTimeNormalised: 1, AnimatorCurve.SmoothestEaseInOut, ValueAnimator.TimeType.GameTime);
    }

    private void EndBlend()
    {
        setup.exactCamera = Scalar.RoundToInt(setup.blend);
        cameraInBlend = false;
    }
}
