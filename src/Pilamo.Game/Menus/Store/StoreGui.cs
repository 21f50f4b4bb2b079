namespace Pilamo.Store;

/// <summary>The store screen: one list for the top of the catalogue and one for each category, shown one at a time.</summary>
public sealed partial class StoreGui : Component
{
    public MenuOperations menuOperations = null!;

    /// <summary>Shown when the screen opens, and left only by closing it; 0 or less for the top level.</summary>
    public int categoryOnLoad;
    public StoreRenderer storeRenderrer = new();
    public ItemRenderer itemRenderrer = new();
    public Prefabs prefabs = new();

    private RectTransform? rootTr;

    public int actualCategory { get; private set; }

    public bool rendered { get; private set; }

    private static StoreManager sm => StoreManager.Instance;

    public void showStore()
    {
        if (rendered)
            showCategory(categoryOnLoad);
        else
            Object.Active = true;
    }

    public void showStore(int category)
    {
        categoryOnLoad = category;
        showStore();
    }

    public void showRoot() => showCategory(0);

    public void showCategory(int id)
    {
        rootTr.OrNull()?.Object.Active = id <= 0;
        foreach (var category in sm.categories.Values) category.UIChildrensRepresentation.OrNull()?.Object.Active = category.id == id;
        storeRenderrer.header.SetTranslatedText(sm.getCategoryById(id)?.name ?? sm.storeName);
        actualCategory = id;
        rescaleContainer();
    }

    public void actionBack()
    {
        if (actualCategory <= 0 || actualCategory == categoryOnLoad)
            hideStore();
        else
            showCategory(sm.getCategoryById(actualCategory)?.parent ?? 0);
    }

    public void hideStore() => menuOperations.playAnimReversed(Require<ClipPlayer>());

    protected override void OnStart()
    {
        storeRenderrer.back?.Clicked.Add(actionBack);
        renderStore();
    }
}
