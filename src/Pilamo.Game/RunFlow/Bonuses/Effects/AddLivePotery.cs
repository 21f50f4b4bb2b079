using Pilamo.Bonusator;

namespace Pilamo;

/// <summary>Gives the runner another life. His spare lives are the hits that an unseen shield takes.</summary>
public sealed class AddLivePotery : BonusHandler
{
    /// <summary>Uses in this scene.</summary>
    public static int appearCount;

    private ShieldField? playerField;

    public override bool CanBeSpawned() => playerField?.ActualShieldStrength + 1 < Info.GetLimit();

    public override void action(Bonus info, bool consume)
    {
        playerField?.Enable(false, Math.Min(info.GetLimit() - 1, playerField.ActualShieldStrength + 1));
        if (RetroTower.Exists) RetroTower.Instance.UpdateLives();
        appearCount++;
        Applied(info, consume);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        appearCount = 0;
        playerField = Level.Instance.player.Get<ShieldField>();
    }
}
