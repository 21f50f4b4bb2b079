/*
 * Keeps an index from marker colour to the items that bear it, filled by RegisterItem when an item
 * is created and cleared of it by Remove when it is destroyed. An item that repaints its own
 * marker calls UpdateSecondaryColor, which passes the paint on to the others.
 */
namespace Pilamo.TrainZone;

/// <summary>Which hall objects bear which marker colour, so that a repaint reaches all of them.</summary>
public sealed class RecoloringManager : Singleton<RecoloringManager, DestroyOnLoad>
{
    public Dictionary<Color, HashSet<ColorSelectableItem>> models = [];
    public HashSet<ColorSelectableItem> allItems = [];

    public static void Remove(ColorSelectableItem item)
    {
        if (IsQuitting || Existing is not { } registry) return;
        registry.allItems.Remove(item);
        foreach (var items in registry.models.Values) items.Remove(item);
    }

    public void RegisterItem(ColorSelectableItem item, Color[] colors)
    {
        allItems.Add(item);
        foreach (var color in colors)
        {
            if (!models.TryGetValue(color, out var items)) models[color] = items = [];
            items.Add(item);
        }
    }

    /// <summary>Every object shows its saved colour again.</summary>
    public void UpdateAllColors()
    {
        foreach (var item in allItems.ToArray()) item.UpdateColor();
    }

    public void UpdateSecondaryColor(Color sourceColor, Color color, ColorSelectableItem invokedBy)
    {
        if (!models.TryGetValue(sourceColor, out var items)) return;
        foreach (var item in items.ToArray())
        {
            // The invoker has already painted itself, and false keeps the others from calling back
            // here without end.
            if (item != invokedBy) item.RecolorMesh(sourceColor, color, recolorOtherMeshes: false);
        }
    }
}
