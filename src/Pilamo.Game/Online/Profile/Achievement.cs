/*
 * Holds what describes an achievement, without any player's progress; icon stays null until
 * something assigns it.
 */
namespace Pilamo.Model;

/// <summary>The definition of an achievement.</summary>
public sealed class Achievement
{
    public string key = "";
    public string name = "";
    public string desc = "";
    public Sprite icon = null!;
    public int steps = 1;

    public override string ToString() => $"{key} - {name}";
}
