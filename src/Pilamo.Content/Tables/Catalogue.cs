using Pilamo.Store;

namespace Pilamo.Content;

/// <summary>What the store holds. Product ids are saved, so they never change.</summary>
public static class Catalogue
{
    public const int BonusStock = 1;

    /// <summary>Holds the upgrade levels, which are bought on a screen of their own.</summary>
    public const int BonusLevels = 2;

    public static IEnumerable<Category> Categories() =>
    [
        new() { id = BonusStock, name = "Bonuses", iconName = Icons.Star.Name, position = 1 },
        new() { id = BonusLevels, name = "Upgrades", iconName = Icons.Lift.Name, position = 2 },
        .. Wardrobe.Categories(),
    ];

    public static IEnumerable<Product> Products() => [.. Bonuses.All.Select(bonus => bonus.NewProduct()), .. Wardrobe.Products()];

    /// <summary>For the permanent scene. An entry names its icon by the sprite's own name.</summary>
    public static StoreIcons NewIcons() => new() { icons = [Named(Icons.Star), .. Bonuses.All.Select(bonus => Named(bonus.Icon)), .. Wardrobe.TabIcons().Select(Named)] };

    private static Icon Named(Sprite sprite) => new(sprite.Name, sprite);
}
