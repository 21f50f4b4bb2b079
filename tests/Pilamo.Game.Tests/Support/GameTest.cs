using Orvane.Engine.Tests;
using Pilamo.Pilot;

namespace Pilamo.Tests;

/// <summary>
/// A test with the game's content installed and no scene loaded. Each case runs in a load context of its own,
/// so it starts with fresh statics, as a new process would.
/// </summary>
public abstract class GameTest : EngineTest
{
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

    protected void WaitForLoader()
    {
        const int MostFrames = 600;
        for (var frames = 0; frames < MostFrames && !LevelLoader.Instance.IsIdle; frames++) Step();
        Assert.True(LevelLoader.Instance.IsIdle);
    }
}
