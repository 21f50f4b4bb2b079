using Pilamo.Store;

namespace Pilamo.Wardrobe;

/// <summary>One tab of the wardrobe: a category of the catalogue, the camera's pose for it and where the lock sits.</summary>
public sealed class ClothSegment : IShared
{
    private static List<Category>? cached;

    public int categoryId;
    public int cameraPositionId;

    /// <summary>The lock picture's vertical anchor in this tab.</summary>
    public float anchorY = 0.5f;

    /// <summary>Every category of the catalogue.</summary>
    public static List<Category> cats
    {
        get
        {
            var all = StoreManager.Instance.categories;
            if (cached is null || cached.Count != all.Count) cached = [.. all.Values];
            return cached;
        }
    }

    public Category? category
    {
        get => StoreManager.Instance.getCategoryById(categoryId);
        set => categoryId = value?.id ?? categoryId;
    }
}
