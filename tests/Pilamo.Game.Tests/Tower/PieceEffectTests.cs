/*
 * Tests the effects that go with pieces: the trail of a tapped piece, the ghost on a falling one,
 * the debris of a deleted one, and the colour read from the ground. The effects are shared
 * instances, so the tests look at how they pass from one piece to the next. Particles are matched
 * to pieces by the column of their position.
 */
using Pilamo.Quality;

namespace Pilamo.Tests;

public sealed class PieceEffectTests : StillTowerTest
{
    [Fact]
    public void TheTrailFollowsThePieceTappedLastAndEndsOnce()
    {
        var streaks = PartTrail.Instance.Require<ParticleSystem>();
        var ends = 0;
        PartTrail.Instance.onSpeededUpCubeEnd.Add(() => ends++);
        DropSquare(3).touch();
        DropSquare(12).touch();

        Step(4);
        Assert.NotEmpty(streaks.Particles.ToArray());
        // The second square covers 12 and 13, and one column of spread is allowed on each side. A
        // streak near column 3 would mean that the first piece still had the trail.
        Assert.All(streaks.Particles.ToArray(), streak => Assert.InRange(CollisionResolver.getStep(streak.Position), 11, 14));

        Run(2);
        Assert.Equal(0, streaks.Particles.Length);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void AGhostRidesOnAPieceUntilItLandsButOnlyAtTheHighestQuality()
    {
        var ghost = GhostOf(DropSquare(3));
        Assert.NotNull(ghost);
        Assert.True(ghost.Enabled);
        Run(5);
        Assert.False(ghost.Enabled);

        // Asking for one level above the current quality switches the ghosts off for the next
        // piece.
        PartShapeTrail.Instance.minQuality = QualityManager.Quality + 1;
        Assert.Null(GhostOf(DropSquare(9)));
    }

    [Fact]
    public void PiecesDeletedInOneFrameBurstTogetherAndLaterDebrisReplacesThem()
    {
        var debris = CubeToParticles.Instance.Require<ParticleSystem>();
        var (first, second, third) = (DropSquare(29), DropSquare(9), DropSquare(15));
        first.delete();
        second.delete();
        // Each square gives 12 fragments, so two in the same frame give 24. After a frame has
        // passed, a new deletion clears the old ones and leaves 12.
        Assert.Equal(24, debris.Particles.Length);
        Assert.Equal([0, 9, 10, 29], debris.Particles.ToArray().Select(fragment => CollisionResolver.getStep(fragment.Position)).Distinct().Order());

        Step();
        third.delete();
        Assert.Equal(12, debris.Particles.Length);
    }

    [Fact]
    public void TheColourOfAColumnIsThatOfItsTopLandedPiece()
    {
        var checker = new SceneObject("Feet").Add<ColumnColorChecker>();
        var column = Array.IndexOf(Terrain.terrain, 0);
        checker.Transform.Position = CollisionResolver.toWorldPos(CollisionResolver.getPositionAngle(column), 0);
        Terrain.generatePart(Parts.Instance.getPart(Square), 2, column);
        // The square has been dropped but has not landed, so it lends no colour yet.
        Assert.Equal(Color.White, checker.GetColor());

        Run(5);
        // The colour goes by rotation: the piece was dropped with rotation 2 and shows
        // cubeColors[2].
        Assert.Equal(SceneSet.Instance.actualScene.cubeColors[2], checker.GetColor());
    }

    /// <summary>
    /// A ghost is attached as a child of its piece, so the parent tells whose it is. The result is
    /// null when the piece has none.
    /// </summary>
    private static MeshRenderer? GhostOf(PartHandler piece) =>
        Array.Find(PartShapeTrail.Instance.instances.GetAll(), ghost => ghost.Transform.Parent == piece.Transform);
}
