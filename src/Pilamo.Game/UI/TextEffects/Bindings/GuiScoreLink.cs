/*
 * Sends the run's score, read afresh at each ScoreUpdated event, to a text effect, starting from
 * 0.
 */
namespace Pilamo;

/// <summary>Shows the run's score.</summary>
public sealed class GuiScoreLink : Component
{
    public TextEffect animator = null!;

    protected override void OnStart()
    {
        LevelOperations.Instance.subscribe<ScoreUpdated>(_ => animator.setNumber(LevelStats.Instance.score), Object);
        animator.setNumber(0);
    }
}
