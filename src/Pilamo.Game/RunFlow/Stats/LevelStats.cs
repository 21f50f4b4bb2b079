namespace Pilamo;

/// <summary>The figures of one run.</summary>
public sealed class LevelStats : Singleton<LevelStats, DestroyOnLoad>
{
    public int score;

    /// <summary>Seconds of game time.</summary>
    public float time;

    private int? totalScoreOnStart;

    public int TotalScoreOnStart => totalScoreOnStart ??= Info.GetTotalScore();
}
