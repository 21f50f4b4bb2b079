namespace Pilamo;

/// <summary>The player's level, which grows with the square root of all points ever scored.</summary>
public static class Info
{
    public const int POINTS_BASE = 2000;
    public const string TotalScoreKey = "TOTAL_SCORE";

    public static int CalculateLevel(int totalScore) => (int)Math.Sqrt(totalScore / POINTS_BASE) + 1;

    /// <summary>The total score at which a level begins.</summary>
    public static int GetLevelScoreLimit(int level) => (level - 1) * (level - 1) * POINTS_BASE;

    public static int GetTotalScore() => GameserverManager.LocalUser.GetStatistic(TotalScoreKey);

    public static int GetLevel() => CalculateLevel(GetTotalScore());
}
