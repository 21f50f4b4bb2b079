/*
 * Checks the pilot's commands and options by running short scripts and reading what they print.
 * Script.Play serves the scripts that must succeed and gives one Reading for each printed line,
 * while Script.Try serves those that must fail and leaves the status and errors to the test. Tests
 * that pass --window get a virtual screen from Script and therefore run on Linux only. One test
 * calls ScriptRunner directly, with a reader that plants a failing component.
 */
using Pilamo.Pilot;
using SkiaSharp;

namespace Pilamo.Play.Tests;

/// <summary>The pilot itself, on which every other whole-game test relies.</summary>
public class PilotTests
{
    [Fact]
    public async Task ItsClockIsFixedAndCostCountsFromTheLastCost()
    {
        var readings = await Script.Play(
            """
            # A comment, and a blank line.

            wait 2   # sixty frames
            cost
            wait 0.5
            cost
            """,
            "--fps",
            "30");

        // At 30 frames a second, 2 s are 60 frames and 0.5 s are 15; a count from the start would
        // have made the second reading 75.
        Assert.Equal([60, 15], readings.Select(cost => cost.Get<int>("frames")));
        Assert.False(readings[0].Has("drawCalls"));
    }

    [Theory]
    [InlineData("fly", "no such command")]
    [InlineData("tap 0.5", "tap X Y")]
    [InlineData("wait soon", "not a number")]
    [InlineData("until scene nowhere 0.1", "scene is still")]
    [InlineData("click Nothing at all", "no such button")]
    [InlineData("shot picture.png", "--window")]
    [InlineData("draw often", "all frames or shots")]
    public async Task AFailedCommandEndsTheScriptAndNamesItsLine(string command, string reason)
    {
        // The command under test stands on the second line, between one that succeeds and a state
        // that would print if the script went on, so empty output shows that it stopped there.
        var outcome = await Script.Try($"wait 0\n{command}\nstate");

        Assert.Equal((1, ""), (outcome.Status, outcome.Output));
        Assert.Contains($"line 2: {command}: ", outcome.Errors);
        Assert.Contains(reason, outcome.Errors);
    }

    // No script can make the game throw, so this one test runs it in the tests' own process.
    [Fact]
    public void AnExceptionThatTheEngineCaughtFailsTheRun()
    {
        using var data = new TemporaryFolder();
        var options = new PilotOptions(PilotOptions.StandardInput, data.Location, Backend: null, Seed: 1, Fps: 60, Window: null);

        // The reader ends without giving a command, so no command can fail and the false result
        // has to come from the exception thrown while quitting.
        Assert.False(ScriptRunner.Fly(options, data.Location, new Saboteur()));
    }

    [LinuxFact]
    public async Task AShotIsTheWindowsPicture()
    {
        using var folder = new TemporaryFolder();
        // The folder "new" does not exist yet and the name holds a space, so the pilot has to
        // create the folder and take the rest of the line as the path.
        var readings = await Script.Play($"load showcase\nwait 0.1\nshot {folder["new/a shot.png"]}\ncost", "--window", "640x360");

        using var picture = SKBitmap.Decode(folder["new/a shot.png"]);
        Assert.Equal((640, 360), (picture.Width, picture.Height));
        Assert.True(readings[0].Get<int>("drawCalls") > 0);
    }

    [LinuxFact]
    public async Task AScriptCanClimbUndrawnAndThenDrawEveryFrame()
    {
        // The first seconds compose the runner's clothes, which are drawn however the script climbs.
        var readings = await Script.Play("load showcase\nwait 4\ncost\nwait 0.1\ncost\ndraw all\nwait 0.1\ncost\ndraw shots\nwait 0.1\ncost", "--window", "640x360", "--draw", "shots");

        // The first cost takes in the clothes and is skipped. The other three cover 0.1 s each:
        // undrawn, with every frame drawn, and undrawn again.
        Assert.Equal([false, true, false], readings.Skip(1).Select(cost => cost.Has("drawCalls")));
    }

    // The runner's clothes are composed over the frames that are drawn while the tower is built.
    [LinuxFact]
    public async Task AShotDrawnAloneShowsWhatEveryFrameDrawnShows()
    {
        using var folder = new TemporaryFolder();
        // The indexer only joins paths, so the literal {0} stays in the script until Replace turns
        // it into all or shots, which gives each of the two parallel runs its own picture.
        var script = $"taught\nload zoma\nwait 1\nshot {folder["{0}.png"]}";
        await Task.WhenAll(
            Script.Play(script.Replace("{0}", "all"), "--window", "640x360", "--draw", "all"),
            Script.Play(script.Replace("{0}", "shots"), "--window", "640x360", "--draw", "shots"));

        using var everyFrame = SKBitmap.Decode(folder["all.png"]);
        using var alone = SKBitmap.Decode(folder["shots.png"]);
        // For 640 by 360 pixels the limit is 230400 / 1000 = 230 strongly different pixels, so
        // small differences between the two runs do not fail the test.
        Assert.InRange(StronglyDifferent(everyFrame, alone), 0, everyFrame.Width * everyFrame.Height / 1000);

        static int StronglyDifferent(SKBitmap one, SKBitmap other)
        {
            const int Strongly = 48;
            var count = 0;
            for (var y = 0; y < one.Height; y++)
            {
                for (var x = 0; x < one.Width; x++)
                {
                    var (a, b) = (one.GetPixel(x, y), other.GetPixel(x, y));
                    // The differences of the three channels are added up: 20 + 20 + 8 = 48 is not
                    // yet counted, 49 is. Alpha is left out.
                    count += Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > Strongly ? 1 : 0;
                }
            }

            return count;
        }
    }

    [LinuxFact]
    public async Task CostKeepsTheSlowestFrameWholeAndStartUpForGood()
    {
        var readings = await Script.Play("load showcase\nwait 0.2\ncost\nwait 0.2\ncost", "--window", "640x360");

        foreach (var cost in readings)
        {
            var slowest = cost.Get<double>("frameMsMax");
            // A whole frame contains its simulation and its drawing, so the longest frame cannot
            // be shorter than either part's figure.
            Assert.True(slowest >= cost.Get<double>("simMsP99") && slowest >= cost.Get<double>("drawMsP99"), cost.ToString());
        }

        string[] keptForGood = ["firstPictureMs", "startUpFrameMsMax"];
        Assert.All(keptForGood, reading => Assert.True(readings[0].Get<double>(reading) > 0, reading));
        // The second cost has to repeat the start-up figures exactly, although its frames are
        // counted afresh.
        Assert.Equal(keptForGood.Select(readings[0].Get<double>), keptForGood.Select(readings[1].Get<double>));
    }

    [LinuxFact]
    public async Task StagesTellWhereTheTimeOfEachDrawnFrameGoes()
    {
        var readings = await Script.Play("load showcase\nstages\nwait 0.1\nstages", "--window", "640x360");

        var stages = Assert.Single(readings);
        // The first stages prints nothing and only starts the count, hence the single reading; the
        // 0.1 s up to the second make 6 frames at 60 a second.
        Assert.Equal(6, stages.Get<int>("frames"));
        string[] named = ["sceneMs", "edgesMs", "stretchMs", "canvasWalkMs", "presentMs"];
        Assert.All(named, stage => Assert.True(stages.Get<double>(stage) >= 0, stage));
    }

    [LinuxFact]
    public async Task OnTheRealClockFramesComeNoFasterThanTheGameAsksForThem()
    {
        var readings = await Script.Play("wait 0.5\ncost", "--window", "640x360", "--real-clock", "--fps", "240");

        // Half a second at the 240 frames asked for would be 120 frames. The limit is 0.5 * 62 + 2
        // = 33, which holds only if the option does not set the pace on the real clock.
        Assert.InRange(readings[0].Get<int>("frames"), 1, 0.5 * 62 + 2);
    }

    [Fact]
    public async Task TheRealClockNeedsAWindow()
    {
        var outcome = await Script.Try("wait 0", "--real-clock");

        Assert.Equal(1, outcome.Status);
        Assert.Contains("--window", outcome.Errors);
    }

    [Fact]
    public async Task WithoutAWindowThereIsNoFirstPicture()
    {
        var readings = await Script.Play("wait 0.2\ncost");

        Assert.False(readings[0].Has("firstPictureMs"));
        Assert.True(readings[0].Get<double>("frameMsMax") >= readings[0].Get<double>("simMsP99"));
    }

    /// <summary>An empty script that, when read, plants a component which throws as the game quits.</summary>
    private sealed class Saboteur : TextReader
    {
        /// <summary>
        /// The component is added on the first read, when the run has begun, and the null then ends
        /// the script at once.
        /// </summary>
        public override string? ReadLine()
        {
            new SceneObject("fault").Add<Fault>();
            return null;
        }
    }

    private sealed class Fault : Component
    {
        protected override void OnQuit() => throw new InvalidOperationException("Planted by a test.");
    }
}
