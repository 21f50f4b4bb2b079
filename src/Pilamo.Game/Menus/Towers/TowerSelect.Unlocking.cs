using Pilamo.Confirmator;
using Pilamo.Popup;

namespace Pilamo;

public sealed partial class TowerSelect
{
    /// <summary>Only a tower that costs more than this is sold for coins.</summary>
    public const int CoinPriceThreshold = 1000;

    /// <summary>A price from the settings that no wallet could ever pay, or that no coins are taken for, keeps the tower's own.</summary>
    public void UpdatePrices()
    {
        foreach (var tower in towers)
        {
            var price = RemoteSettings.GetInt("towerprice" + tower.sceneName, tower.price);
            if (IsSoldAt(price)) tower.price = price;
        }
    }

    public void BuyAction()
    {
        OLogger.Log("clicking on button");
        var tower = towers[displayedTower];
        PopupWindow.instance.ShowPopup(unlockPopup, "Unlock tower", allowScroll: false, content => ShowOffer(tower, content));
    }

    // The coin button asks for a balance above the price, and a balance is an int.
    private static bool IsSoldAt(int price) => price is > CoinPriceThreshold and < int.MaxValue;

    private void ShowOffer(Tower tower, SceneObject content)
    {
        OLogger.Log("showed");
        if (tower.defaultAllowed) return;

        var item = content.GetInChildren<UIListItem>()!;
        item.texts[0].SetTranslatedText(tower.ownershipInfo.name);
        item.texts[1].SetTranslatedText(tower.subName);
        item.texts[2].Text = tower.price == 0 ? "" : $"^{tower.price}";
        item.images[0].Sprite = tower.ownershipInfo.icon;
        item.colors[0].Color = tower.ownershipInfo.backgroundColor;

        var pay = item.buttons[0];
        pay.Object.Active = tower.price > CoinPriceThreshold && MoneyManager.GetMoneyAmount() > tower.price;
        pay.Clicked.Clear();
        pay.Clicked.Add(() => AskToPay(tower));
    }

    private void AskToPay(Tower tower) => ConfirmationManager.instance.Confirm(
        tower.name, $"Unlock this tower for ^{{0}}?|{tower.price}", "Cancel", "Virtual coins", () => Unlock(tower), MoneyManager.cancel);

    private void Unlock(Tower tower)
    {
        // Questions queue up, so the same tower may be confirmed twice.
        if (tower.IsUnlocked() || !MoneyManager.ForceBuy(tower.price)) return;
        OwnedProducts.SetOwned(tower.ownershipInfo.id);
        RepaintTower();
        PopupWindow.instance.Hide();
        API.CustomEvent("tower_unlocked", new Dictionary<string, object> { ["name"] = tower.sceneName, ["method"] = "vm" });
    }
}
