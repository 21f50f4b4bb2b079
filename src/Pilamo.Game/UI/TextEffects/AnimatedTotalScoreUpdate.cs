namespace Pilamo;

/// <summary>Counts a run's points onto the player's total, and fills the bar between one level and the next.</summary>
public sealed class AnimatedTotalScoreUpdate : CountingEffect
{
    public Label level = null!;
    public Label nextLevel = null!;

    /// <summary>Its right anchor is the way through the level.</summary>
    public RectTransform slider = null!;

    /// <summary>Between the old total and the points counted.</summary>
    public string prefix = "";

    public string postfix = "";

    private int totalScore;

    /// <summary>Shows the count where it stands: the end screen that comes back after a replay shows what it showed before.</summary>
    protected override void OnEnable()
    {
        totalScore = LevelStats.Instance.TotalScoreOnStart;
        ShowCurrent();
    }

    protected override void Count(ReadOnlySpan<char> text, float seconds)
    {
        if (Scalar.Approximately(seconds, 0))
        {
            Rewind();
            return;
        }

        totalScore = LevelStats.Instance.TotalScoreOnStart;
        if (TryTakeTarget(text)) StartTicks(seconds);
    }

    protected override void ShowCurrent()
    {
        var sum = totalScore + current;
        var reached = Info.CalculateLevel(sum);
        slider.AnchorMax = new Vector2(Scalar.InverseLerp(Info.GetLevelScoreLimit(reached), Info.GetLevelScoreLimit(reached + 1), sum), 1);
        Shown.Text = $"{totalScore}{prefix}{current}{postfix}";
        level.SetNumber(reached);
        nextLevel.SetNumber(reached + 1);
    }

    private void Rewind()
    {
        current = 0;
        UpdateCount();
    }
}
