namespace Pilamo.Content;

/// <summary>The second tower, on a quay in a harbour city, where a guard gives chase.</summary>
public static class Patrol
{
    public const string Name = "patrol";

    public static string[] Pickups =>
        Bonuses.Names(Bonuses.Shield, Bonuses.Flash, Bonuses.Floors, Bonuses.Banana, Bonuses.Challenge, Bonuses.Surprise, Bonuses.Poison, Bonuses.Mine);

    public static IEnumerable<object?> Build() => TowerScene.Build(new TowerDescription
    {
        Name = Name,
        Number = 2,
        Looks = PatrolLooks.All,
        Steps = PatrolLooks.Steps,
        Ground = Quay.Ground,
        HasGuard = true,
        Bonuses = Pickups,
    });
}
