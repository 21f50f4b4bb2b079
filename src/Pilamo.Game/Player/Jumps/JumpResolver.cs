using static Pilamo.CollisionResolver;

namespace Pilamo;

/// <summary>Turns a jump stroke into a jump over the next hole or hazard, fired when the runner gets to its edge.</summary>
public sealed partial class JumpResolver : Component
{
    private const int LongestAtRun = 4;
    private const int LongestAtSprint = 7;
    private const float SprintSpeed = 10;

    /// <summary>Seconds after which the animator is taken to have missed a fired jump.</summary>
    private const float TriggerLifetime = 0.3f;

    public float TimeLimit = 2;
    public string jumpStateName = "universal jump";

    /// <summary>The width of the take-off window, in columns.</summary>
    public float startPointForMatch = 0.3f;

    /// <summary>How far beyond the hole the foot lands.</summary>
    public float endPointForMatch = 0.1f;

    public float timeDelay = 0.2f;
    public float normalisedTargetEnd = 0.9f;
    public BodyTarget matchTarget = BodyTarget.LeftFoot;
    public float reenableAfter = 0.3f;

    private PredictionCircleTerrainScanner terrain = null!;
    private MotionControl mc = null!;
    private Alignator? nextAlign;

    /// <summary>Also the value of the animator's "jumpState".</summary>
    public enum JumpType
    {
        waitingForResolve = -1,
        noJump,
        waiting,
        inJump,
        disabled,
    }

    /// <summary>The pending or last jump.</summary>
    public Jump? jump { get; private set; }

    /// <summary>The planned landing has taken the place of the recogniser's check position 1.</summary>
    public bool modifyResolvePoint { get; private set; }

    private bool IsGestureWaiting => mc.mp.GetBool(mc.mp.newgesture);

    /// <summary>Drops a jump that has not been fired yet.</summary>
    public void resetWaiting()
    {
        // A request that found no hole outlives the component, and would claim whatever stroke comes next.
        if (Enabled || jump?.jumpType == JumpType.waitingForResolve) Begin(JumpType.noJump);
        Enabled = false;
    }

    public void resetJump()
    {
        mc.mp.ResetTrigger(mc.mp.jump);

        // The next jump may have been asked for since this one was fired.
        if (jump?.jumpType is JumpType.waiting or JumpType.waitingForResolve) return;
        jump?.jumpType = JumpType.noJump;
        Enabled = false;
    }

    public void ReenableJump()
    {
        if (jump?.jumpType is not (JumpType.waiting or JumpType.waitingForResolve)) mc.mp.SetInteger(mc.mp.jumpState, (int)JumpType.inJump);
    }

    protected override void OnCreate()
    {
        terrain = Require<PredictionCircleTerrainScanner>();
        mc = Require<MotionControl>();

        var hub = LevelOperations.Instance;
        hub.subscribe<PlayerPosChanged>(trackJump, Object);
        hub.subscribe<TerrainChanged>(trackJump);
        hub.subscribe<PlayerStartTransition>(checkIfToWalkRun, Object);
        hub.subscribe<PlayerStateChange>(sendAlign, Object);
    }

    protected override void OnUpdate()
    {
        if (jump?.jumpType == JumpType.waitingForResolve && mc.isInWalkRun())
        {
            if (!ResolveWaiting(force: false) || jump.jumpType == JumpType.noJump) Enabled = false;
        }

        if (jump is null)
            Enabled = false;
        else if (jump.regTime < Time.SinceLevelLoad - TimeLimit)
            Expire();
        else if (jump.jumpType == JumpType.waiting && IsInTakeOffWindow(jump))
            Fire(jump);
    }

    private Jump Begin(JumpType type) => jump = new Jump(mc.mp) { jumpType = type };

    private void checkIfToWalkRun(PlayerStartTransition transition)
    {
        if (transition.hash == MotionControl.walkRunState && jump?.jumpType == JumpType.waitingForResolve) ResolveWaiting(force: true);
    }

    private bool ResolveWaiting(bool force)
    {
        if (IsGestureWaiting) return resolveJump(force);
        jump!.jumpType = JumpType.noJump;
        OLogger.Log<JumpResolver>("JUMP: waiting for resolve canceled, gesture was already used.");
        return false;
    }

    private void Expire()
    {
        OLogger.Log<JumpResolver>("JUMP: canceled by time limit");
        jump!.jumpType = JumpType.noJump;
        jump = null;
        Enabled = false;
    }

    private bool IsInTakeOffWindow(Jump planned)
    {
        var width = Math.Abs(startPointForMatch) * lengthToAngle;
        return Math.Abs(Scalar.DeltaAngle(mc.positionAngle, planned.startAngle)) < width
            && Math.Abs(Scalar.DeltaAngle(mc.positionAngle, planned.startAngleMax)) < width;
    }

    private void Fire(Jump planned)
    {
        var longest = mc.speed < SprintSpeed ? LongestAtRun : LongestAtSprint;
        if (planned.length > longest) (planned.length, planned.destinationHeight, planned.endAngle) = (longest, terrain.localPredictedTerrain[longest], 0);

        mc.mp.SetInteger(mc.mp.jumpDestination, planned.destinationHeight);
        planned.jumpType = JumpType.disabled;
        TakeOff(planned.length);
        nextAlign = LandingMatch(planned);
        OLogger.Log<JumpResolver>("JUMP: fired");
        CallLater(resetJump, TriggerLifetime);
    }

    private void TakeOff(int length)
    {
        if (mc.isPlayer) mc.gesture?.processUsed();
        mc.mp.SetFloat(mc.mp.jumpLength, length);
        mc.mp.SetTrigger(mc.mp.jump);
        Invoker.InvokeDelayed(ReenableJump, reenableAfter, TimeType.GameTime);
    }

    private Alignator? LandingMatch(Jump planned)
    {
        var row = Scalar.RoundToInt(Transform.Position.Y);
        if (planned.endAngle == 0 || planned.length > LongestAtRun || mc.col.getTerrain(getStep(planned.endAngle)) != row) return null;
        return new Alignator(toWorldPos(planned.endAngle, row), matchTarget, normalisedTargetEnd, mc, Vector3.One, normalisedTime: true, initLater: true);
    }

    private void sendAlign(PlayerStateChange entered)
    {
        if (entered.hash != NameHash.Of(jumpStateName))
        {
            // A jump can break into the blend back to the run, which then counts as entered on the way.
            if (!mc.animator.Next.Is(jumpStateName)) nextAlign = null;
        }
        else if (nextAlign is not null && jump?.jumpType is JumpType.inJump or JumpType.disabled)
        {
            CallLater(sendDelayled, timeDelay);
        }
    }

    private void sendDelayled()
    {
        if (nextAlign is not null) mc.alignData = nextAlign;
        nextAlign = null;
    }

    /// <summary>One jump, from being asked for to being fired. Angles are position angles.</summary>
    public sealed class Jump(MotionParam mp)
    {
        public readonly float regTime = Time.SinceLevelLoad;
        public int length;

        /// <summary>The landing row, relative to the runner's floor.</summary>
        public int destinationHeight;

        public float startAngle;
        public float startAngleMax;

        /// <summary>0 for no landing point.</summary>
        public float endAngle;

        public JumpType jumpType
        {
            get;
            set
            {
                field = value;
                mp.SetInteger(mp.jumpState, (int)value);
            }
        }
    }
}
