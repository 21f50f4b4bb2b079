namespace Pilamo.Tests;

/// <summary>A test on the first tower's bare ground, with the runner held still and every spawn noted.</summary>
public abstract class StrategyTest : GameTest
{
    protected StrategyTest()
    {
        StartGame();
        EnterScene(Zoma.Name);
        Terrain.setStrategy(null);
        Level.Instance.player.Active = false;
        Runner.PlaceAt(CollisionResolver.toWorldPos(CollisionResolver.getPositionAngle(0), 0));
        LevelOperations.Instance.subscribe<PartSpawned>(spawn => Spawns.Add((spawn.handler.part.id, spawn.handler.rotation, spawn.handler.position)));
    }

    protected static TerrainGenerator Terrain => Level.Instance.terrain;

    protected static MotionControl Runner => Level.Instance.Mc;

    protected List<(int Id, int Rotation, int Column)> Spawns { get; } = [];

    protected static PartHandler Drop(int id, int column) => Terrain.generatePart(Parts.Instance.getPart(id), 0, column);

    /// <summary>Sets the first columns' heights; the rest repeat the last digit.</summary>
    protected static void Shape(string digits) =>
        Terrain.terrain = [.. digits.PadRight(Terrain.terrain.Length, digits[^1]).Select(digit => digit - '0')];
}
