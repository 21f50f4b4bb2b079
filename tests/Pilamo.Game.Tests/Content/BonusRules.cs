using Pilamo.Bonusator;

namespace Pilamo.Tests;

/// <summary>What must hold of the bonuses of the loaded tower.</summary>
internal sealed class BonusRules : Rules
{
    private readonly Bonus[] entries = BonusManager.Existing?.bonuses ?? [];
    private readonly string[] listed = Level.Existing?.levelSettings.spawnableBonuses ?? [];

    public IEnumerable<string> EveryBonusHasAProduct() => Where(entry => entry.bonus?.Product is null);

    public IEnumerable<string> EveryBonusHasAnIconAndAnEffect() => Where(entry => entry.icon is null || entry.handler is null);

    public IEnumerable<string> EveryBonusHasSteps() => Where(entry => entry.bonus is { steps: [] });

    /// <summary>A press would use up the levels that the player has paid for.</summary>
    public IEnumerable<string> NoButtonsBonusIsUpgraded() =>
        Where(entry => entry.bonus is { maxIterations: > 0 } setup && BonusButtonConnector.StoreIds.Contains(setup.storeId));

    public IEnumerable<string> EveryListedBonusHasAPickup() => listed.Except(Where(entry => entry.inGameSpawnObject is not null));

    /// <summary>Hearts are the strength of the shield, which these two overwrite.</summary>
    public IEnumerable<string> NothingOverwritesHearts() => listed.Contains(Bonuses.Heart.Name) ? listed.Intersect(Bonuses.Names(Bonuses.Shield, Bonuses.Flash)) : [];

    /// <summary>It is placed only after a shield was used.</summary>
    public IEnumerable<string> TheFlashComesWithAShield() => listed.Contains(Bonuses.Shield.Name) ? [] : listed.Intersect([Bonuses.Flash.Name]);

    private IEnumerable<string> Where(Func<Bonus, bool> isWrong) => entries.Where(isWrong).Select(entry => entry.name);
}
