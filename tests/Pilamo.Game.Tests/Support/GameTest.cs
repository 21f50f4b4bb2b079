using Orvane.Engine.Tests;
using Pilamo.Pilot;

namespace Pilamo.Tests;

/// <summary>
/// A test with the game's content installed and no scene loaded. Each case runs in a load context of its own,
/// so it starts with fresh statics, as a new process would.
/// </summary>
public abstract class GameTest : EngineTest
{
    /// <summary>Enough for any scene change, with its fades.</summary>
    private const int MostFrames = 600;

    protected GameTest(WorldSettings? settings = null)
        : base(settings) => GameContent.Install(World);

    protected IEnumerable<string> LoggedErrors => Logged.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message);

    /// <summary>Goes through start-up. No tower loaded after it has a tutorial, a lesson or a hint.</summary>
    protected void StartGame()
    {
        StartAsNewPlayer();
        Schooling.Complete();
    }

    /// <summary>Goes through start-up, until the first real scene is in plain view.</summary>
    protected void StartAsNewPlayer()
    {
        Scenes.Load(GameContent.FirstScene);
        Step();
        WaitForLoader();
    }

    /// <summary>Goes through start-up and on to that scene.</summary>
    protected void StartGame(string scene)
    {
        StartGame();
        LevelLoader.Instance.loadLevel(scene);
        WaitForLoader();
    }

    /// <summary>Changes scene straight away, without the loader, and runs until the new one has had its first frame.</summary>
    protected void EnterScene(string scene)
    {
        var load = Scenes.Load(scene);
        for (var frames = 0; frames < MostFrames && !load.IsDone; frames++) Step();
        Assert.True(load.IsDone);
    }

    protected void WaitForLoader()
    {
        for (var frames = 0; frames < MostFrames && !LevelLoader.Instance.IsIdle; frames++) Step();
        Assert.True(LevelLoader.Instance.IsIdle);
    }
}
