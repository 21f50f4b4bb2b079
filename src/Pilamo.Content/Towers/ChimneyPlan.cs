namespace Pilamo.Content;

/// <summary>The order in which the chimney's patterns follow each other.</summary>
public static class ChimneyPlan
{
    public static ChimneyStrategy Build() => new()
    {
        // Pattern 3 is left out: it needs opposite columns to be both odd or both even, and on thirty it never closes a ring.
        strategies = [new(floor: 0, strategyId: 0), new(floor: 3, strategyId: 2), new(floor: 7, strategyId: 1), new(floor: 11, strategyId: 4)],
        oneId = PieceSet.SingleCube,
        twoId = PieceSet.BarOfTwo,
        threeId = PieceSet.BarOfThree,
    };
}
