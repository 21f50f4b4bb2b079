namespace Pilamo;

/// <summary>Which tricks each gesture can start.</summary>
public static class GestureTrickMapper
{
    /// <summary>By gesture code: the id of the bought trick in each slot, or -1.</summary>
    public static Dictionary<int, int[]> trickAllow { get; } = [];
}
