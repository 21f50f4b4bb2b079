namespace Pilamo;

/// <summary>Decides whether a deadly event kills a runner, and brings him back.</summary>
public sealed class LifeControl : Component
{
    /// <summary>Seconds of real time in which the slow motion ends.</summary>
    private const float AtOnce = 0.001f;

    /// <summary>Holds the number of the deadly layer, not its bit.</summary>
    public LayerMask layerToDetect;
    public float timeWarp = 0.1f;

    /// <summary>Seconds of real time.</summary>
    public float timeWarpTransitionDuration = 0.2f;

    /// <summary>Seconds of real time from the death to the end of the run.</summary>
    public float resetSlowmotionAfter = 0.3f;

    /// <summary>Only what ignores the shield can kill.</summary>
    public bool imortal;

    /// <summary>Any touch of the deadly layer on one of these is a hit. Each needs a rigid body.</summary>
    public Collider[] Listeners = [];
    public float safeTimeAfterRessurect = 3;

    /// <summary>The runner's visible parts.</summary>
    public Renderer[] reference = [];
    public SceneEvent onDied = new();

    /// <summary>Dead.</summary>
    public bool hitted;

    private MotionControl mc = null!;
    private RagdollControl? ragdoll;
    private ShieldField? shield;
    private float resurrectTime = -10;
    private Vector3 storedPos;

    private bool IsFreshlyResurrected => Time.SinceLevelLoad - resurrectTime < safeTimeAfterRessurect;

    public void hit() => die(null, false);

    /// <summary>A deadly event. The piece that caused it bursts, whether or not the runner dies.</summary>
    public void die(PartHandler? hittedBy, bool ignoreShield)
    {
        Prepare();

        // A piece that has all but landed is already ground, and stays.
        if (hittedBy?.isPassed() == false) hittedBy.delete();
        if (hitted || (imortal && !ignoreShield) || (hittedBy is not null && IsFreshlyResurrected)) return;

        if (shield is { isShieldActive: true })
        {
            shield.Hit();
            LevelOperations.Instance.call(PlayerHitted.Default, Object);
            if (!ignoreShield) return;
        }

        ragdoll?.RequestFall();
        onDied.Invoke();
        if (mc.isPlayer) BeginSlowMotion();
        mc.Enabled = false;
        hitted = true;
        storedPos = Transform.Position;
    }

    public void resurrect() => resurrect(storedPos, true);

    /// <param name="setToWalkrun">Also stands the runner on the column at the position; otherwise the caller has placed him.</param>
    public void resurrect(Vector3 position, bool setToWalkrun)
    {
        Prepare();
        resurrectTime = Time.SinceLevelLoad;
        ragdoll?.CancelFall();
        foreach (var listener in Listeners) listener.IsTrigger = true;
        foreach (var part in reference) part.OrNull()?.Enabled = true;
        SoundEffectPlayer.Instance.play(SoundEffectPlayer.Effect.debug, 1);
        if (setToWalkrun) StandAt(position);
        hitted = false;
    }

    public void resetSlowmotion()
    {
        if (!mc.isPlayer) return;
        TimeScaler.resetToGameTime(AtOnce, false);
        sendEnd();
    }

    public void sendEnd()
    {
        OLogger.Log("end game called on " + Name);
        LevelOperations.Instance.call(EndGame.Default);
    }

    protected override void OnStart() => Prepare();

    private void Prepare()
    {
        if (mc is not null) return;
        mc = Require<MotionControl>();
        ragdoll = Get<RagdollControl>();
        shield = Get<ShieldField>();
        foreach (var listener in Listeners)
        {
            listener.Object.Add(new LifeListener { lc = this, mycol = listener });
            listener.IsTrigger = true;
            listener.Require<RigidBody>().IsKinematic = true;
        }

        var clothes = GetAllInChildren<Wearable2.Part>(includeInactive: true).Select(part => part.Get<Renderer>());
        reference = [.. reference, .. clothes.OfType<Renderer>()];
        LevelOperations.Instance.subscribe<Resurrect>(() => resurrect(), Object);
    }

    private void BeginSlowMotion()
    {
        LevelOperations.Instance.call(DieStart.Default);
        TimeScaler.Instance.setTime(timeWarp, timeWarpTransitionDuration);
        Invoker.InvokeDelayed(resetSlowmotion, resetSlowmotionAfter, TimeType.RealTime);
    }

    private void StandAt(Vector3 position)
    {
        // What was drawn for the dead runner is not meant for the living one.
        mc.resetGesture();
        mc.jumpResolver.resetWaiting();
        mc.setForceSpeed(0);
        mc.animator.CrossFade(MotionControl.walkRunState, 0);
        mc.Enabled = true;
        mc.setAngle(1);

        // The column under the body: in mid-climb the runner's own is already the ledge's.
        var rows = mc.level.terrain.stayTerrain[CollisionResolver.getStep(position)];
        mc.PlaceAt(position with { Y = rows * mc.level.levelSettings.blockHeight });
    }
}
