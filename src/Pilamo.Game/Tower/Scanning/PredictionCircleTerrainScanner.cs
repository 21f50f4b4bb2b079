namespace Pilamo;

/// <summary>Reads the terrain ahead of a character, as it will be once the falling pieces have landed.</summary>
public sealed class PredictionCircleTerrainScanner : Component
{
    /// <summary>The heights of the columns ahead, in rows above the character's floor.</summary>
    public int[] structure = new int[2];

    /// <summary>Columns to the next wall.</summary>
    public float distance = 30;

    /// <summary>Columns to the next falling piece at body height.</summary>
    public float distanceToActive = 30;
}
