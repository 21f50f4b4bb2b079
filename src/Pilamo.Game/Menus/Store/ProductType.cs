namespace Pilamo.Store;

/// <summary>The view of one product on the store screen.</summary>
public abstract class ProductType : Component
{
    /// <summary>Redraws the view from the product's name, parameters and count.</summary>
    public abstract void updateVisual();
}
