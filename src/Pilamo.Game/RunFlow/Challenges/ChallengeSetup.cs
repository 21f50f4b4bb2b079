namespace Pilamo.Challenges;

/// <summary>The pace of the challenges.</summary>
public sealed class ChallengeSetup : Asset
{
    /// <summary>How long a challenge stands, and how long the wait after a completed one lasts.</summary>
    public int minutesToNextChallenge;
}
