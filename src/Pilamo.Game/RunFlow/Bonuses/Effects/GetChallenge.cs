/*
 * Asks the scene's challenge manager to renew the challenge, and can be placed only while none is
 * set.
 */
using Pilamo.Bonusator;
using Pilamo.Challenges;

namespace Pilamo;

/// <summary>Sets a new challenge without the wait.</summary>
public sealed class GetChallenge : BonusHandler
{
    private ChallengeManager? manager;

    /// <summary>
    /// A missing manager fails this pattern too.
    /// </summary>
    public override bool CanBeSpawned() => manager is { State: not ChallengeManager.ChallengeState.HaveChallenge };

    public override void action(Bonus info, bool consume)
    {
        if (manager is null) return;
        manager.RenewChallenge();
        Applied(info, consume);
    }

    protected override void OnStart() => manager = Scenes.Find<ChallengeManager>();
}
