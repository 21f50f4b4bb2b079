using Pilamo.Persist;
using Pilamo.Store;

namespace Pilamo;

/// <summary>The catalogue of all that the player can own: a tree read once from two texts, with its counts in the save record.</summary>
public sealed class StoreManager
{
    public const string CATEGORIES = "categories";
    public const string PRODUCTS = "products";
    public const string storeIndexes = "storeIndexes";
    public const string storeValues = "storeValues";

    public string storeName = "Store";

    private readonly Lock thisLock = new();
    private bool initialised;

    private StoreManager()
    {
    }

    /// <summary>The loaded catalogue. If the load fails the error reaches the caller, and the next access starts afresh.</summary>
    public static StoreManager Instance
    {
        get
        {
            field ??= new StoreManager();
            field.InitStore();
            return field;
        }
    }

    public Dictionary<int, Product> products { get; private set; } = [];

    public Dictionary<int, Category> categories { get; private set; } = [];

    /// <summary>The top-level entries of both kinds, by position.</summary>
    public List<Item> root { get; private set; } = [];

    /// <exception cref="KeyNotFoundException">There is no such product; see <see cref="getProductById"/>.</exception>
    public Product getProduct(int id) => products[id];

    /// <exception cref="KeyNotFoundException">There is no such category; see <see cref="getCategoryById"/>.</exception>
    public Category getCatergory(int id) => categories[id];

    public Product? getProductById(int product) => products.GetValueOrDefault(product);

    public Category? getCategoryById(int category) => categories.GetValueOrDefault(category);

    public int getValue(int id) => getProduct(id).storedCount;

    public bool initCheck()
    {
        InitStore();
        return true;
    }

    public void InitStore()
    {
        if (initialised) return;
        loadData(CATEGORIES, PRODUCTS);
        PersistData.Instance.Subscribe(loadCounts, storeValues);
        initialised = true;
    }

    public void loadData(string categoryPath, string productPath)
    {
        lock (thisLock)
        {
            categories = Read<Category>(categoryPath).toDictionary(this);
            buildCategoryTree();
            products = Read<Product>(productPath).toDictionary(this);
            loadCounts(default);
        }
    }

    public void buildCategoryTree()
    {
        root = [];
        foreach (var category in categories.Values)
            category.attachToParent();
    }

    public void addToRoot(Item it)
    {
        root.Add(it);
        root.Sort(Item.ByPosition);
    }

    public void saveData()
    {
        int[] ids = [.. products.Keys];
        int[] counts = [.. products.Values.Select(product => product.storedCount)];
        PersistData.Instance.Set(storeIndexes, ids);
        PersistData.Instance.Set(storeValues, counts);
    }

    public void loadCounts(Source source)
    {
        var ids = PersistData.Instance.Get(storeIndexes, Array.Empty<int>()) ?? [];
        var counts = PersistData.Instance.Get(storeValues, Array.Empty<int>()) ?? [];
        if (ids.Length != counts.Length) return;

        foreach (var (id, count) in ids.Zip(counts))
            getProductById(id)?.restoreCount(count);
    }

    private static DataArray<T> Read<T>(string path)
        where T : Item =>
        DataArray<T>.FromJson(Resources.Load<string>(path) ?? throw new FileNotFoundException($"The game packages no text named {path}."));
}
