namespace Pilamo.Model;

/// <summary>A player, as the online layer knows one.</summary>
public class User
{
    private readonly Dictionary<string, int> statistics = [];

    protected Dictionary<string, float> Achievements { get; } = [];

    public bool IsAchieved(string key) => Achievements.GetValueOrDefault(key) >= 1;

    public int GetStatistic(string key) => statistics.GetValueOrDefault(key.ToUpperInvariant());

    public virtual void SetStatistic(string key, int value) => statistics[key.ToUpperInvariant()] = value;
}
