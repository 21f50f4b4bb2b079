namespace Pilamo.Store;

/// <summary>Shows the price of a piece of clothing. Its button buys nothing: that is the wardrobe's job.</summary>
public sealed class WearableProduct : ProductType
{
    public Label price = null!;

    /// <summary>The coin beside the price, shown only while there is one to pay; without it the price carries the coin glyph.</summary>
    public SceneObject? coin;

    public Color ownedColor = new(0, 1, 0);
    public Color priceColor = Color.White;

    public override void updateVisual()
    {
        if (product is null) return;
        var isOwned = Price == 0 || product.storedCount != 0;
        coin?.Active = !isOwned;
        price.SetTranslatedText(Price == 0 ? "free" : isOwned ? "purchased" : coin is null ? $"^ {Price}" : $"{Price}");
        price.Color = isOwned ? ownedColor : priceColor;
    }

    public void buyConfirmed()
    {
        if (product is null || !MoneyManager.buy(Price)) return;
        product.storedCount = 1;
        updateVisual();
        Log.Info($"STORE: {Name} was buyed.");
    }
}
