namespace Pilamo.Content;

/// <summary>The fourth tower, inside an old video game: coarse pixels, spare lives and spikes.</summary>
public static class Retro
{
    public const string Name = "retro";

    public static string[] Pickups =>
        Bonuses.Names(Bonuses.Heart, Bonuses.Floors, Bonuses.Hourglass, Bonuses.Challenge);

    public static IEnumerable<object?> Build() => TowerScene.Build(
        new TowerDescription
        {
            Name = Name,
            Number = 4,
            Looks = RetroLooks.All,
            Steps = RetroLooks.Steps,
            Ground = RetroLooks.Ground,
            Bonuses = Pickups,
        },
        RetroBuilder.Build);
}
