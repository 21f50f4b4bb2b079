using Pilamo.Wearable2;

namespace Pilamo.Content;

/// <summary>A shape that an item hangs on the runner's head. Its faces point into the runner's texture, whose material it takes.</summary>
public sealed class WornPart
{
    private static readonly Vector3 HeadAtRest = Anatomy.Skeleton.Place(Anatomy.Skeleton.RestPose)[(int)HumanBone.Head].Position;

    private readonly Func<Wearable2.Part> build;

    private WornPart(Func<Wearable2.Part> build) => this.build = build;

    public static WornPart Quiff { get; } = Rigid("Quiff", HeadModel.Quiff);

    public static WornPart Cap { get; } = Rigid("Cap", HeadModel.Cap);

    public static WornPart Helmet { get; } = Rigid("Helmet", HeadModel.Helmet);

    /// <summary>Hangs from the back of the crown and swings as the runner moves.</summary>
    public static WornPart Ponytail { get; } = new(() =>
    {
        var part = Shape("Ponytail", FigureMesh.BuildPart("Ponytail", HeadModel.Ponytail, HeadModel.PonytailRoot));
        part.Object.Add(new Swing
        {
            pivot = HeadModel.PonytailRoot - HeadAtRest,
            hangsAlong = Vector3.Normalize(new Vector3(0, -HeadModel.PonytailLength, -0.045f)),
            length = HeadModel.PonytailLength,
        });
        return part;
    });

    public Wearable2.Part Template => field ??= Orvane.Engine.Template.Build(build);

    private static WornPart Rigid(string name, Patch[] patches) => new(() => Shape(name, FigureMesh.BuildPart(name, patches, HeadAtRest)));

    private static Wearable2.Part Shape(string name, Mesh mesh)
    {
        var shape = new SceneObject(name);
        shape.Add(new MeshRenderer { Mesh = mesh, SharedMaterials = [Materials.Unlit(Color.White), Materials.Outline(Theme.Ink)] });
        return shape.Add(new Wearable2.Part());
    }
}
