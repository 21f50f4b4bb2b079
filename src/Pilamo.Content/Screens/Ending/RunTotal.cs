namespace Pilamo.Content;

/// <summary>Counts up the run's total as it comes into view.</summary>
internal sealed class RunTotal : Component
{
    protected override void OnEnable() => Require<TextEffect>().setNumber(LevelStats.Instance.GetTotal());
}
