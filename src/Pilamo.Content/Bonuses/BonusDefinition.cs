using Pilamo.Bonusator;
using Pilamo.Store;

namespace Pilamo.Content;

/// <summary>All that is authored about one bonus, apart from its effect.</summary>
public sealed class BonusDefinition(int storeId, string title, Sprite icon, Color color, Func<Color, MeshBuilder>? model = null)
{
    /// <summary>What towers and the pilot call it.</summary>
    public string Name => Icon.Name;

    public Sprite Icon { get; } = icon;

    /// <summary>Of its button or pickup, and of whatever shows its effect.</summary>
    public Color Color { get; } = color;

    /// <summary>Makes its pickup in a colour; null if it is never placed on a tower.</summary>
    public Func<Color, MeshBuilder>? Model { get; } = model;

    public BonusSetup Setup { get; } = new() { storeId = storeId, bonusName = title };

    /// <summary>Set if it is bought by the piece or the second, and used from a button.</summary>
    public Stock? Stock { get; private set; }

    public bool IsTrap { get; init; }

    /// <summary>Gives it a limit that the player raises by one step for each price.</summary>
    public BonusDefinition Upgraded(int from, int by, params int[] prices)
    {
        (Setup.minValue, Setup.steps, Setup.prices, Setup.maxIterations) = (from, [by], prices, prices.Length);
        return this;
    }

    public BonusDefinition Stocked(Stock stock)
    {
        (Stock, Setup.steps) = (stock, [stock.PerUse]);
        return this;
    }

    public Product NewProduct() => new()
    {
        id = Setup.storeId,
        name = Setup.bonusName,
        iconName = Icon.Name,
        parent = Stock is null ? Catalogue.BonusLevels : Catalogue.BonusStock,
        position = Setup.storeId,
        productType = Product.BonusType,
        stringParameters = Stock?.Parameters,
        startingCount = Stock?.AtFirst ?? 0,
    };
}
