namespace Pilamo;

public sealed partial class CircleMeshGenerator
{
    private const float Kept = 1;
    private const float Mirrored = -1;

    /// <summary>Scales and shifts the texture coordinates, then turns them about the texture's origin.</summary>
    public static Mesh ManipulateUV(Mesh mesh, Vector2 scale, Vector2 offset, float rotAngle, bool copy, bool scaleOffset)
    {
        var shift = scaleOffset ? offset * scale : offset;
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(rotAngle));
        return Remap(mesh, copy, uv => Vector2.Transform(uv * scale + shift, turn));
    }

    /// <summary>Puts the texture coordinates into the grid cell (x, y); z and w mirror u and v unless they are 1.</summary>
    public static Mesh ManipulateUVEdge(Mesh mesh, Vector2 scale, Vector4 offset, bool copy) => Remap(mesh, copy, uv =>
    {
        var inCell = new Vector2(offset.Z == Kept ? uv.X : 1 - uv.X, offset.W == Kept ? uv.Y : 1 - uv.Y);
        return (inCell + offset.AsVector2()) * scale;
    });

    /// <summary>The edge cell for a face whose two ends are as <see cref="ShapeCell.Relation"/> tells.</summary>
    public static Vector4 edgeToTextureOffset(int left, int right) => (left, right) switch
    {
        (ShapeCell.OuterCorner, ShapeCell.OuterCorner) => new(0, 6, Mirrored, Kept),
        (ShapeCell.OuterCorner, ShapeCell.Flat) => new(1, 6, Mirrored, Kept),
        (ShapeCell.OuterCorner, ShapeCell.InnerCorner) => new(4, 6, Mirrored, Kept),
        (ShapeCell.Flat, ShapeCell.OuterCorner) => new(3, 6, Mirrored, Kept),
        (ShapeCell.Flat, ShapeCell.Flat) => new(2, 6, Mirrored, Kept),
        (ShapeCell.Flat, ShapeCell.InnerCorner) => new(1, 5, Mirrored, Kept),
        (ShapeCell.InnerCorner, ShapeCell.OuterCorner) => new(4, 6, Kept, Kept),
        (ShapeCell.InnerCorner, ShapeCell.Flat) => new(6, 6, Mirrored, Kept),
        (ShapeCell.InnerCorner, ShapeCell.InnerCorner) => new(5, 6, Mirrored, Kept),
        _ => Vector4.Zero,
    };

    private static Mesh Remap(Mesh mesh, bool copy, Converter<Vector2, Vector2> map)
    {
        var result = copy ? ResourceUtils.copyMesh(mesh) : mesh;
        result.Uvs = Array.ConvertAll(result.Uvs.ToArray(), map);
        return result;
    }
}
