using Pilamo.Bonusator;

namespace Pilamo;

/// <summary>The mine: it costs the runner his shield or, without one, his life.</summary>
public sealed class DieBonus : BonusHandler
{
    /// <summary>Seconds of real time from the fall to the death.</summary>
    public float ragdollTime = 0.2f;
    public float slowTime = 0.05f;
    public float slowTimeTransitionDuration = 0.6f;

    /// <summary>It is laid only above this floor.</summary>
    public int minLevel = 20;
    public bool shake;
    public float shakeDuration = 0.3f;
    public float shakeAmount = 1;

    private ShieldField? playerField;
    private LifeControl lc = null!;
    private RagdollControl? ragdoll;
    private Shaker? shaker;

    public override bool CanBeSpawned() =>
        Info.GetLimit() == 0
        && BonusSpawner.Instance.lastSpawnedBonus is { info.handler: not DieBonus }
        && LevelStats.Instance.maxfloor > minLevel;

    public override void action(Bonus info, bool consume)
    {
        if (playerField is { isShieldActive: true })
            lc.die(null, ignoreShield: false);
        else if (!lc.hitted)
            KnockDown();

        if (shake) shaker?.Shake(shakeAmount, shakeDuration);
        Applied(info, consume);
    }

    protected override void OnStart()
    {
        var player = Level.Instance.player;
        (playerField, lc, ragdoll) = (player.Get<ShieldField>(), player.Require<LifeControl>(), player.Get<RagdollControl>());
        shaker = Level.Instance.cam.Get<Shaker>();
    }

    private void KnockDown()
    {
        ragdoll?.enableRagdoll(true);
        TimeScaler.Instance.setTime(slowTime, slowTimeTransitionDuration);
        Invoker.InvokeDelayed(Kill, ragdollTime, TimeType.RealTime);
    }

    // Not behind the pause card. And a shield gained in the fall comes too late: it would leave him lying there alive.
    private void Kill()
    {
        if (TimeScaler.Instance.targetTime == 0)
            Invoker.InvokeDelayed(Kill, ragdollTime, TimeType.RealTime);
        else
            lc.die(null, ignoreShield: true);
    }
}
