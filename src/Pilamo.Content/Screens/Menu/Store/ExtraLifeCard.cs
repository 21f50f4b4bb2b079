using Pilamo.Persist;
using Pilamo.Store;

namespace Pilamo.Content;

/// <summary>
/// Makes the extra lives bought on the store's shelf into the stored resurrections that the popup after a death offers.
/// Each purchase is moved on at once, so the product itself always counts none and the popup's count is the only one.
/// </summary>
internal sealed class ExtraLifeCard : Component
{
    /// <summary>Lives enough to fill the bar; more may be bought.</summary>
    private const float FullBar = 9;

    private int shownCount = -1;
    private string shownText = "";

    public required BonusProduct View { get; init; }

    public required Image Tile { get; init; }

    public required Label Promise { get; init; }

    public required Image Level { get; init; }

    private static int Stored
    {
        get => PersistData.Instance.Get<int>(ContinueController.resurrectCountKey);
        set => PersistData.Instance.Set(ContinueController.resurrectCountKey, value);
    }

    protected override void OnStart()
    {
        if (View.product?.id != Catalogue.ExtraLifeId)
        {
            Enabled = false;
            return;
        }

        Promise.SetTranslatedText(Catalogue.ExtraLife.Promise);
        Tile.Color = Theme.Lit(Bonuses.Heart.Color);
        Tile.GradientTo = Bonuses.Heart.Color;

        Level.Color = Bonuses.Heart.Color;
        MoveBought();
    }

    protected override void OnUpdate() => MoveBought();

    private void MoveBought()
    {
        var product = View.product!;
        if (product.storedCount > 0)
        {
            Stored += product.storedCount;
            product.storedCount = 0;
        }

        // The product's view writes its own count, of none, whenever the counts are loaded again.
        var stored = Stored;
        if (stored == shownCount && View.count.Text == shownText) return;
        (shownCount, shownText) = (stored, $"{stored}{Catalogue.ExtraLife.Unit}");
        View.count.Text = shownText;
        Level.FillAmount = MathF.Min(1, stored / FullBar);
    }
}
