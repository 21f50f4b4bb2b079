namespace Pilamo.Store;

/// <summary>The view of one product on the store screen.</summary>
public abstract class ProductType : Component
{
    /// <summary>Above 0, binds a view that stands outside the store's lists to that product.</summary>
    public int productIdToLoad;

    public Product? product { get; set; }

    /// <summary>In coins: the first parameter of every type of product.</summary>
    protected int Price => product?.getIntParameter(0) ?? 0;

    /// <summary>What the entry's button does.</summary>
    public virtual void action()
    {
    }

    /// <summary>Redraws the view from the product's name, parameters and count.</summary>
    public abstract void updateVisual();

    public void buyCanceled() => Log.Info($"STORE: Buying of {Name} was canceled.");

    protected override void OnStart()
    {
        if (productIdToLoad <= 0) return;
        product = StoreManager.Instance.getProductById(productIdToLoad);
        if (product is null) Log.Warning($"STORE: id {productIdToLoad} not found in store on game object {Name}");
    }
}
