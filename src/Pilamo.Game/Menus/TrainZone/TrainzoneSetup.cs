namespace Pilamo.TrainZone;

/// <summary>The catalogue of the hall's blocks, the arrangement of a new player, and the stock of blocks taken down.</summary>
public sealed class TrainzoneSetup : SingletonScriptable<TrainzoneSetup>
{
    public const string blockKey = "blocks";

    public PlacableItem[] items = [];

    /// <summary>In the text form of the hall's arrangement.</summary>
    public string defaultTerrain = "";

    public PlacableItem? GetItem(int id) => id >= 0 && id < items.Length ? items[id] : null;

    public int GetValue(int id) => EditorSetupHolder.GetValue(blockKey, id);

    public void SetValue(int id, int data, bool save) => EditorSetupHolder.SetValue(blockKey, id, data, save);

    public void IncreaseValue(int id, bool save) => EditorSetupHolder.IncreaseValue(blockKey, id, save);

    public void DecreaseValue(int id, bool save) => EditorSetupHolder.DecreaseValue(blockKey, id, save);
}
