namespace Orvane.Engine;

/// <summary>Draws a mesh bent by bones, which may turn and move but not scale. It does no work until a camera asks.</summary>
public sealed class SkinnedRenderer : Renderer
{
    private DualQuaternion[] motions = [];
    private Vector3[] vertices = [];
    private Vector3[] normals = [];
    private Mesh? posed;

    /// <summary>As modelled, with normals and a <see cref="Mesh.Skin"/>.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>In the order of the skin's bind poses.</summary>
    public Transform[] Bones { get; set; } = [];

    public override Mesh? MeshFor(Camera camera)
    {
        if (Mesh is null) return null;
        Bake(posed ??= new Mesh { Name = Name });
        return posed;
    }

    /// <summary>Fills a mesh with the present pose, in this object's space.</summary>
    public void Bake(Mesh target)
    {
        if (Mesh is not { Skin: { } skin } source) throw new InvalidOperationException($"'{Name}' has no skinned mesh.");

        ReadBones(skin.BindPoses);
        Deform(source, skin.Weights);
        target.Vertices = vertices;
        target.Normals = normals;
        target.Uvs = source.Uvs;
        target.Colors = source.Colors;
        target.Triangles = source.GetTriangles(0);
        for (var i = 1; i < source.SubMeshCount; i++) target.SetTriangles(source.GetTriangles(i), i);
    }

    protected override void OnDestroy() => posed?.DestroyNow();

    private void ReadBones(Matrix4x4[] bindPoses)
    {
        Array.Resize(ref motions, bindPoses.Length);
        var toLocal = Transform.WorldToLocal;
        for (var i = 0; i < motions.Length; i++) motions[i] = DualQuaternion.Of(bindPoses[i] * Bones[i].LocalToWorld * toLocal);
    }

    private void Deform(Mesh source, BoneWeights[] weights)
    {
        Array.Resize(ref vertices, source.VertexCount);
        Array.Resize(ref normals, source.VertexCount);
        var restVertices = source.Vertices;
        var restNormals = source.Normals;

        // Neighbouring vertices mostly hang from the same bones in the same shares, so each run of them is blended once.
        var motion = default(Placement);
        for (var i = 0; i < vertices.Length; i++)
        {
            if (i == 0 || weights[i] != weights[i - 1]) motion = Blend(weights[i]);
            vertices[i] = motion * restVertices[i];
            normals[i] = motion.Rotation * restNormals[i];
        }
    }

    private Placement Blend(in BoneWeights weights)
    {
        var sum = default(DualQuaternion);
        foreach (var (bone, weight) in (ReadOnlySpan<BoneWeight>)[weights.First, weights.Second, weights.Third, weights.Fourth])
        {
            if (weight > 0) sum = sum.Plus(motions[bone], weight);
        }

        return sum.ToPlacement();
    }
}
