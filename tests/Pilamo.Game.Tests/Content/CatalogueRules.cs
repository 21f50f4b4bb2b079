/*
 * Checks the categories and products of the store as one list of items, where each rule yields a
 * text for every fault and nothing when all is well. Both tables are read when the object is made,
 * so a test must register its own catalogue before that.
 */
using Pilamo.Store;

namespace Pilamo.Tests;

/// <summary>What must hold of the store's catalogue.</summary>
internal sealed class CatalogueRules : Rules
{
    private readonly Category[] categories = Read<Category>(StoreManager.CATEGORIES);
    private readonly Product[] products = Read<Product>(StoreManager.PRODUCTS);

    private Item[] Entries => [.. categories, .. products];

    /// <summary>
    /// The type is part of the key, so a category and a product may share an id.
    /// </summary>
    public IEnumerable<string> IdsAreUnique() => Clashes(entry => (entry.GetType(), entry.id));

    /// <summary>The sort by position is not stable.</summary>
    public IEnumerable<string> SiblingsDifferInPosition() => Clashes(entry => (Math.Max(0, entry.parent), entry.position));

    public IEnumerable<string> ParentsLeadToTheTop() => Where(entry => !ReachesTheTop(entry, stepsLeft: categories.Length));

    public IEnumerable<string> ProductTypesAreKnown() => Where(entry => entry is Product { productType: not (Product.WearableType or Product.BonusType) });

    public IEnumerable<string> IconsExist() => Where(entry => !Catalogue.NewIcons().icons.Any(icon => icon.name == entry.iconName));

    private static T[] Read<T>(string name)
        where T : Item => DataArray<T>.FromJson(Resources.Load<string>(name)!).data;

    /// <summary>
    /// A parent of zero or less is the top. The step count ends a loop: a path without repeats
    /// passes each category at most once, so a longer one goes in circles.
    /// </summary>
    private bool ReachesTheTop(Item entry, int stepsLeft) =>
        entry.parent <= 0 || (stepsLeft > 0 && categories.Any(category => category.id == entry.parent && ReachesTheTop(category, stepsLeft - 1)));

    private IEnumerable<string> Where(Func<Item, bool> isWrong) => Entries.Where(isWrong).Select(entry => entry.ToString());

    /// <summary>
    /// Gives one text per group of equal keys, naming all its members.
    /// </summary>
    private IEnumerable<string> Clashes<TKey>(Func<Item, TKey> key) =>
        Entries.GroupBy(key).Where(group => group.Count() > 1).Select(group => string.Join(" and ", group));
}
