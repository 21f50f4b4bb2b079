using Pilamo.Bonusator;

namespace Pilamo;

/// <summary>The guard who chases the runner. See the other parts of the class for his choices and his comings and goings.</summary>
public sealed partial class SimpleAI : Component, IPlayerCollisionHandler
{
    private const float CheckInterval = 0.25f;
    private const float ArmReach = 2;
    private const float LookWeight = 0.8f;
    private const float AimsAbove = 0.05f;

    /// <summary>The way to the player.</summary>
    public MotionControl.Direction targetDirection;

    /// <summary>He lunges at a player this many columns away, or nearer.</summary>
    public float minDistanceDoJump = 3;

    /// <summary>The game's speed after a catch.</summary>
    public float slowTime = 0.05f;
    public float slowTimeTransitionDuration = 0.6f;

    /// <summary>Seconds of game time from the catch to the player's death.</summary>
    public float policeManRagdollDelay = 0.3f;

    /// <summary>Its limit is the seconds for which he stays away.</summary>
    public BonusSetup disableChaserSetup = null!;

    /// <summary>Columns behind the player at which he climbs in.</summary>
    public int resurrectOffset = 10;
    public string leftSpawnName = "security spawn";
    public string rightSpawnName = "security spawn";

    /// <summary>What he looks at and reaches for.</summary>
    public Transform ikTarget = null!;

    /// <summary>Its distance from the target decides how far he reaches.</summary>
    public Transform ikDistancePosition = null!;

    /// <summary>The distances at which he reaches not at all, and fully.</summary>
    public Vector2 ikLerpByDistance;

    /// <summary>He is knocked out, is away, or has caught the player.</summary>
    public bool smashed;

    /// <summary>How far his left hand reaches for <see cref="ikPosition"/>, 0 to 1.</summary>
    public float leftHandIk;
    public Vector3 ikPosition;

    private MotionControl mc = null!;
    private Animator animator = null!;
    private RagdollControl ragdoll = null!;
    private PredictionCircleTerrainScanner scanner = null!;
    private TerrainGenerator terrain = null!;
    private ActiveColumns columns = null!;

    private static MotionControl Player => Level.Instance.Mc;

    /// <summary>The catch: both go down in a heap, and the player dies of it.</summary>
    public void CollistionDetected(MotionControl player)
    {
        if (smashed || !mc.IsRunning) return;
        smashed = true;
        OLogger.Log("hitted");
        ragdoll.enableRagdoll(true);
        player.Require<RagdollControl>().enableRagdoll(true);
        Invoker.InvokeDelayed(() => Kill(player), policeManRagdollDelay, TimeType.GameTime);
        TimeScaler.Instance.setTime(slowTime, slowTimeTransitionDuration, false);
    }

    protected override void OnCreate()
    {
        mc = Require<MotionControl>();
        animator = Require<Animator>();
        ragdoll = Require<RagdollControl>();
        foreach (var body in GetAllInChildren<RigidBody>())
            body.Object.Add(new OtherPlayerCollistionDetector { thisPlayer = mc }).onDetected += CollistionDetected;
    }

    protected override void OnStart()
    {
        scanner = Require<PredictionCircleTerrainScanner>();
        columns = ActiveColumns.getInstance();
        terrain = Level.Instance.terrain;
        CallRepeating(Check, 0, CheckInterval);
        LevelOperations.Instance.subscribe<Resurrect>(Restart, Level.Instance.player);
        smashed = true;
        AnimateClimb();
    }

    protected override void OnAnimatorIK(int layer)
    {
        var reach = Scalar.InverseLerp(ikLerpByDistance.X, ikLerpByDistance.Y, Vector3.Distance(ikDistancePosition.Position, ikTarget.Position));
        var shoulder = animator.GetBone(Limb.RightHand.Upper);
        animator.Goal(Limb.RightHand) = new(shoulder.Position + ArmReach * shoulder.Parent!.Forward, reach, Quaternion.Identity, 0);
        animator.LookAt(ikTarget.Position, LookWeight);

        var aim = leftHandIk > AimsAbove ? Quaternion.LookRotation(ikPosition) : Quaternion.Identity;
        animator.Goal(Limb.LeftHand) = new(ikPosition, leftHandIk, aim, leftHandIk);
    }

    private static void Kill(MotionControl player)
    {
        player.OrNull()?.Require<LifeControl>().die(null, ignoreShield: true);
        OLogger.Log("die");
    }
}
