namespace Pilamo.Content;

/// <summary>A body and its outfit, made when first needed and shared by all who look like that.</summary>
public sealed class Figure(string name, float bulk, Headgear headgear, Func<BodyPoint, Color> outfit)
{
    private const int TextureSize = 512;

    public static Figure Runner { get; } = new("Athlete", bulk: 0, Headgear.Quiff, RunningKit.At);

    public static Figure Guard { get; } = new("Guard", bulk: 1, Headgear.Cap, GuardUniform.At);

    public Mesh Mesh => field ??= FigureMesh.Build(name, bulk, headgear);

    public PixelTexture Texture => field ??= FigurePainter.Paint(TextureSize, outfit);

    /// <summary>Puts the figure on bones made by <see cref="Skeleton.Build"/>, as a child of their root with materials of its own.</summary>
    public SkinnedRenderer Dress(Transform root, Transform[] bones) =>
        new SceneObject("Body", root) { Layer = root.Object.Layer }.Add(new SkinnedRenderer
        {
            Mesh = Mesh,
            Bones = bones,
            SharedMaterials = [Materials.Figure(Texture), Materials.Outline(Theme.Ink)],
        });
}
