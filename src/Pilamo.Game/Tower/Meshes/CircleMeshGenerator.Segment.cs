/*
 * Builds the mesh of one ring cube from its measures. generate takes eight positions from Corners
 * and eight matching normals from CornerNormals, adds a face for each side in the mask, and lets
 * SegmentFaces turn the collected lists into a Mesh. Both arrays must keep the same corner order,
 * because faces pick from them by index. Faces share no vertices, since a common corner needs
 * different normals and texture coordinates on each.
 */
namespace Pilamo;

public sealed partial class CircleMeshGenerator
{
    private const float DefaultUVOffset = 0.05f;

    /// <summary>
    /// Both cover four corners with two triangles, in opposite directions. Each side uses the one
    /// that makes its face point out of the cube.
    /// </summary>
    private static readonly int[] Winding = [0, 1, 2, 3, 2, 1];
    private static readonly int[] ReverseWinding = [1, 0, 2, 2, 3, 1];

    public static Mesh generate(int stepCount, float width, float height, float tickness, NormalsEdit effect, Vector4 offset) =>
        generate(stepCount, width, height, tickness, effect, SideMask.All, offset, DefaultUVOffset);

    /// <summary>One cube of the ring, on the x axis. The offset moves its top (x), right (y), bottom (z) and left (w).</summary>
    public static Mesh generate(
        int stepCount, float width, float height, float tickness, NormalsEdit effect, SideMask side, Vector4 offset, float UVoffset)
    {
        var p = Corners(stepCount, width, height, tickness, offset);
        var n = CornerNormals(stepCount, effect);
        var (up, right) = (Vector3.UnitY, Vector3.UnitZ);
        var faces = new SegmentFaces(UVoffset);
        if (side.front)
            faces.Add([p[0], p[1], p[2], p[3]], [1, 0, 2, 1, 2, 3], [n[0], n[1], n[2], n[3]]);
        if (side.back)
            faces.Add([p[4], p[5], p[6], p[7]], [1, 2, 0, 1, 3, 2], [n[4], n[5], n[6], n[7]]);
        if (side.bottom)
            faces.Add([p[0], p[1], p[4], p[5]], Winding, [Bent(0, -up), Bent(1, -up), Bent(4, -up), Bent(5, -up)]);
        if (side.left)
            faces.Add([p[0], p[2], p[4], p[6]], ReverseWinding, [Bent(0, -right), Bent(2, -right), -right, -right]);
        if (side.right)
            faces.Add([p[1], p[3], p[5], p[7]], Winding, [Bent(1, right), Bent(3, right), right, right]);
        if (side.top)
            faces.Add([p[2], p[3], p[6], p[7]], ReverseWinding, [Bent(2, up), Bent(3, up), Bent(6, up), Bent(7, up)]);

        return faces.ToMesh();

        Vector3 Bent(int corner, Vector3 towards) => (n[corner] + towards) / 2;
    }

    // Corners and their normals come in one order: outer before inner, then bottom before top, then left before right.
    private static Vector3[] Corners(int stepCount, float width, float height, float tickness, Vector4 offset)
    {
        // The distance from the axis to the middle of the wall: four steps of width 2 give 1 *
        // tan(45°) = 1. Two steps would give 0, by which halfWidth then divides, so at least three
        // are needed.
        var middle = width * 0.5 * Math.Tan(double.DegreesToRadians((180 - 360.0 / stepCount) * 0.5));
        return [.. At(middle + tickness * 0.5), .. At(middle - tickness * 0.5)];

        Vector3[] At(double radius)
        {
            var x = (float)radius;
            // Width grows with the radius so that, without offsets, neighbouring cubes meet at
            // both walls: width 2, middle 1 and tickness 0.5 give half-widths of 1.25 outside and
            // 0.75 inside.
            var halfWidth = (float)(width * radius / middle) / 2;
            var (left, right) = (-halfWidth - offset.W, halfWidth + offset.Y);
            var (bottom, top) = (offset.Z, height + offset.X);
            return [new(x, bottom, left), new(x, bottom, right), new(x, top, left), new(x, top, right)];
        }
    }

    private static Vector3[] CornerNormals(int stepCount, NormalsEdit effect)
    {
        // Half a segment's angle makes each corner normal point along the radius through that
        // corner. It then equals the normal of the neighbour's touching corner, and the wall is
        // shaded as round unless effect changes it.
        var (sin, cos) = MathF.SinCos(MathF.PI / stepCount);
        return [.. Facing(1), .. Facing(-1)];

        Vector3[] Facing(float outward)
        {
            var left = new Vector3(cos, 0, -sin) * outward + effect.left;
            var right = new Vector3(cos, 0, sin) * outward + effect.right;
            return [left + effect.bottom, right + effect.bottom, left + effect.top, right + effect.top];
        }
    }

    /// <summary>What is added to the corner normals on each side of a segment.</summary>
    public record struct NormalsEdit(Vector3 top, Vector3 bottom, Vector3 left, Vector3 right);

    /// <summary>Collects faces of four vertices each, every one showing the unit square less an inset.</summary>
    private sealed class SegmentFaces(float inset)
    {
        private readonly List<Vector3> vertices = [];
        private readonly List<Vector3> normals = [];
        private readonly List<Vector2> uvs = [];
        private readonly List<int> triangles = [];

        public void Add(Vector3[] corners, int[] indices, Vector3[] cornerNormals)
        {
            // Indices count from the face's own first corner, so they are shifted before the new
            // corners join the list: the second face starts at vertex 4.
            foreach (var index in indices)
                triangles.Add(vertices.Count + index);

            vertices.AddRange(corners);
            normals.AddRange(cornerNormals);
            uvs.AddRange(new Vector2(1 - inset, inset), new Vector2(inset), new Vector2(1 - inset), new Vector2(inset, 1 - inset));
        }

        public Mesh ToMesh() =>
            new() { Vertices = vertices.ToArray(), Normals = normals.ToArray(), Uvs = uvs.ToArray(), Triangles = triangles.ToArray() };
    }
}
