namespace Pilamo.Model;

/// <summary>The player at this device.</summary>
public sealed class LocalUser : User
{
    public static event Action? OnDataChanged;

    public static void PerformDataChanged() => OnDataChanged?.Invoke();

    /// <summary>Keeps the stored progress unless the new one is larger.</summary>
    public void UpdateAchievement(string key, float progress) => Achievements[key] = Math.Max(progress, Achievements.GetValueOrDefault(key));

    /// <summary>Keeps each stored value unless the new one is larger.</summary>
    public void UpdateStatistics(Dictionary<string, int> values)
    {
        foreach (var (key, value) in values) SetStatistic(key, Math.Max(value, GetStatistic(key)));
    }
}
