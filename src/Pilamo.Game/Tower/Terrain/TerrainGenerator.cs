namespace Pilamo;

/// <summary>The tower's terrain: how high each column stands, and the pieces that fall onto it.</summary>
public sealed partial class TerrainGenerator : Component
{
    public SceneEvent OnCubeDestroyed = new();

    /// <summary>All pieces have been taken away at once, so whatever was drawn for them must go too.</summary>
    public SceneEvent Cleared = new();
    public GeneratorStrategy? strategy;

    /// <summary>The strategy runs only while this is on.</summary>
    public bool generate = true;

    /// <summary>New pieces rise into place instead of falling.</summary>
    public bool upside;

    /// <summary>How much speed a piece gains by being opposite the runner.</summary>
    public float maxSpeedMultiplication = 3;

    /// <summary>Within this many columns of the runner pieces fall at normal speed.</summary>
    public float minDistanceToMultiplicate = 3;

    /// <summary>This close above its row, a piece counts as ground.</summary>
    public float setStayLimit = 0.4f;

    /// <summary>Rows above the highest column at which pieces appear.</summary>
    public int generalOffset = 15;
    public float moveTerrainUpSpeed = 1;

    public ActiveColumns activeColumns = ActiveColumns.getInstance();
    public MotionControl player = null!;
    public Transform playerTr = null!;

    /// <summary>Per column, the first free row once all that falls has landed.</summary>
    public int[] terrain = [];

    /// <summary>Per column, the first free row now.</summary>
    public int[] stayTerrain = [];

    /// <summary>Per column, whether a hazard stands there.</summary>
    public bool[] dangerousArea = [];

    /// <summary>The highest that any column has stood.</summary>
    public int maxHeight;

    /// <summary>Floors gained without pieces.</summary>
    public int fakeFloorCount;

    private int _maxFloor;

    public int maxFloor
    {
        get => _maxFloor + fakeFloorCount;
        set => _maxFloor = value;
    }

    /// <summary>The number of complete rings.</summary>
    public int maxFloorPhysic => _maxFloor;

    private static LevelSettings Settings => CollisionResolver.level.levelSettings;

    public void setStrategy(GeneratorStrategy? strategy) => this.strategy = strategy;

    public void setGenerator(bool generate) => this.generate = generate;

    public void updateMaxFloor()
    {
        maxHeight = Math.Max(maxHeight, stayTerrain.Max());
        var lowest = stayTerrain.Min();
        if (lowest == _maxFloor) return;

        _maxFloor = lowest;
        LevelOperations.Instance.call(new TerrainFloorCompleted(maxFloor, lowest, true));
    }

    public void moveTerrainUp()
    {
        fakeFloorCount++;
        updateMaxFloor();
        LevelOperations.Instance.call(MoveTerrainUp.Default);
    }

    /// <summary>How high the column will stand when the runner gets there.</summary>
    public int getPredictedHeight(int step, float timeToReach, int playerStep) =>
        activeColumns.get(step) is { } falling && falling.stayAfter(timeToReach, playerStep) ? falling.terrainAfter[step] : stayTerrain[step];

    /// <summary>The number of steps up or down on the way round the tower.</summary>
    public int getComplexity()
    {
        var edges = 0;
        var previous = terrain[^1];
        foreach (var height in terrain)
        {
            if (height != previous) edges++;
            previous = height;
        }

        return edges;
    }

    /// <summary>Clears all pieces away and puts the runner on the ground.</summary>
    public void resetTerrain()
    {
        ClearColumns();
        playerTr.Position = playerTr.Position with { Y = 0 };
        ClearPieces();
    }

    protected override void OnCreate()
    {
        LevelOperations.Instance.subscribe<EndGame>(() => generate = false);
        LevelOperations.Instance.subscribe<Resurrect>(() => generate = true);
    }

    protected override void OnEnable()
    {
        ClearColumns();
        strategy?.Reset();
        player = Level.Instance.Mc;
        playerTr = Level.Instance.player.Transform;

        // The lists outlive a scene, and whatever starts before this must not find the last tower's pieces in them.
        activeColumns.reset();
    }

    protected override void OnStart()
    {
        resetTerrain();
        if (preloaded) reconnectPreloaded();
        else preload();
        TerrainRecorder.startRecord();
        if (!generate) BuildPrebuilt();
    }

    protected override void OnUpdate()
    {
        if (generate) strategy?.StrategyUpdate();
        if (debugInput) ReadDebugInput();
    }

    private void ClearColumns()
    {
        terrain = new int[Settings.circleSteps];
        stayTerrain = new int[Settings.circleSteps];
        dangerousArea = new bool[Settings.circleSteps];
    }

    private void ClearPieces()
    {
        activeColumns.reset();
        foreach (var handler in handlers) handler.Object.Active = false;
        Cleared.Invoke();
    }
}
