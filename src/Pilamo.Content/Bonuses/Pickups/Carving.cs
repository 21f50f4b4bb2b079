namespace Pilamo.Content;

/// <summary>The solids that pickups are put together from. Their fronts face a camera that looks along z.</summary>
internal static class Carving
{
    private const int Sides = 16;
    private const float Weld = 1000;

    /// <summary>A plate with a bevelled edge. Its outline runs clockwise, and all of it is in sight of the origin.</summary>
    public static Mesh Plate(Vector2[] outline, float thickness, float face = 0.8f) =>
        Layered(outline, thickness, [(0, 1), (face, 1), (1, 0.3f), (1, -0.3f), (face, -1), (0, -1)]);

    /// <summary>The same kind of outline, blown up like a cushion.</summary>
    public static Mesh Cushion(Vector2[] outline, float thickness) =>
        Smoothed(Layered(outline, thickness, [.. Samples(8, t => (float.SinPi(t), float.CosPi(t)))]));

    /// <summary>A smooth shape turned about y from a profile that runs upwards.</summary>
    public static Mesh Turned(params Vector2[] profile) => new MeshBuilder().Lathe(
        [.. profile.Select((point, i) =>
        {
            var along = profile[Math.Min(i + 1, profile.Length - 1)] - profile[Math.Max(i - 1, 0)];
            return (point, new Vector2(along.Y, -along.X).Normalized);
        })],
        Sides).Build("Turned");

    /// <summary>A round stem that follows a path in the front plane; both functions take a share of its length.</summary>
    public static Mesh Stem(Func<float, Vector2> path, Func<float, float> radius)
    {
        const int Lengths = 14;
        const float Nudge = 0.01f;

        var stem = Turned([.. Samples(Lengths, t => new Vector2(1, t))]);
        stem.Vertices = Array.ConvertAll(stem.Vertices.ToArray(), point =>
        {
            var along = (path(point.Y + Nudge) - path(point.Y - Nudge)).Normalized;
            return new Vector3(path(point.Y), 0) + radius(point.Y) * new Vector3(along.Y * point.X, -along.X * point.X, point.Z);
        });
        stem.RecalculateNormals();
        return Smoothed(stem);
    }

    /// <summary>A copy in which all vertices at one place share a normal.</summary>
    public static Mesh Smoothed(Mesh mesh)
    {
        var places = Array.ConvertAll(mesh.Vertices.ToArray(), vertex => Vector3.Round(vertex * Weld) + Vector3.Zero);
        var normals = places.Zip(mesh.Normals.ToArray()).ToLookup(vertex => vertex.First, vertex => vertex.Second);
        var smooth = mesh.Copy();
        smooth.Normals = Array.ConvertAll(places, place => normals[place].Distinct().Aggregate(Vector3.Add).Normalized);
        return smooth;
    }

    /// <summary>Completes an outline from its right half, which runs from the top to the bottom of the middle line.</summary>
    public static Vector2[] Mirrored(params Vector2[] right) => [.. right, .. right[1..^1].Reverse().Select(point => point with { X = -point.X })];

    public static Vector2[] Scaled(Vector2[] outline, float scale) => Array.ConvertAll(outline, point => point * scale);

    /// <summary>Values from 0 to 1, both included.</summary>
    public static IEnumerable<T> Samples<T>(int intervals, Func<float, T> at) => Enumerable.Range(0, intervals + 1).Select(i => at((float)i / intervals));

    public static MeshBuilder Part(this MeshBuilder model, Color color, Mesh shape, float x = 0, float y = 0, float z = 0, Quaternion? turn = null)
    {
        model.Color = color;
        return model.Add(shape, new Vector3(x, y, z), turn);
    }

    private static Mesh Layered(Vector2[] outline, float thickness, (float Scale, float Depth)[] layers)
    {
        var solid = new MeshBuilder();
        for (var layer = 1; layer < layers.Length; layer++)
        {
            for (var i = 0; i < outline.Length; i++) solid.Face(At(layer - 1, i), At(layer - 1, i + 1), At(layer, i + 1), At(layer, i));
        }

        return solid.Build("Plate");

        Vector3 At(int layer, int i) => new(outline[i % outline.Length] * layers[layer].Scale, layers[layer].Depth * thickness / 2);
    }
}
