/*
 * Builds the page offered after a death: a countdown dial beside the buttons for an ad, a payment
 * or a stored extra life. Build makes the controller first, because the buttons call its methods,
 * and the dial and the choices store their widgets in its fields. The finished page waits in a
 * hidden holder under the parent.
 */
using Pilamo.Popup;
using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>What the popup shows after a death: a countdown and the ways back into the run.</summary>
internal static class ContinuePage
{
    private const float Seconds = 5;
    private const float DialSize = 22 * Theme.Step;
    private const float DialWidth = 2 * Theme.Step;

    /// <summary>Up into the window's header, which this popup leaves empty.</summary>
    private const float HeaderRise = -9 * Theme.Step;

    /// <summary>The page is switched on, inside a holder that is not: its copies count down, and it never does.</summary>
    public static ContinueController Build(Component parent)
    {
        var offer = new ContinueController { time = Seconds };
        var page = PopupPage.Of(
            Title("Keep running?").Sized(40).At(Alignment.Top, 0, HeaderRise),
            Hud.Coins().At(Alignment.TopLeft, 3 * Theme.Step, HeaderRise + Theme.Step),
            Row(Dial(offer), Choices(offer).Grow()).Spaced(5 * Theme.Step));
        parent.Holding(Group("Continue page", page).Hidden());
        // Added last, when the controller has been given its widgets.
        return page.Object.Add(offer);
    }

    private static Image Dial(ContinueController offer)
    {
        // The accent ring lies exactly over the pale one, and its radial fill lets the controller
        // uncover the pale ring as the time runs.
        offer.progress = Ring(Theme.Accent).Fill().With(ring => ring.Fill = FillMethod.Radial);
        offer.text = Title("").Sized(88).Untranslated().At(Alignment.Center, 0, 0);
        return Ring(Theme.Cloud).Size(DialSize, DialSize).Holding(offer.progress, offer.text);
    }

    private static Image Ring(Color color) => Panel(color).With(ring => (ring.CornerRadius, ring.RingWidth) = (Image.Round, DialWidth));

    /// <summary>
    /// The ad and the payment each have a note beneath, handed to the controller with the buttons.
    /// The button that ends the run is not handed over: it just hides the popup.
    /// </summary>
    private static StackLayout Choices(ContinueController offer) =>
        Column(
                Button(Icons.Play, "Watch an ad", offer.ShowAd).Primary().As(out offer.buttonAd),
                Caption("No ad right now").Named("Ad note").As(out offer.adNote),
                Button("Pay", offer.BuyResurection).WithFigure(out offer.resurrectionPriceText).As(out offer.buttonPrice),
                Caption("").Named("Pay note").As(out offer.payNote),
                Button("Extra life", offer.UsePurchasedResurrection).WithFigure(out offer.purchasedAmount).As(out offer.buttonPurchased),
                Button("End the run", () => PopupWindow.instance.Hide()).Quiet())
            .Spaced(Theme.Step).Stretched();

    private static Button WithFigure(this Button button, out Label figure)
    {
        // The figure goes into the face of the button's look, so the button must have a
        // ButtonLook. It starts empty and is left to the caller to fill.
        button.Require<ButtonLook>().Face.Holding(Heading("").Sized(Theme.ButtonSize).Untranslated().As(out figure));
        return button;
    }
}
