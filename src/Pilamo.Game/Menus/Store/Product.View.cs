/*
 * Draws a product with the template for its productType and binds it to the ProductType on that
 * view, which handles the button and the redraw. Without a template it returns null, and the list
 * goes on without it.
 */
namespace Pilamo.Store;

public sealed partial class Product
{
    public override GuiData? render(Vector3 position, Transform parent, StoreGui gui)
    {
        if (gui.prefabs.getProductPrefab(productType) is not { } prefab)
        {
            Log.Error($"STORE: There is no prefab for product of type {productType}.");
            return null;
        }

        var parts = render(position, parent, prefab, gui);
        type = UIRepresentation!.Get<ProductType>();
        if (type is null)
            Log.Error($"STORE: Prefab for product of type {productType} doesn't have ProductType script attached!");
        else
            type.product = this;
        // Has to follow the binding, as the view draws from its product.
        updateVisual();
        return parts;
    }

    public override void actionButton() => type.OrNull()?.action();

    public override void updateVisual()
    {
        base.updateVisual();
        type.OrNull()?.updateVisual();
    }
}
