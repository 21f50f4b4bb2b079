namespace Pilamo;

/// <summary>Pairs the game's id of an achievement or leaderboard with one platform's id for it.</summary>
public sealed record IdTranslation(string global, string platform);
