namespace Pilamo.Persist;

public sealed partial class PersistData
{
    private const string LocalCopyLostKey = "PERSIST_LOST";

    // What the player has not yet been told of the local copy, kept until they have seen it, as damage to the file is.
    private const string UnseenLocalDamageKey = "PERSIST_UNSEEN_DAMAGE";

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

    /// <summary>The local copy could not be read whole, at this start or an earlier one, and the player has not been told yet.</summary>
    /// <remarks><see cref="PreferenceDamage.EarlierCopyKept"/>: an earlier copy was read; <see cref="PreferenceDamage.StartedAfresh"/>: none could be.</remarks>
    public PreferenceDamage LocalCopyDamage
    {
        get => (PreferenceDamage)Preferences.GetInt(UnseenLocalDamageKey);
        private set
        {
            if (value == PreferenceDamage.None)
                Preferences.Delete(UnseenLocalDamageKey);
            else
                Preferences.SetInt(UnseenLocalDamageKey, (int)value);
        }
    }

    /// <summary>The player has been told of <see cref="LocalCopyDamage"/>.</summary>
    public void LocalCopyDamageSeen()
    {
        LocalCopyDamage = PreferenceDamage.None;
        Preferences.Save();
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

        // Kept before anything is saved over it, to be read again once it can be.
        var local = connectors.Where(connector => connector.Source == Source.LocalStorage).ToArray();
        foreach (var connector in local) connector.KeepUnreadableCopy();
        var earlier = local.Select(connector => connector.ReadEarlierCopy(Readable)).FirstOrDefault(copy => copy is not null);
        if (earlier is var (earlierText, earlierVersion) && Apply(PersistSaveText.Decode(earlierText), Source.LocalStorage, earlierVersion))
        {
            OLogger.LogWarningFormat("#persist# The saved game could not be read, and an earlier copy of version {0} was read in its place.", earlierVersion);
            LocalCopyDamage = PreferenceDamage.EarlierCopyKept;
            Recovered();
            foreach (var connector in connectors.Except(local)) connector.RecordWentBack(earlierText);
            return;
        }

        // Until the progress is back, the preferences' previous version is kept as it was, for the copy that it holds.
        IsLocalCopyLost = true;
        Preferences.KeepPrevious = true;
        LocalCopyDamage = PreferenceDamage.StartedAfresh;
    }

    private void Recovered()
    {
        IsLocalCopyLost = false;
        Preferences.KeepPrevious = false;
    }

    private static bool Readable(string text) => PersistSaveText.Decode(text).Values is not null;

    private IEnumerator<Wait> LoadOnWorker(string text, Source source, int loadedVersion)
    {
        yield return Wait.Worker;
        var decoded = PersistSaveText.Decode(text);
        yield return Wait.MainThread;

        // The record holds what the game can read; a copy from elsewhere must hold the same, whole, or it replaces nothing.
        if (source == Source.Server && (decoded.Values is null ? decoded.Error?.Message : decoded.Dropped is [var first, ..] ? first : Refusal(decoded.Values, loadedVersion)) is { } why)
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
            Recovered();
        }

        Save(false);
    }

    private bool Apply(DecodedSave decoded, Source source, int loadedVersion)
    {
        if (decoded.Values is { } values)
        {
            foreach (var why in decoded.Dropped) OLogger.LogWarningFormat("#persist# A saved entry could not be read and was left out: {0}", why);
            Adopt(source == Source.LocalStorage ? Sane(values) : values, source, loadedVersion);
        }
        else
        {
            OLogger.LogFormat("#persist# not serialised: {0}\n{1}", decoded.Error?.Message, decoded.Error?.StackTrace);
        }

        OLogger.Log("#persist# deserialisation end");
        return decoded.Values is not null;
    }

    // A value of a kind that the game does not read under its key keeps the key's default, rather than the whole record being lost.
    private Dictionary<string, object?> Sane(Dictionary<string, object?> values)
    {
        foreach (var (key, value) in values.ToArray())
        {
            if (Misfit(key, value) is not { } why) continue;
            OLogger.LogWarningFormat("#persist# The saved \"{0}\" {1} and keeps its default.", key, why);
            values.Remove(key);
        }

        return values;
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
