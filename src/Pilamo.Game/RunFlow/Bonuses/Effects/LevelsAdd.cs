using Pilamo.Bonusator;

namespace Pilamo;

/// <summary>Pushes whole floors under the tower.</summary>
public sealed class LevelsAdd : BonusHandler
{
    /// <summary>The floors of the last use.</summary>
    public int debugCount = 1;

    public override void action(Bonus info, bool consume)
    {
        debugCount = info.GetLimit();
        AddFloors(debugCount);
        Applied(info, consume);
    }

    public void test() => AddFloors(debugCount);

    private static void AddFloors(int floors)
    {
        for (var floor = 0; floor < floors; floor++) Level.Instance.terrain.moveTerrainUp();
    }
}
