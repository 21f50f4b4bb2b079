namespace Pilamo;

/// <summary>How the showing of an ad ended.</summary>
public enum AdShowResult
{
    Failed = 0,
    Skipped = 1,
    Finished = 2,
}

/// <summary>The game's one entry to advertising.</summary>
public static class Advertisement
{
    public static AdNetworkStats globalAdStats { get; } = new();

    /// <summary>Counts the ads shown.</summary>
    public sealed class AdNetworkStats
    {
        public int SessionPlayed { get; set; }
    }
}
