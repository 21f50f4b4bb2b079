/*
 * Checks how StoreManager builds its tree from a packaged catalogue and keeps stored counts in
 * step with the save. The constructor registers three products before a test first touches
 * StoreManager.Instance, because that access does the loading. The save holds the counts as two
 * parallel arrays, ids in storeIndexes and numbers in storeValues.
 */
using Pilamo.Persist;
using Pilamo.Store;

namespace Pilamo.Tests;

public sealed class CatalogueTests : GameTest
{
    public CatalogueTests() => Package(
        new() { id = 5, parent = 1, position = 903, stringParameters = " 1000|1.5|x|" },
        new() { id = 9, parent = 1, position = 901 },
        new() { id = 2, position = -1 });

    [Fact]
    public void EntriesFormASortedTreeAndReadTheirParameters()
    {
        var store = StoreManager.Instance;
        Assert.Equal([store.getProduct(2), store.getCatergory(1)], store.root.Take(2));
        Assert.Equal([9, 5], store.getCatergory(1).childrens.OfType<Product>().Select(entry => entry.id));
        Assert.Null(store.getProductById(1));

        // The text splits at the bars: slot 0 parses as 1000 despite its leading space, while x,
        // the empty slot 3 and slot 4 past the end read as 0.
        var product = store.getProduct(5);
        Assert.Equal([1000, 0, 0, 0], new[] { 0, 2, 3, 4 }.Select(product.getIntParameter));
        Assert.Equal((1.5f, "x", ""), (product.getFloatParameter(1), product.getStringParameter(2), store.getProduct(9).getStringParameter(0)));
    }

    [Fact]
    public void CountsAreSavedAndFollowTheSaveRecord()
    {
        var (save, store) = (PersistData.Instance, StoreManager.Instance);
        store.getProduct(9).storedCount = 4;
        Assert.Equal([[5, 9, 2], [0, 4, 0]], [save.Get<int[]>("storeIndexes"), save.Get<int[]>("storeValues")]);

        var view = new SceneObject("view").Add<View>();
        store.getProduct(5).type = view;
        // Two ids now face three counts, then only one; while the lengths differ nothing is
        // redrawn. With 1 and 2 they match: the unknown id 77 is passed over, 5 gets 2, and 9,
        // which is not listed, keeps 4.
        save.Set("storeIndexes", new[] { 77, 5 });
        save.Set("storeValues", new[] { 1 });
        Assert.Equal(0, view.Draws);

        save.Set("storeValues", new[] { 1, 2 });
        Assert.Equal((2, 4, 1), (store.getValue(5), store.getValue(9), view.Draws));
    }

    [Fact]
    public void AFailedLoadReachesTheCallerAndTheNextStartsAfresh()
    {
        // No category has id 404, so loading throws; product 1 of this package must not turn up in
        // the next instance.
        Package(new Product { id = 1 }, new Product { id = 2, parent = 404 });
        Assert.Throws<KeyNotFoundException>(() => StoreManager.Instance);

        Package(new Product { id = 3 });
        Assert.Equal(3, Assert.Single(StoreManager.Instance.root.OfType<Product>()).id);
    }

    private void Package(params Product[] products) => World.Resources.RegisterCatalogue(StoreManager.PRODUCTS, () => products);

    public sealed class View : ProductType
    {
        public int Draws { get; private set; }

        public override void updateVisual() => Draws++;
    }
}
