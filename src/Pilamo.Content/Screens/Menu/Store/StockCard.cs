using Pilamo.Store;

namespace Pilamo.Content;

/// <summary>Dresses a row of the store in its bonus's colour, says what the bonus does, and fills a bar with its stock.</summary>
internal sealed class StockCard : Component
{
    private const float FillsPerSecond = 0.6f;

    private float maximum;

    public required BonusProduct View { get; init; }

    public required Image Tile { get; init; }

    public required Label Promise { get; init; }

    public required Image Level { get; init; }

    private float Share => maximum > 0 ? Scalar.Clamp01(View.product!.storedCount / maximum) : 0;

    protected override void OnStart()
    {
        if (Bonuses.All.FirstOrDefault(bonus => bonus.Setup.storeId == View.product?.id) is not { Stock: { } stock } shown)
        {
            // Another card dresses a row that is not a bonus's.
            Enabled = false;
            return;
        }

        maximum = View.Maximum;
        Promise.SetTranslatedText(stock.Promise);
        Tile.Color = Theme.Lit(shown.Color);
        Tile.GradientTo = shown.Color;
        Level.Color = shown.Color;
        Level.FillAmount = Share;
    }

    protected override void OnUpdate() => Level.FillAmount = Scalar.MoveTowards(Level.FillAmount, Share, FillsPerSecond * Time.UnscaledDelta);
}
