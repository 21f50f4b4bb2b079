namespace Pilamo;

/// <summary>Switches a runner between his animation and falling as a jointed body.</summary>
public sealed class RagdollControl : Component
{
    /// <summary>The ragdoll is on, or asked for.</summary>
    public bool enable;

    /// <summary>The ragdoll is on.</summary>
    public bool state;

    /// <summary>Each has a collider.</summary>
    public RigidBody[] bones = [];
    public Animator animator = null!;

    /// <summary>The most speed that a bone takes over from the animation.</summary>
    public float maxRagdollForce = 2;
    public Transform root = null!;

    /// <summary>A switch that waits for the component's next frame.</summary>
    public DelayledSet delayledEnable = DelayledSet.Inactive;

    /// <summary>Physics steps a second.</summary>
    public float ragdollFps = 60;
    public float normalFps = 20;

    private readonly List<PartHandler> solidPieces = [];
    private MotionControl mc = null!;
    private PointCollisionController controller = null!;
    private Transform? originalParent;
    private Vector3[] jointPlaces = [];

    /// <summary>A request for the next frame.</summary>
    public enum DelayledSet
    {
        Disable,
        Enable,
        Inactive,
    }

    /// <summary>Switches the ragdoll on in the next frame, also when the end of a near miss has put the component to sleep.</summary>
    public void RequestFall()
    {
        enable = Enabled = true;
        delayledEnable = DelayledSet.Enable;
    }

    /// <summary>Switches the ragdoll off, and drops a request that is still waiting.</summary>
    public void CancelFall()
    {
        enable = false;
        delayledEnable = DelayledSet.Inactive;
        enableRagdoll(false);
    }

    public void enableRagdoll(bool status)
    {
        if (status == state) return;
        state = enable = status;
        animator.Enabled = !status;
        TimeScaler.SetFixedDelta(1 / (status ? ragdollFps : normalFps));
        if (status)
            Detach();
        else
            Reattach();

        mc.Enabled = !status;
        SetBonesFalling(status);
        CarryOnMotion();
        SetGroundSolid(status);
    }

    protected override void OnCreate()
    {
        animator = Require<Animator>();
        controller = Require<PointCollisionController>();
        mc = Require<MotionControl>();
        jointPlaces = Array.ConvertAll(bones, bone => bone.Transform.LocalPosition);
        SetBonesFalling(false);
    }

    protected override void OnUpdate()
    {
        if (delayledEnable == DelayledSet.Inactive) return;
        enableRagdoll(delayledEnable == DelayledSet.Enable);
        delayledEnable = DelayledSet.Inactive;
    }

    private void Detach()
    {
        originalParent = root.Parent;
        root.SetParent(null);
        Enabled = true;
    }

    private void Reattach()
    {
        root.SetParent(originalParent);

        // Joints give a little in a fall, and clips only turn the bones.
        for (var bone = 0; bone < bones.Length; bone++) bones[bone].Transform.LocalPosition = jointPlaces[bone];
        root.LocalPosition = Vector3.Zero;
    }

    private void SetBonesFalling(bool falling)
    {
        foreach (var bone in bones)
        {
            bone.Velocity = bone.AngularVelocity = Vector3.Zero;
            bone.IsKinematic = !falling;
            bone.Require<Collider>().IsTrigger = !falling;
        }
    }

    private void CarryOnMotion()
    {
        if (Time.UnscaledDelta <= 0) return;
        foreach (var part in controller.parts)
        {
            if (part.lastData.corrected) continue;
            var velocity = Vector3.MoveTowards(Vector3.Zero, part.lastMove / Time.UnscaledDelta, maxRagdollForce);
            part.nearRigidbody?.AddForceAtPosition(velocity, part.point.Position, ForceMode.VelocityChange);
        }
    }

    // The pieces are remembered, because others may have landed on them by the time the runner gets up.
    private void SetGroundSolid(bool solid)
    {
        foreach (var piece in solidPieces) piece.SetTrigger(true);
        solidPieces.Clear();
        foreach (var column in ActiveColumns.getInstance().lastStayHandlers)
        {
            if (column.Peek() is not { } top) continue;
            top.SetTrigger(!solid);
            if (solid) solidPieces.Add(top);
        }
    }
}
