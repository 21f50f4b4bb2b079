/*
 * Shows a bonus's price, portion and stock, and leads from the button through a confirmation to
 * the purchase. The figures come from the product's numbered parameters, the price at 0 and the
 * rest at the constants below. action only asks; buyConfirmed takes the coins and adds the
 * portion.
 */
using Pilamo.Confirmator;

namespace Pilamo.Store;

/// <summary>Sells the stock of a bonus, one portion at a time.</summary>
public sealed class BonusProduct : ProductType
{
    private const int AmountParameter = 1;
    private const int UnitParameter = 2;
    private const int MaximumParameter = 3;

    public Label price = null!;
    public Label unit = null!;
    public Label count = null!;

    /// <summary>0 or less for no maximum.</summary>
    public int Maximum => product?.getIntParameter(MaximumParameter) ?? 0;

    private int Amount => product?.getIntParameter(AmountParameter) ?? 0;

    public override void updateVisual()
    {
        if (product is null) return;
        var unitText = product.getStringParameter(UnitParameter);

        price.Text = $"{Price}";
        unit.Text = $"{Amount}{unitText}";
        // A stock of 10 with a maximum of 20 and the unit "s" reads 10/20s, or 10s without a
        // maximum.
        count.Text = Maximum > 0 ? $"{product.storedCount}/{Maximum}{unitText}" : $"{product.storedCount}{unitText}";
    }

    public override void action()
    {
        if (product is null) return;
        // Comes before the check of coins, so a full stock ends the matter whatever the player can
        // afford.
        if (Maximum > 0 && product.storedCount >= Maximum)
            ConfirmationManager.instance.Info(product.name, "YOU HAVE MAXIMUM OF THIS BONUS.", "OK", buyCanceled);
        else if (MoneyManager.AffordsOrOffersCoins(Price))
            ConfirmationManager.instance.Confirm(product.name, "BUY BONUS?", "CANCEL", "BUY", buyConfirmed, buyCanceled);
        else
            buyCanceled();
    }

    public void buyConfirmed()
    {
        Log.Info("STORE: Bonus product buyed.");
        if (product is null || !MoneyManager.buy(Price)) return;
        product.storedCount += Amount;
        updateVisual();
    }
}
