/*
 * Equips a figure with its effects once, at building time; the components added here then do the
 * work. The player gets steps, ribbons on both feet, wind and a halo, a guard only the steps. The
 * figure needs its animator's bones, and the player a skinned body, before these methods run.
 */
using Pilamo.Quality;

namespace Pilamo.Content;

/// <summary>What a figure's moves give off: sounds and dust, and for the player ribbons and wind.</summary>
internal static class RunnerEffects
{
    /// <summary>Rows a second: leaps and tricks are faster, climbs are not.</summary>
    private const float TrailSpeed = 2.6f;

    /// <summary>
    /// Both the ribbon's lifetime and the delay before Trails disables it, so that it is not cut
    /// off while still fading.
    /// </summary>
    private const float TrailSeconds = 0.3f;
    private const int TrailsInTurn = 2;

    /// <summary>The lowest quality level that raises dust.</summary>
    private const int DustFrom = 1;

    /// <summary>
    /// Shared by dust, ribbons and wind, so a change here shows in all three.
    /// </summary>
    private static readonly Gradient FadingOut = new((0, Color.White), (1, Color.White.WithAlpha(0)));

    public static void BuildForPlayer(MotionControl runner)
    {
        BuildSteps(runner);
        BuildTrails(runner, HumanBone.LeftFoot);
        BuildTrails(runner, HumanBone.RightFoot);
        BuildWind(runner);
        BuildHalo(runner);
    }

    public static void BuildForGuard(MotionControl guard, Renderer body)
    {
        var steps = BuildSteps(guard);
        // Ties the guard's sounds to his body being drawn; the player's handler is left without
        // this.
        steps.rendererReference = body;
        steps.muteWhenNotRendering = true;
    }

    private static SoundEffectHandler BuildSteps(MotionControl figure)
    {
        var ground = figure.Object.Add<ColumnColorChecker>();
        var dust = new SceneObject("Dust", figure.Transform).Add(new ParticleSystem
        {
            SharedMaterial = Materials.Dust(),
            Emitting = false,
            Shape = new BoxEmitter { Size = new Vector3(0.3f, 0, 0.4f), Angle = 80 },
            Lifetime = new Spread(0.35f, 0.6f),
            StartSpeed = new Spread(0.8f, 2.2f),
            StartSize = new Spread(0.16f, 0.32f),
            Gravity = new Vector3(0, 0.8f, 0),
            Drag = 4,
            SizeOverLife = Curve.Smooth((0, 0.5f), (0.35f, 1), (1, 1.2f)),
            ColorOverLife = FadingOut,
        });
        // Switches only the particle system, so on the lowest level the handler stays enabled and
        // steps can still be heard.
        dust.Object.Add(new EnableComponentsOnQuality { quality = DustFrom, visibleOnHigher = true, components = [dust] });
        // All five sounds draw on the one dust system, which emits nothing by itself. The amount
        // follows the weight of the move, from 3 for a footstep to 22 for a hard landing.
        return figure.Object.Add(new SoundEffectHandler
        {
            particlesBySound = [Puff("footStep", 3), Puff("land", 10), Puff("stumble", 10), Puff("roll", 14), Puff("landHard", 22)],
        });

        SoundEffectHandler.ParticleLink Puff(string sound, int amount) => new() { sound = sound, amount = amount, particles = dust, colorSetter = ground };
    }

    private static void BuildTrails(MotionControl runner, HumanBone bone)
    {
        var root = runner.animator.GetBone(bone);
        runner.Object.Add(new Trails
        {
            root = root,
            trails = [.. Enumerable.Range(0, TrailsInTurn).Select(_ => Ribbon(root))],
            minSpeed = TrailSpeed,
            disableAfter = TrailSeconds,
        });
    }

    private static Transform Ribbon(Transform root) => new SceneObject("Ribbon", root) { Active = false }.Add(new TrailRenderer
    {
        SharedMaterial = Materials.Ribbon(),
        Lifetime = TrailSeconds,
        Width = 0.13f,
        WidthOverLife = Curve.Smooth((0, 1), (1, 0.2f)),
        Color = Color.White.WithAlpha(0.75f),
        ColorOverLife = FadingOut,
    }).Transform;

    /// <summary>A line round the runner that swells and fades when something is done to him. It is drawn only while it pops.</summary>
    private static void BuildHalo(MotionControl runner)
    {
        const float Width = 0.16f;
        const float Seconds = 0.45f;

        // Looked up before the halo exists, since the halo is itself a skinned renderer below the
        // runner and could be found instead.
        var body = runner.GetInChildren<SkinnedRenderer>()!;
        var halo = new SceneObject("Halo", runner.Transform) { Layer = runner.Object.Layer };
        var material = new Material(Shaders.Pop) { Name = Shaders.Pop.Name };
        // Borrows the body's mesh and bones, so it takes on the same pose without being animated
        // itself.
        var shape = halo.Add(new SkinnedRenderer { Mesh = body.Mesh, Bones = body.Bones, SharedMaterial = material, Enabled = false });
        // The material is this runner's own, because the pop changes it. Pop and shape both start
        // disabled, and ShownWhilePopping then copies the one's state to the other.
        var pop = halo.Add(new PopEffect { mat = material, startColor = Color.White.WithAlpha(0.85f), endColor = Color.White.WithAlpha(0), size = Width, duration = Seconds, Enabled = false });
        halo.Add(new ShownWhilePopping { Pop = pop, Shape = shape });
    }

    private static void BuildWind(MotionControl runner)
    {
        var wind = new SceneObject("Wind", runner.animator.GetBone(HumanBone.Spine));
        var streaks = wind.Add(new ParticleSystem
        {
            SharedMaterial = Materials.Speck(),
            Emitting = false,
            Shape = new BoxEmitter { Size = new Vector3(1.1f, 0.5f, 1.1f) },
            Lifetime = new Spread(0.18f, 0.3f),
            StartSpeed = new Spread(1.5f, 3),
            StartSize = 0.035f,
            StartColor = Color.White.WithAlpha(0.7f),
            Stretch = 0.25f,
            ColorOverLife = FadingOut,
        });
        wind.Add(new WindTrailEnabler { motionControl = runner });
        // Must sit on the wind's own object, as it turns the transform it is on. It also sets the
        // rate left out above: none up to 3 rows a second, 35 at 5 and 70 from 7.
        wind.Add(new Slipstream { Runner = runner, Streaks = streaks });
    }
}
