namespace Pilamo.Tests;

public sealed class MishapTests : RunnerTest
{
    [Theory]
    [InlineData(MotionControl.Direction.Left)]
    [InlineData(MotionControl.Direction.Right)]
    public void AFallingPieceIsCaughtByItsCornerRiddenDownAndClimbed(MotionControl.Direction direction)
    {
        LoadTower();
        Lay("0000", direction);
        var piece = Drop(PieceSet.Square, 0, Runner.StepAhead(direction == MotionControl.Direction.Left ? 1 : 2));
        PlayUntil(() => piece.Transform.Position.Y < 2.8f);

        Stroke(GestureCode.JumpUp);
        PlayUntilAtRest();

        Assert.True((Place, Runner.floor, Moves.Contains("piece hang")) == (3, 2, true), Story);
    }

    /// <summary>A clip may switch gravity while he hangs on; when the piece is smashed under his hand, it is put back as it was.</summary>
    [Fact]
    public void GravitySwitchedDuringARideIsPutBackWhenTheRideEnds()
    {
        LoadTower();
        Lay("0000");
        var piece = Drop(PieceSet.Square, 0, Runner.StepAhead(1));
        PlayUntil(() => piece.Transform.Position.Y < 2.8f);
        Stroke(GestureCode.JumpUp);
        PlayUntil(() => Runner.disableMove, 3);
        var before = Runner.gravity;
        Runner.setGravity(before ? 0 : 1);

        piece.delete();
        PlayUntil(() => !Runner.disableMove, 1);
        Assert.True(Runner.gravity == before && Moves.Last() == "piece hang", Story);
    }

    [Theory]
    [InlineData("333300000222", "crash up")]
    [InlineData("55553300000", "crash down")]
    [InlineData("555553300000", "crash down mirrored")]
    public void AFootThatClipsACornerTripsHimAndHeGoesOn(string course, string crash)
    {
        LoadTower();
        Lay(course);
        Stroke(GestureCode.Run);
        if (crash == "crash up")
        {
            PlayUntil(() => Place >= 2);
            Stroke(GestureCode.JumpUp);
        }

        // The crash steers his foot to the corner it clipped.
        var steered = false;
        PlayUntil(() => (steered |= Runner.overrideMove) && Place == course.Length - 1);
        PlayUntilAtRest();
        Assert.True(Place == course.Length - 1 && Moves.Contains(crash), Story);
    }

    /// <summary>A stride is steered when it starts: a cube that lands where it is headed meets the landing foot at its corner.</summary>
    [Theory]
    [InlineData("1110000000", "hop down", "crash up mirrored")]
    [InlineData("11110000000", "hop down mirrored", "crash up")]
    public void ACubeThatLandsWhereHeHopsDownTripsTheLandingFoot(string course, string hop, string crash)
    {
        LoadTower();
        Lay(course);
        Stroke(GestureCode.Run);
        PlayUntil(() => Moves.Contains(hop), 6);

        var landing = Runner.StepAhead(2);
        var cube = Drop(PieceSet.SingleCube, 0, landing);
        cube.Transform.Position = cube.Transform.Position with { Y = Runner.col.getTerrain(landing) + 1 };
        cube.speedMultiplicator = 10;
        PlayUntil(() => cube.stay);
        PlayUntilAtRest();

        // He stumbles onto the cube and runs on.
        Assert.True(Moves.SkipWhile(move => move != hop).Skip(1).Take(2).SequenceEqual([crash, "WalkRun"]), Story);
    }

    [Fact]
    public void StandingWithHisToesOverAnEdgeHeStepsBack()
    {
        LoadTower();
        Lay("33000");
        Runner.PlaceAt(CollisionResolver.toWorldPos(Runner.positionAngle - 0.4f * CollisionResolver.lengthToAngle, 3));
        Play(1.5);
        Assert.True(Runner is { floor: 3, stepPosition: < 0.7f } && Moves.Contains("step back"), Story);
    }
}
