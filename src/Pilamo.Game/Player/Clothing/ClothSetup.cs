namespace Pilamo.Wearable2;

/// <summary>The wardrobe: every clothing item and the outfit worn when nothing is stored.</summary>
public abstract class ClothSetup : Asset
{
    public WearableSetup setup = null!;
    public int[] defaultIds = [];
    public Item[] items = [];

    private Dictionary<Layer, List<Item>>? _byLayers;

    /// <summary>Every item of each layer of <see cref="setup"/>, in the layers' order; items on other layers are left out.</summary>
    public Dictionary<Layer, List<Item>> byLayers
    {
        get
        {
            if (_byLayers is not null) return _byLayers;
            _byLayers = setup.layers.ToDictionary(layer => layer, _ => new List<Item>());
            foreach (var item in items)
            {
                if (item.layer is not null && _byLayers.TryGetValue(item.layer, out var list)) list.Add(item);
            }

            return _byLayers;
        }
    }

    public WearableComponent[] usedIn => [.. Scenes.FindAll<WearableComponent>()];

    /// <summary>The id and display name of every wearable that the store sells.</summary>
    public abstract Dictionary<int, string> ids { get; }

    public abstract void updateIds();

    /// <summary>The first item with the id on that layer, or on any layer when none is given.</summary>
    public Item? GetItem(int id, Layer? layer = null)
    {
        foreach (var item in items)
        {
            if (item.id != id) continue;
            if (layer is null || item.layer == layer) return item;
            Log.Warning($"#Wearable# Wrong layer, item ({id}) {item.name} is on layer {item.layer}");
        }

        Log.Warning($"#Wearable# Trying to load unexisting item with id {id}.");
        return null;
    }

    public bool hasItem(int id) => Array.Exists(items, item => item.id == id);

    public Item AddItem(int id, Layer layer)
    {
        var item = new Item(this, id, layer);
        items = [.. items, item];
        _byLayers = null;
        Log.Info("#wearable# Item added.");
        updateIds();
        return item;
    }

    public void DeleteItem(Item item)
    {
        items = [.. items.Where(other => other != item)];
        _byLayers = null;
    }

    public void OnBeforeSerialize()
    {
    }

    /// <summary>Links the items to this wardrobe and to their layers, whichever asset finishes loading first.</summary>
    public void OnAfterDeserialize()
    {
        foreach (var item in items) item.context = this;
        foreach (var item in items)
        {
            if (setup.layers.Length > 0)
                item.assignLayer();
            else
                setup.afterLoad.Add(item.assignLayer);
        }
    }
}

/// <summary>The wardrobe whose item names come from the store's catalogue.</summary>
public sealed class StoreClothSetup : ClothSetup
{
    /// <summary>Real seconds for which the names are kept.</summary>
    private const float NamesLifetime = 10;

    private float lastLoad;
    private Dictionary<int, string>? _ids;

    public override Dictionary<int, string> ids
    {
        get
        {
            if (_ids is not null && Time.Real - lastLoad <= NamesLifetime) return _ids;
            _ids = StoreManager.Instance.products.Values
                .Where(product => product.productType == Store.Product.WearableType)
                .ToDictionary(product => product.id, product => product.name);
            lastLoad = Time.Real;
            return _ids;
        }
    }

    public override void updateIds()
    {
        lastLoad = 0;
        _ids = null;
        _ = ids;
    }
}
