/*
 * Builds one "Looks" object holding a tower's light, fog, sky, air and scenery, then leaves the
 * running to components. LevelScenes gets one scene for each look, SceneSet sets the pace of the
 * blend, and Panorama fades the scenery and turns the sunlight. Looks, scenes and scenery must
 * keep the order of tower.Looks, as Panorama picks from its arrays by the same index. Scenery
 * meshes and the sky's grid are kept in static fields from one build to the next, and are made
 * again only once they are no longer alive.
 */
using Pilamo.Quality;

namespace Pilamo.Content;

/// <summary>Builds the world round a tower: light, fog, sky, distant scenery, and the progression that blends its looks.</summary>
internal static class LooksBuilder
{
    private const float FogNear = 14;
    private const float FogFar = 52;
    /// <summary>
    /// SceneSet wants a rate, so Build passes the inverse: 2 seconds become 0.5 a second.
    /// </summary>
    private const float BlendSeconds = 2;
    private const float LightDistance = 30;
    /// <summary>
    /// Panorama reads the camera in its late update, so it has to run after whatever moves the
    /// camera that frame.
    /// </summary>
    private const int AfterCamera = 1000;

    /// <summary>The lowest quality level that draws the scenery and the sky lights in full; below it they are plainer.</summary>
    private const int FullSceneryFrom = 2;

    /// <summary>The lowest quality level with specks in the air.</summary>
    private const int AirFrom = 1;

    /// <summary>
    /// Both skies come from one source. The sky's material starts with this one, and
    /// BackgroundAnimator2 is given both.
    /// </summary>
    private static readonly Shader StillSky = SkyShader("Still sky", "");
    private static readonly Shader BlendingSky = SkyShader("Blending sky", "#define BLENDING\n");

    /// <summary>Just before the sky, which then shades only what is left.</summary>
    internal static readonly Shader Silhouettes = new(Embedded.Text("scenery.glsl"), Embedded.Text)
    {
        Name = "Silhouettes",
        Queue = RenderQueue.Sky - 1,
        Cull = CullMode.None,
        Drifts = [Shaders.Clock],
        SlowDrifts = [Shaders.Clock],
    };

    /// <summary>
    /// Shares its source with the silhouettes but is drawn after the sky, since it blends with the
    /// colours already there.
    /// </summary>
    private static readonly Shader Lights = new("#define LIGHTS\n" + Embedded.Text("scenery.glsl"), Embedded.Text)
    {
        Name = "Sky lights",
        Queue = RenderQueue.Sky + 1,
        Blend = BlendMode.Alpha,
        Cull = CullMode.None,
        DepthWrite = false,
        Drifts = [Shaders.Clock],
        SlowDrifts = [Shaders.Clock],
    };

    /// <summary>Each look's scenery, the same at every visit, so each is made once.</summary>
    private static readonly WorldCache<Look, Scenery> Sceneries = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// Shared by all towers; AddSky makes it when first needed.
    /// </summary>
    private static Mesh? skyGrid;

    /// <summary>Returns the air's fog, which a tower indoors may thin.</summary>
    public static Fog Build(Level level, TowerDescription tower)
    {
        var looks = tower.Looks;
        // Each step's sceneId is an index into the looks, so Steps and Looks must belong together.
        level.levelSettings.levels = tower.Steps;

        var world = new SceneObject("Looks");
        var sunlight = new SceneObject("Sunlight", world.Transform).Add(new Light());
        var fog = world.Add(new Fog { Color = looks[0].Fog, Near = FogNear, Far = FogFar });
        world.Add(new ShaderGlobalTime());
        world.Add(new GradientShading { mat = level.levelSettings.defMaterials, lightSource = sunlight, pivot = world.Transform, distance = LightDistance });
        AddSky(world.Transform);
        var air = new SceneObject("Air", world.Transform).Add(new AmbientParticles { offset = -2 }).Transform;
        // The switch sits on the parent of every look's particles, so one component governs them
        // all.
        air.Object.Add(new EnableOnQuality { quality = AirFrom, visibleOnHigher = true });
        world.Add(new LevelScenes { scenes = Array.ConvertAll(looks, look => ToScene(look, air)) });
        world.Add(new SceneSet { lerpSpeed = 1 / BlendSeconds });
        world.Add(new Panorama(looks, Array.ConvertAll(looks, look => AddScenery(look, world.Transform)), sunlight.Transform) { Order = AfterCamera });
        return fog;
    }

    /// <summary>
    /// Particles and decorations of every look are made here, while the tower is built, and not
    /// when the look's turn comes. A look without decorations gives an empty array, not null.
    /// </summary>
    private static SceneSet.Scene ToScene(Look look, Transform air) => new()
    {
        name = look.Name,
        mainColor = look.Accent,
        cubeColors = look.Pieces,
        background = look.Zenith,
        fogColor = look.Fog,
        musicId = look.Music,
        ambientParticles = look.Air.Build($"Air of {look.Name}", air),
        sceneParts = look.Decorations?.Invoke() ?? [],
    };

    private static void AddSky(Transform parent)
    {
        var sky = new SceneObject("Sky", parent);
        if (!skyGrid.IsAlive()) skyGrid = SkyGrid();
        var renderer = sky.Add(new MeshRenderer { Mesh = skyGrid, SharedMaterial = new Material(StillSky) });
        sky.Add(new BackgroundAnimator2 { renderer = renderer, animationShader = BlendingSky, simpleShader = StillSky });
    }

    /// <summary>The cut-outs and the sky lights each have an object of their own, for each to swap its mesh by the quality level.</summary>
    private static MeshRenderer[] AddScenery(Look look, Transform parent)
    {
        var holder = new SceneObject($"Scenery of {look.Name}", parent).Transform;
        var made = SceneryOf(look, holder.Object.Name);
        return [Add("Cutouts", made.Cutouts, made.PlainCutouts, Silhouettes), Add("Lights", made.Lights, made.PlainLights, Lights)];

        MeshRenderer Add(string name, Mesh full, Mesh plain, Shader shader)
        {
            var part = new SceneObject(name, holder);
            // Panorama writes each look's presence into its material, so every renderer needs a
            // material of its own; with a shared one, all looks would fade together.
            var renderer = part.Add(new MeshRenderer { Mesh = full, SharedMaterial = new Material(shader) });
            part.Add(new MeshByQuality { meshes = [new() { quality = 0, mesh = plain }, new() { quality = FullSceneryFrom, mesh = full }] });
            return renderer;
        }
    }

    private static Scenery SceneryOf(Look look, string name)
    {
        // The cache compares looks by reference, not by the value equality of records. All four
        // meshes are made together, and again if any of them has been destroyed.
        return Sceneries.Made(
            look,
            () => new Scenery(Cutouts(plain: false), SkyLights.Build(look), Cutouts(plain: true), SkyLights.Build(look, plain: true)),
            usable: made => made.IsAlive);

        Mesh Cutouts(bool plain)
        {
            // The sum of the letters' codes is the same in every run, unlike a string's hash code;
            // "ab" gives 97 + 98 = 195. Plain and full art share the seed, which keeps their
            // shapes in the same places.
            var art = new Cutouts(seed: look.Name.Sum(letter => letter), plain);
            // The nearest layer must come first, because Cutouts.Ridge can stop early only behind
            // ridges already drawn.
            for (var rank = 0; rank < look.Scenery.Length; rank++) look.Scenery[rank].Draw(art, rank);
            return art.Build(plain ? $"Plain {name}" : name);
        }
    }

    /// <summary>
    /// Lays 21 by 21 corners from -1 to 1 both ways, which gives 400 quads.
    /// </summary>
    private static Mesh SkyGrid()
    {
        const int Cells = 20;
        var grid = new Cutouts(seed: 0);
        for (var row = 0; row <= Cells; row++)
        {
            for (var column = 0; column <= Cells; column++)
            {
                var corner = grid.Corner(new Vector2(column, row) * 2 / Cells - Vector2.One, Color.White);
                // The first row and column only lay corners. Afterwards a row is 21 corners back:
                // corner 22 closes the quad 0, 21, 22, 1.
                if (row > 0 && column > 0) grid.Quad(corner - Cells - 2, corner - 1, corner, corner - Cells - 1);
            }
        }

        return grid.Build("Sky");
    }

    private sealed record Scenery(Mesh Cutouts, Mesh Lights, Mesh PlainCutouts, Mesh PlainLights)
    {
        public bool IsAlive => Cutouts.IsAlive() && Lights.IsAlive() && PlainCutouts.IsAlive() && PlainLights.IsAlive();
    }

    /// <summary>
    /// The defines go before the source, where they hold for all of it. Depth is not written, so
    /// the sky cannot hide the lights drawn after it.
    /// </summary>
    private static Shader SkyShader(string name, string defines) => new(defines + Embedded.Text("tower-sky.glsl"), Embedded.Text)
    {
        Name = name,
        Queue = RenderQueue.Sky,
        Cull = CullMode.None,
        DepthWrite = false,
    };
}
