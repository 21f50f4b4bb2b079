namespace Pilamo;

/// <summary>A soft spot under a figure. Each column carries its own piece of it, so that it never hangs over an edge.</summary>
public sealed class ColumnShadow : Renderer
{
    private const int Columns = 3;
    private const int Corners = 4;

    /// <summary>Above the top of the column, so that the two do not flicker.</summary>
    private const float Lift = 0.012f;

    private static readonly int[] Triangles = [0, 1, 2, 0, 2, 3, 4, 5, 6, 4, 6, 7, 8, 9, 10, 8, 10, 11];

    public Transform hips = null!;

    /// <summary>With the hips no higher than this above a column, the shadow is at its fullest.</summary>
    public float standingHeight;

    /// <summary>How much higher the figure is when its shadow has gone.</summary>
    public float fadeHeight = 4;
    public float radius = 0.52f;
    public float smallestRadius = 0.22f;
    public Color color;

    private readonly Mesh mesh = new() { Name = "Shadow" };
    private readonly Vector3[] vertices = new Vector3[Columns * Corners];
    private readonly Vector2[] uvs = new Vector2[Columns * Corners];
    private readonly Color[] colors = new Color[Columns * Corners];

    public override Matrix4x4 MeshToWorld => Matrix4x4.Identity;

    public override Mesh MeshFor(Camera camera)
    {
        var level = CollisionResolver.level;
        var step = CollisionResolver.getStep(hips.Position);
        for (var i = 0; i < Columns; i++) CoverColumn(level, step + i - Columns / 2, i * Corners);

        mesh.Vertices = vertices;
        mesh.Uvs = uvs;
        mesh.Colors = colors;
        mesh.Triangles = Triangles;
        return mesh;
    }

    protected override void OnDestroy() => mesh.DestroyNow();

    private void CoverColumn(Level level, int step, int first)
    {
        var block = level.levelSettings.blockHeight;
        var top = level.terrain.stayTerrain[CollisionResolver.normalizeStep(step)] * block;
        var center = hips.Position;
        var above = center.Y - top;
        var fading = Scalar.Clamp01((above - standingHeight) / fadeHeight);
        var strength = (1 - fading) * Scalar.InverseLerp(0, 0.1f, above);
        var width = 2 * Scalar.Lerp(radius, smallestRadius, fading);
        for (var corner = 0; corner < Corners; corner++)
        {
            var angle = CollisionResolver.getPositionAngle(step) + level.angleStep * (corner < 2 ? -0.5f : 0.5f);
            var point = CollisionResolver.toWorldPos(angle, top + Lift, level.Radius + block * (corner is 1 or 2 ? 0.5f : -0.5f));
            vertices[first + corner] = point;
            uvs[first + corner] = new Vector2(point.X - center.X, point.Z - center.Z) / width + new Vector2(0.5f);
            colors[first + corner] = color.WithAlpha(color.A * strength);
        }
    }
}
