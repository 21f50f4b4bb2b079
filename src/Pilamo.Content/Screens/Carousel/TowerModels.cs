/*
 * Builds the small tower models from meshes and sets them in motion. A mesh method describes a
 * model's island, tower and floating parts as a Model and asks Made for each mesh by key; Rising
 * or Smokestack then wraps those meshes in scene objects and adds the animations. Prepare runs the
 * same mesh methods and drops their results, so a key must stand for the same shape wherever it is
 * used. The island is the root that callers receive, and it stays still while the tower turns on
 * it.
 */
using static Pilamo.BasicTransformAnimation;

namespace Pilamo.Content;

/// <summary>Each tower in small, turning on its island in the colours of its first look.</summary>
internal static class TowerModels
{
    /// <summary>
    /// At 8 degrees a second a full turn takes 45 seconds.
    /// </summary>
    private const float TurnDegreesPerSecond = 8;

    /// <summary>A model is seen small: as many cuts round it as its ring has columns would show their corners.</summary>
    private const float ModelCuts = 36;

    /// <summary>
    /// Every call makes new scene objects, so the caller owns the returned root and may reparent
    /// it.
    /// </summary>
    public static Transform Sky() => Rising(SkyMeshes());

    public static Transform Harbour() => Rising(HarbourMeshes());

    public static Transform Pixels() => Rising(PixelsMeshes());

    public static Transform Smokestack()
    {
        var (island, stack, puffs) = SmokestackMeshes();
        var model = Prop(island, parent: null);
        Moving(Prop(stack, model), Turning());
        // Smoke hangs from the island rather than the stack, so it bobs without turning along. The
        // puff's index is its phase, which keeps the three out of step.
        foreach (var (puff, smoke) in puffs.Index()) Hover(Prop(smoke, model), phase: puff);
        return model;
    }

    /// <summary>Makes every model's meshes, so that the first visit to the menu finds them made. Safe on any thread.</summary>
    public static void Prepare()
    {
        SkyMeshes();
        HarbourMeshes();
        PixelsMeshes();
        SmokestackMeshes();
    }

    /// <summary>Lets something float gently about where it was modelled.</summary>
    public static void Hover(Transform floating, float phase) => Moving(floating, Hovering(phase));

    /// <summary>
    /// The material is white for every prop, so the colours have to come from the mesh itself.
    /// </summary>
    public static Transform Prop(Mesh mesh, Transform? parent) =>
        new SceneObject(mesh.Name, parent).Add(new MeshRenderer { Mesh = mesh, SharedMaterial = Materials.Lit(Color.White) }).Transform;

    private static Model SkyMeshes() => RisingMeshes("Sky", Islands.Meadow, ZomaLooks.All[0], columns: 22, rows: 12, rowHeight: 0.8f);

    private static Model HarbourMeshes() => RisingMeshes("Harbour", Islands.Harbour, PatrolLooks.All[0], columns: 22, rows: 12, rowHeight: 0.8f);

    private static Model PixelsMeshes() => RisingMeshes("Pixels", Islands.Level, RetroLooks.All[0], columns: 16, rows: 8, rowHeight: 1.1f);

    /// <summary>A brick chimney with smoke above it.</summary>
    private static Model SmokestackMeshes()
    {
        // The three walls must add up to this: rows 0 to 2 are the foot, 3 to 14 the shaft (17 - 5
        // = 12 rows) and 15 to 16 the wider crown.
        const int Rows = 17;
        const float Course = 0.55f;
        BlockRing Bricks(float radius) => new(columns: 24, radius, Course) { Paints = ChimneyLooks.All[0].Pieces };
        Mesh Stack() => new MeshBuilder()
            .Add(Bricks(2.6f).Wall(0, 3, ragged: 0, seed: 1).Build("Foot"), Vector3.Zero)
            .Add(Bricks(2.2f).Wall(3, Rows - 5, ragged: 0, seed: 2).Build("Shaft"), Vector3.Zero)
            .Add(Bricks(2.55f).Wall(Rows - 2, 2, ragged: 0, seed: 3).Build("Crown"), Vector3.Zero)
            .Build("Tower");

        // Puffs start at the chimney's top, 17 * 0.55 = 9.35, and each next one is 0.9 higher and
        // 1.2 further to the side, so the last is at height 11.15. The query is lazy: the meshes
        // are made when the array below is filled.
        var puffs = Enumerable.Range(0, 3).Select(puff => Made($"Smokestack puff {puff}", () => new MeshBuilder()
            .Cloud(Color.Hex(0xC4B8C8), 0.3f - 1.2f * puff, Rows * Course + 0.9f * puff, 0.5f * puff)
            .Build("Smoke")));
        return new Model(Made("Smokestack", () => Islands.Brickworks().Build("Island")), Made("Smokestack tower", Stack), [.. puffs]);
    }

    /// <summary>A tower with a ragged top, and pieces on their way down to it.</summary>
    private static Transform Rising(Model meshes)
    {
        var island = Prop(meshes.Island, parent: null);
        var tower = Prop(meshes.Tower, island);
        Moving(tower, Turning());
        // Pieces are children of the tower, so they turn with it and stay above their columns.
        // Phases 0, 2, 4 and 6 keep them from bobbing together.
        foreach (var (index, piece) in meshes.Floating.Index()) Hover(Prop(piece, tower), phase: 2 * index);
        return island;
    }

    private static Model RisingMeshes(string model, Func<MeshBuilder> ground, Look look, int columns, int rows, float rowHeight)
    {
        BlockRing Ring() => new(columns, radius: 3, rowHeight) { Paints = look.Pieces, CutsPerTurn = ModelCuts };

        // Spreads the four pieces round the ring: with 22 columns this is 5, and they start at
        // columns 0, 5, 10 and 16. They begin at row number rows or one above, just over the wall,
        // whose rows count from 0.
        var quarter = columns / 4;
        return new Model(
            Made(model, () => ground().Build("Island")),
            Made($"{model} tower", () => Ring().Wall(0, rows, ragged: rows / 4, seed: 5).Build("Tower")),
            [
                Made($"{model} tee", () => Ring().Block(0, 3, rows, paint: 0).Block(1, 1, rows + 1, paint: 0).Build("Tee")),
                Made($"{model} square", () => Ring().Block(quarter, 2, rows + 1, paint: 1, height: 2).Build("Square")),
                Made($"{model} hook", () => Ring().Block(2 * quarter, 3, rows, paint: 2).Block(2 * quarter, 1, rows + 1, paint: 2).Build("Hook")),
                Made($"{model} post", () => Ring().Block(3 * quarter + 1, 1, rows, paint: 3, height: 3).Build("Post")),
            ]);
    }

    private static Mesh Made(string key, Func<Mesh> build) => KeptMeshes.Made(key, build);

    private static void Moving(Transform prop, AnimatedValue motion) => prop.Object.Add(new BasicTransformAnimation { values = [motion] });

    private static AnimatedValue Turning() => new()
    {
        parameter = BasicTransformAnimation.Parameter.Rotation,
        preFunctionMultiplier = Vector3.UnitY,
        postFunctionMultiplier = TurnDegreesPerSecond * Vector3.UnitY,
    };

    /// <summary>
    /// A sine runs from -1 to 1, so 0.2 times it plus 0.25 stays between 0.05 and 0.45: a piece
    /// never sinks below where it was modelled, into what lies under it.
    /// </summary>
    private static AnimatedValue Hovering(float phase) => new()
    {
        function = Function.Sinus,
        preFunctionMultiplier = Vector3.UnitY,
        preFunctionOffset = phase * Vector3.UnitY,
        postFunctionMultiplier = 0.2f * Vector3.UnitY,
        offset = 0.25f * Vector3.UnitY,
    };

    /// <summary>An island, the tower that turns on it, and what floats about them.</summary>
    private readonly record struct Model(Mesh Island, Mesh Tower, Mesh[] Floating);
}
