using Pilamo.Challenges;

namespace Pilamo.Content;

/// <summary>The challenges. They come round in order of difficulty, and ask for more each time they have been completed.</summary>
public static class ChallengeTable
{
    public const int MinutesEach = 20;

    /// <summary>Ids are saved, so they never change. A new player starts with 0 unasked, so it must need no bought trick.</summary>
    public static IEnumerable<Challenge> Records() =>
    [
        Record(0, difficulty: 3, new StayChallegne { name = "Stand still for {0} seconds", countStart = 10, timeMultiplier = 3, reward = 60, rewardByCount = 20 }),
        Record(1, difficulty: 1, new RunChallegne { name = "Cover {0} m in one run", countStart = 100, lengthMultiplier = 25, reward = 75, rewardByCount = 25 }),
        Record(2, difficulty: 2, new ComboChallenge { name = "Make a combo of {0}", countStart = 3, reward = 80, rewardByCount = 30 }),
        Record(3, difficulty: 4, OnTop("Backflip", "{0}× Backflip on the highest spot", reward: 100)),
        Record(4, difficulty: 5, new TrickChallegne { name = "{0}× {1} in one run", countMultiplier = 0.5f, reward = 120, rewardByCount = 20 }),
        Record(5, difficulty: 6, new DontTurnChallenge { name = "{0}× round the tower, no turning", reward = 150, rewardByCount = 100 }),
        Record(6, difficulty: 7, new MulticountTrickChallegne { name = "{0} in a row", countStart = 2, reward = 150, rewardByCount = 30 }),
        Record(7, difficulty: 8, Near("Backflip", "Close call {0}: land a Backflip by a falling piece", reward: 200)),
        Record(8, difficulty: 9, OnTop("Webster", "{0}× Webster off the highest spot", reward: 180)),
        Record(9, difficulty: 10, new ComboChallenge { name = "Make a combo of {0}", countStart = 8, reward = 250, rewardByCount = 50 }),
        Record(10, difficulty: 11, new TrickChallegne { name = "{0}× {1} in one run", countStart = 5, mostUnusedTrickInLine = 2, reward = 220, rewardByCount = 30 }),
        Record(11, difficulty: 12, new RunChallegne { name = "Cover {0} m in one run", countStart = 250, lengthMultiplier = 50, reward = 250, rewardByCount = 60 }),
    ];

    private static Challenge Record(int id, int difficulty, Challenges.Type kind) => new() { id = id, difficulty = difficulty, repeatable = true, type = [kind] };

    private static TrickOnTopChallegne OnTop(string trick, string text, int reward) => new() { trickName = trick, name = text, reward = reward, rewardByCount = reward / 2 };

    /// <summary>Take a trick on the spot: a running one is rarely over before the near miss is.</summary>
    private static NearTrickChallenge Near(string trick, string text, int reward) => new() { trickName = trick, name = text, reward = reward };
}
