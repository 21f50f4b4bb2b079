namespace Pilamo.Content;

/// <summary>What dresses the pieces: the ghost behind a falling one, the streaks of a tapped one and the debris of a deleted one.</summary>
internal static class PieceEffectsBuilder
{
    /// <summary>More than ever fall at once, yet far fewer than there are pieces to reuse.</summary>
    private const int Ghosts = 20;

    /// <summary>Under one row: the ghost's shader fades over the height of a cube.</summary>
    private const float GhostLag = 0.95f;

    private static readonly Shader Solid = new(Embedded.Text("piece-effect.glsl"), Embedded.Text) { Name = "Debris" };

    private static readonly Shader SeeThrough = new(Embedded.Text("piece-effect.glsl"), Embedded.Text)
    {
        Name = "Ghost",
        Queue = RenderQueue.Transparent,
        Blend = BlendMode.Alpha,
        DepthWrite = false,
    };

    public static void Build()
    {
        var root = new SceneObject("Piece effects");
        root.Add<CubeDistributor>();
        var ghost = new Material(SeeThrough) { Name = "Ghost", Keywords = "GHOST" };
        var debris = new Material(Solid) { Name = "Debris" };
        root.Add(new SharedPalette { Followers = [ghost, debris] });

        BuildGhosts(new SceneObject("Ghosts", root.Transform), ghost);
        BuildTrail(new SceneObject("Trail", root.Transform));
        BuildDebris(new SceneObject("Debris", root.Transform), debris);
    }

    private static void BuildGhosts(SceneObject holder, Material material)
    {
        var template = Template.Build(() => new SceneObject("Ghost").Add(new MeshRenderer { SharedMaterial = material, Enabled = false }));
        var pool = holder.Add(new ShapeTrails { template = template.Object, count = Ghosts });
        holder.Add(new PartShapeTrail { instances = pool, offset = GhostLag });
    }

    private static void BuildTrail(SceneObject holder)
    {
        holder.Add(new ParticleSystem
        {
            SharedMaterial = Materials.Transparent(Color.White),
            Meshes = [EffectMeshes.Streak()],
            Emitting = false,
            Rate = 220,
            Lifetime = new Spread(0.35f, 0.7f),
            StartSize = new Spread(0.6f, 1.4f),
            Gravity = new Vector3(0, 4, 0),
            ColorOverLife = new Gradient((0, Color.White), (0.4f, Color.White.WithAlpha(0.8f)), (1, Color.White.WithAlpha(0))),
        });
        holder.Add(new PartTrail { colorToLerp = Color.White.WithAlpha(0.3f) });
    }

    private static void BuildDebris(SceneObject holder, Material material)
    {
        var fragments = EffectMeshes.Fragments();
        holder.Add(new ParticleSystem
        {
            SharedMaterial = material,
            Meshes = fragments,
            Emitting = false,
            Shape = new BoxEmitter { Angle = 100 },
            Lifetime = new Spread(0.7f, 1.1f),
            StartSpeed = new Spread(3.5f, 7.5f),
            Spin = new Spread(-320, 320),
            Gravity = new Vector3(0, -14, 0),
            Drag = 1.2f,
            SizeOverLife = Curve.Smooth((0, 1), (0.15f, 0.72f), (0.65f, 0.5f), (1, 0)),
        });
        holder.Add(new CubeToParticles
        {
            // The cubes are centred on the circle that the runner follows.
            radiusOffset = 0,
            numberOfSeparateParts = fragments.Length,
            randomSeeds = [.. fragments.Select((_, index) => new CubeToParticles.RandomSeed { seeds = [(uint)index] })],
        });
    }
}
