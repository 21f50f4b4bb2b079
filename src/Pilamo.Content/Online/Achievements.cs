using Pilamo.Model;

namespace Pilamo.Content;

/// <summary>Every achievement, in the order in which they are shown. Players' progress is stored by key, so a key never changes.</summary>
public static class Achievements
{
    public static List<Achievement> All() =>
    [
    ];
}
