using Pilamo.Persist;

namespace Pilamo.TrainZone;

/// <summary>One kind of block in the catalogue: its name, price, model and the columns that it fills.</summary>
public sealed class PlacableItem
{
    public const string unlockedKey = "unlck";

    /// <summary>A translation key.</summary>
    public string name = "";
    public int price;
    public SceneObject obj = null!;
    public bool locked;

    /// <summary>One entry a column, from its first column on in the order of growing steps.</summary>
    public ItemColumn[] shape = [];
    public int id = -1;

    /// <summary>The index in the catalogue, found on first use; -1 for a block that is not in it.</summary>
    public int Id => id >= 0 ? id : id = Array.IndexOf(TrainzoneSetup.Instance.items, this);

    public bool IsLocked() => locked && EditorSetupHolder.GetValue(unlockedKey, Id) != 1;

    public void Unlock() => EditorSetupHolder.SetValue(unlockedKey, Id, 1, save: true);
}

/// <summary>The rows that a block fills in one of its columns, and whether anything may stand on it there.</summary>
public sealed class ItemColumn
{
    public int height = 1;
    public bool isFinal;
}

/// <summary>Where a placed block stands: its first column and the row of its bottom.</summary>
public readonly record struct Position(int step, int height);
