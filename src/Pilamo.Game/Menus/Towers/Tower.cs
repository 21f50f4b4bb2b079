namespace Pilamo;

/// <summary>One entry of the menu's carousel.</summary>
public sealed class Tower
{
    /// <summary>A translation key, as is <see cref="subName"/>.</summary>
    public string name = "";
    public string subName = "";
    public string sceneName = "";
    public SceneObject root = null!;

    /// <summary>Indexes into the carousel's bonus buttons.</summary>
    public int[] usedBonuses = [];
    public bool selectable;
    public bool defaultAllowed;

    /// <summary>Owning any one of them unlocks the tower.</summary>
    public string[]? unlockedByProducts;

    /// <summary>Empty for a tower that keeps no records.</summary>
    public string highScoreLeaderboard = "";
    public string maxLevelLeaderboard = "";
    public int price = 80000;
    public OwnershipInfo ownershipInfo = new();
    public SceneEvent onTowerSelected = new();
    public SceneEvent onTowerSelectedUnlocked = new();

    public bool IsUnlocked() => defaultAllowed || (unlockedByProducts ?? []).Any(OwnedProducts.IsOwned);

    /// <summary>What the unlock popup shows, and the product that paying for it records.</summary>
    public sealed class OwnershipInfo
    {
        public string id = "";
        public string name = "";
        public Sprite? icon;
        public Color iconColor;
        public Color backgroundColor;
    }
}
