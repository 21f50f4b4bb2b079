using static Pilamo.Content.Signals;

namespace Pilamo.Content;

/// <summary>A kind of place where tricks are done. A stroke drawn before it waits until the runner is there.</summary>
/// <param name="Terrain">How the stroke's rules know the place.</param>
/// <param name="When">How the state machine knows the take-off point.</param>
/// <param name="Course">The cubes as the trick's move meets them.</param>
/// <param name="Travel">Columns from the take-off to where the move ends.</param>
public sealed record Approach(TerrainMacro Terrain, Condition When, Course Course, int Travel)
{
    /// <summary>What the player is told while the finger shows him a trick of this place.</summary>
    public required string Lesson { get; init; }

    /// <summary>Exact rows from the take-off on, as a pattern, for a preview to be built from. It goes down by one row at a time.</summary>
    public required string Sample { get; init; }

    private static Condition OnHisFeet => RowHere.Is(0);

    /// <summary>Running at a wall, the stroke may be meant for a trick off that wall.</summary>
    private static Condition NoWallNear => RowAhead < 2 & RowTwoAhead < 2 & RowThreeAhead < 2;

    /// <summary>On the spot, anywhere. The runner stops for it.</summary>
    public static Approach Standing { get; } = new(Terrains.Spot, OnHisFeet & (Speed < 1 | NoWallNear), Course.Level, 0)
    {
        Lesson = "Draw this for a trick on the spot",
        Sample = "=0=0=0",
    };

    /// <summary>Level floor for a move of up to 1.8 columns.</summary>
    public static Approach ShortRun { get; } = new(Terrains.ShortFlat, Running & OnHisFeet & RowAhead.Is(0) & ToEdge > 2, Course.Level, 2)
    {
        Lesson = "Draw this for a trick on level ground",
        Sample = "=0=0=0=0",
    };

    /// <summary>Level floor for a move of up to 2.8 columns.</summary>
    public static Approach Run { get; } = new(Terrains.Flat, Running & OnHisFeet & RowAhead.Is(0) & ToEdge > 3, Course.Level, 3)
    {
        Lesson = "Draw this for a trick on level ground",
        Sample = "=0=0=0=0=0",
    };

    /// <summary>Onto a ledge one row up.</summary>
    public static Approach Step { get; } = new(Terrains.Step, Running & RowAhead.Is(1), new Course(Climbs.RunUp, 1), 1)
    {
        Lesson = "Draw this for a trick onto the step",
        Sample = "=0=1=1=1",
    };

    /// <summary>Over a single cube.</summary>
    public static Approach Box { get; } = new(Terrains.Box, Step.When & RowTwoAhead.Is(0), new Course(Climbs.RunUp, 1, 0), 2)
    {
        Lesson = "Draw this to vault the block",
        Sample = "=0=1=0=0",
    };

    /// <summary>Along a ledge one row up and at least two columns long.</summary>
    public static Approach Table { get; } = new(Terrains.Table, Step.When & RowTwoAhead.Is(1), new Course(Climbs.RunUp, 1), 2)
    {
        Lesson = "Draw this for a trick along the top",
        Sample = "=0=1=1=1",
    };

    /// <summary>Onto a ledge two rows up.</summary>
    public static Approach Ledge { get; } = new(Terrains.Ledge, RowAhead.Is(2), new Course(Climbs.RunUp, 2), 1)
    {
        Lesson = "Draw this for a trick up the ledge",
        Sample = "=0=2=2=1",
    };

    /// <summary>Off a wall of two rows or more, and back to the foot of it.</summary>
    public static Approach Wall { get; } = new(Terrains.Wall, RowAhead >= 2, new Course(Climbs.RunUp, 2), 0)
    {
        Lesson = "Draw this for a trick off the wall",
        Sample = "=0=2=2=1",
    };

    public static Approach Gap { get; } = new(Terrains.Gap, AtEdge & RowTwoAhead.Is(0), new Course(Leaps.HalfColumn, -2, 0), 2)
    {
        Lesson = "Draw this for a trick over the gap",
        Sample = "=0=/=0=0",
    };

    public static Approach WideGap { get; } =
        new(Terrains.WideGap, AtEdge & RowTwoAhead < 0 & RowThreeAhead.Is(0), new Course(Leaps.HalfColumn, -2, -2, 0), 3)
        {
            Lesson = "Draw this for a trick over the gap",
            Sample = "=0=/=/=0=0",
        };

    /// <summary>Off an edge with at least two lower columns beyond. The move is made for a drop of one row; a deeper one ends in a fall.</summary>
    public static Approach Drop { get; } = new(Terrains.Drop, AtEdge & RowTwoAhead < 0, new Course(Leaps.HalfColumn, -1), 2)
    {
        Lesson = "Draw this for a trick off the edge",
        Sample = "=0=/=/=/",
    };
}
