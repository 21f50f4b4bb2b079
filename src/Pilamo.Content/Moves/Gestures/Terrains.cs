namespace Pilamo.Content;

/// <summary>The lie of the land that gestures ask for. Each starts with the column that the runner takes off from.</summary>
public static class Terrains
{
    public static readonly TerrainMacro Spot = new("spot", "=0");
    public static readonly TerrainMacro ShortFlat = new("short flat", "=0=0=0");
    public static readonly TerrainMacro Flat = new("flat", "=0=0=0=0");
    public static readonly TerrainMacro Step = new("step", "=0=1");
    public static readonly TerrainMacro Box = new("box", "=0=1=0");
    public static readonly TerrainMacro Table = new("table", "=0=1=1");
    public static readonly TerrainMacro Ledge = new("ledge", "=0=2");
    public static readonly TerrainMacro Wall = new("wall", "=0>1");
    public static readonly TerrainMacro Gap = new("gap", "=0<0=0");
    public static readonly TerrainMacro WideGap = new("wide gap", "=0<0<0=0");
    public static readonly TerrainMacro Drop = new("drop", "=0<0<0");

    public static TerrainMacro[] All => [Spot, ShortFlat, Flat, Step, Box, Table, Ledge, Wall, Gap, WideGap, Drop];
}
