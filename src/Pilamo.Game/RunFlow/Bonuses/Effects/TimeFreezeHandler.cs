/*
 * Holds the terrain and disables the runner's LifeControl, until the shared countdown runs End to
 * undo both.
 */
namespace Pilamo.Bonusator;

/// <summary>The pieces hang in the air for a while, and the runner goes on.</summary>
public sealed class TimeFreezeHandler : BonusHandler
{
    private GuiCountdown countdown = null!;
    private LifeControl lifeControl = null!;

    public override void action(Bonus info, bool consume)
    {
        var seconds = info.getBuyIncrement();
        // An earlier use may still be pending, and its End would release the new hold and enable
        // LifeControl if it ran after the lines below.
        countdown.finishCountdown();
        Level.Instance.terrain.ScanTerrain();
        TimeScaler.Instance.HoldTerrain(this);
        countdown.startCountdown(seconds, "TIME FREEZED", End);
        lifeControl.Enabled = false;
        Applied(info, consume, seconds);
    }

    protected override void OnStart() => (countdown, lifeControl) = (Scenes.Find<GuiCountdown>()!, Level.Instance.player.Require<LifeControl>());

    private void End()
    {
        TimeScaler.Instance.ReleaseTerrain(this);
        lifeControl.Enabled = true;
        onEnded.Invoke();
    }
}
