/*
 * Describes one tower by its name, number, looks, steps and bonuses, and hands that to
 * TowerScene.Build; Pickups is put together afresh at each read.
 */
namespace Pilamo.Content;

/// <summary>The first tower, which climbs from dawn to the aurora.</summary>
public static class Zoma
{
    public const string Name = "zoma";

    public static string[] Pickups =>
        Bonuses.Names(Bonuses.Shield, Bonuses.Flash, Bonuses.Floors, Bonuses.Hourglass, Bonuses.Challenge, Bonuses.Surprise, Bonuses.Mine);

    public static IEnumerable<object?> Build() => TowerScene.Build(new TowerDescription
    {
        Name = Name,
        Number = 1,
        Looks = ZomaLooks.All,
        Steps = ZomaLooks.Steps,
        Bonuses = Pickups,
    });
}
