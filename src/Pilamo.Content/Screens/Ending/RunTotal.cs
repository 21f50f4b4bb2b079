namespace Pilamo.Content;

/// <summary>Counts up the run's total as it comes into view.</summary>
internal sealed class RunTotal : Component
{
    protected override void OnEnable() => Require<TextEffect>().setNumber(LevelStats.Instance.GetTotal());
}

/// <summary>Beside the time and the floor, what each adds to the score, so that the lines add up to the total.</summary>
internal sealed class LinePoints : Component
{
    public required Func<LevelStats, int> Points { get; init; }

    protected override void OnEnable() => Require<Label>().Text = $"+{Points(LevelStats.Instance)}";
}
