/*
 * Checks the two ways in which achievements progress: AchievementsByUserData compares a stored
 * text datum with a threshold, and AchievementInvoker turns a count into a share of its steps.
 * Both write to the local user's achievements, which the tests read back. A value of 1 there means
 * achieved.
 */
using Pilamo.Confirmator;
using Pilamo.Model;
using Pilamo.Social;

namespace Pilamo.Tests;

public sealed class AchievementTests : GameTest
{
    private const string Key = "TEST";

    private static LocalUser Me => GameserverManager.LocalUser;

    /// <summary>A datum as stored, the threshold, whether progress is shown, and the progress held after a check (null: none).</summary>
    [Theory]
    [InlineData("50", 50, false, 1f)]
    [InlineData("49.999995", 50, false, 1f)]
    [InlineData("49.9", 50, false, null)]
    [InlineData("30", 50, true, 0.6f)]
    [InlineData("80", 50, true, 1f)]
    public void A_datum_at_its_threshold_grants_and_one_below_shows_progress_only_when_asked(string datum, int threshold, bool asProgress, float? expected)
    {
        Me.UpdateUserData("skill", datum);

        // With progress shown, 30 of 50 gives 0.6 and 80 is held at 1. Without it, 49.9 leaves no
        // entry, while 49.999995 is close enough to grant.
        Checker(new() { key = Key, value = threshold, asProgress = asProgress }).Check();

        Assert.Equal(expected, Me.achievements.TryGetValue(Key, out var progress) ? progress : null);
        Assert.Equal(expected == 1, Me.IsAchieved(Key));
        Assert.Empty(LoggedErrors);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("lots")]
    public void A_missing_or_unreadable_datum_is_logged_and_grants_nothing(string? datum)
    {
        // Null stores nothing, so the key is absent; this must end in the same log entry as a text
        // that is no number.
        if (datum is not null) Me.UpdateUserData("skill", datum);

        Checker(new() { key = Key, value = 1, asProgress = true }).Check();

        Assert.Empty(Me.achievements);
        Assert.Equal(["Key skill cannt be parsed to float for achievement check."], LoggedErrors);
    }

    [Fact]
    public void A_count_is_a_share_of_the_steps_held_between_0_and_1_and_never_lowered()
    {
        var invoker = new SceneObject("invoker").Add(new AchievementInvoker { key = Key, steps = 5 });
        List<float> held = [];
        foreach (var count in new[] { 0, 2, 1, 7, 3 })
        {
            // Of 5 steps, 2 gives 0.4; 1 would be 0.2 and is ignored; 7 is capped at 1, which 3
            // cannot lower.
            invoker.SetCount(count);
            held.Add(Me.achievements[Key]);
        }

        Assert.Equal([0, 0.4f, 0.4f, 1, 1], held);
        Assert.True(Me.IsAchieved(Key));
    }

    /// <summary>
    /// Builds a checker with this one setup, reading the datum that the tests store under the same
    /// key.
    /// </summary>
    private static AchievementsByUserData Checker(AchievementsByUserData.AchievementSetup setup) =>
        new SceneObject("checker").Add(new AchievementsByUserData { userDataKey = "skill", achievements = [setup] });
}
