/*
 * Builds the practice hall from one TowerDescription, with a single look and a single step, which
 * is passed through the level, terrain, look and sound builders. Build then departs from a tower:
 * it stops the terrain generating, sets its own fog distances, and adds the hall, the
 * block-building terrain and the screens. The order matters, as each builder takes what an earlier
 * one returned.
 */
using Pilamo.TrainZone;
using static Orvane.Engine.Color;

namespace Pilamo.Content;

/// <summary>The practice hall: a tower on which nothing falls, round which the player builds blocks to run and trick on.</summary>
public static class TrainZoneScene
{
    public const string Name = "trainzone";

    /// <summary>Far enough that the hall's far wall stays in sight.</summary>
    private const float FogNear = 30;
    private const float FogFar = 110;
    private const float OutlineWidth = 0.05f;

    private static readonly Look Light = new("hall")
    {
        Accent = Hex(0xFF6B35),
        Pieces = [Hex(0xFF8A5B), Hex(0xFFC857), Hex(0x4FC3B5), Hex(0x5B7FDB)],
        Zenith = Hex(0xF4EBDD),
        Glow = Hex(0xFFF6E8),
        Fog = Hex(0xEFE4D6),
        Orb = new(1.2f, 0.9f, 0.01f, Hex(0xFFFFFF, 0), Hex(0xFFFFFF, 0)),
        Scenery = [],
        Air = Air.Motes(Hex(0xFFF8E6, 0.55f)),
    };

    /// <summary>
    /// The one step starts at -1 with both speeds at 1, and Furnish is given an empty action, so
    /// the ground gets no furniture.
    /// </summary>
    private static readonly TowerDescription Tower = new()
    {
        Name = Name,
        Number = 0,
        Looks = [Light],
        Steps = [new SceneSet.SceneLevel { start = -1, sceneId = 0, spawnSpeed = 1, terrainSpeed = 1 }],
        Ground = new Ground(Hex(0xE7C9A6), Hex(0xCFA77E), Hex(0x9C7A62)) { Furnish = _ => { } },
    };

    public static void Build()
    {
        var level = LevelBuilder.Build(Tower);
        var terrain = TerrainBuilder.Build(level, Tower);
        terrain.generate = false;
        // The block material is appended, so the materials already in the list keep their indexes.
        level.levelSettings.defMaterials = [.. level.levelSettings.defMaterials, TrainBlocks.Material];

        var ground = FloorsBuilder.Build(level);
        Tower.Ground.Build(ground);
        RunnerBuilder.Build(level);
        var camera = CameraBuilder.Build(level, ground);
        Soundtrack.BuildForTower(Tower);
        // The fog comes back from the look's builder, so the hall's own distances are set after it
        // and replace what it chose.
        var fog = LooksBuilder.Build(level, Tower);
        (fog.Near, fog.Far) = (FogNear, FogFar);
        Hall.Build();
        SoundEffects.Build().Object.Add<RunSounds>();

        var blocks = new SceneObject("Built blocks");
        // A child of the camera, one unit along its z axis, so the target moves and turns with the
        // view.
        var placeTarget = new SceneObject("Place target", camera.Transform);
        placeTarget.Transform.LocalPosition = new Vector3(0, 0, 1);
        new SceneObject("Training terrain").Add(new TrainingTerrain
        {
            terrain = terrain,
            placeTargetPosition = placeTarget.Transform,
            spawnRoot = blocks.Transform,
            transparentMaterial = Materials.Ghost(Theme.Paper.WithAlpha(0.5f)),
        });
        new SceneObject("Recolouring").Add<RecoloringManager>();

        // Inactive from the start, so no outline is drawn until something switches the object on.
        var outline = new SceneObject("Outline") { Active = false };
        var line = Materials.Outline(Theme.Accent);
        line.SetFloat("_Width", OutlineWidth);
        outline.Add(new MeshRenderer { SharedMaterial = line });
        TrainZoneScreens.Build(level, outline.Add<Highliter>());
    }
}
