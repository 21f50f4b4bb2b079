namespace Pilamo.Persist;

/// <summary>Why a saved value changed, or where a loaded text came from.</summary>
public enum Source
{
    LocalStorage,
    UserChange,
    Server,
    Initialisation,
}
