using Pilamo.Pilot;

namespace Pilamo.Tests;

/// <summary>A test that plays in a real tower, on ground of its own choosing.</summary>
public abstract class TowerTest(WorldSettings? settings = null) : GameTest(settings)
{
    protected const int Columns = 30;

    protected static TerrainGenerator Terrain => Level.Instance.terrain;

    protected static MotionControl Runner => Level.Instance.Mc;

    /// <summary>The pieces on the tower or above it.</summary>
    protected static IEnumerable<PartHandler> Pieces => Terrain.handlers.Where(piece => piece.Object.Active);

    /// <summary>Stops new pieces, builds these column heights (0 for those left out) and stands the runner on them.</summary>
    protected static void SetTerrain(string digits = "", int column = 0, MotionControl.Direction direction = MotionControl.Direction.Left)
    {
        TerrainLayout.Build(Terrain, digits.PadRight(Columns, '0'));
        TerrainLayout.Stand(Level.Instance, column, direction);
    }

    /// <summary>Has the guard of a tower that has one climb in now, rather than some way into the run.</summary>
    protected static SimpleAI GuardOnDuty()
    {
        var guard = Scenes.Find<SimpleAI>(includeInactive: true)!;
        guard.Object.Active = true;
        return guard;
    }

    protected static PartHandler Drop(int id, int rotation, int column) => Terrain.generatePart(Parts.Instance.getPart(id), rotation, column);

    /// <summary>A list that grows by every event of the type from now on.</summary>
    protected static List<T> Hear<T>()
        where T : class, IOrvaneEvent
    {
        List<T> heard = [];
        LevelOperations.Instance.subscribe<T>(heard.Add);
        return heard;
    }

    /// <summary>Starts the game if need be, and runs the tower's first frame.</summary>
    protected void LoadTower(string name = Zoma.Name)
    {
        if (!LevelLoader.Exists) StartGame();
        EnterScene(name);
    }

    protected void RunUntil(Func<bool> condition, double seconds = 10)
    {
        for (var frames = seconds / FrameTime; frames > 0 && !condition(); frames--) Step();
        Assert.True(condition(), $"It had not happened after {seconds} s.");
    }

    protected void LetPiecesLand() => RunUntil(() => Pieces.All(piece => piece.stay), seconds: 30);
}
