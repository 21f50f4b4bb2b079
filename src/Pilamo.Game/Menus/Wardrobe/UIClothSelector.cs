/*
 * Opening a tab puts one of its items on the character and shows its price and lock, and stepping
 * does the same with a neighbour. Both routes go through showItemInStore, which sets
 * actualProduct, the item that buy and ResetProductInActualCategory act on. An unowned item is
 * worn only as a try-on: changing tabs either sells it or takes it off, and StoreOwned then
 * filters the worn ids and saves them. The answer to a purchase question may come after another
 * tab has opened, so the callbacks carry the product they were asked about.
 */
using Pilamo.Confirmator;
using Pilamo.Persist;
using Pilamo.Store;
using Pilamo.Wearable2;

namespace Pilamo.Wardrobe;

/// <summary>The clothes store: tabs of items, tried on the menu's runner as the player steps through them and kept only when owned.</summary>
public sealed class UIClothSelector : Component
{
    public MenuCameraPositioner menuCamera = null!;
    public WearableComponent character = null!;
    public Button backButton = null!;
    public Button nextButton = null!;
    public Button buyButton = null!;
    public Label headerText = null!;
    public Label priceText = null!;
    public UIListViewer? promoLinks;
    public ClothSegment[] categories = [];
    public RectTransform lockVisual = null!;
    public SceneEvent<int> onClothCategoryChange = new();

    /// <summary>
    /// Null until a tab has been opened, which keeps Step idle until then.
    /// </summary>
    [NotCopied] public ClothSegment? actualCategory;
    [NotCopied] public Store.Item[] actualList = [];
    [NotCopied] public int selectedPosition;
    /// <summary>
    /// Null when the item on show is not a Product; such an item counts as owned and cannot be
    /// bought.
    /// </summary>
    [NotCopied] public Product? actualProduct;
    /// <summary>
    /// What the tab showed when it was opened, and so what a refused try-on gives way to.
    /// </summary>
    [NotCopied] public Product? entryProduct;

    /// <summary>
    /// A price of 0 counts as owned whatever the stored count; an item priced 500 is owned once
    /// buyConfirmed has set its count to 1.
    /// </summary>
    public static bool IsOwned(Product product) => product.getIntParameter(0) == 0 || product.storedCount != 0;

    public void setSelector(int id) => setSelector(id, false);

    public void setSelector(int id, bool withCallback)
    {
        // A bad id leaves the open tab untouched and raises no event.
        if (id < 0 || id >= categories.Length) return;
        var tab = categories[id];
        // Has to run before the fields below are overwritten, since it settles the item of the tab
        // being left. Choosing the open tab again skips it, so a try-on is not questioned.
        if (tab != actualCategory) ResetProductInActualCategory();

        actualCategory = tab;
        lockVisual.AnchorMin = lockVisual.AnchorMin with { Y = tab.anchorY };
        lockVisual.AnchorMax = lockVisual.AnchorMax with { Y = tab.anchorY };
        menuCamera.setCamera(tab.cameraPositionId);

        // A tab without a category, or a category without children, gives an empty list.
        actualList = [.. tab.category?.childrens ?? []];
        selectedPosition = 0;
        for (var index = 0; index < actualList.Length; index++)
        {
            // The last match wins: with items 1 and 4 both worn, position 4 is selected. With none
            // worn it stays 0, and the first item is tried on.
            if (character.wearedIds.Contains(actualList[index].id)) selectedPosition = index;
        }

        if (actualList.Length > 0)
        {
            var shown = actualList[selectedPosition];
            setItemToCharacter(shown);
            showItemInStore(shown);
            entryProduct = shown as Product;
        }
        else
        {
            entryProduct = null;
        }

        // Raised last, so that listeners find the new tab already in place.
        if (withCallback) onClothCategoryChange.Invoke(id);
    }

    public void next() => Step(+1);

    public void back() => Step(-1);

    public void buy() => buy(null, null);

    public void buy(Action? confirmed, Action? canceled)
    {
        // Neither callback runs when no product is on show, nor below when a priced one is already
        // owned.
        if (actualProduct is not { } product) return;
        var price = product.getIntParameter(0);
        if (price == 0)
        {
            buyConfirmed(product, confirmed, canceled);
            return;
        }

        if (IsOwned(product)) return;

        // What the coins cannot pay for is said at once rather than asked about first.
        if (!MoneyManager.AffordsOrOffersCoins(price))
        {
            buyCanceled(canceled);
            return;
        }

        // The doubled braces leave a literal {0} in the text: a price of 250 ends it with "^
        // {0}|250". The lambdas hold this product, so a later change of actualProduct cannot alter
        // what is bought.
        ConfirmationManager.instance.Confirm(
            product.name, $"Are you sure to buy?<br>^ {{0}}|{price}", "Cancel", "Buy", () => buyConfirmed(product, confirmed, canceled), () => buyCanceled(canceled));
    }

    public void buyConfirmed(Product product, Action? confirmed, Action? canceled)
    {
        // The payment can still fail after the player agreed; the product then stays unowned and
        // the caller is told it was canceled.
        if (!MoneyManager.buy(product.getIntParameter(0)))
        {
            canceled?.Invoke();
            return;
        }

        product.storedCount = 1;
        // Redraws whatever is on show now, which need not be the product just bought.
        if (actualProduct is not null) showItemInStore(actualProduct);
        MenuAnimatorParameterProvider.instance.OrNull()?.Deal();
        Log.Info($"STORE: {product.name} was buyed.");
        // Comes after the count is set: StoreOwned, when passed here, would otherwise strip the
        // new item as unowned.
        confirmed?.Invoke();
    }

    public void buyCanceled(Action? canceled)
    {
        Log.Info($"STORE: Buying of {Name} was canceled.");
        canceled?.Invoke();
    }

    /// <summary>
    /// Settles the item tried on in the current tab: an owned one is kept, an unowned one is offered for sale and otherwise
    /// taken off again. Only owned items are ever stored.
    /// </summary>
    public void ResetProductInActualCategory()
    {
        if (actualProduct is not { } shown || IsOwned(shown))
        {
            StoreOwned();
            return;
        }

        // The question is answered later, when another tab may be open: what to put back is settled now.
        var entry = entryProduct;
        void PutBack()
        {
            // The entry item goes back on before StoreOwned saves. If the player came in with an
            // owned item A and refused B, A is worn again and B's id is filtered out.
            if (entry is not null && entry != shown && IsOwned(entry) && character.cloth.hasItem(entry.id)) character.setItem(entry.id, true);
            // By the time of the answer another tab may have put its own product here, and that
            // one must stay.
            if (actualProduct == shown) actualProduct = null;
            StoreOwned();
        }

        // Trying on is not buying: what the coins cannot pay for is taken off without a question or an offer of coins.
        if (MoneyManager.GetMoneyAmount() < shown.getIntParameter(0))
            PutBack();
        else
            buy(StoreOwned, PutBack);
    }

    public void setItemToCharacter(Store.Item? item)
    {
        if (item is null) return;
        if (character.cloth.hasItem(item.id))
            character.setItem(item.id, true);
        else
            Log.Warning($"Can't add {item.name}, missing definition for avatar.");
    }

    public void showItemInStore(Store.Item item)
    {
        // With three items, index 0 turns off back and index 2 turns off next; a single item turns
        // off both.
        var index = Array.IndexOf(actualList, item);
        nextButton.Interactable = index != actualList.Length - 1;
        backButton.Interactable = index != 0;
        actualProduct = item as Product;
        if (headerText is null)
            Log.Warning("Assign header to show cloth name.");
        else
            headerText.SetTranslatedText(item.name);

        var owned = actualProduct is null || IsOwned(actualProduct);
        buyButton.Object.Active = !owned;
        lockVisual.Object.Active = !owned;
        if (promoLinks is not null) ShowLinks(item);
        priceText.SetTranslatedText($"^ {actualProduct?.getIntParameter(0) ?? 0}");
    }

    protected override void OnCreate() => PersistData.Instance.Subscribe(ClothesChanged, WearableComponent.wearedIdKey);

    protected override void OnStart()
    {
        backButton.Clicked.Add(back);
        nextButton.Clicked.Add(next);
    }

    protected override void OnDestroy() => PersistData.Unsubscribe(WearableComponent.wearedIdKey, ClothesChanged);

    private static void ClothesChanged(Source source) => Log.Info("Clothes changed");

    /// <summary>
    /// Passes over items the avatar has no definition for. From position 1, with 2 undefined and 3
    /// defined, next lands on 3; if nothing usable lies ahead, the position stays and the same item
    /// is shown again.
    /// </summary>
    private void Step(int direction)
    {
        if (actualCategory is null || actualList.Length == 0) return;
        for (var index = selectedPosition + direction; index >= 0 && index < actualList.Length; index += direction)
        {
            var candidate = actualList[index];
            if (!character.cloth.hasItem(candidate.id))
            {
                Log.Warning($"Skipping {candidate.name}, missing definition for avatar.");
                continue;
            }

            selectedPosition = index;
            break;
        }

        var shown = actualList[selectedPosition];
        setItemToCharacter(shown);
        showItemInStore(shown);
    }

    // What was refused is taken off, so the worn list never keeps an item that was not paid for.
    private void StoreOwned()
    {
        // Ids that the store has no product for are kept; only known, unowned products are
        // dropped.
        var owned = character.wearedIds.Where(id => StoreManager.Instance.getProductById(id) is not { } product || IsOwned(product)).ToArray();
        // The filter can only remove, so an equal length means nothing changed and the character
        // needs no update.
        if (owned.Length != character.wearedIds.Length)
        {
            character.wearedIds = owned;
            character.UpdateCloths();
        }

        character.SaveCloths();
    }

    private void ShowLinks(Store.Item item)
    {
        // Emptied first, so an item without a definition does not keep the links of the one
        // before.
        promoLinks!.Empty();
        if (character.cloth.hasItem(item.id) && character.cloth.GetItem(item.id) is { } definition)
        {
            foreach (var link in definition.promoLinks) promoLinks.Add(link.icon, link.color, (Action)(() => OpenLink(item, link)));
        }
    }

    private void OpenLink(Store.Item item, Wearable2.Item.RealLink link)
    {
        API.CustomEvent("affiliate_click", new()
        {
            ["source"] = "cloth store",
            ["type"] = link.icon?.Name ?? "",
            ["url"] = link.url,
            ["source_id"] = item.id,
            ["source_name"] = actualProduct?.name ?? "",
        });
        Device.OpenAddress(link.url);
    }
}
