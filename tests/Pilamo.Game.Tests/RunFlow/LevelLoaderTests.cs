/*
 * Tests the loader that fades to black, switches the scene and fades back in, and the messages it
 * carries to a later scene. Two small scenes are registered: an empty tower, and a hall whose
 * processor writes each HINT it receives into hints. GoTo asks for a scene and waits until the
 * loader has finished. Requests made at other moments call loadLevel directly.
 */
namespace Pilamo.Tests;

/// <summary>Scene changes, and the messages that travel with them.</summary>
public class LevelLoaderTests : GameTest
{
    private readonly List<int> hints = [];

    public LevelLoaderTests()
    {
        World.Scenes.Register("tower", () => { });
        // Each visit to the hall builds a new processor, but they all write to the one list, so a
        // message delivered twice would appear there twice.
        World.Scenes.Register("hall", () =>
        {
            var entry = new MessageProccess { message = "HINT" };
            entry.onReceived.Wire(hints.Add);
            new SceneObject("hints").Add(new LevelMessageProccessor { proccesses = [entry] });
        });
        StartGame();
    }

    private static LevelLoader Loader => LevelLoader.Instance;

    [Fact]
    public void TheSceneSwitchesUnseenAndARequestBeforeThatIsIgnored()
    {
        var cover = 0f;
        Scenes.ActiveChanged += (_, _) => cover = Loader.black.Color.A;
        // With the game's time stopped the fade still has to finish, as after a change of scene
        // from a pause.
        Time.Scale = 0;

        Loader.loadLevel("tower");
        Step(5);
        Loader.loadLevel("hall");
        Step(10, elapsed: 0.31);
        Assert.Equal(Zoma.Name, Scenes.Active.Name);
        WaitForLoader();

        Assert.Equal("tower", Scenes.Active.Name);
        Assert.True(cover >= 1);
    }

    [Fact]
    public void ARequestDuringTheFadeOutWaitsItsTurn()
    {
        // The request comes from inside the switch itself. Arriving in the hall asks for an empty
        // name, which loads nothing and so ends the chain.
        Scenes.ActiveChanged += (_, _) => Loader.loadLevel(Scenes.Active.Name == "tower" ? "hall" : "");

        GoTo("tower");

        Assert.Equal("hall", Scenes.Active.Name);
    }

    [Fact]
    public void A_button_can_change_the_scene_and_show_its_progress()
    {
        var bar = Kit.ProgressBar();
        bar.Object.KeepAcrossScenes();
        var invoker = new SceneObject("Play").Add<LevelLoaderInvoker>();
        invoker.SetProgressVisualizer(bar);
        invoker.LoadLevel("tower");
        WaitForLoader();

        Assert.Equal(("tower", 1f), (Scenes.Active.Name, bar.FillAmount));
    }

    /// <summary>
    /// An empty name is passed over silently and an unknown one raises one exception. After either,
    /// the loader has to accept the next request.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("../menu", 1)]
    public void ANameThatLoadsNothingLeavesTheLoaderFree(string name, int exceptions)
    {
        Loader.loadLevel(name);
        GoTo("tower");

        Assert.Equal(("tower", exceptions), (Scenes.Active.Name, TakeExceptions().Count));
    }

    /// <summary>
    /// Within a group the higher priority wins, and of equals the later: 3 and 3 deliver 2. Without
    /// a group both arrive. The third message is never delivered because names are case-sensitive,
    /// and the second visit to the hall adds nothing.
    /// </summary>
    [Theory]
    [InlineData("hint", 5, 3, "1")]
    [InlineData("hint", 3, 5, "2")]
    [InlineData("hint", 3, 3, "2")]
    [InlineData("", 5, 3, "12")]
    public void AGroupsBestMessageWaitsForItsSceneAndIsThenGone(string group, int first, int second, string delivered)
    {
        Loader.AddMessage("hall", "HINT", 1, group, first);
        Loader.AddMessage("hall", "HINT", 2, group, second);
        Loader.AddMessage("hall", "hint", 3, "", 0);

        GoTo("tower");
        GoTo("hall");
        GoTo("hall");

        Assert.Equal(delivered, string.Concat(hints));
    }

    [Fact]
    public void AnAdRestartsTheCountOfSwitches()
    {
        GoTo("tower");
        // The switch that StartGame made counts as the first.
        Assert.Equal(2, Loader.SceneReloadsFromAd);

        Advertisement.globalAdStats.SessionPlayed++;
        GoTo("tower");
        Assert.Equal(0, Loader.SceneReloadsFromAd);
    }

    [Fact]
    public void TheFirstSceneLoadedAgainDoublesNothing()
    {
        GoTo(GameContent.FirstScene);

        Assert.Single(Scenes.FindAll<LevelLoader>());
        Assert.Single(Scenes.FindAll<PermanentContainer>());
    }

    private void GoTo(string scene)
    {
        Loader.loadLevel(scene);
        WaitForLoader();
    }
}
