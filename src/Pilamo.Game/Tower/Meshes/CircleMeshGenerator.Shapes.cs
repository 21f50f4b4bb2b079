/*
 * Builds one mesh for each piece of a shape map from copies of one ring segment's six faces. The
 * first createShapes generates the faces; the second colours them, wraps them in a Cube and has
 * Assemble place and combine the copies for each piece. The colouring has to come first, because
 * only copies reach the result.
 */
namespace Pilamo;

public sealed partial class CircleMeshGenerator
{
    public CircleMesh[] createShapes(
        int[][] shape, int stepCount, float width, float height, float tickness, NormalsEdit effect,
        float UVRotation, string namePostfix, int colorIndex)
    {
        return createShapes(
            shape, 360f / stepCount, height,
            Face(SideMask.Left), Face(SideMask.Right), Face(SideMask.Top), Face(SideMask.Bottom), Face(SideMask.Front), Face(SideMask.Back),
            UVRotation, namePostfix, colorIndex);

        Mesh Face(SideMask side) => generate(stepCount, width, height, tickness, effect, side, offset, UVOffset);
    }

    /// <summary>Assembles every piece of a map, in order of first appearance, from the six faces of one cube.</summary>
    public CircleMesh[] createShapes(
        int[][] shape, float angle, float height, Mesh left, Mesh right, Mesh top, Mesh bottom, Mesh front, Mesh back,
        float uvRotation, string namePostfix, int colorIndex)
    {
        // Indices 0 to 3 give (0,0), (0,1), (1,0) and (1,1) in red and green, a different pair for
        // each rotation.
        var paletteIndex = new Color(colorIndex < 2 ? 0 : 1, colorIndex % 2, 1);
        foreach (var face in new[] { left, right, top, bottom, front, back })
            MeshUtils.SetVertexColor(face, paletteIndex, graidentByHeight: true, alphaGradient);

        // A texture cell is one column's share of the map in both directions, so ten columns give
        // 0.1 by 0.1. The map needs at least one row.
        var cube = new Cube(left, right, top, bottom, front, back, new Vector2(1f / shape[0].Length), uvRotation);
        // ToPart looks for "shape_3_" to find piece 3, so the postfix has to begin with an
        // underscore.
        return [.. PiecesOf(shape).Select(piece => Assemble(piece, cube, angle, height, $"shape_{piece.Id}{namePostfix}"))];
    }

    private CircleMesh Assemble(Piece piece, Cube cube, float angle, float rowHeight, string name)
    {
        OLogger.LogFormat("Generate {0}", name);
        var result = new CircleMesh { mesh = { Name = name } };
        var faces = new List<PlacedMesh>();
        foreach (var cell in piece.Cells)
        {
            var (column, row) = piece.PlaceOf(cell);
            // With 12 steps, the piece's column 2 is turned 60 degrees about the axis.
            var placement = Matrix4x4.CreateRotationY(float.DegreesToRadians(column * angle)) * Matrix4x4.CreateTranslation(0, row * rowHeight, 0);
            var front = result.frontParts[column, row] = cube.FrontOf(cell);
            var back = result.rearParts[column, row] = cube.BackOf(cell);
            var top = result.topParts[column, row] = cube.TopOf(cell);
            Mesh?[] exposed = [front, back, top, cube.RightOf(cell), cube.LeftOf(cell), cube.BottomOf(cell)];
            faces.AddRange(exposed.OfType<Mesh>().Select(face => new PlacedMesh(face, placement)));
            // Each cube overwrites the one before, so what remains is the last cube in the piece's
            // highest row.
            if (piece.Id == idOfCirclePart)
                KeepCirclePart(front, back, top, placement);
        }

        result.mesh.Combine([.. faces]);
        return result;
    }

    private void KeepCirclePart(Mesh front, Mesh back, Mesh? top, Matrix4x4 placement)
    {
        circlePartFront = Placed(front);
        circlePartBack = Placed(back);
        if (top is not null)
            circlePartTop = Placed(top);

        // The placement goes into a new mesh because the piece's tables hold the same face,
        // unplaced.
        Mesh Placed(Mesh face)
        {
            var placed = new Mesh();
            placed.Combine([new PlacedMesh(face, placement)]);
            return placed;
        }
    }

    /// <summary>Hands out textured copies of a cube's faces; a face that its own piece covers is null.</summary>
    private sealed class Cube(Mesh left, Mesh right, Mesh top, Mesh bottom, Mesh front, Mesh back, Vector2 scale, float uvRotation)
    {
        public Mesh FrontOf(ShapeCell cell) => OnGrid(front, cell);

        public Mesh BackOf(ShapeCell cell) => OnGrid(back, cell);

        public Mesh? TopOf(ShapeCell cell) => Level(top, cell, rows: 1);

        public Mesh? BottomOf(ShapeCell cell) => Level(bottom, cell, rows: -1);

        /// <summary>
        /// The right face looks towards the lower column, so the neighbour at column - 1 covers it;
        /// the left face is covered from column + 1.
        /// </summary>
        public Mesh? RightOf(ShapeCell cell) => Upright(right, cell, columns: -1, Kept);

        public Mesh? LeftOf(ShapeCell cell) => Upright(left, cell, columns: 1, Mirrored);

        private Mesh OnGrid(Mesh face, ShapeCell cell) =>
            ManipulateUV(face, scale, new Vector2(cell.Column, cell.Row), uvRotation, copy: true, scaleOffset: true);

        private Mesh? Level(Mesh face, ShapeCell cell, int rows)
        {
            // Only the same id covers a face; beside another piece it is still built, since pieces
            // are separate meshes.
            if (cell.Joins(0, rows)) return null;
            var edge = edgeToTextureOffset(cell.Relation((1, 0), (0, rows)), cell.Relation((-1, 0), (0, rows)));
            return ManipulateUVEdge(face, scale, edge, copy: true);
        }

        private Mesh? Upright(Mesh face, ShapeCell cell, int columns, float verticalFlag)
        {
            if (cell.Joins(columns, 0)) return null;
            // The lower end comes first, then the upper. A cube with its own piece above but not
            // below, and nothing of it alongside, gives OuterCorner, then Flat.
            var edge = edgeToTextureOffset(cell.Relation((0, -1), (columns, 0)), cell.Relation((0, 1), (columns, 0)));
            return ManipulateUVEdge(face, scale, edge with { W = verticalFlag }, copy: true);
        }
    }
}
