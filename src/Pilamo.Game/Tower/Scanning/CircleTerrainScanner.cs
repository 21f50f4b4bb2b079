namespace Pilamo;

/// <summary>What a runner knows of the terrain ahead. Rows are relative to his floor, and distances are columns from him.</summary>
public abstract class CircleTerrainScanner : Component
{
    /// <summary>How many columns ahead go into <see cref="structure"/>.</summary>
    public int steps = 5;

    public MotionControl mc { get; private set; } = null!;

    public int playerPos { get; protected set; }

    /// <summary>The rows of the columns ahead, the next one first.</summary>
    public int[] structure { get; private set; } = [];

    /// <summary>To the next wall, or falling piece at shin height.</summary>
    public float distance { get; protected set; }

    /// <summary>To the next wall of two rows or more, or falling piece at chest height.</summary>
    public float distanceHigh { get; protected set; }

    /// <summary>To the far end of the level stretch ahead.</summary>
    public float distanceEdge { get; protected set; }

    /// <summary>To a wall behind, though not always the nearest; 0 if there is none.</summary>
    public float distanceBack { get; protected set; }

    public bool forwardEdge { get; protected set; }

    public bool backwardEdge { get; protected set; }

    protected override void OnEnable()
    {
        structure = new int[steps];
        mc = Require<MotionControl>();
    }
}
