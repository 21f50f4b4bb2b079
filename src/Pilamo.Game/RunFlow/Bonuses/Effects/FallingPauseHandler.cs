/*
 * Clears the terrain's generate flag and leaves it to the shared countdown to call End.
 */
namespace Pilamo.Bonusator;

/// <summary>No new pieces come for a while. Those already falling still land.</summary>
public sealed class FallingPauseHandler : BonusHandler
{
    private GuiCountdown countdown = null!;

    public override void action(Bonus info, bool consume)
    {
        var seconds = info.getBuyIncrement();
        // Comes before generate is cleared, since the End of a countdown still running could set
        // it back to true.
        countdown.finishCountdown();
        Level.Instance.terrain.generate = false;
        countdown.startCountdown(seconds, "FALLING PAUSED", End);
        Applied(info, consume, seconds);
    }

    protected override void OnStart() => countdown = Scenes.Find<GuiCountdown>()!;

    private void End()
    {
        Level.Instance.terrain.generate = LevelStats.Instance.gamePhase != GamePhases.EndGame;
        onEnded.Invoke();
    }
}
