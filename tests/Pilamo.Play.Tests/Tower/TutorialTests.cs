namespace Pilamo.Play.Tests;

/// <summary>The first tower, as a new player meets it.</summary>
public class TutorialTests
{
    private static readonly (string Text, int Stroke)[] Steps =
    [
        ("Swipe to run", 3), ("Swipe up to jump", 1), ("Swipe up to climb", 1), ("Swipe back to turn round", 7), ("Tap to stop", 0), ("Now run, and dodge the blocks!", 3),
    ];

    /// <summary>In a window on a virtual screen, drawing every frame, as the game is played, until the player stands still under the falling blocks.</summary>
    [LinuxFact]
    public async Task ANewPlayerFollowsTheFingerPlaysToTheEndScreenAndNextTimeStartsInTheMenu()
    {
        using var data = new TemporaryFolder();
        var readings = await Script.Play("state\nbot 40\nstroke 0\nuntil buttons Menu 120\nwait 5\nstate", "--data", data.Location, "--window", "1280x720");
        var end = readings[1];
        var restarted = (await Script.Play("state", "--data", data.Location)).Single();

        Assert.Equal(("zoma", false), (readings[0].Scene, readings[0].Get<bool>("tutorialDone")));
        Assert.True(end.Get<bool>("tutorialDone") && end.Get<int>("towerFloor") >= 1 && end.Get<int>("coins") >= 100, end.ToString());
        Assert.Equal($"{end.Get<int>("coins")}", end.Texts[Array.IndexOf(end.Texts, "Coins earned") + 1]);

        // The first visit to the menu tops a beginner's coins up.
        Assert.Equal(("menu", Math.Max(500, end.Get<int>("coins"))), (restarted.Scene, restarted.Get<int>("coins")));
    }

    [Theory]
    [InlineData("30")]
    [InlineData("144")]
    public async Task WrongStrokesAndLongWaitsNeitherStrandNorKill(string fps)
    {
        int[] strokes = [0, 1, 2, 3, 5, 7];
        var script = Steps.Select(step =>
        {
            var wrong = string.Concat(strokes.Where(code => code != step.Stroke).Select(code => $"stroke {code}\n"));
            return $"{wrong}wait 60\n{wrong}key Escape\nwait 1\nkey Escape\nstate\nstroke {step.Stroke}\n";
        });

        var readings = await Script.Play($"{string.Concat(script)}wait 0.2\nstate", "--fps", fps);

        Assert.All(Steps.Zip(readings), pair => Assert.Contains(pair.First.Text, pair.Second.Texts));
        Assert.Equal((true, "Playing", 4), (readings[^1].Get<bool>("tutorialDone"), readings[^1].Get<string>("phase"), readings[^1].Get<int>("floor")));
    }

    /// <summary>In German, whose words are long, a bought trick's lesson stands clear of the combo that runs when it comes.</summary>
    [LinuxFact]
    public async Task ALessonRunsIntoNoOtherText()
    {
        const string Lesson = "Zeichne das für einen Trick";
        var script = "language de\nset tutorialDoneKey 1\nlearn\nload zoma\n" + string.Concat(Enumerable.Repeat("bot 0.1\nstate\n", 200));

        var readings = await Script.Play(script, "--window", "1280x720", "--draw", "shots");

        var lessons = readings.Where(reading => reading.Texts.Any(text => text.StartsWith(Lesson, StringComparison.Ordinal))).ToArray();
        Assert.True(lessons.Length > 10, $"{lessons.Length} readings of a lesson");
        Assert.Empty(lessons.SelectMany(reading => reading.Get<string[]>("overlapping")));
    }

    [Fact]
    public async Task AMonkeyLeavesTheTutorialFitToBeFinished()
    {
        var end = (await Script.Play("wait 3\nmonkey 15\nload zoma\nbot 25\nstate", "--fps", "30")).Single();

        Assert.True(end.Get<bool>("tutorialDone"), end.ToString());
    }
}
