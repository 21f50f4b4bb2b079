using Pilamo.Model;

namespace Pilamo;

/// <summary>Owns the online state.</summary>
public static class GameserverManager
{
    public static LocalUser LocalUser => field ??= new LocalUser();
}
