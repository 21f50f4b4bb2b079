namespace Pilamo.Persist;

public sealed partial class PersistData
{
    private bool versionChanged;
    private int version;
    private int serialisedVersion;
    private int capturedVersion;

    // Saves are numbered, because their workers may finish in any order.
    private int lastCaptured;
    private int lastDelivered;

    /// <summary>Receives a save text with its version.</summary>
    public delegate void DataToSave(string data, int version);

    /// <summary>Raised for every save, after the connectors have had it.</summary>
    public event DataToSave? OnDataReadyToSave;

    /// <summary>The version of the last text given to the connectors or taken from one.</summary>
    public int SerialisedVersion => serialisedVersion;

    /// <summary>Saves the record as it is now; the connectors get it in a later frame. Unforced, only a new version is saved.</summary>
    public void Save(bool force)
    {
        if (Capture(force) is { } snapshot) Routine.Start(EncodeAndDeliver(snapshot));
    }

    /// <summary>Saves under a new version that is higher than the given one too.</summary>
    public void SaveAbove(int otherVersion)
    {
        version = Math.Max(version, Math.Min(otherVersion, HighestVersion));
        versionChanged = true;
        Save(true);
    }

    public void SaveSync(bool force = true)
    {
        if (Capture(force) is { } snapshot) Deliver(snapshot, Encode(snapshot));
    }

    private static string Encode(Snapshot snapshot) => PersistSaveText.Encode(snapshot.Values);

    private Snapshot? Capture(bool force)
    {
        // A version that an older build took from a damaged copy must not turn negative.
        if (versionChanged) version = int.CreateSaturating((long)version + 1);
        versionChanged = false;
        if (version == capturedVersion && !force) return null;

        capturedVersion = version;
        lock (dataLock)
        {
            // Callers edit their arrays in place, also while the worker reads.
            var values = data.ToDictionary(entry => entry.Key, entry => entry.Value is Array array ? array.Clone() : entry.Value);
            return new Snapshot(++lastCaptured, version, values);
        }
    }

    private IEnumerator<Wait> EncodeAndDeliver(Snapshot snapshot)
    {
        yield return Wait.Worker;
        var text = Encode(snapshot);
        yield return Wait.MainThread;
        Deliver(snapshot, text);
    }

    private void Deliver(Snapshot snapshot, string text)
    {
        if (snapshot.Number <= lastDelivered) return;
        lastDelivered = snapshot.Number;
        serialisedVersion = snapshot.Version;
        OLogger.LogFormat("#persist# serialised data size: {0}", text.Length * sizeof(char));
        OLogger.LogFormat("#persist# serialised data: {0}", text);

        foreach (var connector in connectors)
        {
            if (connector.Source == Source.LocalStorage || !IsLocalCopyLost) connector.SaveSerialisedData(text, snapshot.Version);
        }

        OnDataReadyToSave?.Invoke(text, snapshot.Version);
    }

    private sealed record Snapshot(int Number, int Version, Dictionary<string, object?> Values);
}
