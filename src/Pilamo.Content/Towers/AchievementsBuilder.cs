using Pilamo.Bonusator;
using Pilamo.Challenges;
using Pilamo.Social;

namespace Pilamo.Content;

/// <summary>Gives a tower the achievements that a run earns, each wired to what earns it.</summary>
internal static class AchievementsBuilder
{
    /// <summary>Bonuses that harm the runner earn nothing.</summary>
    private static readonly BonusDefinition[] Harmful = [Bonuses.Mine, Bonuses.Poison];

    public static void Build(Level level, ChallengeManager challenges, Dictionary<BonusDefinition, BonusHandler> bonuses)
    {
        var root = new SceneObject("Achievements");
        root.Add(new RunProgress
        {
            Runner = level.player.Require<TrickManager>(),
            FirstTrick = Invoker(root, Achievements.FirstTrick),
            Combo = Invoker(root, Achievements.Combo),
            Floors = Invoker(root, Achievements.Floors),
            SecondChance = Invoker(root, Achievements.SecondChance),
        });

        challenges.onAchieved.Wire(Invoker(root, Achievements.Challenge).Unlock);
        var poweredUp = Invoker(root, Achievements.PoweredUp);
        foreach (var handler in bonuses.Where(entry => !Harmful.Contains(entry.Key)).Select(entry => entry.Value)) handler.onApplied.Wire(poweredUp.Unlock);
    }

    /// <summary>Counts towards the achievement in the steps of the catalogue.</summary>
    public static AchievementInvoker Invoker(SceneObject root, string key) =>
        new SceneObject(key, root.Transform).Add(new AchievementInvoker { key = key, steps = Achievements.StepsOf(key) });
}
