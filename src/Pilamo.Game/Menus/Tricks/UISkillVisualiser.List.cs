/*
 * Fills the list for a node without child buttons and handles preview, offer and purchase of its
 * tricks. A click on a row runs Preview, which sets actualTrick; hoverTrick then marks the row and
 * either opens the buy area or shows the stroke with the finger. Buying goes from buyActualTrick
 * through a confirmation to Buy, which repaints the row. The state field decides whether a hover
 * still counts.
 */
using Pilamo.Confirmator;

namespace Pilamo.SkillVisualiser;

// The selected gesture's tricks. A row's object has its trick's name, which its text shows only in English.
public sealed partial class UISkillVisualiser
{
    private const float FingerSecondsPerLeg = 0.3f;

    /// <summary>Marks the trick's row, and offers the trick or demonstrates its stroke.</summary>
    public void hoverTrick(string name)
    {
        unhoverTrick();

        // A queued preview may start after the player has backed out.
        if (actualPart is null || state != TricksLayoutState.trickList) return;

        if (RowOf(name) is { } row)
        {
            hovered = row;
            row.texts[0].Font = row.texts[0].Font?.Bold;
            OfferOrDemonstrate(name);
        }

        // Just one of the two shows, going by the lock as it was at the button's last repaint.
        buyText.Active = !actualPart.locked;
        lockImage.Active = actualPart.locked;
    }

    public void unhoverTrick()
    {
        // The template's font is the plain one, so taking it undoes the bold face.
        hovered?.texts[0].Font = tricksList.template.texts[0].Font;
        hovered = null;
    }

    public void buyActualTrick()
    {
        if (actualTrick is not { IsOwned: false } trick || actualPart?.gestureLeaf is not { } node) return;

        // The node works out its lock anew here, whereas the button only holds a copy. A locked
        // gesture is explained before money is looked at, so no coins are offered for a trick that
        // can't be bought yet.
        if (node.locked)
            ExplainLock(node.gesture.levelToUnlock);
        else if (MoneyManager.AffordsOrOffersCoins(trick.price))
            ConfirmationManager.instance.Confirm(trick.name, $"Are you sure to buy {{0}}?|{NameIn(trick)}", "Cancel", "Buy", () => Buy(trick), MoneyManager.cancel);
    }

    public void lockedDialogueCancel() { }

    // An argument is shown as it is given, so the question names the trick as its row does.
    private static string NameIn(TrickInfo trick) => LanguageManager.Instance.Translated(trick.name).AsArgument();

    private UIListItem? RowOf(string trickName) => tricksList.items.Find(row => row.Name == trickName);

    private void OpenList(SkillGesture node)
    {
        tricksList.Empty();
        foreach (var trick in node.tricks) AddRow(trick);
        valAnimation.Invoke("headerHide");
        valAnimation.Invoke("listShow");
        valAnimation.Invoke("gestureSmall");
        // processGestureClick sets the gesture state before it calls this method, so this value
        // stands. Without it hoverTrick would ignore the new rows.
        state = TricksLayoutState.trickList;
    }

    private void CloseList()
    {
        valAnimation.Invoke("headerShow");
        valAnimation.Invoke("listHide");
        valAnimation.Invoke("gestureCenter");
        state = TricksLayoutState.gesture;
        buyArea.Object.Active = false;
    }

    private void AddRow(TrickInfo trick)
    {
        var row = tricksList.Add(trick.name, () => Preview(trick));
        // RowOf finds the row by this name, for the hover, the repaint after a purchase and
        // AutoShowTrick.
        row.Name = trick.name;
        row.images[0].Sprite = icons.icons[trick.terrainIconIndex];
        row.svgImages[0].Object.Active = trick.name == trickNameInChallenge;
        PaintRow(row, trick);
    }

    private void PaintRow(UIListItem row, TrickInfo trick)
    {
        var bought = trick.userData > 0;
        row.texts[1].SetTranslatedText(bought ? purchasedText : $"^ {{0}}|{trick.price}");
        row.colors[0].Color = bought ? purchasedTrickColor : trickColor;
        row.colors[1].Color = bought ? purchasedTrickTextColor : trickColorText;
    }

    private void Preview(TrickInfo trick)
    {
        // Set before the preview starts, because a hover offers the trick only when its name
        // matches actualTrick.
        actualTrick = trick;
        var pattern = trick.setPreviewTerain ? trick.previewTerrain : trick.tutorialTerrainPattern;
        trickPreview.previewTrick(trick.name, trickPreview.getTerrainFromString(pattern ?? ""));
    }

    private void OfferOrDemonstrate(string name)
    {
        if (actualTrick is not { } trick)
        {
            OLogger.LogError("actual trick is null");
            return;
        }

        OLogger.LogFormat("Trick to hover: {0} (actual: {1}), user data: {2}", name, trick.name, trick.userData);
        // A trick with a positive userData, or a name other than the selected trick's, leads to
        // the finger demonstration instead of an offer.
        var forSale = trick.userData <= 0 && trick.name == name;
        buyArea.Object.Active = forSale;
        if (forSale)
        {
            actualPrice.SetTranslatedText($"^ {trick.price}");
            return;
        }

        var finger = GuiTutorialFinger.Instance;
        finger.showGesture(trick.gesture, FingerSecondsPerLeg, strict: true, slowTime: 1, interuptable: false);
        // Counted in real time, so a slowed game clock doesn't keep the finger on the screen
        // longer.
        Invoker.InvokeDelayed(finger.disable, hideFingerAfer, TimeType.RealTime);
    }

    private void ExplainLock(int level)
    {
        // With a level limit of 5000 and a total score of 4200, the player is told that 800 points
        // are missing.
        var missing = Info.GetLevelScoreLimit(level) - Info.GetTotalScore();
        ConfirmationManager.instance.Info(
            "Gesture is locked.", $"You have to reach level {{0}}.\n Need {{1}} more points.|{level},{missing}", "Ok, I'll play more", lockedDialogueCancel);
    }

    private void Buy(TrickInfo trick)
    {
        // Two questions about one trick may have been queued.
        if (trick.IsOwned || !MoneyManager.buy(trick.price)) return;

        // The trick is marked before the conditions, the percentage and the row are refreshed,
        // since the last two read what the player owns.
        trick.setPurchased();
        GestureTrickMapper.UpdateConditionPurchase();
        repaint();
        // The question may be answered after the list was refilled for another gesture; the
        // purchase stands, but there is no row to paint.
        if (RowOf(trick.name) is not { } row) return;
        PaintRow(row, trick);
        // Hovering again closes the offer and demonstrates the trick just bought.
        hoverTrick(trick.name);
    }
}
