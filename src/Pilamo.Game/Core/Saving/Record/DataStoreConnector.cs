using Pilamo.OrvaneDataStore;

namespace Pilamo.Persist;

/// <summary>Keeps the save text on this device, in the verified store.</summary>
public sealed class DataStoreConnector : Connector
{
    public const string key = "PERSIST";
    public const string versionKey = "PERSIST_VERSION";

    /// <summary>Followed by a number from 1 up.</summary>
    public const string backupKey = "PERSIST_UNREADABLE_";

    public override Source Source => Source.LocalStorage;

    public override void SaveSerialisedData(string data, int version)
    {
        // A write through the store may flush, and the disk must never see the text without its version.
        SignedPreferences.SetInt(versionKey, version);
        DataStore.Instance.SetString(key, data);
        Preferences.Save();
    }

    public override void LoadSerialisedData(Action<string, Source, int> processDataAfterLoad) =>
        processDataAfterLoad(DataStore.Instance.GetString(key), Source, DataStore.Instance.GetInt(versionKey));

    public override void KeepUnreadableCopy()
    {
        var text = Preferences.GetString(key);
        var backup = Enumerable.InfiniteSequence(1, 1)
            .Select(number => backupKey + number)
            .First(name => Preferences.GetString(name, text) == text);
        Preferences.SetString(backup, text);
        Log.Warning($"The saved game could not be read. Its text is kept in the preference \"{backup}\".");
    }
}
