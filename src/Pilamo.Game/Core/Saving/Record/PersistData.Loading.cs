namespace Pilamo.Persist;

public sealed partial class PersistData
{
    private const string LocalCopyLostKey = "PERSIST_LOST";

    /// <summary>Raised when a text from the server has been decoded, with whether the record could take it over.</summary>
    public event Action<bool>? OnServerTextRead;

    /// <summary>
    /// The local copy was unreadable, so this record began empty and no remote connector is given it, in this run or a later one.
    /// Loading the server's copy ends that; a remote connector that finds the server has none must end it itself.
    /// </summary>
    public bool IsLocalCopyLost
    {
        get => Preferences.GetInt(LocalCopyLostKey) != 0;
        set => Preferences.SetInt(LocalCopyLostKey, value ? 1 : 0);
    }

    public void Load()
    {
        foreach (var connector in connectors)
        {
            connector.LoadSerialisedData(Deserialise);
            OLogger.LogFormat("#persist# lodading data using {0}", connector.GetType().Name);
        }
    }

    public void TrySyncSources()
    {
        if (connectors.Length == 0) Log.Error("#persist# there is no connector!");
        foreach (var connector in connectors)
        {
            if (connector.Source != Source.LocalStorage) connector.LoadSerialisedData(Deserialise);
        }
    }

    /// <summary>Merges a loaded text into the record: the local one at once, any other in a later frame.</summary>
    public void Deserialise(string serialised, Source source, int version)
    {
        OLogger.LogFormat("#persist# async deserialisation start source {0}, version: {1}", source, version);
        OLogger.Log("#persist# deserialisation start");
        if (source == Source.LocalStorage)
            LoadLocal(serialised, version);
        else
            Routine.Start(LoadOnWorker(serialised, source, version));
    }

    private void LoadLocal(string text, int loadedVersion)
    {
        if (Apply(PersistSaveText.Decode(text), Source.LocalStorage, loadedVersion)) return;

        OLogger.Log("#persist# Fail to load local storage, set version to 0");
        serialisedVersion = capturedVersion = loadedVersion;
        var wasNeverSaved = text.Length == 0;
        if (wasNeverSaved) return;

        IsLocalCopyLost = true;
        foreach (var connector in connectors)
        {
            if (connector.Source == Source.LocalStorage) connector.KeepUnreadableCopy();
        }
    }

    private IEnumerator<Wait> LoadOnWorker(string text, Source source, int loadedVersion)
    {
        yield return Wait.Worker;
        var decoded = PersistSaveText.Decode(text);
        yield return Wait.MainThread;

        // The record holds what the game can read; a copy from elsewhere must hold the same, or it replaces nothing.
        if (source == Source.Server && (decoded.Values is null ? decoded.Error?.Message : Refusal(decoded.Values, loadedVersion)) is { } why)
        {
            RefuseCloudCopy(why);
            decoded = new DecodedSave(null, decoded.Error ?? new FormatException(why));
        }

        var applied = Apply(decoded, source, loadedVersion);
        if (source == Source.Server) OnServerTextRead?.Invoke(applied);
        if (source == Source.Initialisation) waitingCallbacsKeys.Clear();
        InvokeWaitingCallbacks(source);
        if (source != Source.Server) yield break;

        // The local copy is a stand-in until it has been replaced by what the server had.
        var recovered = applied && IsLocalCopyLost;
        if (recovered)
        {
            SaveSync(true);
            IsLocalCopyLost = false;
        }

        Save(false);
    }

    private bool Apply(DecodedSave decoded, Source source, int loadedVersion)
    {
        if (decoded.Values is { } values)
            Adopt(values, source, loadedVersion);
        else
            OLogger.LogFormat("#persist# not serialised: {0}\n{1}", decoded.Error?.Message, decoded.Error?.StackTrace);

        OLogger.Log("#persist# deserialisation end");
        return decoded.Values is not null;
    }

    private void Adopt(Dictionary<string, object?> values, Source source, int loadedVersion)
    {
        foreach (var (key, value) in values) Set(key, value, false, source, false);
        waitingCallbacsKeys.Clear();
        waitingCallbacsKeys.UnionWith(values.Keys);
        Log.Info($"#persist# source{source}");

        version = serialisedVersion = capturedVersion = loadedVersion;
        versionChanged = false;

        // A save still on its way holds what this load has just replaced.
        lastDelivered = lastCaptured;
    }
}
