using Pilamo.Store;

namespace Pilamo.Content;

/// <summary>What the store holds. Product ids are saved, so they never change.</summary>
public static class Catalogue
{
    public const int BonusStock = 1;

    public static IEnumerable<Category> Categories() =>
    [
        new() { id = BonusStock, name = "Bonuses", iconName = Icons.Star.Name, position = 1 },
    ];

    public static IEnumerable<Product> Products() => [];

    /// <summary>For the permanent scene. An entry names its icon by the sprite's own name.</summary>
    public static StoreIcons NewIcons() => new() { icons = [Named(Icons.Star)] };

    private static Icon Named(Sprite sprite) => new(sprite.Name, sprite);
}
