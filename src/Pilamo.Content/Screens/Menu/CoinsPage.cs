/*
 * Builds the popup's page around one MoneyOperations, which both offers pay into through Pay. The
 * buttons' events do the rest: the gift sets its date and pays on a press, while the ad pays only
 * once it has finished, and then looks again for another. Apart from the offers, Shortfall takes
 * the missing sum that MoneyManager holds each time the page is enabled.
 */
using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>The popup that offers more coins: a gift once a day, and a reward for watching an ad.</summary>
internal static class CoinsPage
{
    private const int GiftCoins = 250;
    private const int AdCoins = 150;
    private const float OfferIcon = 8 * Theme.Step;

    public static StackLayout Build()
    {
        var wallet = new MoneyOperations();

        var gift = Button("Open gift").Primary();
        gift.Clicked.Wire(gift.Object.Add(new OneDayButton { buttonId = "dailyGift" }).SetDate);
        gift.Clicked.Wire(() => Pay(GiftCoins));

        var ad = Button("Watch an ad").Secondary();
        var ads = ad.Object.Add(new EngineAdsButton { forceRewardVideo = true });
        ads.onFinished.Wire(() => Pay(AdCoins));
        ads.onFinished.Wire(ads.CheckAvailability);
        // A cancelled ad pays nothing, yet availability is checked again, as after a finished one,
        // so the button does not keep an outdated state.
        ads.onCanceled.Wire(ads.CheckAvailability);

        var shortfall = Body("").Colored(Theme.Ink).Named("Shortfall");
        var page = PopupPage.Of(
            shortfall,
            Row(
                Offer(Icons.Gift, GiftCoins, gift, ready: "Your daily gift", spent: "Come back tomorrow"),
                Offer(Icons.Play, AdCoins, ad, ready: "For a short ad", spent: "No ad right now")).Stretched(),
            Caption("Every run pays coins too, and tricks pay more."));
        page.Object.Add(wallet);
        // Sits on the page and not on the note, because it turns the note's object off and must
        // still be enabled with the page next time.
        page.Object.Add(new Shortfall { Note = shortfall });
        return page;

        void Pay(int coins)
        {
            wallet.addCoins(coins);
            SoundEffectPlayer.Instance.play(MoneyManager.buySound);
        }
    }

    private static StackLayout Offer(Sprite icon, int coins, Button button, string ready, string spent)
    {
        var note = Body(ready).Colored(Theme.Slate);
        note.Object.Add(new OfferNote { Button = button, Note = note, Ready = ready, Spent = spent });
        var offer = Column(Row(Icon(icon, OfferIcon).Colored(Theme.Good)), Heading($"+{coins} ^").Sized(44), note, button);
        offer.Object.Add(new Image { Color = Theme.Mist, CornerRadius = Theme.ControlRadius });
        return offer.Named("Offer").Padded(2 * Theme.Step).Spaced(Theme.Step).Stretched().Width(0).Grow();
    }

    /// <summary>Opened by a purchase that the coins did not cover, the page first says how many were missing.</summary>
    private sealed class Shortfall : Component
    {
        public required Label Note { get; init; }

        protected override void OnEnable()
        {
            // Clearing the sum once it is read keeps it to one opening: with 30 missing the note
            // asks for 30 more coins, and the next opening, with no failed purchase between, finds
            // 0 and hides the note.
            var missing = MoneyManager.shortBy;
            MoneyManager.shortBy = 0;
            Note.Object.Active = missing > 0;
            if (missing > 0) Note.SetTranslatedText($"You need {{0}} more coins.|{missing}");
        }
    }
}
