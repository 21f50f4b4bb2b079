/*
 * Holds the achievements' keys and builds the list that the online settings hand to the backend
 * and translate for the game services. The constants and the keys in Levels name the entries, and
 * All joins each key to its texts, icon and step count. StepsOf looks a count up in that same
 * list, so a number is written in one place only.
 */
using Pilamo.Model;

namespace Pilamo.Content;

/// <summary>Every achievement, in the order in which they are shown. Players' progress is stored by key, so a key never changes.</summary>
public static class Achievements
{
    public const string TutorialDone = "TUTORIAL_DONE";
    public const string FirstTrick = "FIRST_TRICK";
    /// <summary>
    /// The 5 in the key is only text. The count comes from the steps given in All, so
    /// StepsOf(Combo) returns 5 because of that entry.
    /// </summary>
    public const string Combo = "COMBO_5";
    public const string Floors = "FLOORS_30";
    public const string Challenge = "CHALLENGE_DONE";
    public const string SecondChance = "SECOND_CHANCE";
    public const string PoweredUp = "POWERED_UP";
    public const string Builder = "BUILDER";
    /// <summary>
    /// Key and shown text are separate: the entry in All speaks of the Sky tower, and its wording
    /// can change without touching stored progress.
    /// </summary>
    public const string ZomaNoon = "ZOMA_NOON";
    public const string ZomaNight = "ZOMA_NIGHT";
    public const string ZomaAurora = "ZOMA_AURORA";
    public const string PatrolRain = "PATROL_RAIN";
    public const string PatrolNight = "PATROL_NIGHT";
    public const string ChimneyMill = "CHIMNEY_MILL";
    public const string ChimneyFurnace = "CHIMNEY_FURNACE";
    public const string RetroCastle = "RETRO_CASTLE";
    public const string RetroNeon = "RETRO_NEON";
    public const string SkillQuarter = "SKILL_25";
    public const string SkillHalf = "SKILL_50";
    public const string SkillAll = "SKILL_100";

    /// <summary>The tricks menu keeps the share of the tricks bought, in per cent, as this user datum.</summary>
    public const string SkillDatum = "skill";

    /// <summary>The player levels that earn an achievement, with its key.</summary>
    public static LevelAchievements.LevelAchievementSetup[] Levels { get; } = [new("LEVEL_3", 3), new("LEVEL_5", 5), new("LEVEL_10", 10)];

    /// <summary>
    /// Makes a new list at each call. Keys must be unique, since StepsOf uses Single and throws on
    /// a key that is missing or there twice. The level entries take their keys from Levels by
    /// position: a new level put in before LEVEL_5 would end up under "Reach level 5.", so extend
    /// both together.
    /// </summary>
    public static List<Achievement> All() =>
    [
        Entry(TutorialDone, "First steps", "Finish the tutorial.", Icons.Shoe),
        Entry(FirstTrick, "First trick", "Land a trick in a run.", Icons.FlipForward),
        Entry(Combo, "Combo of five", "Chain five tricks in one combo.", Icons.Chain, steps: 5),
        Entry(Floors, "Thirty floors", "Climb 30 floors in one run.", Icons.Floor, steps: 30),
        Entry(Challenge, "Challenger", "Complete a challenge in a run.", Icons.Target),
        Entry(SecondChance, "Second chance", "Carry on after a fall.", Icons.Heart),
        Entry(PoweredUp, "Powered up", "Pick up a bonus on a tower.", Icons.Flash),
        Entry(Builder, "Builder", "Place a block in the practice hall.", Icons.Hammer),
        Entry(ZomaNoon, "High noon", "Climb the Sky tower into noon.", Icons.Sun),
        Entry(ZomaNight, "Night owl", "Climb the Sky tower into the night.", Icons.Moon),
        Entry(ZomaAurora, "Northern lights", "Climb the Sky tower to the aurora.", Icons.Aurora),
        Entry(PatrolRain, "Rain on the quay", "Outrun the guard into the rain.", Icons.Umbrella),
        Entry(PatrolNight, "Night shift", "Outrun the guard into the lamplight.", Icons.Lamp),
        Entry(ChimneyMill, "Millwright", "Climb the Chimney up to the mill.", Icons.Gear),
        Entry(ChimneyFurnace, "Into the fire", "Climb the Chimney up to the furnace.", Icons.Flame),
        Entry(RetroCastle, "Castle keep", "Climb the Retro tower to the castle.", Icons.Castle),
        Entry(RetroNeon, "Neon nights", "Climb the Retro tower into the neon.", Icons.Gamepad),
        Entry(Levels[0].key, "Rising star", "Reach level 3.", Icons.Star),
        Entry(Levels[1].key, "Regular", "Reach level 5.", Icons.Medal),
        Entry(Levels[2].key, "Veteran", "Reach level 10.", Icons.Crown),
        Entry(SkillQuarter, "Apprentice", "Buy a quarter of the tricks.", Icons.Bulb),
        Entry(SkillHalf, "Acrobat", "Buy half of the tricks.", Icons.Twist),
        Entry(SkillAll, "Master of tricks", "Buy every trick.", Icons.Trophy),
        Entry(Wardrobe.PartnerAchievement, "Halvern teammate", "Wear Halvern's whole kit.", Icons.Shirt),
        Entry(Wardrobe.SafetyAchievement, "Safety first", "Wear the helmet with the hi-vis top.", Icons.Cap),
    ];

    /// <summary>The count that completes an achievement, for what counts towards it.</summary>
    public static int StepsOf(string key) => All().Single(achievement => achievement.key == key).steps;

    /// <summary>
    /// One step is the default, for what is earned at a single stroke; only the combo, with 5, and
    /// the floors, with 30, pass a count.
    /// </summary>
    private static Achievement Entry(string key, string name, string description, Sprite icon, int steps = 1) =>
        new() { key = key, name = name, desc = description, icon = icon, steps = steps };
}
