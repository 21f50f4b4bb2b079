namespace Pilamo;

// Keeps single points of a body out of the landed columns and the falling pieces.
public partial class CollisionResolver
{
    /// <summary>Deeper than this, a point is not simply lifted out of a column.</summary>
    private const float Shallow = 0.5f;

    private const float Grazing = 0.1f;

    /// <summary>Within this share of a column's side, that side is the way out whatever the body's direction.</summary>
    private const float NearSide = 0.2f;

    /// <summary>The escape under the ground, where no column is free.</summary>
    private const float NoWayOut = 30;

    /// <summary>A column blocks the way out of a falling piece if it comes this near to the point.</summary>
    private const float Headroom = 0.3f;

    /// <summary>How fast a correction may move, in rows a second.</summary>
    public float maxMove = 1;

    /// <param name="forceMode">`vertical` lets the point be lifted onto a column; `horizontal` forbids that.</param>
    public CorrectedData alignPosition2(Vector3 position, CorrectedData lastCorrection, CorrectionDirection direction, mode forceMode)
    {
        var point = new CorrectedData(position, direction);
        if (!isInTerrain(point.step, point.height))
            return OutOfFallingPiece(point, direction.height <= position.Y ? VerticalDirection.Down : VerticalDirection.Up);

        var lift = LiftOf(point);
        var escape = nearestEdge(point.step, point.stepPosition, point.height, point.direction);
        if (CornerOf(point, lift, escape, point.direction == MotionControl.Direction.Left) is { } corner)
        {
            point = point.MovedTo(position, mode.diagonal);
            if (IsShortcut(point, corner, lift, escape)) return point with { correctedPosition = corner, step = point.StepBeside(escape) };
        }

        var goesUp = escape == 0 || (lift < Math.Abs(escape) && (lift < Shallow || Math.Abs(escape) > 1)) || (forceMode == mode.vertical && lift < Grazing);
        if (goesUp && forceMode == mode.horizontal) return point;

        point = goesUp
            ? point.MovedTo(position + lift * Vector3.UnitY, mode.vertical)
            : point.MovedTo(point.Beside(escape), mode.horizontal) with { step = point.StepBeside(escape) };
        finaliseAnimation(lastCorrection, ref point);
        return point;
    }

    /// <summary>The nearest free place for a point, without smoothing or a preferred side.</summary>
    public Vector3 alignPosition(Vector3 position)
    {
        var point = new CorrectedData(position, default);
        var nearerSide = point.stepPosition < 0.5f ? MotionControl.Direction.Left : MotionControl.Direction.Right;
        if (isInTerrain(point.step, point.height))
        {
            var lift = LiftOf(point);
            var escape = nearestEdge(point.step, point.stepPosition, point.height, nearerSide);
            if (CornerOf(point, lift, escape, point.stepPosition <= 0.5f) is { } corner && IsShortcut(point, corner, lift, escape)) return corner;
            return lift < Math.Abs(escape) || (escape == 0 && lift < Shallow) ? position + lift * Vector3.UnitY : point.Beside(escape);
        }

        var down = activeTerrainVCorrection(point.step, position.Y, VerticalDirection.Down);
        var up = activeTerrainVCorrection(point.step, position.Y, VerticalDirection.Up);
        var shift = -down < up ? down : up;
        if (shift == 0) return position;
        var way = nearestActiveEdge(point.step, point.stepPosition, position.Y, nearerSide);
        return Math.Abs(way) > Math.Abs(shift) ? position + shift * Vector3.UnitY : point.Beside(way);
    }

    /// <summary>The shortest way along the circle out of the landed cubes: columns, positive towards higher angles.</summary>
    public float nearestEdge(int step, float stepPosition, int curHeight, MotionControl.Direction direction) =>
        Escape(step, stepPosition, curHeight, direction, ofFalling: false);

    public float nearestActiveEdge(int step, float stepPosition, float height, MotionControl.Direction direction) =>
        Escape(step, stepPosition, height, direction, ofFalling: true);

    /// <summary>How far up or down a height is from leaving the column's lowest falling piece; 0 outside it.</summary>
    public float activeTerrainVCorrection(int pos, float height, VerticalDirection direction) =>
        SpanAround(pos, height) is { } span ? (direction == VerticalDirection.Down ? span.X : span.Y) - height : 0;

    public bool isInFallingTerrain(int pos, float height) => SpanAround(pos, height) is not null;

    public bool isInTerrain(int pos, int height) => height < generator.stayTerrain[pos];

    public bool isInTerrain(Vector3 position) => isInTerrain(getStep(position), heightToStepHeight(position.Y));

    public bool isOnTerrain(int pos, int height) => height == generator.stayTerrain[pos];

    public int getTerrain(int step) => generator.stayTerrain[normalizeStep(step)];

    public float getVDistanceFromTerrain(float height, int step) => height - getTerrain(step) * level.levelSettings.blockHeight;

    private static bool IsShortcut(in CorrectedData point, Vector3 corner, float lift, float escape) =>
        Vector3.Distance(point.originalPosition, corner) < Math.Min(lift, Math.Abs(escape));

    private float LiftOf(in CorrectedData point) => Math.Max(0, generator.stayTerrain[point.step] - point.originalPosition.Y);

    /// <summary>For a point deep in a column: the upper corner of its row that a neighbour leaves open, if any.</summary>
    private Vector3? CornerOf(in CorrectedData point, float lift, float escape, bool prefersRear)
    {
        var frontDiag = !isInTerrain(normalizeStep(point.step - 1), point.height + 1);
        var rearDiag = !isInTerrain(normalizeStep(point.step + 1), point.height + 1);
        if (lift <= Shallow || Math.Abs(escape) <= Shallow || !(frontDiag || rearDiag)) return null;
        var along = rearDiag && (!frontDiag || prefersRear) ? -point.stepPosition : 1 - point.stepPosition;
        return point.Beside(along) with { Y = point.height + level.levelSettings.blockHeight };
    }

    private CorrectedData OutOfFallingPiece(in CorrectedData point, VerticalDirection way)
    {
        var position = point.originalPosition;
        var shift = activeTerrainVCorrection(point.step, position.Y, way);
        if (shift == 0) return point;

        var escape = nearestActiveEdge(point.step, point.stepPosition, position.Y, point.direction);
        var blocked = isInTerrain(normalizeStep(point.step + (escape > 0 ? -1 : 1)), Scalar.FloorToInt(position.Y - Headroom));
        return (Math.Abs(escape) > Grazing || blocked) && Math.Abs(escape) > Math.Abs(shift)
            ? point.MovedTo(position + shift * Vector3.UnitY, mode.verticalActive)
            : point.MovedTo(point.Beside(escape), mode.horizontalActive);
    }

    private float Escape(int step, float stepPosition, float height, MotionControl.Direction direction, bool ofFalling)
    {
        for (var i = 0; i < circleSteps / 2; i++)
        {
            var (freeBehind, freeAhead) = (IsFree(step - i), IsFree(step + i));
            if (!freeBehind && !freeAhead) continue;
            var prefersAhead = stepPosition < NearSide || (stepPosition < 1 - NearSide && direction == MotionControl.Direction.Left);
            return (freeAhead && (!freeBehind || prefersAhead) ? 1 - i : i) - stepPosition;
        }

        return height < 0 ? NoWayOut : 0;

        bool IsFree(int column) => ofFalling ? !isInFallingTerrain(normalizeStep(column), height) : getTerrain(column) <= height;
    }

    /// <summary>The bottom and top of the column's lowest falling piece, if the height lies between them.</summary>
    private Vector2? SpanAround(int pos, float height) =>
        generator.activeColumns?.strictActiveFallings[pos].Peek() is { part: not null } piece
        && piece.getStartEnd(pos) is var span && span.X <= height && height <= span.Y
            ? span
            : null;

    /// <summary>Lets a correction move only so fast, and go round a corner rather than jump across it.</summary>
    private void finaliseAnimation(in CorrectedData old, ref CorrectedData target)
    {
        var most = Time.Delta * maxMove;
        var (from, to) = (old.correctedPosition, target.correctedPosition);
        if (old.mode == target.mode)
        {
            target.correctedPosition = Vector3.MoveTowards(from, to, most);
        }
        else if (old.mode == mode.vertical)
        {
            if (to.X != from.X || to.Z != from.Z) target.mode = mode.vertical;
            target.correctedPosition = new Vector3(Scalar.MoveTowards(from.X, to.X, most), from.Y, Scalar.MoveTowards(from.Z, to.Z, most));
        }
        else if (old.mode == mode.horizontal)
        {
            if (to.Y != from.Y) target.mode = mode.horizontal;
            target.correctedPosition = old.correctedPosition with { Y = Scalar.MoveTowards(from.Y, to.Y, most) };
        }
    }
}
