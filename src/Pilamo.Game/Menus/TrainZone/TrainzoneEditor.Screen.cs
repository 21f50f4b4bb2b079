/*
 * Redraws the editor from its state and settles the repaints tried but not paid for. RepaintGui
 * reads the category, selection and mode, hands over to RepaintColors or RepaintBlocks, and sets
 * the highlight last. These may correct the state while drawing, so callers change the fields
 * first and repaint afterwards. The cart leaves by one of two ways: BuyPaint stores its colours,
 * DropRepaints puts the stored ones back.
 */
using Pilamo.Confirmator;

namespace Pilamo.TrainZone;

// How the screen follows the state, and the cart of repaints not yet paid for.
public sealed partial class TrainzoneEditor
{
    public void RepaintGui()
    {
        // A category's repaint returns false after clearing a selection it cannot show, and
        // everything is drawn again without it. The second pass always settles, because both
        // repaint methods return true when nothing is selected.
        while (true)
        {
            if (selectedItem is not null && selectedItem.category != CurrentCategory) selectedItem = null;
            Terrain.editMode = CurrentCategory == Category.Blocks;
            // While playing, the blocks stay visible whatever category was last open.
            Terrain.spawnRoot.Object.Active = CurrentCategory == Category.Blocks || mode == Mode.Playing;

            var settled = CurrentCategory switch
            {
                Category.Colors => RepaintColors(),
                Category.Blocks => RepaintBlocks(),
                _ => true,
            };
            if (settled) break;
        }

        if (selectedItem is not null && mode == Mode.Editing)
            highliter.Highlight(selectedItem.Transform);
        else
            highliter.DisableHighlight();
    }

    public int RepaintPrice() => repaintCart.Values.Sum(repaint => repaint.price);

    /// <summary>Asks whether to pay for the repaints shown, or to go back to the colours paid for.</summary>
    public void PaintConfirmation()
    {
        if (repaintCart.Count == 0) return;
        var total = RepaintPrice();

        // Nobody is asked to pay for what the wallet cannot: the colours tried go back, and more coins are offered.
        if (!MoneyManager.AffordsOrOffersCoins(total))
        {
            DropRepaints();
            return;
        }

        // The doubled braces leave a literal placeholder: a total of 150 passes "Do you want to
        // paint hall for ^{0}?|150".
        ConfirmationManager.instance.Confirm(
            "Apply repaint?", FormattableString.Invariant($"Do you want to paint hall for ^{{0}}?|{total}"), "Cancel", "Paint", BuyPaint, DropRepaints);
    }

    public void BuyPaint()
    {
        // A refused payment leaves the cart untouched, so the colours tried can still be paid for
        // or dropped later.
        if (!MoneyManager.buy(RepaintPrice())) return;
        foreach (var (id, repaint) in repaintCart)
        {
            OLogger.Log(FormattableString.Invariant($"set {id} to {repaint.colorId}"));
            // Written without saving, so the whole cart is stored by the single Save after the
            // loop.
            EditorSetupHolder.SetValue(ColorSelectableItem.key, id, repaint.colorId, save: false);
        }

        repaintCart.Clear();
        EditorSetupHolder.Save();
        RecoloringManager.Instance.UpdateAllColors();
    }

    private void DropRepaints()
    {
        RecoloringManager.Instance.UpdateAllColors();
        repaintCart.Clear();
        // Drawn after the cart is emptied: the total is then 0, which hides the paint button in
        // the colours category.
        RepaintGui();
    }

    /// <returns>False when the selection was dropped and the screen must be repainted from the start.</returns>
    private bool RepaintColors()
    {
        hintObject.Active = selectedItem is null;
        hintText.SetTranslatedText("Select scene object you want to colorize...");
        leftArrow.Object.Active = rightArrow.Object.Active = selectedItem is not null;
        if (selectedItem is null)
        {
            header.SetTranslatedText("Colors");
            ShowPaintTotal();
            return true;
        }

        if (selectedItem is not ColorSelectableItem paintable)
        {
            selectedItem = null;
            return false;
        }

        var shown = paintable.previewedId;
        leftArrow.Interactable = shown > 0;
        rightArrow.Interactable = shown < paintable.colors.Length - 1;
        // Takes over the colour this item shows, so the next arrow click steps from it and not
        // from the item selected before.
        selectedColorId = shown;
        header.SetTranslatedText(paintable.displayName);
        ShowPaintTotal();
        return true;
    }

    private void ShowPaintTotal()
    {
        var total = RepaintPrice();
        if (total != 0)
            buyButton.RepaintAsPaint(total);
        else
            buyButton.Hide();
    }

    private bool RepaintBlocks()
    {
        hintObject.Active = false;
        if (selectedItem is PlacableSelectableItem placed)
        {
            // Only a block with nothing above it may stay selected for removal. Otherwise the
            // selection goes and the next pass shows the preview of selectedPartId instead.
            if (!placed.IsOnTop())
            {
                selectedItem = null;
                return false;
            }

            // The arrows and header follow the standing block, so stepping right from block 4
            // leads to block 5.
            selectedPartId = placed.id;
            buyButton.RepaintAsRemove();
            Terrain.IdToPreview = -1;
        }
        else
        {
            Terrain.IdToPreview = selectedPartId;
            Terrain.UpdatePreviewPosition();
            var stock = Setup.GetValue(selectedPartId);
            var block = Setup.GetItem(selectedPartId);
            if (stock >= 1)
                buyButton.RepaintAsPlace(stock);
            else if (block?.IsLocked() == true)
                buyButton.RepaintAsUnlock(block.price);
            else
                buyButton.RepaintAsBuy(block?.price ?? 0);
        }

        header.SetTranslatedText(Setup.GetItem(selectedPartId)?.name ?? "");
        leftArrow.Object.Active = rightArrow.Object.Active = true;
        leftArrow.Interactable = selectedPartId > 0;
        // With an empty catalogue the limit is -1, so both arrows are disabled.
        rightArrow.Interactable = selectedPartId < Setup.items.Length - 1;
        return true;
    }
}

/// <summary>A tab of the editor.</summary>
public sealed class EditorCategory
{
    /// <summary>Only written to the log.</summary>
    public string name = "";
    public Category c;
}

/// <summary>A repaint shown but not yet paid for.</summary>
public readonly record struct RepaintInfo(int price, int colorId);
