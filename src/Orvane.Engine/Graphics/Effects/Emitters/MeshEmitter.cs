namespace Orvane.Engine;

/// <summary>Emits from the surface of a renderer's mesh, wherever that is, along the face's normal.</summary>
public sealed class MeshEmitter : EmitterShape
{
    // Weighing a few faces by area comes close to an even spread without a table for each mesh.
    private const int Candidates = 8;

    /// <summary>Without one, particles start at the system's own place.</summary>
    public MeshRenderer? Source { get; set; }

    /// <summary>Tints each particle with the vertex colour where it is born.</summary>
    public bool UseColors { get; set; }

    internal override Birthplace Pick(Transform emitter, Random random)
    {
        if (Source.OrNull() is not { } source || source.Mesh.OrNull() is not { } mesh || mesh.GetTriangles(0).IsEmpty)
            return Birthplace.At(emitter, Vector3.Zero, Vector3.UnitY);
        var face = PickFace(mesh, random);
        var (u, v) = (random.NextSingle(), random.NextSingle());
        if (u + v > 1) (u, v) = (1 - u, 1 - v);
        var point = mesh.Vertices[face[0]] * (1 - u - v) + mesh.Vertices[face[1]] * u + mesh.Vertices[face[2]] * v;
        return new Birthplace(
            source.Transform.TransformPoint(point),
            source.Transform.Rotation * AreaVector(mesh, face).Normalized,
            UseColors && !mesh.Colors.IsEmpty ? mesh.Colors[face[0]] : Color.White);
    }

    private static ReadOnlySpan<int> PickFace(Mesh mesh, Random random)
    {
        var indices = mesh.GetTriangles(0);
        var chosen = indices[..3];
        var total = 0f;
        for (var i = 0; i < Candidates; i++)
        {
            var face = indices.Slice(3 * random.Next(indices.Length / 3), 3);
            var area = AreaVector(mesh, face).Length();
            total += area;
            if (random.NextSingle() * total < area) chosen = face;
        }

        return chosen;
    }

    private static Vector3 AreaVector(Mesh mesh, ReadOnlySpan<int> face) =>
        Vector3.Cross(mesh.Vertices[face[1]] - mesh.Vertices[face[0]], mesh.Vertices[face[2]] - mesh.Vertices[face[0]]);
}
