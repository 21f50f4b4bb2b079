namespace Pilamo;

/// <summary>One piece of the tower, pooled: it falls, passes just above its row, and lands, unless it is deleted first.</summary>
public sealed partial class PartHandler : Component, ITouchable
{
    /// <summary>A falling time after which any piece has landed.</summary>
    public const float LongAgo = 100;

    private const float TouchedSpeedFactor = 10;

    [NotCopied] public TerrainGenerator terrainGenerator = null!;

    /// <summary>Separate objects for the cubes; normally there are none.</summary>
    public Transform[] blocks = [];

    /// <summary>Null once the piece has been deleted.</summary>
    [NotCopied] public Part part = null!;

    /// <summary>The step of the first column.</summary>
    public int position;
    public int rotation;

    /// <summary>The row it lands on.</summary>
    public int destinationY = -1;

    /// <summary>The tower's column heights once this piece and all older ones have landed.</summary>
    public int[] terrainAfter = [];

    /// <summary>It rises into place instead of falling.</summary>
    public bool upside;
    public bool convertedToLine;
    public bool initialized;

    /// <summary>So close to its row that it counts as ground.</summary>
    public bool passed;

    /// <summary>Landed, or deleted.</summary>
    public bool stay;

    public MeshRenderer renderer => field ??= Require<MeshRenderer>();

    public MeshCollider collider => field ??= Require<MeshCollider>();

    public bool IsDeleted => part is null;

    /// <summary>In columns.</summary>
    public int Width => part.shapes[rotation].Length;

    /// <summary>Grows with every spawn; the order of the pool says nothing about age once it has wrapped.</summary>
    internal int SpawnNumber { get; set; }

    private float Height
    {
        get => Transform.Position.Y;
        set => Transform.Position = Transform.Position with { Y = value };
    }

    /// <summary>Starts the fall from where the piece now is.</summary>
    public void init(TerrainGenerator generator, int destinationY, Part part, int rotation, int position, int[] terrainAfter, bool upside)
    {
        terrainGenerator = generator;
        this.destinationY = destinationY;
        this.part = part;
        this.rotation = rotation;
        this.position = position;
        this.terrainAfter = terrainAfter;
        this.upside = upside;
        convertedToLine = false;
        stay = false;
        passed = false;
        initialized = true;
        needToChangeLayer = true;
        renderer.Enabled = true;
        Object.Active = true;
        Enabled = true;
        ForgetPredictions();
        BeginFall();
    }

    /// <summary>Puts the piece where its fall stood after that time.</summary>
    public void restore(
        TerrainGenerator generator, int destinationY, Part part, int rotation, int position, int[] terrainAfter, float initHeight, float fallingTime, bool upside)
    {
        init(generator, destinationY, part, rotation, position, terrainAfter, upside);
        this.initHeight = initHeight;
        this.fallingTime = fallingTime;
        Height = resolveHeightAfter(fallingTime);
        OnUpdate();
    }

    public bool isPassed() => passed;

    public void updateDestinationY(int destinationY)
    {
        // Braking for the old row, it would come to a crawl far above a lower one.
        if (destinationY < this.destinationY && !upside) drag = Math.Min(drag, speed * speed / (2 * (Height - destinationY)) - DragMargin);
        this.destinationY = destinationY;
    }

    public void touch() => touch(true);

    /// <summary>Hurries the piece down and, with <paramref name="checkUnder"/>, those in its way.</summary>
    public void touch(bool checkUnder)
    {
        if (stay || !TutorialManager.instance.tutorialDone) return;

        speedMultiplicator = TouchedSpeedFactor;
        if (!checkUnder) return;

        PartTrail.Existing?.EnableOnPart(this);
        LevelOperations.Instance.call(new PartTouched(this));
        foreach (var column in terrainGenerator.activeColumns.activeFallings)
        {
            if (column.Peek() is { } lowest && lowest != this && column.Contains(this)) lowest.touch(false);
        }
    }

    /// <summary>Bursts the piece and those that fall right behind it; the others then fall further.</summary>
    public void delete()
    {
        if (IsDeleted) return;
        if (passed)
        {
            Log.Error("Can't delete passed part");
            return;
        }

        // Already on its way out, or cleared away with the whole terrain.
        if (stay || !Object.Active) return;

        DropBlocks();
        stay = true;
        CubeToParticles.Instance.replaceHandler(this);
        Object.Active = false;
        LevelOperations.Instance.call(new PartDestroyed(part.id, position, rotation));
        terrainGenerator.activeColumns.destroy(this);
        part = null!;
        terrainGenerator.ScanTerrain();
        terrainGenerator.OnCubeDestroyed.Invoke();
    }

    public void setMaterial(Material material)
    {
        foreach (var block in blocks) block.Require<Renderer>().SharedMaterial = material;
    }

    public Record? getRecord() => !Object.Active ? null : new Record
    {
        rotation = rotation,
        position = position,
        destination = destinationY,
        stay = stay,
        initHeight = initHeight,
        fallingTime = fallingTime,
        partId = part.id,
        upside = upside,
    };

    protected override void OnCreate() => ReadLayers();

    protected override void OnStart()
    {
        if (!initialized) Enabled = false;
    }

    private void DropBlocks()
    {
        foreach (var block in blocks)
        {
            block.Object.Active = false;
            block.SetParent(null);
        }
    }

    /// <summary>What a snapshot of the terrain keeps of a piece.</summary>
    public sealed class Record
    {
        public int rotation;
        public int position;
        public int destination;
        public bool stay;
        public float initHeight;
        public float fallingTime;
        public int partId;
        public bool upside;
    }
}
