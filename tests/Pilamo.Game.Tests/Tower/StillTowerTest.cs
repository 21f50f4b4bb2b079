namespace Pilamo.Tests;

/// <summary>A test in the first tower, where no piece and no coin drops unless the test asks for it.</summary>
public abstract class StillTowerTest : GameTest
{
    protected const int Square = 1;

    protected StillTowerTest()
    {
        StartGame();
        EnterScene("zoma");
        Terrain.generate = false;
        Coins.enableSelfSpawn = false;

        // Lets what was under way come to rest, then clears it away.
        Run(5);
        foreach (var coin in Coins.coinInstances) coin.DisableActions();
        Level.Instance.player.Active = false;
        Coins.CoinsAmount = 0;
    }

    protected static TerrainGenerator Terrain => Level.Instance.terrain;

    protected static CoinsManager Coins => CoinsManager.Instance;

    protected static PartHandler DropSquare(int column) => Terrain.generatePart(Parts.Instance.getPart(Square), 0, column);
}
