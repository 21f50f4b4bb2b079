/*
 * Draws a category with the shared category template; its button opens the category's own list,
 * and does nothing before render has set storeGui.
 */
namespace Pilamo.Store;

public sealed partial class Category
{
    /// <summary>The list of its entries on the store screen.</summary>
    public RectTransform? UIChildrensRepresentation { get; set; }

    public override GuiData render(Vector3 position, Transform parent, StoreGui gui)
    {
        var parts = render(position, parent, gui.prefabs.category, gui);
        updateVisual();
        return parts;
    }

    public override void actionButton() => storeGui.OrNull()?.showCategory(id);
}
