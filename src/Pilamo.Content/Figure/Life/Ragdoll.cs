/*
 * Puts a capsule, a rigid body and, except on the hips, a joint on the bones listed in Bones.
 * Build works from the trunk outwards, since a joint needs the body it connects to, and then
 * collects the bodies in the order of Bones for the RagdollControl. Last it builds the cradle,
 * which needs that control. PowersBuilder looks up places in the same list to aim its forces, so
 * both must go by one order.
 */
namespace Pilamo.Content;

/// <summary>Gives a figure's bones their shapes, weights and joints. It must still be in its rest pose.</summary>
/// <remarks>The shapes are on the figure's own layer: while it is animated they are what picks up coins and treads on spikes.</remarks>
public static class Ragdoll
{
    /// <summary>In the order of <see cref="RagdollControl.bones"/>.</summary>
    public static readonly HumanBone[] Bones =
    [
        HumanBone.Hips, HumanBone.Chest, HumanBone.Head,
        .. Enum.GetValues<Limb>().SelectMany(limb => new[] { limb.Upper, limb.Lower }),
    ];

    public static RagdollControl Build(MotionControl runner)
    {
        var hips = Body(HumanBone.Hips, from: -0.11f, to: 0.22f, radius: 0.125f, mass: 18);
        var chest = Body(HumanBone.Chest, from: -0.08f, to: 0.22f, radius: 0.13f, mass: 20);
        var head = Body(HumanBone.Head, from: -0.01f, to: 0.24f, radius: 0.115f, mass: 6);
        chest.Object.Add(new BallJoint { Connected = hips, Anchor = new(0, -0.08f, 0), SwingCenter = new(0, 1, 0.25f), SwingLimit = 32 });
        head.Object.Add(new BallJoint { Connected = chest, Anchor = new(0, -0.03f, 0), SwingLimit = 35, TwistLimit = 45 });

        foreach (var limb in Enum.GetValues<Limb>())
        {
            var side = limb.IsLeft ? -1 : 1;
            if (limb.IsLeg)
                Leg(limb, side);
            else
                Arm(limb, side);
        }

        var ragdoll = runner.Object.Add(new RagdollControl
        {
            animator = runner.animator,
            root = hips.Transform,
            bones = Array.ConvertAll(Bones, bone => runner.animator.GetBone(bone).Require<RigidBody>()),
            maxRagdollForce = 4,
            normalFps = 25,
        });
        RagdollCradle.Build(runner, ragdoll);
        return ragdoll;

        void Leg(Limb limb, int side)
        {
            var thigh = Body(limb.Upper, from: -0.44f, to: 0, radius: 0.075f, mass: 9);
            var shin = Body(limb.Lower, from: -0.47f, to: 0.03f, radius: 0.065f, mass: 6);
            // The thigh hangs along -Y at rest, and the middle of its swing is tilted forwards and
            // a little outwards, to the limb's own side.
            thigh.Object.Add(new BallJoint { Connected = hips, Axis = -Vector3.UnitY, SwingCenter = new(side * 0.15f, -1, 0.8f), SwingLimit = 62 });
            shin.Object.Add(new HingeJoint { Connected = thigh, MinAngle = 0, MaxAngle = 135 });
        }

        void Arm(Limb limb, int side)
        {
            var upper = Body(limb.Upper, from: -0.3f, to: 0.03f, radius: 0.05f, mass: 3);
            var fore = Body(limb.Lower, from: -0.39f, to: 0.02f, radius: 0.042f, mass: 2.5f);
            upper.Object.Add(new BallJoint { Connected = chest, Axis = -Vector3.UnitY, SwingCenter = new(side, -0.2f, 0.6f), SwingLimit = 110, TwistLimit = 70 });
            // The elbow folds the opposite way to the knee, hence the negative range.
            fore.Object.Add(new HingeJoint { Connected = upper, MinAngle = -140, MaxAngle = 0 });
        }

        RigidBody Body(HumanBone bone, float from, float to, float radius, float mass)
        {
            var part = runner.animator.GetBone(bone).Object;
            part.Layer = runner.Object.Layer;
            // From and to are measured along the bone's Y: for the hips, -0.11 and 0.22 give a
            // centre of 0.055 and a height of 0.33.
            part.Add(new CapsuleCollider { IsTrigger = true, Center = new(0, (from + to) / 2, 0), Height = to - from, Radius = radius });
            // A kinematic body follows its bone and ignores forces, as it must while the figure is
            // animated.
            return part.Add(new RigidBody { Mass = mass, IsKinematic = true });
        }
    }
}
