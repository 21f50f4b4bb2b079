using Pilamo.Quality;

namespace Pilamo.Content;

/// <summary>
/// Life round a tower, for its looks to show and hide. Whatever flies keeps outside the camera's circle,
/// so it is only ever seen beyond the tower and cannot cover the runner.
/// </summary>
internal static partial class Decorations
{
    private const string Animator = "gui";
    private const float NearestRing = 21;
    private const float RingWidth = 9;
    private const float Lowest = -7;
    private const float Highest = 7;

    /// <summary>Far enough to leave the view.</summary>
    private const float SlideDepth = 32;

    /// <summary>From the tower's radius to just off its wall.</summary>
    private const float WallOffset = 0.53f;
    private const float TowerRadius = 30 / MathF.Tau;

    /// <summary>Seconds in which lanterns light up or go out. Going out takes them away, so it ends shortly before their ring's slide, by when they are out of sight.</summary>
    private const float LightingSeconds = 2.5f;

    /// <summary>The lowest quality level that shows the whole of a swarm or ring; below it, every other member is left out.</summary>
    private const int CrowdedFrom = 2;

    /// <summary>The lowest quality level that shows half of a swarm or ring; below it, only every fourth member is shown.</summary>
    private const int ThinnedFrom = 1;

    /// <summary>A lantern's colour when out.</summary>
    private static readonly Color Unlit = Color.Hex(0x3A3440);

    private static readonly Shader Living = new(Embedded.Text("decoration.glsl"), Embedded.Text) { Name = "Decoration", Cull = CullMode.None };

    public static ScenePart Gulls() => Flocks("Gulls", DecorationShapes.Bird(Color.White, Color.Hex(0x55607F)));

    public static ScenePart Swifts() => Flocks("Swifts", DecorationShapes.Bird(Color.Hex(0x3A2550), Color.Hex(0x2A1A3D)));

    public static ScenePart Balloons() =>
        Ring("Balloons", count: 11, Painted(DecorationShapes.Balloon, 0xF2545B, 0xFFA630, 0x7D6BE8), Paint(haze: 0.22f, glow: 0.35f, bob: 0.6f));

    public static ScenePart Kites() =>
        Ring("Kites", count: 11, Painted(DecorationShapes.Kite, 0xFF4F79, 0x27C4C0, 0xFFB627), Paint(haze: 0.2f, glow: 0.8f, bob: 0.5f, sway: 0.12f), lean: 22);

    /// <summary>They light up as the night comes and go out as it passes, and their flames flicker in the meantime.</summary>
    public static ScenePart[] Lanterns()
    {
        var material = Paint(haze: 0.05f, glow: 1, bob: 0.8f);
        var ring = Ring("Lanterns", count: 34, Painted(DecorationShapes.Lantern, 0xFF8A3D, 0xF2613F, 0xFFB347), material, lean: 7);
        material.Color = Unlit;
        ring.Object.Add(new ShaderCurveParamAnimator
        {
            material = material,
            materialParram = "_Glow",
            duration = 2.6f,
            curve = Curve.Smooth((0, 1), (0.2f, 0.8f), (0.35f, 0.95f), (0.6f, 0.7f), (0.8f, 0.9f), (1, 1)),
        });
        return [ring, ring.Object.Add(new SceneColorBlend { material = material, endColor = Unlit, activeColor = Color.White, blendTime = LightingSeconds })];
    }

    /// <summary>Their colours drift through the aurora's.</summary>
    public static ScenePart Jellyfish()
    {
        var material = Paint(haze: 0.25f, glow: 1, bob: 0.9f, sway: 0.11f);
        var ring = Ring("Jellyfish", count: 14, Painted(DecorationShapes.Jellyfish, 0x6FF2D0, 0xC792FF, 0x7CC7FF), material, lean: 12);
        ring.Object.Add(new ShaderColorParamAnimator
        {
            material = material,
            materialParram = "_Color",
            duration = 9,
            curve = new Gradient((0, Color.White), (0.33f, Color.Hex(0xB8FFE9)), (0.66f, Color.Hex(0xE6C8FF)), (1, Color.White)),
        });
        return ring;
    }

    public static ScenePart ShootingStars()
    {
        const int Skies = 3;
        var follower = Follower("Shooting stars");
        var (mesh, material) = (DecorationShapes.ShootingStar(), Paint(haze: 0.1f, glow: 1));
        for (var i = 0; i < Skies; i++)
        {
            var sky = new SceneObject("Sky", follower.Transform);
            sky.Transform.LocalEuler = new Vector3(0, i * 360f / Skies, 0);
            var star = Thing(mesh, material, sky.Transform);
            star.LocalEuler = new Vector3(0, 0, -18);
            star.Object.Add(new MoveLocalAxis { moveSpeed = new Vector3(24, 0, 0) });
            star.Object.Active = false;
            sky.Add(new Spawner { objects = [star], spawnArea = Bounds.Around(new(-14, 13, 32), new(14, 2, 0)), rate = 4 + i * 0.7f, hideAfter = 1.1f });
        }

        return follower;
    }

    public static ScenePart Vines()
    {
        const float Length = 60;
        var material = Paint(haze: 0, glow: 0.3f);
        material.Keywords = "GROWING";
        var vines = Thing(DecorationShapes.Vines(TowerRadius + WallOffset, Length), material, parent: null).Object;
        vines.Active = false;
        return vines.Add(new BranchScenePart { valAnimatorId = Animator, materialsToControl = [material], offsetOfStart = -6, offset = -0.15f, growSpeed = 2.5f });
    }

    public static ScenePart Ladybird()
    {
        var ladybird = Thing(DecorationShapes.Ladybird(), Paint(haze: 0, glow: 0.3f), parent: null);
        ladybird.Position = new Vector3(TowerRadius, 0, 0);
        ladybird.Object.Active = false;
        return ladybird.Object.Add(new TowerSurfaceMover
        {
            speed = new Vector3(0, 0, 1),
            correctAngle = true,
            radiusOffset = WallOffset,
            heightOffset = -1.5f,
            initHeightOffset = -5,
            leftUpAngle = 215,
            leftDownAngle = 145,
            rightUpAngle = -35,
            rightDownAngle = 35,
            rotationCheckFrequency = 0.6f,
        });
    }

    private static CompleteFloorFollower Flocks(string name, Mesh bird)
    {
        const int FlockCount = 5;
        const int FlockSize = 4;
        var follower = Follower(name);
        var finer = Finer(follower.Transform);
        var material = Paint(haze: 0.12f, glow: 0.6f);
        material.SetFloat("_Flap", 0.45f);
        material.SetFloat("_FlapRate", 7);
        for (var i = 0; i < FlockCount; i++)
        {
            var flock = new SceneObject("Flock", i % 2 == 0 ? follower.Transform : finer);
            flock.Transform.LocalPosition = Quaternion.Euler(0, i * 360f / FlockCount, 0) * new Vector3(0, i % 2 * 4, NearestRing + RingWidth - 2);
            var fuller = Fuller(flock.Transform);
            var birds = new Transform[FlockSize];
            for (var k = 0; k < FlockSize; k++)
            {
                birds[k] = Thing(bird, material, k < FlockSize / 2 ? flock.Transform : fuller);
                birds[k].LocalPosition = new Vector3(k * 1.5f - 2, k % 2, k % 3);
            }

            flock.Add(new RandomMovement
            {
                objects = birds,
                localSpeed = new Vector3(0, 0, 2.2f),
                rotationSpeed = 1,
                pauseBetweenDirectionChange = 1.5f,
                maxDistanceFromCenter = new Vector3(4, 1.2f, 4),
            });
        }

        return follower;
    }

    /// <summary>Scatters things evenly round the tower, each leaning by up to so many degrees.</summary>
    private static CompleteFloorFollower Ring(string name, int count, Mesh[] meshes, Material material, float lean = 0)
    {
        var follower = Follower(name);
        var (fuller, finer) = (Fuller(follower.Transform), Finer(follower.Transform));
        for (var i = 0; i < count; i++)
        {
            var around = i * 360f / count;
            var thing = Thing(meshes[i % meshes.Length], material, (i % 4) switch { 0 => follower.Transform, 2 => fuller, _ => finer });
            var place = new Vector3(0, Scalar.Lerp(Lowest, Highest, Scattered(i, 0.618f)), NearestRing + RingWidth * Scattered(i, 0.755f));
            thing.LocalPosition = Quaternion.Euler(0, around, 0) * place;
            thing.LocalEuler = new Vector3(0, around, Scalar.Lerp(-lean, lean, Scattered(i, 0.43f)));
            thing.LocalScale = new Vector3(Scalar.Lerp(0.75f, 1.25f, Scattered(i, 0.29f)));
        }

        return follower;
    }

    /// <summary>From 0 to 1, without clumps and without drawing on the run's random numbers.</summary>
    private static float Scattered(int index, float stride) => (0.5f + index * stride) % 1;

    /// <summary>Holds the part of a decoration that only the higher quality levels draw.</summary>
    private static Transform Finer(Transform decoration) =>
        new SceneObject("Finer", decoration).Add(new EnableOnQuality { quality = CrowdedFrom, visibleOnHigher = true }).Transform;

    /// <summary>Holds the part of a decoration that every level but the lowest draws.</summary>
    private static Transform Fuller(Transform decoration) =>
        new SceneObject("Fuller", decoration).Add(new EnableOnQuality { quality = ThinnedFrom, visibleOnHigher = true }).Transform;

    private static CompleteFloorFollower Follower(string name) =>
        new SceneObject(name) { Active = false }.Add(new CompleteFloorFollower { valAnimatorId = Animator, offset = 2, speed = 3.5f, initOffset = SlideDepth });

    private static Transform Thing(Mesh mesh, Material material, Transform? parent) =>
        new SceneObject(mesh.Name, parent).Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material }).Transform;

    private static Mesh[] Painted(Func<Color, Mesh> shape, params int[] colors) => Array.ConvertAll(colors, rgb => shape(Color.Hex(rgb)));

    private static Material Paint(float haze, float glow, float bob = 0, float sway = 0)
    {
        var material = new Material(Living) { Name = Living.Name };
        material.SetFloat("_Haze", haze);
        material.SetFloat("_Glow", glow);
        material.SetFloat("_Bob", bob);
        material.SetFloat("_Sway", sway);
        return material;
    }
}
