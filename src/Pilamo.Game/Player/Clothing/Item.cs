namespace Pilamo.Wearable2;

/// <summary>One clothing item: the layer it paints, how, and what it hangs on the body. Its id is a store product's.</summary>
public sealed class Item : IComparable<Item>, IShared
{
    public Layer? layer;

    /// <summary>The layer's name as stored; the layer is found again by it after loading.</summary>
    public string layerName = "";

    public int id;
    public string name = "";
    public ClothSetup? context;

    /// <summary>Painted in the character's texture layout. Without one the item paints nothing.</summary>
    public Texture? texture;

    public Color color = Color.White;
    public Color color2 = Color.Black;
    public Color color3 = Color.Black;

    /// <summary>Lower is drawn first, higher over it.</summary>
    public int priority;

    public Category category;
    public bool hasPhysicsPart;
    public SpawnablePart[] physicsObject = [];
    public bool hasAditionalStamp;
    public AdditionalStamp stampSetup = new();
    public RealLink[] promoLinks = [];

    public Item()
    {
    }

    public Item(ClothSetup context, int id, Layer? layer)
    {
        this.context = context;
        this.id = id;
        this.layer = layer;
        if (context.ids.TryGetValue(id, out var known)) name = known;
    }

    public bool physics() => hasPhysicsPart;

    public bool stamp() => hasAditionalStamp;

    public void delete() => context?.DeleteItem(this);

    public override string ToString() => $"[{layer?.name ?? ""}-{id}] {name}";

    public void OnBeforeSerialize()
    {
        if (layer is null)
            layerName = "";
        else if (layer.name != "")
            layerName = layer.name;
    }

    public void OnAfterDeserialize() => assignLayer();

    public void assignLayer()
    {
        if (context?.setup?.layers is not { Length: > 0 } layers) return;
        layer = Array.Find(layers, candidate => candidate.name == layerName) ?? layer;
    }

    public int CompareTo(Item? other) => other is null ? 1 : priority.CompareTo(other.priority);

    /// <summary>A partner's shop shown with an item.</summary>
    public sealed class RealLink : IShared
    {
        public string url = "";
        public Color color = Color.White;
        public Sprite? icon;
    }
}
