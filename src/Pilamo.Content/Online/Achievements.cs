using Pilamo.Model;

namespace Pilamo.Content;

/// <summary>Every achievement, in the order in which they are shown. Players' progress is stored by key, so a key never changes.</summary>
public static class Achievements
{
    public static List<Achievement> All() =>
    [
        new() { key = Wardrobe.PartnerAchievement, name = "Halvern teammate", desc = "Wear Halvern's whole kit.", icon = Icons.Shirt },
        new() { key = Wardrobe.SafetyAchievement, name = "Safety first", desc = "Wear the helmet with the hi-vis top.", icon = Icons.Cap },
    ];
}
