using Pilamo.Bonusator;

namespace Pilamo;

/// <summary>Knocks the guard off his feet.</summary>
public sealed class DisableChaserBonus : BonusHandler
{
    public Force[] appliedForces = [];

    /// <summary>Seconds from one use until its pickup may be placed again.</summary>
    public float minDelayBetween = 15;

    private SimpleAI? policeAi;
    private float lastUse;

    public override bool CanBeSpawned() => policeAi is { IsRunning: true } && lastUse + minDelayBetween < Time.SinceLevelLoad;

    public override void action(Bonus info, bool consume)
    {
        // Before his first shift, and while he is away, the guard is not on the tower and has no body to knock over.
        if (policeAi is not { IsRunning: true, smashed: false }) return;
        var ragdoll = policeAi.Require<RagdollControl>();
        if (!ragdoll.animator.Enabled) return;

        // A death only asks for the ragdoll, and bones that are still animated take no push.
        policeAi.Require<LifeControl>().die(null, ignoreShield: true);
        ragdoll.enableRagdoll(true);
        foreach (var push in appliedForces) ragdoll.bones[push.ragdollBoneId].AddRelativeForce(push.force, ForceMode.Acceleration);
        lastUse = Time.SinceLevelLoad;
        Applied(info, consume);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        policeAi = Scenes.Find<SimpleAI>(includeInactive: true);
    }

    /// <summary>An acceleration of one bone for one physics step, in the bone's own frame.</summary>
    public readonly record struct Force(int ragdollBoneId, Vector3 force);
}
