namespace Pilamo;

/// <summary>Which tricks each gesture can start.</summary>
public static class GestureTrickMapper
{
    /// <summary>By gesture code: the id of the bought trick in each slot, or -1.</summary>
    public static Dictionary<int, int[]> trickAllow { get; } = [];

    /// <summary>Gives every gesture its tricks, and looks again at whether the player has it.</summary>
    public static void MapTricksToGestures()
    {
        var tricks = JSONBaseManager.getDatabase<TrickInfo>().data.Values.ToLookup(trick => trick.gesture);
        foreach (var gesture in JSONBaseManager.getDatabase<Gesture>().data.Values)
        {
            gesture.tricks = [.. tricks[gesture.gesture]];
            gesture.resolveAvailability();
        }
    }
}
