using Pilamo.Bonusator;

namespace Pilamo;

/// <summary>Applies any other bonus that could be placed on this tower right now, traps included.</summary>
public sealed class RandomBonus : BonusHandler
{
    public override void action(Bonus info, bool consume)
    {
        Applied(info, consume);
        if (BonusSpawner.Instance.PickRandomBonus(except: this)?.info is { } picked) picked.handler?.action(picked, consume);
    }
}
