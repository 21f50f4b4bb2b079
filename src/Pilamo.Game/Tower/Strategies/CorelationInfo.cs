namespace Pilamo;

/// <summary>How well a piece fits at one column.</summary>
public sealed class CorelationInfo
{
    public int position;

    /// <summary>The misfit in rows: 0 when the piece's underside matches the terrain.</summary>
    public float corelation = int.MaxValue;

    /// <summary>The terrain's row at the first column.</summary>
    public int height = int.MaxValue;
    public int shapeWidth;

    /// <summary>1 at the runner's column, 0 opposite it.</summary>
    public float playerfactor = 1;
}
