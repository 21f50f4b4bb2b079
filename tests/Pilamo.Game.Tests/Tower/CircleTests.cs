/*
 * Pins down the circle arithmetic of CollisionResolver, where 30 columns of 12 degrees run against
 * the angle and wrap round. One test loads the tower and compares literal inputs with their
 * results, mostly at the seam and at rounding limits.
 */
using static Pilamo.CollisionResolver;

namespace Pilamo.Tests;

public sealed class CircleTests : TowerTest
{
    [Fact]
    public void ColumnsAnglesAndPointsAgree()
    {
        LoadTower();

        Assert.All(Enumerable.Range(-31, 93), step => Assert.Equal(normalizeStep(step), getStep(toWorldPos(getPositionAngle(step), 3))));
        Assert.Equal([360, 348, 0], new[] { 0, 1, 30 }.Select(getPositionAngle));
        // These angles lie halfway between columns, and the even one wins: 18 degrees is column
        // 28.5 and gives 28, while 6 degrees is 29.5, which gives 30 and wraps to 0.
        Assert.Equal([0, 28, 28], new[] { 6f, 18, 30 }.Select(getStep));
        Assert.Equal([15, 14, 0, 1], [stepDistance(0, 15), stepDistance(0, 16), stepDistance(-1, 29), DeltaStep(0, 29)]);
        Assert.Equal([0.5f, 0, 1], [getStepPosition(24, 0), getStepPosition(18, 0), getStepPosition(18, 180)]);
        Assert.Equal([360, 360, 0, 350, 10], new[] { 360f, 720, -360, -10, 370 }.Select(normalizeAngle));
        // A height counts as the next row from 0.7 upwards, so 0.69 is still row 0.
        Assert.Equal([1, 0, -1], new[] { 0.7f, 0.69f, -0.5f }.Select(heightToStepHeight));

        Assert.Equal(180, getPositionAngle(-Vector3.UnitX), 0.001);
        Assert.Equal(270, getPositionAngle(-Vector3.UnitZ), 0.001);
        // A tiny negative angle must come out as 0, not be rounded up to a full 360.
        Assert.Equal(0, getPositionAngle(new Vector3(1, 0, -1e-9f)));
    }
}
