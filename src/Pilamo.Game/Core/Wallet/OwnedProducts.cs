using Pilamo.Persist;

namespace Pilamo;

/// <summary>Things that the player owns outright, such as towers, as flags in the save record.</summary>
public static class OwnedProducts
{
    /// <summary>What the game's product ids begin with; it is left out of the saved keys.</summary>
    public const string ProductIdPrefix = "com.orvane.pilamo.";

    public static string ToStoredKey(string productId) => "iap_" + productId.Replace(ProductIdPrefix, "");

    public static bool IsOwned(string productId) => PersistData.Instance.Get<int>(ToStoredKey(productId)) == 1;

    public static void SetOwned(string productId) => PersistData.Instance.Set(ToStoredKey(productId), 1);
}
