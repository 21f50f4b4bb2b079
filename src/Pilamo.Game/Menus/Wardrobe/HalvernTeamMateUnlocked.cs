using System.Globalization;
using Pilamo.Persist;
using Pilamo.Popup;
using Pilamo.Wearable2;
using static Pilamo.GiftPopup;

namespace Pilamo.Wardrobe;

/// <summary>The partner promotion: gives the partner's outfits once all tricks are bought, and offers the partner's shop to whoever wears them.</summary>
public sealed class HalvernTeamMateUnlocked : Component
{
    public const string ShopSetting = "halvernshop";
    private const string SkillKey = "skill";
    private const string EventName = "halvern";

    public int[] clothIdsToUnlock = [];
    public int minSkillToUnlock = 100;
    public string invokedCheck = "hlvrn";
    public string text = "";
    public string backImageUrl = "";
    public string button1Text = "";
    public string clothAchievementKey = "HALVERN_TEAMMATE";
    public string shopImageUrl = "";
    public string shopUrl = "";
    public string shopButtonText = "";

    /// <summary>Gives the outfits once per save record when the player's tricks are all bought.</summary>
    public void Check()
    {
        shopUrl = RemoteSettings.GetString(ShopSetting, shopUrl);
        var skill = int.TryParse(GameserverManager.LocalUser.GetUserData(SkillKey), NumberStyles.Integer, CultureInfo.InvariantCulture, out var share) ? share : int.MinValue;
        if (skill < minSkillToUnlock || PersistData.Instance.Get<int>(invokedCheck) != 0) return;
        Connection.Instance.LoadImage(backImageUrl, null, _ => Give());
    }

    public void Show() => GiftPopup.instance.ShowGift(text, new GiftButton(button1Text, Dress), null, backImageUrl);

    /// <summary>The partner's shop, for whoever has just been found wearing the partner's outfit.</summary>
    public void ClothAchievementUnlocked(string key)
    {
        if (key != clothAchievementKey) return;
        shopUrl = RemoteSettings.GetString(ShopSetting, shopUrl);
        if (string.IsNullOrWhiteSpace(shopUrl) || shopUrl == "0") return;
        Connection.Instance.LoadImage(shopImageUrl, null, _ =>
        {
            API.CustomEvent(EventName, new() { ["operation"] = "saleshowed" });
            GiftPopup.instance.ShowGift("", new GiftButton(shopButtonText, OpenShop), null, shopImageUrl);
        });
    }

    public void DebugReset()
    {
        PersistData.Instance.Set(invokedCheck, 0);
        foreach (var id in clothIdsToUnlock) StoreManager.Instance.getProductById(id)?.storedCount = 0;
    }

    protected override void OnEnable() => Check();

    private void Give()
    {
        API.CustomEvent(EventName, new() { ["operation"] = "freeoutfit" });
        var anyNew = false;
        foreach (var id in clothIdsToUnlock)
        {
            if (StoreManager.Instance.getProductById(id) is not { } product)
            {
                Log.Error($"product with id {id} not found.");
                continue;
            }

            anyNew |= product.storedCount != 1;
            product.storedCount = 1;
        }

        StoreManager.Instance.saveData();
        PersistData.Instance.Set(invokedCheck, 1);
        if (anyNew) Show();
    }

    private void Dress()
    {
        if (Scenes.Find<WearableComponent>() is { } wearable)
        {
            for (var index = 0; index < clothIdsToUnlock.Length; index++) wearable.setItem(clothIdsToUnlock[index], index == clothIdsToUnlock.Length - 1);

            // The kit is owned and the player chose to wear it: unsaved, it would come off at the next scene.
            wearable.SaveCloths();
        }

        PopupWindow.instance.Hide();
        ClothAchievementChecker.instance?.Check();
    }

    private void OpenShop()
    {
        API.CustomEvent(EventName, new() { ["operation"] = "openeshop" });
        Device.OpenAddress(shopUrl);
        PopupWindow.instance.Hide();
    }
}
