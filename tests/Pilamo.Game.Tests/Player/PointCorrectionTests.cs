/*
 * Checks where CollisionResolver puts a single point that lies inside landed cubes or a falling
 * piece. Each case gives a point and a body position in columns and heights, which At and AngleOf
 * turn into world positions and angles for alignPosition2. The result is compared by its mode and
 * its corrected position. The third argument of the call is the body, which decides the side when
 * the point lies deep in a pillar, and the second is the result of the frame before.
 */
using static Pilamo.CollisionResolver;

namespace Pilamo.Tests;

/// <summary>How single points are moved out of cubes. Places are in columns, whole numbers being their middles.</summary>
public sealed class PointCorrectionTests : TowerTest
{
    public PointCorrectionTests() => LoadTower();

    [Fact]
    public void APointLeavesLandedCubesByTheShortWay()
    {
        (string Why, string Terrain, Vector2 Point, float Body, mode Forced, mode Mode, Vector2 Corrected)[] cases =
        [
            ("free", "020", new(1, 2.1f), 1, mode.all, mode.all, new(1, 2.1f)),
            ("in a pit's floor", "424", new(1, 1.7f), 1, mode.all, mode.vertical, new(1, 2)),
            ("not to be lifted", "424", new(1, 1.7f), 1, mode.horizontal, mode.all, new(1, 1.7f)),
            ("deep in a wall", "440", new(1.1f, 2), 0, mode.all, mode.horizontal, new(1.5f, 2)),
            ("across column 0", "44", new(-0.2f, 1), 1, mode.all, mode.horizontal, new(-0.5f, 1)),
            ("pillar, body before it", "040", new(1.1f, 1.1f), 0, mode.all, mode.horizontal, new(0.5f, 1.1f)),
            ("pillar, body beyond it", "040", new(1.1f, 1.1f), 2, mode.all, mode.horizontal, new(1.5f, 1.1f)),
            ("pillar, at its far side", "040", new(1.4f, 1.1f), 0, mode.all, mode.horizontal, new(1.5f, 1.1f)),
            ("grazing a corner", "020", new(1.48f, 1.95f), 2, mode.all, mode.horizontal, new(1.5f, 1.95f)),
            ("a foot grazing it", "020", new(1.48f, 1.95f), 2, mode.vertical, mode.vertical, new(1.48f, 2)),
            ("under a stair's inner corner", "4420", new(1.3f, 1.8f), 2, mode.all, mode.diagonal, new(1.5f, 2)),
            ("under the ground", "", new(1, -0.4f), 1, mode.all, mode.vertical, new(1, 0)),
        ];
        foreach (var (why, terrain, point, body, forced, expectedMode, expected) in cases)
        {
            // The runner is put on column 15, away from the low columns that the cases use.
            SetTerrain(terrain, column: 15);
            // An empty earlier result makes each case stand alone. Column 1 spans 0.5 to 1.5, so
            // in "440" a point at 1.1 is 0.4 from the open side but 2 below the top, and leaves
            // sideways to 1.5.
            var result = Runner.col.alignPosition2(At(point), new(), new(AngleOf(body), point.Y), forced);
            Assert.Equal((why, expectedMode), (why, result.mode));
            Assert.True(Vector3.Distance(At(expected), result.correctedPosition) < 0.01f, why);
        }
    }

    [Fact]
    public void ALiftedPointSlidesToTheEdgeBeforeItGoesDownTheWall()
    {
        SetTerrain("440", column: 15);
        Runner.col.maxMove = 1;
        var onTop = Runner.col.alignPosition2(At(new(1, 3.9f)), new(), default, mode.all);

        // This point is 0.2 from the side and 0.8 below the top, so alone it would leave sideways.
        // Passing onTop keeps it at height 4, and it travels only about maxMove times Time.Delta
        // towards the edge.
        var next = Runner.col.alignPosition2(At(new(1.3f, 3.2f)), onTop, default, mode.all);

        Assert.Equal((mode.vertical, 4), (next.mode, next.correctedPosition.Y));
        Assert.InRange(Vector3.Distance(onTop.correctedPosition, next.correctedPosition), 0.99 * Time.Delta, 1.5 * Time.Delta);
    }

    [Fact]
    public void AFallingPiecePushesAPointTowardsTheBodyOrAside()
    {
        SetTerrain(column: 15);
        var piece = Drop(PieceSet.SingleCube, 0, 5);
        RunUntil(() => piece.Transform.Position.Y < 3, 30);
        Step();
        // Read after the last step, since the piece moves with each one; no frame passes during
        // the cases.
        var bottom = piece.getStartEnd(5).X;

        (Vector2 Point, float BodyHeight, mode Mode, Vector2 Corrected)[] cases =
        [
            (new(5, 0.2f), -1, mode.verticalActive, new(5, 0)),
            (new(5, 0.8f), 2, mode.verticalActive, new(5, 1)),
            (new(5.3f, 0.5f), -1, mode.horizontalActive, new(5.5f, 0.5f)),
            (new(4.55f, 0.02f), -1, mode.horizontalActive, new(4.5f, 0.02f)),
            (new(5, -0.1f), -1, mode.all, new(5, -0.1f)),
        ];
        foreach (var (point, bodyHeight, expectedMode, expected) in cases)
        {
            // Heights in the cases count from the piece's underside, 0 being its bottom and 1 its
            // top. With the body below, a point at 0.2 goes down to 0; with the body above, one at
            // 0.8 goes up to 1.
            var lift = new Vector2(0, bottom);
            var result = Runner.col.alignPosition2(At(point + lift), new(), new(AngleOf(6), bottom + bodyHeight), mode.all);
            Assert.Equal((point, expectedMode), (point, result.mode));
            Assert.True(Vector3.Distance(At(expected + lift), result.correctedPosition) < 0.01f, $"{point}");
        }
    }

    /// <summary>
    /// Angles fall as columns rise, hence the minus sign.
    /// </summary>
    private static float AngleOf(float place) => normalizeAngle(-place * lengthToAngle);

    private static Vector3 At(Vector2 place) => toWorldPos(AngleOf(place.X), place.Y);
}
