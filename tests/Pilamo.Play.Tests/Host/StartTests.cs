/*
 * Checks the menu's popups, its question before quitting, and a start with damaged settings, all
 * through pilot scripts. A state after the game has quit fails the script, so the tests use a last
 * state to tell whether the game is still running. Script.Play then fails by itself, while
 * Script.Try lets a test expect the quit.
 */
namespace Pilamo.Play.Tests;

/// <summary>From the start of the process to the menu, and out again.</summary>
public class StartTests
{
    [Fact]
    public async Task TheMenuOpensAPopupChangesLanguageAndAsksBeforeQuitting()
    {
        var readings = await Script.Play("""
            load menu
            state
            click Settings
            wait 1.5
            click Deutsch
            wait 0.5
            state
            key Escape
            wait 1.5
            state
            key Escape
            wait 1
            state
            click Nein
            wait 1
            state
            """);
        var (menu, popup, closed, asked, stayed) = (readings[0], readings[1], readings[2], readings[3], readings[4]);

        Assert.Equal("menu", menu.Scene);
        Assert.DoesNotContain("Pilamo", menu.Texts);
        Assert.Contains("Play", menu.Texts);
        Assert.Contains("Sprache", popup.Texts);
        // An empty intersection means that the first Escape closed the settings and did not also
        // open the question about quitting.
        Assert.Empty(closed.Texts.Intersect(["Sprache", "Spiel beenden"]));
        Assert.Contains("Spiel beenden", asked.Texts);
        // Answering no has to bring back the same buttons in the same order as before the
        // question.
        Assert.Equal(closed.Buttons, stayed.Buttons);
    }

    [Theory]
    [InlineData("click Yes", true)]
    [InlineData("click No", false)]
    [InlineData("key Escape", false)]
    [InlineData("monkey 60", false)]
    public async Task OnlyYesEndsTheGame(string answer, bool quits)
    {
        // The closing state is the script's seventh line, which is the number that the expected
        // error names. The until waits for the question to appear before the answer is given.
        var outcome = await Script.Try($"load menu\nkey Escape\nuntil texts Yes 1\nwait 1\n{answer}\nwait 1\nstate");

        // The monkey may meet warnings on his way, such as an ad that he skipped, but no fault.
        Assert.Equal(quits, outcome.Errors.Contains("line 7: state: the game has quit"));
        Assert.Equal(quits ? 1 : 0, outcome.Status);
    }

    [Fact]
    public async Task TheMonkeyDoesNotQuitInAnotherLanguage()
    {
        const string German = "load menu\nclick Settings\nwait 1\nclick Deutsch\nwait 0.5\nkey Escape\nwait 1\n";

        // Left with nothing but the question's two buttons, he would soon press the wrong one.
        var asked = string.Concat(Enumerable.Repeat("load menu\nkey Escape\nwait 0.5\nmonkey 0.5\n", 8));
        // Eight rounds each load the menu afresh, open the question and leave the monkey half a
        // second with it, so one lucky round proves little.
        var readings = await Script.Play(German + asked + "wait 1\nstate", "--fps", "30");

        // Reaching this point already means that the game survived, as a quit would have failed
        // the last state and with it Play.
        Assert.Single(readings);
    }

    [Fact]
    public async Task ABrokenSettingsFileDoesNotStopTheStart()
    {
        using var data = new TemporaryFolder();
        // The JSON breaks off after a property name, so it cannot be parsed.
        await File.WriteAllTextAsync(data["remote-settings.json"], "{ \"log\": ");

        var outcome = await Script.Try("until scene zoma 0", "--data", data.Location);

        Assert.Equal(0, outcome.Status);
    }
}
