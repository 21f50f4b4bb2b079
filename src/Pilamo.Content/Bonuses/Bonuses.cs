namespace Pilamo.Content;

/// <summary>The thirteen bonuses. Their ids are saved, so they never change.</summary>
public static class Bonuses
{
    /// <summary>Its limit is in seconds.</summary>
    public static BonusDefinition Shield { get; } =
        new BonusDefinition(1, "Shield", Icons.Shield, Color.Hex(0x2F9BFF), PickupModels.Shield).Upgraded(from: 10, by: 2, 150, 300, 600, 1000, 1600);

    /// <summary>Its limit is in seconds.</summary>
    public static BonusDefinition Flash { get; } =
        new BonusDefinition(2, "Flash", Icons.Flash, Color.Hex(0xFFB703), PickupModels.Bolt).Upgraded(from: 6, by: 1, 200, 400, 700, 1200, 1800);

    /// <summary>Its limit is in floors.</summary>
    public static BonusDefinition Floors { get; } =
        new BonusDefinition(3, "Extra floors", Icons.Lift, Color.Hex(0x2DC653), PickupModels.Lift).Upgraded(from: 1, by: 1, 400, 1000, 2000);

    /// <summary>Its limit is the seconds that the guard stays away after any fall.</summary>
    public static BonusDefinition Banana { get; } =
        new BonusDefinition(4, "Banana skin", Icons.Banana, Color.Hex(0xFFD93B), PickupModels.Banana).Upgraded(from: 6, by: 2, 200, 400, 800, 1400);

    /// <summary>Its limit is the most lives that the runner can have.</summary>
    public static BonusDefinition Heart { get; } =
        new BonusDefinition(5, "Extra life", Icons.Heart, Color.Hex(0xFF5C8A), PickupModels.Heart).Upgraded(from: 3, by: 1, 800, 2000);

    /// <summary>Its one upgrade takes it off the towers.</summary>
    public static BonusDefinition Mine { get; } =
        new BonusDefinition(6, "No more mines", Icons.Mine, Theme.Bad, TrapModels.Mine) { IsTrap = true }.Upgraded(from: 0, by: 1, 2500);

    public static BonusDefinition Poison { get; } = new(7, "Poison", Icons.Poison, Color.Hex(0x9BE015), TrapModels.Poison) { IsTrap = true };

    public static BonusDefinition Hourglass { get; } = new(8, "Hourglass", Icons.Hourglass, Color.Hex(0x22C7D6), PickupModels.Hourglass);

    public static BonusDefinition Challenge { get; } = new(9, "New challenge", Icons.Flag, Theme.Accent, PickupModels.Flag);

    public static BonusDefinition Surprise { get; } = new(10, "Surprise", Icons.Gift, Color.Hex(0x9B5DE5), PickupModels.Gift);

    public static BonusDefinition Hammer { get; } =
        new BonusDefinition(17, "Smash a piece", Icons.Hammer, Theme.Accent)
            .Stocked(new(Price: 60, PerUse: 1, Unit: Stock.Uses, "Tap a falling piece to break it."));

    public static BonusDefinition Umbrella { get; } =
        new BonusDefinition(19, "Clear skies", Icons.Umbrella, Color.Hex(0x9B5DE5))
            .Stocked(new(Price: 80, PerUse: 10, Unit: Stock.Seconds, "No new pieces fall for a while."));

    public static BonusDefinition Freeze { get; } =
        new BonusDefinition(21, "Time freeze", Icons.Snowflake, Color.Hex(0x2F9BFF))
            .Stocked(new(Price: 100, PerUse: 5, Unit: Stock.Seconds, "Falling pieces stop in mid-air."));

    /// <summary>In the order in which upgrades are suggested.</summary>
    public static IReadOnlyList<BonusDefinition> All { get; } =
        [Shield, Flash, Floors, Banana, Heart, Mine, Poison, Hourglass, Challenge, Surprise, Hammer, Umbrella, Freeze];

    public static string[] Names(params BonusDefinition[] bonuses) => [.. bonuses.Select(bonus => bonus.Name)];
}
