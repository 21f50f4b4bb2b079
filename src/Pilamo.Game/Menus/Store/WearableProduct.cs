namespace Pilamo.Store;

/// <summary>Shows the price of a piece of clothing. Its button buys nothing: that is the wardrobe's job.</summary>
public sealed class WearableProduct : ProductType
{
    private static readonly Color OwnedColor = new(0, 1, 0);

    public Label price = null!;

    public override void updateVisual()
    {
        if (product is null) return;
        var isOwned = Price == 0 || product.storedCount != 0;
        price.SetTranslatedText(Price == 0 ? "free" : isOwned ? "purchased" : $"$ {Price}");
        price.Color = isOwned ? OwnedColor : Color.White;
    }

    public void buyConfirmed()
    {
        if (product is null || !MoneyManager.buy(Price)) return;
        product.storedCount = 1;
        updateVisual();
        Log.Info($"STORE: {Name} was buyed.");
    }
}
