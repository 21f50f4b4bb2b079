using Pilamo.Bonusator;

namespace Pilamo.Content;

/// <summary>Gives a tower its bonuses. It follows the end screen, so that the hint to upgrade has the last word there.</summary>
internal static class BonusesBuilder
{
    private const float SecondsBetweenPickups = 12;

    /// <returns>The effects of the bonuses, by bonus.</returns>
    public static Dictionary<BonusDefinition, BonusHandler> Build(Level level, Canvas hud)
    {
        BonusBar.Build(level, hud);
        var handlers = PowersBuilder.Build(level, hud);
        var root = new SceneObject("Bonuses");
        var manager = root.Add(new BonusManager { bonuses = [.. Bonuses.All.Select(bonus => Entry(bonus, handlers.GetValueOrDefault(bonus)))] });
        root.Add(new BonusSpawner { manager = manager, tutorial = level.Require<TutorialManager>(), timeToNextSpawn = SecondsBetweenPickups });
        level.player.Require<Animator>().GetBone(HumanBone.Chest).Object.Add<UsedBonusDestination>();
        return handlers;
    }

    private static Bonus Entry(BonusDefinition bonus, BonusHandler? handler) => new()
    {
        name = bonus.Name,
        bonus = bonus.Setup,
        icon = bonus.Icon,
        handler = handler,
        inGameSpawnObject = PickupBuilder.TemplateOf(bonus),
    };
}
