namespace Orvane.Services;

/// <summary>What keeps the embedded backend's file from being used, as the player is told of it.</summary>
public enum BackendTrouble
{
    None,

    /// <summary>Its content is broken: SQLite finds it corrupt or no database, or its tables were removed or changed.</summary>
    Damaged,

    /// <summary>A link, a folder or something else that is not an ordinary file is in the place of the file or of a journal, and is not used.</summary>
    NotAFile,

    /// <summary>The file, not found damaged, cannot be opened: it is out of reach, or the system has no handle to spare.</summary>
    CannotOpen,

    /// <summary>The file, or the folder that must take its journals, cannot be written.</summary>
    ReadOnly,
}
