/*
 * Builds the store's lists, fits the scroll area to the one shown, and removes them again.
 * renderStore makes a hidden list for the top level and for each category, then showCategory
 * reveals one and calls rescaleContainer. destroyStore acts only while rendered is set.
 */
namespace Pilamo.Store;

public sealed partial class StoreGui
{
    /// <summary>How far a list may stick out of the view before it scrolls.</summary>
    private const float ScrollSlack = 5;

    public void renderStore()
    {
        Log.Info($"redneduju {Name} with {sm.root.Count}");
        rootTr = NewList("root", sm.root);
        foreach (var category in sm.categories.Values) category.UIChildrensRepresentation = NewList(category.name, category.childrens);
        rendered = true;
        showCategory(categoryOnLoad);
    }

    /// <summary>Puts each entry on the marker of the one before, sizes the list along the way they lead, and hides it.</summary>
    public void renderItems(IEnumerable<Item> items, RectTransform list)
    {
        RectTransform? marker = null;
        var extent = Vector2.Zero;
        foreach (var item in items)
        {
            // An entry with no view or no marker is passed over, so the next one goes to the last
            // marker found, or to the list's origin if there is none yet.
            if (item.render(marker?.Position ?? Vector3.Zero, list, this)?.nextPointer is not { } next) continue;
            marker = next;
            // Three markers with a right edge of 0 and a bottom of -120 add up to (0, 360), so the
            // list becomes 360 tall.
            extent += new Vector2(next.OffsetMax.X, -next.OffsetMin.Y);
        }

        if (MathF.Abs(extent.Y) > extent.X)
            list.SetSize(Axis.Vertical, extent.Y);
        else
            list.SetSize(Axis.Horizontal, extent.X);
        list.Object.Active = false;
    }

    public void rescaleContainer()
    {
        var container = storeRenderrer.scrollableContainer;
        var size = Vector2.Zero;
        foreach (var child in container.Children)
        {
            // Hidden lists do not count, so the wanted one must be active before this runs.
            if (child is RectTransform { Object.Active: true } list) size = Vector2.Max(size, list.Size);
        }

        var scroll = storeRenderrer.scrollRect;
        var view = scroll.Viewport.Size;
        Log.Info($"STORE: FOR vertical DATA {size.Y} scroll rect is {view.Y}");
        // With a view of 600, a list of 604 stays still and one of 606 scrolls.
        scroll.Vertical = view.Y < size.Y - ScrollSlack;
        scroll.Horizontal = view.X < size.X - ScrollSlack;
        storeRenderrer.verticalSc?.Object.Active = scroll.Vertical;
        storeRenderrer.horizonatlSc?.Object.Active = scroll.Horizontal;
        container.Size = size;
        container.AnchoredPosition = Vector2.Zero;
    }

    public void destroyStore()
    {
        if (!rendered) return;
        rootTr.OrNull()?.Object.Destroy();
        foreach (var category in sm.categories.Values) category.UIChildrensRepresentation.OrNull()?.Object.Destroy();
        rendered = false;
    }

    private RectTransform NewList(string name, List<Item> items)
    {
        var list = prefabs.listContainer.Copy(storeRenderrer.scrollableContainer);
        list.Name = name;
        list.LocalScale = Vector3.One;
        list.LocalPosition = Vector3.Zero;
        renderItems(items, list);
        return list;
    }
}
