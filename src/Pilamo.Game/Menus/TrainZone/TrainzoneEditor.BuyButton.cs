/*
 * Dresses one button for buying, unlocking, placing, removing and painting, each look with its own
 * label, second text, width and colour. The Repaint methods all go through Paint, which also
 * activates the button, so a repaint after Hide brings it back without a separate call. Nothing
 * here reacts to clicks or remembers the look shown; the editor's own repaint methods choose it
 * again from the current state.
 */
namespace Pilamo.TrainZone;

public sealed partial class TrainzoneEditor
{
    /// <summary>The looks of the editor's one action button.</summary>
    public sealed class BuyButton
    {
        public SceneObject parentObject = null!;
        public float buyWidth;
        public float placeWidth;
        public float removeWidth;
        public string buyText = "Buy";
        public string unlockText = "Unlock";
        public string placeText = "Place";
        public string removeText = "Remove";
        public string recolorText = "Paint";
        public Color buyColor;
        public Color removeColor;
        public Label textPlace = null!;
        public Label pricePlace = null!;
        public RectTransform widthObject = null!;
        public Graphic coloredObject = null!;

        public void RepaintAsBuy(int price) => Paint(buyText, Price(price), buyWidth, buyColor);

        public void RepaintAsUnlock(int price) => Paint(unlockText, Price(price), buyWidth, buyColor);

        /// <summary>
        /// A stock of 3 puts "3x" in the label where the buying looks put a price.
        /// </summary>
        public void RepaintAsPlace(int count) => Paint(placeText, FormattableString.Invariant($"{count}x"), placeWidth, buyColor);

        public void RepaintAsRemove() => Paint(removeText, "", removeWidth, removeColor);

        public void RepaintAsPaint(int price) => Paint(recolorText, Price(price), buyWidth, buyColor);

        public void Hide() => parentObject.Active = false;

        private static string Price(int price) => FormattableString.Invariant($"^{price}");

        private void Paint(string label, string price, float width, Color color)
        {
            coloredObject.Color = color;
            textPlace.SetTranslatedText(label);
            pricePlace.Text = price;
            // Copies the current size so that only the width changes and the height set on the
            // object survives.
            widthObject.SizeDelta = widthObject.SizeDelta with { X = width };
            parentObject.Active = true;
        }
    }
}
