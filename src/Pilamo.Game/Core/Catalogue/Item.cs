namespace Pilamo.Store;

/// <summary>An entry of the store's catalogue: a category or a product.</summary>
public abstract partial class Item : IShared
{
    /// <summary>Unique among entries of its kind.</summary>
    public int id;
    public string name = "";
    public string? iconName;

    /// <summary>The id of the category that holds it; 0 or less for the top level.</summary>
    public int parent;
    public int position;

    public StoreManager? store { get; protected set; }

    public bool attached { get; private set; }

    public Sprite? icon
    {
        get => field ??= string.IsNullOrEmpty(iconName) ? null : StoreIcons.Instance.getIcon(iconName);
        set;
    }

    protected StoreManager Owner => store ??= StoreManager.Instance;

    public virtual void afterRestore(StoreManager store) => this.store = store;

    public virtual void attachToParent()
    {
        if (getParent() is { } category) category.addAssChildren(this, sort: true);
        else Owner.addToRoot(this);
        attached = true;
    }

    public virtual Category? getParent() => parent > 0 ? Owner.getCatergory(parent) : null;

    public bool Equals(int other) => other == id;

    public override int GetHashCode() => id;

    public override string ToString() => $"{id} - {name}";

    internal static int ByPosition(Item a, Item b) => a.position.CompareTo(b.position);
}
