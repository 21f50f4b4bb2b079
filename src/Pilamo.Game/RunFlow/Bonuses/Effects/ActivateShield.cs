using Pilamo.Bonusator;

namespace Pilamo;

/// <summary>Puts a bubble round the runner that takes one hit, and blinks before it runs out.</summary>
public sealed class ActivateShield : BonusHandler
{
    /// <summary>Uses in this scene.</summary>
    public static int appearCount;

    /// <summary>Seconds of game time, the warning included.</summary>
    public int lives = 3;
    public float wanringTime = 3;

    private ShieldField? playerField;
    private FlashMode? flashMode;

    /// <summary>Counts the shields put up, so that only the latest one's warning goes off.</summary>
    private int uses;

    /// <summary>The shield and the flash share one field, so only one of them may be in use or on offer.</summary>
    internal static bool IsFieldFree(ShieldField? field, FlashMode? flash) =>
        field is not { isShieldActive: true } && flash is not { isActive: true }
        && !BonusSpawner.Instance.IsSpawned<ActivateShield>() && !BonusSpawner.Instance.IsSpawned<ActivateFlash>();

    public override bool CanBeSpawned() => playerField is not null && IsFieldFree(playerField, flashMode);

    public override void action(Bonus info, bool consume)
    {
        if (playerField is { } field)
        {
            lives = info.GetLimit();
            field.Enable(true, 1);

            // A shield that was hit before its time leaves its warning behind, and that must not cut short the next one.
            var use = ++uses;
            Invoker.InvokeDelayed(() =>
            {
                if (use == uses) field.DisableWithWarning(wanringTime, -1);
            }, lives - wanringTime, TimeType.GameTime);
        }

        appearCount++;
        Applied(info, consume);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        appearCount = 0;
        playerField = Level.Instance.player.Get<ShieldField>();
        flashMode = Level.Instance.player.Get<FlashMode>();
    }
}
