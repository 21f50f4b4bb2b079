namespace Pilamo;

/// <summary>Switches a runner between his animation and falling as a jointed body.</summary>
public sealed class RagdollControl : Component
{
    /// <summary>How far hair, shoes and clothes stand out from the bones' shapes.</summary>
    private const float Dress = 0.07f;

    /// <summary>The hands and feet reach beyond the shapes of the forearms and shins.</summary>
    private static readonly HumanBone[] Ends = [HumanBone.LeftHand, HumanBone.RightHand, HumanBone.LeftFoot, HumanBone.RightFoot, HumanBone.LeftToes, HumanBone.RightToes];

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

    /// <summary>The bodies that lie on the tower now, the player's and a guard's.</summary>
    private static readonly List<RagdollControl> fallen = [];

    private readonly List<PartHandler> solidPieces = [];
    private MotionControl mc = null!;
    private PointCollisionController controller = null!;
    private Transform? originalParent;
    private Vector3[] jointPlaces = [];
    private Transform[] ends = [];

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

    /// <summary>
    /// Whether a piece, with its bottom at that height, is in a fallen body: touching it now or, when it is about to count as
    /// landed, where it lands. Such a piece bursts on the body, as it would on the living runner, instead of landing through it.
    /// </summary>
    public static bool IsInTheWay(PartHandler piece, float height, bool landing)
    {
        foreach (var body in fallen)
        {
            if (body.IsDestroyed) continue;
            foreach (var bone in body.bones)
            {
                if (bone.Get<CapsuleCollider>() is not { } shape) continue;
                var (transform, reach) = (shape.Transform, Math.Max(0, shape.Height / 2 - shape.Radius) * Vector3.Normalize(shape.Axis));
                foreach (var along in (ReadOnlySpan<float>)[-1, 0, 1])
                {
                    if (IsIn(piece, height, landing, transform.TransformPoint(shape.Center + along * reach), shape.Radius + Dress)) return true;
                }
            }

            foreach (var end in body.ends)
            {
                if (IsIn(piece, height, landing, end.Position, Dress)) return true;
            }
        }

        return false;
    }

    public void enableRagdoll(bool status)
    {
        if (status == state) return;
        state = enable = status;
        fallen.Remove(this);
        if (status) fallen.Add(this);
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
        if (animator.Bones.Length > 0) ends = Array.ConvertAll(Ends, animator.GetBone);
        SetBonesFalling(false);
    }

    protected override void OnDestroy() => fallen.Remove(this);

    protected override void OnUpdate()
    {
        if (delayledEnable == DelayledSet.Inactive) return;
        enableRagdoll(delayledEnable == DelayledSet.Enable);
        delayledEnable = DelayledSet.Inactive;
    }

    private static bool IsIn(PartHandler piece, float height, bool landing, Vector3 centre, float radius) =>
        Touches(piece, height, centre, radius) || (landing && Touches(piece, piece.destinationY, centre, radius));

    // A ball, looked at in the columns of both its sides.
    private static bool Touches(PartHandler piece, float height, Vector3 centre, float radius)
    {
        var across = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, centre with { Y = 0 })) * radius;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var column = CollisionResolver.normalizeStep(CollisionResolver.getStep(centre + side * across) - piece.position);
            if (column >= piece.Width) continue;
            var (bottom, top) = (piece.part.shapes[piece.rotation][column] + height, piece.part.heights[piece.rotation][column] + height);
            if (centre.Y - radius < top && centre.Y + radius > bottom) return true;
        }

        return false;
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
