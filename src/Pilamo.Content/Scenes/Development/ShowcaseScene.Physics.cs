/*
 * Assembles a dummy from capsule limbs and lets the physics drop it onto a step and the floor.
 * BuildFallingBody works outwards from the hips: Limb makes an object with collider, visible shape
 * and body under its parent's transform, and the caller then joins it to that parent. Starting
 * bends are added as components that act only on start, and the hips are scaled and turned last.
 * It relies on Exhibit and DawnColors from the landscape.
 */
namespace Pilamo.Content;

internal static partial class ShowcaseScene
{
    private const float DummyScale = 1.9f;

    /// <summary>A jointed dummy that tumbles over a step onto the ground.</summary>
    private static void BuildFallingBody()
    {
        // Only a collider, with its top at height 0 to agree with the drawn ground, which has
        // none.
        new SceneObject("Floor").Add(new BoxCollider { Center = new Vector3(0, -0.5f, 0), Size = new Vector3(60, 1, 60) });
        var block = Shapes.Box(new Vector3(1.4f, 0.8f, 1.6f));
        Exhibit("Step", block, Materials.Lit(DawnColors[2]), new Vector3(5.6f, 0.4f, 0)).Object.Add(new MeshCollider { Mesh = block });

        var shirt = Materials.Lit(Color.Hex(0xFF6B35));
        var trousers = Materials.Lit(Color.Hex(0x2B3A67));
        var skin = Materials.Lit(Color.Hex(0xFFF1E0));
        var hips = Limb("Hips", null, new Vector3(5.3f, 6, -0.9f), 0.24f, 0.12f, 12, trousers);
        var chest = Limb("Chest", hips, new Vector3(0, 0.16f, 0), 0.42f, 0.15f, 20, shirt);
        chest.Object.Add(new BallJoint { Connected = hips, SwingLimit = 25 });
        Limb("Head", chest, new Vector3(0, 0.41f, 0), 0.26f, 0.115f, 5, skin).Object.Add(new BallJoint { Connected = chest, SwingLimit = 30 });
        foreach (var side in new[] { -1, 1 })
        {
            var thigh = Limb("Thigh", hips, new Vector3(side * 0.09f, 0.06f, 0), -0.46f, 0.08f, 8, trousers);
            // The thigh hangs down from its pivot, hence the downward axis. The swing is centred
            // down, forward and a little outward, with side mirroring it for the other leg.
            thigh.Object.Add(new BallJoint { Connected = hips, Axis = -Vector3.UnitY, SwingCenter = new Vector3(side * 0.2f, -1, 0.7f), SwingLimit = 55 });
            var shin = Limb("Shin", thigh, new Vector3(0, -0.4f, 0), -0.48f, 0.065f, 4, trousers);
            shin.Object.Add(new HingeJoint { Connected = thigh, MinAngle = 0, MaxAngle = 130 });
            var arm = Limb("Arm", chest, new Vector3(side * 0.19f, 0.34f, 0), -0.32f, 0.055f, 2.5f, shirt);
            arm.Object.Add(new BallJoint { Connected = chest, Axis = -Vector3.UnitY, SwingCenter = new Vector3(side, -0.5f, 0.3f), SwingLimit = 85 });
            var forearm = Limb("Forearm", arm, new Vector3(0, -0.27f, 0), -0.36f, 0.045f, 2, skin);
            // Elbows bend the opposite way to knees, so this range is negative where the shin's is
            // 0 to 130.
            forearm.Object.Add(new HingeJoint { Connected = arm, MinAngle = -130, MaxAngle = 0 });
            // Side -1 starts the thigh at -70 and side 1 at 0, so the legs are apart in the fall.
            // The shin's 65 and the forearm's -45 lie within their hinges' limits; keep them there
            // when changing either.
            thigh.Object.Add(new StartingPose { Euler = new Vector3(-35 + side * 35, 0, side * 15) });
            shin.Object.Add(new StartingPose { Euler = new Vector3(65, 0, 0) });
            arm.Object.Add(new StartingPose { Euler = new Vector3(0, 0, side * 105) });
            forearm.Object.Add(new StartingPose { Euler = new Vector3(-45, 0, 0) });
        }

        // The limbs all descend from the hips, so one scale and one turn serve the whole body: a
        // thigh of 0.46 becomes about 0.87 long. The offsets and lengths above are therefore in
        // unscaled units.
        hips.Transform.LocalScale = new Vector3(DummyScale);
        hips.Transform.Euler = new Vector3(-35, 160, -10);
    }

    /// <summary>A capsule that reaches up from its pivot, or down for a negative length.</summary>
    private static RigidBody Limb(string name, RigidBody? parent, Vector3 offset, float length, float radius, float mass, Material paint)
    {
        var limb = new SceneObject(name, parent?.Transform);
        limb.Transform.LocalPosition = offset;
        // The signed length places the centre while the height takes its absolute value: -0.46
        // gives a capsule centred at -0.23 that reaches from the pivot down to -0.46.
        var capsule = limb.Add(new CapsuleCollider { Center = new Vector3(0, length / 2, 0), Height = MathF.Abs(length), Radius = radius });
        // Exhibit has set the capsule's centre as a position; keepWorld: false makes those numbers
        // local to the limb, so shape and collider coincide.
        Exhibit("Shape", Shapes.Capsule(radius, capsule.Height), paint, capsule.Center).SetParent(limb.Transform, keepWorld: false);
        return limb.Add(new RigidBody { Mass = mass });
    }

    /// <summary>Bends a limb once its joint has taken the straight pose as the one at rest.</summary>
    private sealed class StartingPose : Component
    {
        public Vector3 Euler { get; init; }

        protected override void OnStart() => Transform.LocalEuler = Euler;
    }
}
