namespace Pilamo.Content;

/// <summary>The order in which the chimney's patterns follow each other.</summary>
public static class ChimneyPlan
{
    public static ChimneyStrategy Build() => new()
    {
        strategies = [new(floor: 0, strategyId: 0), new(floor: 3, strategyId: 2), new(floor: 6, strategyId: 1), new(floor: 9, strategyId: 4), new(floor: 12, strategyId: 3)],
        strategiesRepeatAfter = 16,
        oneId = PieceSet.SingleCube,
        twoId = PieceSet.BarOfTwo,
        threeId = PieceSet.BarOfThree,
    };
}
