namespace Pilamo;

/// <summary>Which tricks each gesture can start.</summary>
public static class GestureTrickMapper
{
    private const int NotBought = -1;
    private const string TransitionArrow = " -> ";

    static GestureTrickMapper()
    {
        gestureDb.onUpdated.Add(MapTricksToGestures);
        trickInfoDb.onUpdated.Add(MapTricksToGestures);
    }

    /// <summary>By gesture code: the id of the bought trick in each slot, or -1.</summary>
    public static Dictionary<int, int[]> trickAllow { get; } = [];

    private static Database<Gesture> gestureDb => JSONBaseManager.getDatabase<Gesture>();

    private static Database<TrickInfo> trickInfoDb => JSONBaseManager.getDatabase<TrickInfo>();

    /// <summary>Gives every gesture its tricks and slots, and looks again at whether the player has it.</summary>
    public static void MapTricksToGestures()
    {
        var tricks = trickInfoDb.data.Values.Order().ToLookup(trick => trick.gesture);
        trickAllow.Clear();
        foreach (var gesture in gestureDb.data.Values)
        {
            gesture.tricks = [.. tricks[gesture.gesture]];
            trickAllow[gesture.gesture] = [.. gesture.tricks.Where(trick => trick.IsSold).Select(trick => trick.IsOwned ? trick.id : NotBought)];
            gesture.resolveAvailability();
        }

        UpdateConditionPurchase();
    }

    /// <summary>Tells each condition that leads to a trick whether the player owns that trick.</summary>
    public static void UpdateConditionPurchase()
    {
        var allowByStates = trickInfoDb.data.Values.ToDictionary(trick => trick.stateName, trick => trick.IsOwned);
        foreach (var condition in gestureDb.data.Values.SelectMany(gesture => gesture.conditions).OfType<AutoGestureCondition>())
        {
            var state = condition.gesture.fromTransition.Split(TransitionArrow)[1];
            condition.gesture.purchased = allowByStates.GetValueOrDefault(state, true);
        }
    }
}
