/*
 * Collects the entries that attach themselves through addAssChildren; afterRestore starts an empty
 * list, so a category must be restored before its children attach.
 */
namespace Pilamo.Store;

/// <summary>A branch of the catalogue.</summary>
public sealed partial class Category : Item
{
    public List<Item> childrens { get; private set; } = [];

    public override void afterRestore(StoreManager store)
    {
        base.afterRestore(store);
        childrens = [];
    }

    public void addAssChildren(Item cat, bool sort)
    {
        childrens.Add(cat);
        if (sort) sortChildrends();
    }

    public void sortChildrends() => childrens.Sort(ByPosition);
}
