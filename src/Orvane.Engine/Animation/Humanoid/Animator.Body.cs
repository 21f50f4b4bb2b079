namespace Orvane.Engine;

public sealed partial class Animator
{
    private Vector3? localCenterOfMass;

    /// <summary>The proportions that the body clips were made for; none for an animator that moves no figure.</summary>
    public Skeleton? Skeleton { get; set; }

    /// <summary>The figure's bones, as <see cref="Skeleton.Build"/> lists them.</summary>
    public Transform[] Bones { get; set; } = [];

    /// <summary>Moves the object by the clips' travel, unless a running component handles the move callback.</summary>
    public bool ApplyRootMotion { get; set; }

    /// <summary>This frame's travel in world space, target matching included.</summary>
    public Vector3 DeltaPosition { get; private set; }

    public Quaternion DeltaRotation { get; private set; } = Quaternion.Identity;

    /// <summary>The centre of mass of the animated pose, in the world.</summary>
    public Vector3 BodyPosition => Transform.TransformPoint(localCenterOfMass ?? CenterOfMassAtRest());

    public Transform GetBone(HumanBone bone) => Bones[(int)bone];

    public Transform GetBone(BodyTarget target) => target == BodyTarget.Root ? Transform : GetBone(((Limb)target).End);

    private Vector3 CenterOfMassAtRest() => Skeleton?.CenterOfMass(Skeleton.Place(Skeleton.RestPose)) ?? Vector3.Zero;

    private void PoseBody()
    {
        if (Skeleton is null) return;
        if (Rig.Body.TryGetPose(out var pose))
        {
            Bones[0].LocalPosition = pose.Hips;
            for (var bone = 0; bone < Skeleton.BoneCount; bone++) Bones[bone].LocalRotation = pose.Rotations[bone];
            localCenterOfMass = Skeleton.CenterOfMass(Skeleton.Place(pose));
        }

        DeltaPosition = Vector3.TransformNormal(Rig.Body.Travel, Transform.LocalToWorld) + MatchStep(Skeleton);
        DeltaRotation = Quaternion.Euler(0, Rig.Body.Turn, 0);
    }

    private void MoveRoot()
    {
        if (!ApplyRootMotion) return;
        foreach (var component in Object.Components)
        {
            if (component.HandlesAnimatorMove) return;
        }

        Transform.Position += DeltaPosition;
        Transform.LocalRotation *= DeltaRotation;
    }
}
