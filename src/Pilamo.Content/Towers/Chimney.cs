namespace Pilamo.Content;

/// <summary>The third tower, a works chimney whose bricks are laid in courses wherever the runner passes.</summary>
public static class Chimney
{
    public const string Name = "chimney";

    public static string[] Pickups =>
        Bonuses.Names(Bonuses.Shield, Bonuses.Flash, Bonuses.Challenge, Bonuses.Poison, Bonuses.Mine);

    public static IEnumerable<object?> Build() => TowerScene.Build(new TowerDescription
    {
        Name = Name,
        Number = 3,
        Looks = ChimneyLooks.All,
        Steps = ChimneyLooks.Steps,
        Ground = Brickyard.Ground,
        Strategy = ChimneyPlan.Build,
        Bonuses = Pickups,
    });
}
