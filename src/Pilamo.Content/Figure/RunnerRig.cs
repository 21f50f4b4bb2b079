using Point = Pilamo.PointCollisionController.Point;

namespace Pilamo.Content;

/// <summary>The bones of a figure on the tower and all that moves them, for the player and the guard alike.</summary>
public static class RunnerRig
{
    /// <summary>A hand or foot is tested this far off its palm or sole, so that merely standing on a cube pushes nothing.</summary>
    private const float Skin = 0.025f;

    /// <summary>Pushed back into a wall, only a body moving faster than this is crushed.</summary>
    private const float SqueezeSpeed = 6;

    /// <summary>How fast a limb's pin weighs in and out: a tenth of a second.</summary>
    private const float LimbPinRate = 25;

    public static MotionControl Build(string name, RunnerGraph graph)
    {
        var body = new SceneObject(name) { Layer = PhysicsLayers.Runner };
        body.Transform.Position = new Vector3(30 / MathF.Tau, 0, 0);
        var animator = body.Add(new Animator { Controller = graph.Controller, Skeleton = Anatomy.Skeleton, Bones = Anatomy.Skeleton.Build(body.Transform) });
        var feet = new SceneObject("Reference", body.Transform).Transform;

        var motion = body.Add(new MotionControl
        {
            animator = animator,
            foots = [animator.GetBone(HumanBone.LeftFoot), animator.GetBone(HumanBone.RightFoot)],
            head = animator.GetBone(HumanBone.Head),
            reference = feet,
            data = new() { direction = MotionControl.Direction.Right },
            maxSpeed = Gaits.RunSpeed,
            maxBoostSpeed = Gaits.SprintSpeed,
            gravityStrength = Move.Gravity,

            // Unsmoothed, a fall takes the same time at every frame rate.
            massDirectionSmoothness = 10000,
        });

        // A frame runs in this order: the state is noted, the terrain scanned, and then jumps and matches use both.
        body.Add(BodyPoints(animator, feet));
        body.Add<MotionModeManager>();
        body.Add<PredictionCircleTerrainScanner>();
        body.Add(Jumps());
        body.Add(new Matcher { maxTestDistance = 2 });
        body.Add<CornerCrashChecker>();
        body.Add<StayParametersProvider>();

        // The pins come after the body pass that moves the points, and are fed by their owner just before.
        body.Add<PlantedLimbs>();
        body.Add(new IKControl { ikActive = true, _ikLerpSpeed = LimbPinRate });
        return motion;
    }

    // The window is wide enough that a sprint at a low frame rate cannot step over it.
    private static JumpResolver Jumps() => new()
    {
        startPointForMatch = 0.55f,
        endPointForMatch = Leaps.Foothold,
        normalisedTargetEnd = Leaps.JumpLanding,
        timeDelay = 0,
    };

    private static PointCollisionController BodyPoints(Animator animator, Transform feet)
    {
        return new PointCollisionController
        {
            centerOfBody = animator.GetBone(HumanBone.Chest),
            alignFoot = true,
            parts = [new() { point = feet, root = true, dieLimit = float.MaxValue }, .. Enum.GetValues<Limb>().Select(End), Trunk(HumanBone.Chest, 0.05f), Trunk(HumanBone.Head, 0.16f)],
        };

        Point Trunk(HumanBone bone, float above) => new() { point = Marker(bone, above * Vector3.UnitY), basic = true, dieLimit = SqueezeSpeed };

        Point End(Limb limb)
        {
            var contact = Anatomy.Skeleton[limb.End].Contact;
            var place = limb.IsLeg ? contact + new Vector3(0, Skin, -Skin) : contact with { X = 0 };
            return new Point
            {
                point = Marker(limb.End, place),
                foot = limb.IsLeg,
                hand = !limb.IsLeg,
                ik = PointCollisionController.IKConverter.toIkGoal(limb),
                dieLimit = float.MaxValue,
            };
        }

        Transform Marker(HumanBone bone, Vector3 place)
        {
            var marker = new SceneObject($"{bone} point", animator.GetBone(bone)).Transform;
            marker.LocalPosition = place;
            return marker;
        }
    }
}
