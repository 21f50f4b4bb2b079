namespace Pilamo.Model;

/// <summary>The player at this device.</summary>
public sealed class LocalUser : User
{
    public static event Action? OnDataChanged;

    public static void PerformDataChanged() => OnDataChanged?.Invoke();
}
