/*
 * Checks the bottom and top profiles a piece derives from its cubes for its four rotations,
 * including forbidden ones.
 */
namespace Pilamo.Tests;

public sealed class PieceShapeTests
{
    private static readonly Vector2[] Hook = [new(0, 0), new(1, 0), new(2, 0), new(2, 1)];

    [Fact]
    public void EachRotationHasItsOwnBottomAndTop()
    {
        var piece = new Part { defaultVectors = Hook };

        // Rotation 1 has a lone cube at row 2 on the left, so bottom 2 and top 3.
        Assert.Equal([[0, 0, 0], [2, 0], [0, 1, 1], [0, 0]], piece.shapes);
        Assert.Equal([[1, 1, 2], [3, 3], [2, 2, 2], [3, 1]], piece.heights);
    }

    [Fact]
    public void AForbiddenRotationCopiesTheLastAllowedOne()
    {
        var piece = new Part { defaultVectors = Hook, allowedRotations = [true, false, true, false] };

        Assert.Equal([[0, 0, 0], [0, 1, 1], [0, 1, 1], [0, 1, 1]], piece.shapes);
    }
}
