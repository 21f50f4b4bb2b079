/*
 * Plays scripts on named devices that share one backend file, and compares coins, buttons and
 * texts after signing in, signing out and restarting. On gives each device name its own data
 * folder, so calling it again with the same name is a restart of that device. The scripts are
 * joined from Menu, Click, SignIn, Earn and Look, and only Look adds a reading. The order of the
 * calls to On matters, since each leaves progress on the backend that the next one meets.
 */
namespace Pilamo.Play.Tests;

/// <summary>Accounts and the cloud save, by pointer in the menu. Two data folders on one backend are two devices.</summary>
public sealed class AccountTests : IDisposable
{
    private const string Conflict = "Progress not synchronised";
    private const string Keep = "Use current progress";
    private const string Restore = "Restore server version";
    private const string Menu = "until signedIn true 5\nwait 1.5\nset tutorialDoneKey 1\nload menu\nwait 1\n";
    private const string Look = "wait 1\nstate\n";

    /// <summary>
    /// xUnit makes a new instance for each case, so each begins with an empty backend and new
    /// devices.
    /// </summary>
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public async Task SigningInPaysTheBonusOnceAndSigningOutBringsTheButtonBack()
    {
        // Goes as far as choosing an account, then steps back with Escape twice. The reading is
        // taken while the choice of accounts is still open, before Not now closes it.
        var backOut = Click("Sign in", "Player account") + "key Escape\nwait 0.5\nkey Escape\n" + Look + Click("Not now");
        var seen = await On("first", Menu + Look + Click("Settings") + backOut
            + SignIn("Friends account") + Look + Click("Sign out") + Look + SignIn("Friends account") + Look);
        var (fresh, window, signedIn, signedOut, again) = (seen[0], seen[1], seen[2], seen[3], seen[4]);

        Assert.DoesNotContain("Not now", fresh.Buttons);
        Assert.Contains("Friends account", window.Buttons);
        Assert.DoesNotContain("Continue", window.Texts);
        Assert.Contains("Robin", signedIn.Texts);
        Assert.DoesNotContain("Sign in", signedIn.Buttons);
        Assert.Contains("Sign in", signedOut.Buttons);
        Assert.DoesNotContain("Sign out", signedOut.Buttons);
        Assert.Contains("Sign out", again.Buttons);
        // The differences are from the first reading: the first sign-in adds 1000, and neither
        // signing out nor signing in again changes the coins.
        Assert.Equal([0, 0, 1000, 1000, 1000], seen.Select(reading => Coins(reading) - Coins(fresh)));
    }

    /// <summary>
    /// Keeping the device's own progress leaves its 700 coins; restoring takes the 9000 that the
    /// first device saved meanwhile.
    /// </summary>
    [Theory]
    [InlineData("Friends account", Keep, 700)]
    [InlineData("Player account", Restore, 9000)]
    public async Task ProgressIsRestoredOnASecondDeviceAndAConflictKeepsTheChosenSide(string account, string answer, int chosen)
    {
        await On("first", Menu + Click("Settings") + SignIn(account) + Earn(5000));
        // The 20 coins earned before signing in must give way to the 5000 from the first device.
        var second = await On("second", Menu + Earn(20) + Click("Settings") + SignIn(account) + Click("Restore account") + Look + "set money 700\n");
        Assert.Equal(5000, Coins(second[0]));
        Assert.Contains("Sign out", second[0].Buttons);
        Assert.DoesNotContain(account, second[0].Buttons);

        // The second device quit before it could send its 700 coins.
        await On("first", Menu + Earn(9000));
        // The second device now starts with 700 of its own against 9000 on the backend, which
        // brings up the question.
        second = await On("second", Menu + Look + Click(answer) + Look);
        Assert.Contains(Conflict, second[0].Texts);
        Assert.Equal(chosen, Coins(second[1]));

        // Both devices are started once more, as the answer has to reach the backend and the first
        // device too. After Keep, the first device must drop its 9000 for 700 without asking.
        foreach (var device in new[] { "first", "second" })
        {
            var later = Assert.Single(await On(device, Menu + Look));
            Assert.DoesNotContain(Conflict, later.Texts);
            Assert.Equal(chosen, Coins(later));
        }
    }

    private static int Coins(Reading reading) => reading.Get<int>("coins");

    private static string Click(params string[] buttons) => string.Concat(buttons.Select(button => $"click {button}\nwait 0.7\n"));

    /// <summary>
    /// The same name is typed for either kind of account, and it is the text looked for once signed
    /// in.
    /// </summary>
    private static string SignIn(string account) => Click("Sign in", account) + "type Robin\n" + Click("Continue") + "wait 1\n";

    /// <summary>A change of scene saves.</summary>
    private static string Earn(int coins) => $"set money {coins}\nload menu\nwait 1\n";

    private Task<Reading[]> On(string device, string script) => Script.Play(script, "--data", folder[device], "--backend", folder["backend.db"]);
}
