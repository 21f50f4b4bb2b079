namespace Pilamo.Content;

/// <summary>The keys of the leaderboards. The backend knows each by its position, so add towers at the end and remove nothing.</summary>
public static class Statistics
{
    private static readonly string[] Overall = [Info.TotalScoreKey, "TOTAL_PLAYTIME", "BEST_COMBO", "MAX_LEVEL_REACH", "CHALLENGES"];

    /// <summary>Level names, not scene names.</summary>
    private static readonly string[] Towers = [Zoma.Name, Patrol.Name, Chimney.Name, Retro.Name];

    public static List<string> Keys() => [.. Overall, .. Towers.SelectMany(KeysOf)];

    public static string[] KeysOf(string levelName) => [$"{levelName.ToUpperInvariant()}_SCORE", $"{levelName.ToUpperInvariant()}_MAXFLOOR"];
}
