using Orvane.Engine.Tests;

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
}
