/*
 * Looks up the player's shield and flash components on creation, and turns each use into a flash
 * that lasts as long as the bonus's current limit.
 */
using Pilamo.Bonusator;

namespace Pilamo;

/// <summary>Starts the runner's burst of speed.</summary>
public sealed class ActivateFlash : BonusHandler
{
    private const int MostPerShield = 2;

    /// <summary>Uses in this scene.</summary>
    public static int appearCount;

    private ShieldField? playerField;
    private FlashMode? flashMode;

    /// <summary>
    /// Shield uses ration the flash: with none it is not offered, and after one shield it is
    /// offered until two flashes have been used.
    /// </summary>
    public override bool CanBeSpawned() =>
        flashMode is not null && ActivateShield.IsFieldFree(playerField, flashMode) && appearCount < MostPerShield * ActivateShield.appearCount;

    public override void action(Bonus info, bool consume)
    {
        if (flashMode is not null)
        {
            flashMode.shieldStrength = 1;
            flashMode.bonusDuration = info.GetLimit();
            flashMode.Enable();
        }

        appearCount++;
        Applied(info, consume);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // A static outlives the scene, so the count must restart here.
        appearCount = 0;
        playerField = Level.Instance.player.Get<ShieldField>();
        flashMode = Level.Instance.player.Get<FlashMode>();
    }
}
