using Pilamo.Store;

namespace Pilamo;

/// <summary>The sprites of the catalogue's entries, by name.</summary>
public sealed class StoreIcons : Singleton<StoreIcons>
{
    public Icon[] icons = [];

    public Sprite? getIcon(string name)
    {
        if (Array.Find(icons, entry => entry.name == name) is { } found) return found.icon;
        Log.Warning($"STORE: Icon {name} is missing!!!");
        return null;
    }
}
