using Pilamo.Quality;

namespace Pilamo.Content;

/// <summary>A body and its outfit, made when first needed and shared by all who look like that.</summary>
public sealed class Figure(string name, float bulk, Headgear headgear, Func<BodyPoint, Color> outfit)
{
    private const int TextureSize = 512;

    /// <summary>Dressed from the wardrobe, which also gives him his hair.</summary>
    public static Figure Runner { get; } = new("Athlete", bulk: 0, Headgear.None, RunningKit.At) { IsDressed = true };

    public static Figure Guard { get; } = new("Guard", bulk: 1, Headgear.Cap, GuardUniform.At);

    /// <summary>Whether he wears what the player chose in the wardrobe, in place of his outfit.</summary>
    public bool IsDressed { get; init; }

    public Mesh Mesh => field ??= FigureMesh.Build(name, bulk, headgear);

    /// <summary>The same body with about half the points, drawn at the two lowest quality levels, where it looks the same.</summary>
    public Mesh CoarseMesh => field ??= FigureMesh.Build($"{name} (coarse)", bulk, headgear, coarse: true);

    public PixelTexture Texture => field ??= FigurePainter.Paint(TextureSize, outfit);

    /// <summary>Puts the figure on bones made by <see cref="Skeleton.Build"/>, as a child of their root with materials of its own.</summary>
    public SkinnedRenderer Dress(Transform root, Transform[] bones)
    {
        var skin = Materials.Figure(IsDressed ? Wardrobe.Undressed : Texture);
        if (IsDressed) Wardrobe.Dress(root, skin);
        var body = new SceneObject("Body", root) { Layer = root.Object.Layer };
        var renderer = body.Add(new SkinnedRenderer
        {
            Mesh = Mesh,
            Bones = bones,
            SharedMaterials = [skin, Materials.Outline(Theme.Ink)],
        });
        body.Add(new SkinnedMeshByQuality { meshes = [new() { quality = 0, mesh = CoarseMesh }, new() { quality = 2, mesh = Mesh }] });
        return renderer;
    }
}
