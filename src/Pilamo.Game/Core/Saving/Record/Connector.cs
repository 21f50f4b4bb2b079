namespace Pilamo.Persist;

/// <summary>A place that keeps a copy of the save text.</summary>
public abstract class Connector : Component
{
    public abstract Source Source { get; }

    public abstract void SaveSerialisedData(string data, int version);

    /// <summary>Calls back with the text, this source and the version: at once, later on the main thread, or never.</summary>
    public abstract void LoadSerialisedData(Action<string, Source, int> processDataAfterLoad);

    /// <summary>Told that its text could not be read, and before anything is saved over it.</summary>
    public virtual void KeepUnreadableCopy() { }

    /// <summary>The newest earlier copy that it still holds and that the record can read, with its version, or null.</summary>
    public virtual (string Text, int Version)? ReadEarlierCopy(Func<string, bool> readable) => null;

    /// <summary>
    /// Told that the record went back to an earlier copy of the local text, which it now holds: what this connector exchanged
    /// last may be newer than that.
    /// </summary>
    public virtual void RecordWentBack(string text) { }
}
