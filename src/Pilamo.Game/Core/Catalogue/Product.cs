using System.Globalization;

namespace Pilamo.Store;

/// <summary>Something the player can own and count.</summary>
public sealed partial class Product : Item
{
    public const string WearableType = "WearableProduct";
    public const string BonusType = "BonusProduct";

    /// <summary>The kind of view that shows and sells it: <see cref="WearableType"/> or <see cref="BonusType"/>.</summary>
    public string productType = "";

    /// <summary>"price" for a wearable, "price|amount|unit|limit" for a bonus.</summary>
    public string? stringParameters;

    /// <summary>What the player owns until a count has been saved.</summary>
    public int startingCount;

    private int _storedCount;

    public string[] parameters { get; private set; } = [""];

    /// <summary>Its view, while the store screen shows it.</summary>
    public ProductType? type { get; set; }

    /// <summary>The owned count or level; a change is saved at once.</summary>
    public int storedCount
    {
        get => _storedCount;
        set
        {
            if (value == _storedCount) return;
            OLogger.LogFormat("#store# setting value {0} on product {1}", value, name);
            _storedCount = value;
            Owner.saveData();
        }
    }

    public bool IsConnected() => store is not null;

    public override void afterRestore(StoreManager store)
    {
        base.afterRestore(store);
        _storedCount = startingCount;
        parseParameters(stringParameters);
        attachToParent();
    }

    /// <summary>Takes a count without saving it.</summary>
    public void restoreCount(int value)
    {
        _storedCount = value;
        if (type.IsAlive()) updateVisual();
    }

    public void parseParameters(string? par) => parameters = par?.Split('|') ?? parameters;

    public bool parCheck(int id)
    {
        if (id >= 0 && id < parameters.Length) return true;
        Log.Info($"Parameter {id} doesn't exist. Correct Format is: tbd");
        return false;
    }

    public string getStringParameter(int id) => parCheck(id) ? parameters[id] : "";

    public int getIntParameter(int id) => int.TryParse(getStringParameter(id), CultureInfo.InvariantCulture, out var value) ? value : 0;

    public float getFloatParameter(int id) =>
        float.TryParse(getStringParameter(id), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
