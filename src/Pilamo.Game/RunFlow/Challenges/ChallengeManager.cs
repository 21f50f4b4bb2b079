namespace Pilamo;

/// <summary>Sets the player challenges.</summary>
public sealed class ChallengeManager : Component
{
    /// <summary>How many challenges the player has ever completed.</summary>
    public static int CountCompletions() => 0;

    public static Challenge? GetActualChallenge() => null;
}
