using Pilamo.Store;

namespace Pilamo.Bonusator;

/// <summary>The definition of a bonus. Its product's stored count is either the bonus's upgrade level or its stock.</summary>
public sealed class BonusSetup : IShared
{
    /// <summary>A translation key.</summary>
    public string bonusName = "";
    public int storeId;

    /// <summary>The limit before any upgrade.</summary>
    public int minValue;

    /// <summary>The highest level that can be bought.</summary>
    public int maxIterations;

    /// <summary>What each level adds to the limit. Never empty; the last entry holds for all further levels.</summary>
    public int[] steps = [1];

    /// <summary>What the next level costs, by the current level; the last entry holds for all further levels.</summary>
    public int[] prices = [];

    private Product? product;

    /// <summary>Null if the catalogue has none with this id.</summary>
    public Product? Product => product?.IsConnected() == true ? product : product = StoreManager.Instance.getProductById(storeId);

    private int Level => Product?.storedCount ?? 0;

    public int GetLimit()
    {
        var limit = minValue;
        for (var level = 0; level < Level; level++) limit += At(steps, level);
        return limit;
    }

    public int GetNextDeltaIncrement() => At(steps, Level);

    public int GetNextPrice() => prices.Length == 0 ? 0 : At(prices, Level);

    public bool Increasable() => Product is not null && Level < maxIterations;

    public float GetProgress() => maxIterations == 0 ? 0 : (float)Level / maxIterations;

    public void Upgrade()
    {
        if (Increasable()) Product!.storedCount++;
    }

    public void Reset() => product = null;

    private static int At(int[] table, int level) => table[Math.Clamp(level, 0, table.Length - 1)];
}
