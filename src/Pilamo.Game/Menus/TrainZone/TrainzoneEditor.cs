/*
 * Turns the player's taps into changes of the hall, the stock and the wallet. Show and Hide switch
 * the mode, SelectCategory and Touched choose what is worked on, and the arrows and ActionClick
 * act on it according to the category. Handlers change the shared selection fields first and then
 * call RepaintGui, which derives the button, arrows and preview from them. Colours are only tried
 * until BuyPaint runs, whereas placing or removing a block is saved at once.
 */
using Pilamo.Confirmator;

namespace Pilamo.TrainZone;

/// <summary>The screen over the hall with which the player builds it: categories, arrows, a header and one button that
/// buys, places, unlocks or removes a block, or pays for repainting.</summary>
public sealed partial class TrainzoneEditor : Component
{
    public const string AdPlacement = "blocks";

    public enum Mode
    {
        Playing = 0,
        Editing = 1,
    }

    public BuyButton buyButton = new();
    public Mode mode;
    public SceneEvent onStartup = new();
    public SceneEvent onShow = new();
    public SceneEvent onHide = new();
    public Button leftArrow = null!;
    public Button rightArrow = null!;
    public Label header = null!;
    public Label hintText = null!;
    public SceneObject hintObject = null!;
    public Highliter highliter = null!;
    public EditorCategory[] categories = [];
    public EditorSelectableItem? selectedItem;
    public EditorCategory? selectedCategory;
    public int selectedColorId;
    public int selectedPartId;
    /// <summary>
    /// Keyed by item id, so an item is charged once however many colours are tried on it: two items
    /// at 100 each make 200.
    /// </summary>
    public Dictionary<int, RepaintInfo> repaintCart = [];

    public static TrainzoneEditor? instance { get => field.OrNull(); private set; }

    private static TrainzoneSetup Setup => TrainzoneSetup.Instance;

    private static TrainingTerrain Terrain => TrainingTerrain.Instance;

    /// <summary>
    /// Blocks until a category has been selected, which OnStart does when there are any.
    /// </summary>
    private Category CurrentCategory => selectedCategory?.c ?? Category.Blocks;

    public void Show()
    {
        if (Time.Scale < 0.5f) return;
        mode = Mode.Editing;
        onShow.Invoke();
    }

    public void Hide()
    {
        // Set before PaintConfirmation, whose dropped repaints redraw the screen: in playing mode
        // that redraw keeps the blocks visible and the highlight off.
        mode = Mode.Playing;
        Terrain.SaveTerrain();
        Terrain.spawnRoot.Object.Active = true;
        highliter.DisableHighlight();
        PaintConfirmation();
        onHide.Invoke();
    }

    public void SelectCategory(int id)
    {
        if (categories.Length == 0) return;
        // Out-of-range ids go to the nearest category: with two categories, 5 selects index 1.
        selectedCategory = categories[Math.Clamp(id, 0, categories.Length - 1)];
        OLogger.LogFormat("select category {0}", selectedCategory.name);
        // Runs after the category has changed, so if the repaints are dropped the redraw already
        // shows the new one.
        PaintConfirmation();
        RepaintGui();
    }

    public void ArrowLeft() => ProccessArrowClick(-1);

    public void ArrowRight() => ProccessArrowClick(1);

    public void Touched(EditorSelectableItem item)
    {
        OLogger.Log("item touched " + item.Object.Name);
        selectedItem = item.category == CurrentCategory ? item : null;
        RepaintGui();
    }

    public void ProccessArrowClick(int direction)
    {
        switch (CurrentCategory)
        {
            case Category.Colors:
                selectedColorId += direction;
                if (selectedItem is ColorSelectableItem paintable)
                {
                    paintable.SetColor(selectedColorId, save: false);
                    // Taken out first, then put back only for a colour not yet owned, so stepping
                    // back to a paid colour removes its charge.
                    repaintCart.Remove(paintable.id);
                    if (!paintable.IsPurchased())
                        repaintCart[paintable.id] = new RepaintInfo(paintable.recolorPrice, paintable.previewedId);
                }

                break;
            case Category.Blocks:
                // With 8 items the index stays within 0 to 7. The inner Max keeps the upper bound
                // at 0 for an empty catalogue, where Clamp would throw on -1.
                selectedPartId = Math.Clamp(selectedPartId + direction, 0, Math.Max(0, Setup.items.Length - 1));
                // Without this, RepaintBlocks would set selectedPartId back to the selected
                // block's id and the arrow would have no effect.
                selectedItem = null;
                break;
        }

        RepaintGui();
    }

    public void ActionClick()
    {
        switch (CurrentCategory)
        {
            case Category.Colors:
                BuyPaint();
                RepaintGui();
                break;
            // Tested before the catalogue case, so a selected standing block is taken down and
            // goes into the stock instead of another being placed.
            case Category.Blocks when selectedItem is PlacableSelectableItem placed:
                Setup.IncreaseValue(placed.id, save: true);
                Terrain.Remove(placed);
                selectedItem = null;
                Terrain.SaveTerrain();
                RepaintGui();
                break;
            case Category.Blocks when Setup.GetItem(selectedPartId) is { } block:
                if (block.IsLocked())
                    Unlock(block);
                else
                    PlaceOrBuy(block);
                RepaintGui();
                break;
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        onStartup.Invoke();
        if (categories.Length > 0) selectedCategory = categories[0];
    }

    /// <summary>
    /// Costs no coins: the block is unlocked only if the advertisement is watched to its end. The
    /// result may come after ActionClick has repainted, so the callback repaints again.
    /// </summary>
    private void Unlock(PlacableItem block)
    {
        if (!Advertisement.IsReady(AdPlacement, rewardBased: true))
        {
            ConfirmationManager.instance.Info("Error", "You need internet connection to unlock. Please try again later.", "Ok");
            return;
        }

        Advertisement.Show(new ShowOptions { placementId = AdPlacement, forceRewad = true, resultCallback = Unlocked });

        void Unlocked(AdShowResult result)
        {
            if (result == AdShowResult.Finished)
                block.Unlock();
            else
                ConfirmationManager.instance.Info("Error", "Unlock failed. Please try again later.", "Ok");
            RepaintGui();
        }
    }

    private void PlaceOrBuy(PlacableItem block)
    {
        // Checked before anything is spent, so a bad position costs neither coins nor stock.
        if (!Terrain.CanBePlaced())
        {
            ConfirmationManager.instance.Info("Warning", "Place item to a valid position.", "Ok");
            return;
        }

        // A bought block goes straight into the hall and never enters the stock: at stock 0 the
        // price is paid and stock stays 0, at stock 2 nothing is paid and 1 remains.
        if (Setup.GetValue(selectedPartId) <= 0)
        {
            if (!MoneyManager.buy(block.price)) return;
        }
        else
        {
            Setup.DecreaseValue(selectedPartId, save: true);
        }

        Terrain.Place();

        // Stored at once, so that leaving or quitting now neither loses the block nor gives it back to the stock.
        Terrain.SaveTerrain();
    }
}
