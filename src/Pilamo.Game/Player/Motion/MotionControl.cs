namespace Pilamo;

/// <summary>
/// Takes a runner round the tower. The clips are made for a flat floor; this bends their travel onto the circle, adds
/// gravity, and tells the animator how the runner is doing. See the other parts of the class for the frame, the
/// gestures and the clips' events.
/// </summary>
public partial class MotionControl : Component
{
    /// <summary>Two turns closer together than this are one, reported twice.</summary>
    private const float ShortestTurn = 0.5f;

    public static readonly int walkRunState = NameHash.Of("WalkRun");

    public bool isPlayer = true;
    public float gravityStrength = 9.5f;
    public float maxSpeed = 2;
    public float maxBoostSpeed = 10;
    public float kineticDrag = 1;
    public float IKLerpSpeed = 20;
    public float massDirectionSmoothness = 6;
    public bool debugDisableRunTriggers;

    public Animator animator = null!;
    public Transform[] foots = [];
    public Transform head = null!;

    /// <summary>An unanimated child at the feet.</summary>
    public Transform reference = null!;

    public MotionControlData data;

    /// <summary>Plays the animator, and every rate here, this much faster.</summary>
    public float animatorSpeed = 1;

    public bool speedBoost;
    public bool overrideMove;
    public Vector3 overridedDeltaPosition;
    public bool disableMove;
    public Alignator? alignData;

    private bool inited;
    private float correctAngleBlend;
    private float lastturn;

    /// <summary>Each value is also the step towards the runner's front.</summary>
    public enum Direction
    {
        Left = 1,
        Right = -1,
    }

    public SceneObject player => Object;

    public Transform plTrans => Transform;

    public PointCollisionController controller { get; private set; } = null!;

    public PredictionCircleTerrainScanner terrain { get; private set; } = null!;

    public JumpResolver jumpResolver { get; private set; } = null!;

    public CollisionResolver col { get; private set; } = null!;

    public Level level { get; private set; } = null!;

    public GesturatorRoot? gesture { get; set; }

    public MotionParam mp => field ??= new MotionParam(animator);

    /// <summary>The way the body faces, which changes only at the end of a turn.</summary>
    public Direction realDirection { get; private set; } = Direction.Right;

    /// <summary>The hash of the state that is playing or being blended into.</summary>
    public int actualState { get; private set; }

    public bool inWalkRun { get; private set; } = true;

    /// <summary>The runner's column.</summary>
    public int stepCorrected { get; private set; }

    /// <summary>The runner's row.</summary>
    public int floor { get; private set; }

    /// <summary>During a turn, already the way being turned to.</summary>
    public Direction direction
    {
        get => correctAngle ? data.direction : Reverse(realDirection);
        set => data.direction = realDirection = value;
    }

    public float directionAngle => direction == Direction.Left ? 180 : 0;

    public float positionAngle { get => data.positionAngle; set => data.positionAngle = value; }

    public float stepPosition { get => data.stepPosition; set => data.stepPosition = value; }

    public bool correctAngle { get => data.correctAngle; set => data.correctAngle = value; }

    public float footsOrder { get => data.footsOrder; set => data.footsOrder = value; }

    public bool isRunning { get => data.isRunning; set => data.isRunning = value; }

    public bool gravity { get => data.gravity; set => data.gravity = value; }

    public bool snapHands { get => data.snapHands; set => data.snapHands = controller.alignHand = value; }

    public bool snapFoots { get => data.snapFoots; set => data.snapFoots = controller.alignFoot = value; }

    public bool kineticSpeed { get => data.kineticSpeed; set => data.kineticSpeed = value; }

    public bool forceKinetic { get => data.forceKinetic; set => data.forceKinetic = value; }

    public float speed { get => data.speed; set => data.speed = value; }

    public bool syncSpeed { get => data.syncSpeed; set => data.syncSpeed = value; }

    public bool newgesture { get => data.newgesture; set => data.newgesture = value; }

    public float distanceToGround { get => data.distanceToGround; set => data.distanceToGround = value; }

    public float fallingTimeSmoothed { get => data.fallingTimeSmoothed; set => data.fallingTimeSmoothed = value; }

    public bool inFallSmoothed { get => data.inFallSmoothed; set => data.inFallSmoothed = value; }

    public bool isInWalkRun() => inWalkRun;

    /// <summary>The column this many steps ahead of the runner.</summary>
    public int StepAhead(int steps = 1) => CollisionResolver.normalizeStep(stepCorrected + steps * (int)direction);

    public void turn() => turn(true);

    /// <summary>Completes a turn that a clip began by switching the facing correction off.</summary>
    public virtual void turn(bool enableAngleCorrect)
    {
        if (correctAngle || Time.SinceLevelLoad <= lastturn + ShortestTurn) return;
        direction = Reverse(realDirection);
        lastturn = Time.SinceLevelLoad;
        level.gesturator?.updatePlayerPosition();
        TakeOverReferenceRotation();
        if (enableAngleCorrect) setAngle(1);
    }

    public virtual void turnCheck()
    {
        gesture ??= Scenes.Find<GesturatorRoot>(includeInactive: true);
        TakeOverReferenceRotation();
        setAngle(1);
    }

    public void SetAngleToDirection()
    {
        positionAngle = CollisionResolver.getPositionAngle(plTrans.Position);
        plTrans.LocalEuler = new Vector3(0, directionAngle - positionAngle, 0);
    }

    /// <summary>Stands the runner somewhere else, without the jump in position counting as speed.</summary>
    public void PlaceAt(Vector3 position)
    {
        plTrans.Position = position;
        animator.InterruptMatch();
        alignData = null;
        SetAngleToDirection();
        ForgetMotion();
        Locate(position);
        Physics.MarkTeleported(Object);
    }

    protected override void OnEnable()
    {
        init();
        correctAngle = true;
        gravity = true;
        turnCheck();
        realDirection = data.direction;
    }

    private static Direction Reverse(Direction way) => (Direction)(-(int)way);

    private void init()
    {
        if (inited) return;
        inited = true;
        controller = Require<PointCollisionController>();
        terrain = Require<PredictionCircleTerrainScanner>();
        jumpResolver = Require<JumpResolver>();
        level = Level.Instance;
        col = Scenes.Find<CollisionResolver>()!;
        col.init();
        ForgetMotion();
        Locate(plTrans.Position);

        var hub = LevelOperations.Instance;
        if (isPlayer) hub.subscribe<Newgesture>(applyGesture);
        hub.subscribe<PlayerStartTransition>(OnTransitionStart, Object);
        hub.subscribe<PlayerStateChange>(entered => actualState = entered.hash, Object);
    }

    private void OnTransitionStart(PlayerStartTransition transition)
    {
        actualState = transition.hash;

        // A match that never got to start was meant for the state that is being left.
        alignData = null;
        if (!animator.IsMatchingTarget) return;
        animator.InterruptMatch();
        OLogger.Log<Matcher>("Interrupting match due to state change.");
    }

    private void TakeOverReferenceRotation()
    {
        plTrans.Rotation = reference.Rotation;
        reference.LocalRotation = Quaternion.Identity;
    }
}
