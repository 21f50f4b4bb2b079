/*
 * Kills through the runner's LifeControl with the shield left in play, then shakes the camera if
 * asked and counts the use.
 */
using Pilamo.Bonusator;

namespace Pilamo;

/// <summary>A deadly hit on the runner, which a shield takes.</summary>
public sealed class Poision : BonusHandler
{
    /// <summary>Uses in this scene.</summary>
    public static int appearCount;

    public bool shake;
    public float shakeDuration = 0.3f;
    public float shakeAmount = 1;

    private LifeControl lc = null!;
    private Shaker? shaker;

    public override void action(Bonus info, bool consume)
    {
        lc.die(null, ignoreShield: false);
        if (shake) shaker?.Shake(shakeAmount, shakeDuration);
        appearCount++;
        Applied(info, consume);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The count is static and would otherwise carry over from the last scene.
        appearCount = 0;
        (lc, shaker) = (Level.Instance.player.Require<LifeControl>(), Level.Instance.cam.Get<Shaker>());
    }
}
