using static Pilamo.CollisionResolver;

namespace Pilamo;

/// <summary>
/// Walks once round the tower from the runner every frame, counting the pieces that will have landed by the time he
/// gets there, and tells his animator what it found.
/// </summary>
public sealed class PredictionCircleTerrainScanner : CircleTerrainScanner
{
    /// <summary>Columns a second at which the runner is expected to come.</summary>
    private const float ExpectedSpeed = 4;

    private const float ShinHeight = 0.5f;
    private const float ChestHeight = 1.2f;
    private const float NoPieceAhead = 50;
    private const float NoPieceOverRoll = 10;
    private const int RollLength = 7;

    /// <summary>Seconds that each row up or down on the way is expected to cost.</summary>
    public float edgeTimePenalisation = 0.25f;

    public bool prediction = true;

    private int[] lastFramePredictedTerrain = [];
    private int lastDistanceToGround;

    public TerrainGenerator terrainGenerator { get; private set; } = null!;

    public int playerFloor { get; private set; }

    public float stepPosition { get; private set; }

    /// <summary>Rows relative to the runner's floor, by columns ahead; the last is the column behind him.</summary>
    public int[] localPredictedTerrain { get; private set; } = [];

    /// <summary>Rows by column.</summary>
    public int[] predictedTerrain { get; private set; } = [];

    /// <summary>The prediction by which the animator chose its present state.</summary>
    public int[] predictedTerrainOnStateStart { get; private set; } = [];

    public int cachedOnStateHash { get; private set; }

    /// <summary>To a falling piece that is level with the runner's body.</summary>
    public float distanceToActive { get; private set; }

    private int Columns => predictedTerrain.Length;

    /// <summary>Whether the next columns are free of hazards, and of pieces that would land on a rolling runner.</summary>
    public bool toRollOrNotToRool()
    {
        Span<float> clearance = stackalloc float[RollLength];
        for (var ahead = 0; ahead < RollLength; ahead++)
        {
            if (terrainGenerator.dangerousArea[ColumnAt(ahead)]) return false;
            clearance[ahead] = FallLeftOver(ColumnAt(ahead)) ?? NoPieceOverRoll;
        }

        // With nothing coming down on him, staying is safer than rolling towards anything nearer.
        foreach (var other in clearance[1..^1])
        {
            if (clearance[0] > 8 && other < clearance[0]) return false;
        }

        return clearance is [_, >= 2, >= 2, >= 2.5f, >= 2, ..];
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        terrainGenerator = Scenes.Find<TerrainGenerator>()!;
        var columns = Level.Instance.levelSettings.circleSteps;
        (localPredictedTerrain, predictedTerrain) = (new int[columns], new int[columns]);
        (predictedTerrainOnStateStart, lastFramePredictedTerrain) = (new int[columns], new int[columns]);
    }

    protected override void OnStart() => LevelOperations.Instance.subscribe<PlayerStartTransition>(updateEntryTerrain, Object);

    protected override void OnUpdate()
    {
        predictedTerrain.CopyTo(lastFramePredictedTerrain);
        FollowRunner();
        var changed = Predict();
        MeasureWalls();
        MeasureEdge();
        ReportRows();
        if (changed) LevelOperations.Instance.call(TerrainChanged.Default);

        var rows = localPredictedTerrain;
        backwardEdge = rows[^1] > rows[0] || rows[1] < rows[0];
        forwardEdge = rows[1] > rows[0] || rows[^1] < rows[0];
        mc.mp.SetFloat(mc.mp.distance, distance);
        mc.mp.SetFloat(mc.mp.distanceBack, distanceBack);
        mc.mp.SetFloat(mc.mp.distanceEdge, distanceEdge);
    }

    private void updateEntryTerrain(PlayerStartTransition data)
    {
        lastFramePredictedTerrain.CopyTo(predictedTerrainOnStateStart);
        cachedOnStateHash = data.hash;
    }

    private int ColumnAt(int ahead) => normalizeStep(playerPos + ahead * (int)mc.direction);

    private PartHandler? PieceOver(int column) => terrainGenerator.activeColumns.activeFallings[column].Peek();

    private float? FallLeftOver(int column) => PieceOver(column) is { } piece ? piece.Transform.Position.Y - piece.destinationY : null;

    private void FollowRunner()
    {
        var moved = playerPos != mc.stepCorrected || playerFloor != mc.floor;
        (playerPos, playerFloor, stepPosition) = (mc.stepCorrected, mc.floor, mc.stepPosition);
        if (moved)
        {
            LevelOperations.Instance.call(PlayerPosChanged.Default, Object);
            mc.mp.SetBool(mc.mp.betterRoll, toRollOrNotToRool());
        }

        if (playerFloor != lastDistanceToGround) LevelOperations.Instance.call(new PlayerHeightChanged(playerFloor));
        lastDistanceToGround = playerFloor;
    }

    /// <summary>Returns whether the relative rows differ from the last frame's.</summary>
    private bool Predict()
    {
        var speed = mc.isRunning ? ExpectedSpeed * mc.animatorSpeed : 0;
        var predicts = prediction && speed > 1 && TimeScaler.Instance.terrainTimeScale > 0.01f;

        // A piece answers once a frame, so those over the runner and behind him are asked first, about the near future.
        var lastHeight = terrainGenerator.getPredictedHeight(playerPos, 0, playerPos);
        terrainGenerator.getPredictedHeight(ColumnAt(-1), 1 / speed, playerPos);

        var (penalty, changed) = (0f, false);
        for (var ahead = 0; ahead < Columns; ahead++)
        {
            var column = ColumnAt(ahead);
            var height = terrainGenerator.stayTerrain[column];
            if (predicts && ahead >= 2)
            {
                height = terrainGenerator.getPredictedHeight(column, penalty + DeltaStep(playerPos, column) / speed, playerPos);
                penalty += Math.Abs(height - lastHeight) * edgeTimePenalisation;
            }

            changed |= localPredictedTerrain[ahead] != height - playerFloor;
            localPredictedTerrain[ahead] = height - playerFloor;
            predictedTerrain[column] = lastHeight = height;
        }

        return changed;
    }

    private void MeasureWalls()
    {
        distance = distanceHigh = distanceToActive = Columns;
        distanceBack = 0;
        for (var ahead = 0; ahead < Columns; ahead++)
        {
            var (column, row, toColumn) = (ColumnAt(ahead), localPredictedTerrain[ahead], ahead - stepPosition);
            if (ahead >= 1 && ahead < distance && (row > 0 || mc.col.isInFallingTerrain(column, playerFloor + ShinHeight))) distance = toColumn;
            if (ahead >= 1 && ahead < distanceHigh && (row > 1 || mc.col.isInFallingTerrain(column, playerFloor + ChestHeight))) distanceHigh = toColumn;
            if (row >= 1 && distanceBack < ahead - 1) distanceBack = stepPosition + (Columns - 1 - ahead);
            if ((ahead < distanceToActive || ahead < distance) && IsPieceLevelWithBody(column)) distanceToActive = toColumn;
        }
    }

    private bool IsPieceLevelWithBody(int column) =>
        PieceOver(column)?.getStartEnd(column) is { } span && span.Y > mc.reference.Position.Y && span.X < mc.head.Position.Y;

    private void MeasureEdge()
    {
        var rows = localPredictedTerrain;
        var end = 1;
        if (rows[1] <= 0 && rows[1] >= rows[0])
        {
            while (end < Columns && rows[end] == rows[1]) end++;
        }

        distanceEdge = end - stepPosition;
    }

    private void ReportRows()
    {
        var (mp, rows) = (mc.mp, localPredictedTerrain);
        rows.AsSpan(1, steps).CopyTo(structure);
        ReadOnlySpan<int> ahead = [mp.terrain0, mp.terrain1, mp.terrain2, mp.terrain3, mp.terrain4];
        for (var i = 0; i < Math.Min(steps, ahead.Length); i++) mp.SetInteger(ahead[i], structure[i]);
        mp.SetInteger(mp.terrainPlayer, rows[0]);
        mp.SetInteger(mp.terrainB0, rows[^1]);
        mp.SetInteger(mp.terrainB1, rows[^2]);
        mp.SetInteger(mp.terrainB2, rows[^3]);
        mp.SetFloat(mp.fall0, FallLeftOver(ColumnAt(1)) ?? NoPieceAhead);
    }
}
