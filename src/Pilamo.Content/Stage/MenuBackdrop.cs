using Pilamo.Quality;
using static Orvane.Engine.Color;

namespace Pilamo.Content;

/// <summary>What lies behind the menu's stage: a sunrise over mountains, a city and a sea of cloud.</summary>
internal static class MenuBackdrop
{
    private static readonly Shader Sky = new(Embedded.Text("menu-sky.glsl"), Embedded.Text)
    {
        Name = "Menu sky",
        Queue = RenderQueue.Sky,
        Cull = CullMode.None,
        DepthWrite = false,
        // Each screen eases the sky to its own colours over a second or two, and the sky brightens as the menu opens.
        Drifts = [Shaders.Clock, "_Color1", "_Color2", "_WhiteAmount"],
        SlowDrifts = [Shaders.Clock],
    };

    private static readonly SceneryLayer[] Scenery =
    [
        new CloudBank(-0.62f, Hex(0xFFF4EA)),
        new CloudBank(-0.42f, Hex(0xFFCDB8)),
        new Skyline(-0.08f, Hex(0x7F86D2)),
        new Peaks(0.1f, Hex(0xB4A2DE)) { Snow = Hex(0xFFEDE2) },
        new Clouds(0.62f, Hex(0xFFFFFF), Hex(0xFBD3C6)),
    ];

    /// <summary>How many of the layers, from the nearest, the lowest quality level draws.</summary>
    private const int PlainLayers = 3;

    public static MenuBackground Build()
    {
        var backdrop = new SceneObject("Backdrop");
        backdrop.Add(new ShaderGlobalTime());
        backdrop.Add(new Fog { Color = Hex(0xFFDCC6), Near = 32, Far = 130 });
        AddScenery(backdrop.Transform);

        var sky = new Material(Sky) { Name = Sky.Name };
        sky.SetVector("_Sun", new Vector4(0.44f, 0.12f, 0, 0));
        backdrop.Add(new MeshRenderer { Mesh = Shapes.Backdrop(), SharedMaterial = sky });
        return backdrop.Add(new MenuBackground
        {
            backMat = sky,
            smoothAmount = 0.5f,
            colorSpeed = 3,
            originalColor1 = Hex(0xFFBE8F),
            originalColor2 = Hex(0x3D8FE6),
        });
    }

    /// <summary>Makes the scenery's meshes, so that the first visit to the menu finds them made. Safe on any thread.</summary>
    public static void Prepare()
    {
        SceneryMesh();
        PlainSceneryMesh();
    }

    // The same at every visit, so each is made once: all layers, and the plain ones.
    private static Mesh SceneryMesh() => KeptMeshes.Made("Menu scenery", () => Draw("Menu scenery", Scenery.Length));

    private static Mesh PlainSceneryMesh() => KeptMeshes.Made("Plain menu scenery", () => Draw("Plain menu scenery", PlainLayers));

    private static void AddScenery(Transform parent)
    {
        var (sceneryMesh, plainSceneryMesh) = (SceneryMesh(), PlainSceneryMesh());

        // The last tower has left its own view in the globals of these names.
        var material = new Material(LooksBuilder.Silhouettes);
        material.SetFloat("_Turn", 0);
        material.SetFloat("_Climb", 0);
        var plain = new SceneObject("Plain scenery", parent);
        plain.Add(new MeshRenderer { Mesh = plainSceneryMesh, SharedMaterial = material });
        var full = new SceneObject("Scenery", parent);
        full.Add(new MeshRenderer { Mesh = sceneryMesh, SharedMaterial = material });
        parent.Object.Add(new ObjectByQuality { meshes = [new() { quality = 0, gameObject = plain }, new() { quality = 1, gameObject = full }] });
    }

    /// <summary>The nearest layers, up to so many.</summary>
    private static Mesh Draw(string name, int layers)
    {
        var art = new Cutouts(seed: 8);
        for (var rank = 0; rank < layers; rank++) Scenery[rank].Draw(art, rank);
        return art.Build(name);
    }
}
