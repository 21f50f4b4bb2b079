/*
 * Fills the showcase with particle and trail effects set round the tower. BuildEffects calls one
 * builder per effect, and each describes its renderer in an initializer and passes it to
 * PlaceEffect, which puts it on a new object. The comet goes further: it keeps the returned object
 * and adds a mover, a core and sparks to it, so that all of them travel together.
 */
namespace Pilamo.Content;

internal static partial class ShowcaseScene
{
    /// <summary>
    /// Times are shares of a particle's life: one that lives 4 seconds fades in over 0.4, stays
    /// opaque until 2.8 and is gone at 4. Starting and ending at alpha 0 keeps motes from popping
    /// in and out.
    /// </summary>
    private static readonly Gradient FadeInAndOut = new(
        (0, Color.White.WithAlpha(0)), (0.1f, Color.White), (0.7f, Color.White), (1, Color.White.WithAlpha(0)));

    private static void BuildEffects()
    {
        BuildMotes();
        BuildFountain(new Vector3(-7.8f, 0, 16));
        BuildDebris(new Vector3(7.8f, 0.3f, 16));
        BuildComet(new Vector3(0, 6.5f, 14));
    }

    private static void BuildMotes() => PlaceEffect("Motes", new Vector3(0, 5, 4), new ParticleSystem
    {
        SharedMaterial = Materials.Speck(softness: 0.9f),
        Shape = new BoxEmitter { Size = new Vector3(26, 10, 12), Angle = 60 },
        Rate = 30,
        Lifetime = new Spread(3, 5),
        StartSpeed = new Spread(0.1f, 0.5f),
        StartSize = new Spread(0.08f, 0.24f),
        StartColor = Color.White.WithAlpha(0.8f),
        ColorOverLife = FadeInAndOut,
    });

    /// <summary>
    /// A speck thrown straight up at 8.5 to 10.5 is back at its starting height after 2v/g, about
    /// 1.7 to 2.1 seconds. The lifetimes of 1.6 to 2 nearly match that, so a change of speed or
    /// gravity calls for new lifetimes too.
    /// </summary>
    private static void BuildFountain(Vector3 position) => PlaceEffect("Fountain", position, new ParticleSystem
    {
        SharedMaterial = Materials.Speck(softness: 0.4f),
        Shape = new BoxEmitter { Angle = 8 },
        Rate = 140,
        Lifetime = new Spread(1.6f, 2),
        StartSpeed = new Spread(8.5f, 10.5f),
        StartSize = new Spread(0.12f, 0.22f),
        Gravity = new Vector3(0, -9.81f, 0),
        Stretch = 0.04f,
        ColorOverLife = new Gradient(
            (0, Color.White), (0.3f, Color.Hex(0x4FC3B5)), (0.8f, Color.Hex(0x5B7FDB)), (1, Color.Hex(0x5B7FDB, 0))),
    });

    /// <summary>
    /// Sizes swell from 0.3 of full to full in the first tenth of life and shrink to nothing from
    /// 0.7 on, so a piece that lives 1.2 seconds starts to shrink at 0.84.
    /// </summary>
    private static void BuildDebris(Vector3 position) => PlaceEffect("Debris", position, new ParticleSystem
    {
        SharedMaterial = Materials.Lit(Color.White),
        Meshes = [Shapes.Box(Vector3.One), Shapes.Box(new Vector3(1.3f, 0.4f, 0.9f))],
        Shape = new BoxEmitter { Size = new Vector3(0.6f), Angle = 14 },
        Duration = 0.8f,
        Burst = 16,
        Lifetime = new Spread(1.2f, 1.6f),
        StartSpeed = new Spread(6, 10),
        StartSize = new Spread(0.3f, 0.55f),
        StartColor = Color.Hex(0xFF8A5B),
        StartRotation = new Spread(0, 360),
        Spin = new Spread(-300, 300),
        Gravity = new Vector3(0, -9.81f, 0),
        SizeOverLife = Curve.Smooth((0, 0.3f), (0.1f, 1), (0.7f, 1), (1, 0)),
    });

    private static void BuildComet(Vector3 center)
    {
        var comet = PlaceEffect("Comet", center, new TrailRenderer
        {
            SharedMaterial = Materials.Ribbon(softness: 0.5f),
            Lifetime = 1.2f,
            Width = 0.7f,
            WidthOverLife = Curve.Smooth((0, 1), (1, 0.1f)),
            ColorOverLife = new Gradient((0, Color.White), (0.6f, Color.Hex(0xFFF3C4, 0.85f)), (1, Color.Hex(0xFFC93C, 0))),
        });
        // Orbit overwrites the object's position at each update, so it gets the same centre that
        // placed the object. A trail of 1.2 seconds at 1.5 radians a second covers 1.8 radians, a
        // little over a quarter of the circle.
        comet.Add(new Orbit { Center = center });
        comet.Add(new MeshRenderer { Mesh = Shapes.Sphere(0.3f), SharedMaterial = Materials.Unlit(Color.White) });
        comet.Add(new ParticleSystem
        {
            SharedMaterial = Materials.Spark(),
            Shape = new SphereEmitter { Radius = 0.3f },
            Rate = 60,
            StartSpeed = new Spread(0.2f, 0.9f),
            StartSize = new Spread(0.15f, 0.4f),
            StartColor = Color.Hex(0xFFE9A8),
            Gravity = new Vector3(0, -1.5f, 0),
            SizeOverLife = Curve.Linear((0, 1), (1, 0)),
        });
    }

    /// <summary>
    /// Returns the holder so that a caller can add more components to the same object; only the
    /// comet uses it.
    /// </summary>
    private static SceneObject PlaceEffect(string name, Vector3 position, EffectRenderer effect)
    {
        var holder = new SceneObject(name);
        holder.Transform.Position = position;
        holder.Add(effect);
        return holder;
    }

    /// <summary>Circles a point on a wavy path.</summary>
    private sealed class Orbit : Component
    {
        /// <summary>
        /// With the centre above the tower's foot, a radius of 8 clears the blocks, whose outer
        /// faces lie about 5.3 from the axis.
        /// </summary>
        private const float Radius = 8;
        private const float RadiansPerSecond = 1.5f;
        private const int WavesPerTurn = 3;

        public Vector3 Center { get; init; }

        protected override void OnUpdate()
        {
            // The place is worked out afresh from the time since the level loaded, not added up
            // frame by frame, so frame rate cannot make the path drift. A turn takes 2π / 1.5,
            // about 4.2 seconds, and rises and dips by 1 three times.
            var angle = Time.SinceLevelLoad * RadiansPerSecond;
            Transform.Position = Center + new Vector3(Radius * MathF.Sin(angle), MathF.Sin(angle * WavesPerTurn), Radius * MathF.Cos(angle));
        }
    }
}
