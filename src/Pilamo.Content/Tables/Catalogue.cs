using Pilamo.Store;

namespace Pilamo.Content;

/// <summary>What the store holds. Product ids are saved, so they never change.</summary>
public static class Catalogue
{
    public const int BonusStock = 1;

    /// <summary>Holds the upgrade levels, which are bought on a screen of their own.</summary>
    public const int BonusLevels = 2;

    /// <summary>The wardrobe's tabs, listed after the bonuses, so that the store shows every item with its price too.</summary>
    public const int Clothes = 3;

    /// <summary>Holds the extra lives, beside the bonuses but not among them, since no run takes them along as a bonus.</summary>
    public const int Lives = 4;

    /// <summary>Stored resurrections, spent in the popup after a death.</summary>
    public const int ExtraLifeId = 30;

    private const int LivesPosition = 900;

    /// <summary>After every bonus, whose positions are their ids.</summary>
    private const int ClothesPosition = 1000;

    /// <summary>The lives have no limit: each one only ever saves one run.</summary>
    public static Stock ExtraLife { get; } = new(Price: 250, PerUse: 1, Unit: "x", "Keep running after a fall.");

    public static IEnumerable<Category> Categories() =>
    [
        new() { id = BonusStock, name = "Bonuses", iconName = Icons.Star.Name, position = 1 },
        new() { id = BonusLevels, name = "Upgrades", iconName = Icons.Lift.Name, position = 2 },
        new() { id = Lives, name = "Lives", iconName = Icons.Heart.Name, parent = BonusStock, position = LivesPosition },
        new() { id = Clothes, name = "Clothes", iconName = Icons.Shirt.Name, parent = BonusStock, position = ClothesPosition },
        .. Wardrobe.Categories(Clothes),
    ];

    public static IEnumerable<Product> Products() => [.. Bonuses.All.Select(bonus => bonus.NewProduct()), ExtraLifeProduct(), .. Wardrobe.Products()];

    /// <summary>For the permanent scene. An entry names its icon by the sprite's own name.</summary>
    public static StoreIcons NewIcons() => new() { icons = [Named(Icons.Star), .. Bonuses.All.Select(bonus => Named(bonus.Icon)), .. Wardrobe.TabIcons().Select(Named)] };

    private static Product ExtraLifeProduct() => new()
    {
        id = ExtraLifeId,
        name = "Extra life",
        iconName = Icons.Heart.Name,
        parent = Lives,
        position = ExtraLifeId,
        productType = Product.BonusType,
        stringParameters = $"{ExtraLife.Price}|{ExtraLife.PerUse}|{ExtraLife.Unit}|0",
    };

    private static Icon Named(Sprite sprite) => new(sprite.Name, sprite);
}
