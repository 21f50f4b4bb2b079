namespace Pilamo;

/// <summary>Scores a runner's tricks.</summary>
public sealed class TrickManager : BonusReceiver
{
    public void addScore(string name, int score, float jumpMultiplier) => LevelStats.Instance.AddScore(score);
}
