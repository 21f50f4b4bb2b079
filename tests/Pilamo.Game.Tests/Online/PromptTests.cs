/*
 * Starts the game in its menu with chosen settings and saved values, adds the prompting component
 * under test to a scene object, and steps frames until the prompt has had its chance. The settings
 * have to be in place before the component is added. Results are read from the confirmation
 * manager's state, from a counter wired to an action, or from a list of heard notifications.
 */
using Orvane.Services;
using Pilamo.Confirmator;
using Pilamo.Persist;

namespace Pilamo.Tests;

/// <summary>Reminders and the offer of an update.</summary>
public class PromptTests : GameTest
{
    [Theory]
    [InlineData(10001, "https://example.org/pilamo", true)]
    [InlineData(10000, "https://example.org/pilamo", false)]
    [InlineData(10001, "", false)]
    public void AnUpdateIsOfferedOnlyIfItIsNewerAndHasAnAddress(int version, string link, bool offered)
    {
        StartGame("menu");
        RemoteSettings.Apply($$"""{"version": {{version}}}""");
        new SceneObject("update").Add(new CheckForUpdate { playStoreLink = link });
        Step(2);

        Assert.Equal(offered, ConfirmationManager.instance.isActive);
    }

    [Theory]
    [InlineData(61, 0, 610, true)]
    [InlineData(60, 0, 610, false)]
    [InlineData(61, 4, 610, false)]
    [InlineData(61, 0, 500, false)]
    public void ARatingIsAskedOfAPlayerWithManyRunsAndNoRatingAfterTenMinutes(int runs, int stars, double seconds, bool asked)
    {
        StartGame("menu");
        PersistData.Instance.Set("gameCount", runs);
        PersistData.Instance.Set("userRate", stars);
        Preferences.SetInt("periodic_rate", 1);
        // The frame's length is what is still missing up to the wanted time, so the time that
        // StartGame took does not shift the 500 and 610 second cases.
        Step(1, seconds - Time.Real);

        var asks = 0;
        var prompt = new CheckUserRate { prefsKey = "rate", minDisplayPeriodInSeconds = 60 };
        prompt.action.Wire(() => asks++);
        new SceneObject("rating").Add(prompt);
        // Many frames run after the prompt could first ask, so a prompt that asks again in a later
        // frame would be counted twice.
        Step(120);

        Assert.Equal(asked ? 1 : 0, asks);
    }

    [Fact]
    public void AMissedReminderArrivesAtTheStartAndADueOneAtOnce()
    {
        Preferences.SetString("notifications.scheduled", """{"a": {"Due": "2020-01-01T00:00:00Z", "Repeat": 4, "UserInfo": {"gameReminder": "7"}}}""");
        RemoteSettings.Apply("""{"notification.reminder1": 0.00001}""");
        var (heard, action) = (new List<string>(), new NotificationManager.NotificationAction { respondForDictionaryKey = "gameReminder" });
        action.onNotificationReceived.Wire(value => heard.Add($"received {value}"));
        action.onNotificationClicked.Wire(value => heard.Add($"clicked {value}"));

        Load(() => new SceneObject("reminders").Add(new NotificationManager { notificationActions = [action] }));
        Step(5);

        Assert.Equal(["received 7", "clicked 7", "received 3"], heard);
        // Rounding to whole days absorbs the time that passes between scheduling and this check.
        Assert.Equal([3, 7], Notifications.Pending.Select(next => Math.Round((next.Due - Time.UtcNow).TotalDays)).Order());
    }
}
