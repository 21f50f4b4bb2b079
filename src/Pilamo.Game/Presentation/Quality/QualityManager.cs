namespace Pilamo;

/// <summary>The game's graphics quality level.</summary>
public sealed class QualityManager : Component
{
    private const int Highest = 3;

    /// <summary>From 0, the lowest, to 3.</summary>
    public static int Quality => Preferences.GetInt("quality", Highest);
}
