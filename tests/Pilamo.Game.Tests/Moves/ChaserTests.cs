/*
 * Runs a guard after the player around the columns of a tower and checks how the chase ends. Chase
 * lays a course, sends the guard away through a resurrection so that he climbs in afresh, and
 * leaves him in `chaser`; Guard, Shot and State read from that field, so Chase has to come before
 * them. Watch then steps the game until a condition holds and notes the states it passes in
 * `story`, which serves both the assertions and the failure message. DropBeforeHim joins the two
 * to put a falling piece in the guard's reach.
 */
using static Pilamo.MotionControl;

namespace Pilamo.Tests;

public sealed class ChaserTests : TowerTest
{
    private const int Start = 5;

    private readonly List<string> story = [];
    private SimpleAI chaser = null!;

    private MotionControl Guard => chaser.Require<MotionControl>();

    private CubeShoot Shot => chaser.Object.GetInChildren<CubeShoot>()!;

    private string State => Guard.animator.Current.State!.Name;

    private static bool IsPlayerDead => Runner.Require<LifeControl>().hitted;

    [Theory]
    [InlineData("00000000000", 1)]
    [InlineData("00000000000", -1)]
    [InlineData("01122110100", 1)]
    [InlineData("00220033000", -1)]
    [InlineData("00090000000", 1)]
    [InlineData("33300333033", -1)]
    [InlineData("44000000444", 1)]
    [InlineData("00000000007", -1)]
    [InlineData("00000000121", 1)]
    [InlineData("55555555500", -1)]
    [InlineData("33333333330", 1)]
    [InlineData("13052604172", -1)]
    public void HeFollowsOverAnyTerrainAndCatchesAnIdlePlayer(string course, int way)
    {
        Chase(course, (Direction)way);
        Watch(() => IsPlayerDead, seconds: 30);

        Assert.StartsWith("security spawn", story[0]);
        // Only a course of nothing but '0' has to end in a lunge; over uneven ground the last
        // state is left open.
        if (course.All(row => row == '0')) Assert.StartsWith("lunge", story[^1]);
    }

    [Fact]
    public void APlayerWhoRunsAtTheWindUpGetsAway()
    {
        Chase("00000000000");
        Watch(() => State == "lunge");
        Runner.isRunning = true;
        Run(3);

        Assert.False(chaser.smashed);
        Assert.True(CollisionResolver.stepDistance(Guard.stepCorrected, Runner.stepCorrected) > 5);
    }

    [Theory]
    [InlineData(0.2)]
    [InlineData(0.45)]
    public void AWellTimedJumpClearsHisDive(double afterWindUp)
    {
        Chase("00000000000");
        // The course runs left from the guard by default, so facing Right turns the player back
        // towards him and the forward jump goes over the dive.
        Runner.direction = Direction.Right;
        Runner.SetAngleToDirection();
        Watch(() => State == "lunge");
        Run(afterWindUp);
        Runner.applyGesture(new Newgesture(GestureCode.JumpForward, null));
        Run(1.5);

        Assert.False(chaser.smashed);
        // The jump only puts the end off: the player then stands idle, and a later attack has to
        // succeed.
        Watch(() => IsPlayerDead);
    }

    [Fact]
    public void AfterAResurrectionHeStaysAwayAndThenComesBackWhole()
    {
        Chase("00000000000");
        Watch(() => IsPlayerDead);
        Run(2.2);
        Level.Instance.Require<LevelOperationsHelper>().resurrect();
        Terrain.generate = false;
        // Stops one second short of the limit, so the next check falls while he still has to be
        // away.
        Run(chaser.disableChaserSetup.GetLimit() - 1);
        Assert.False(chaser.Object.Active || IsPlayerDead);

        Watch(() => chaser.Object.Active);
        // A bone that stayed non-kinematic, or whose collider stayed solid, would leave part of
        // him to the physics after his return.
        Assert.All(chaser.Require<RagdollControl>().bones, bone => Assert.True(bone.IsKinematic && bone.Require<Collider>().IsTrigger));
        Watch(() => IsPlayerDead);
    }

    [Fact]
    public void APieceKnocksHimOutOnlyForAWhile()
    {
        Chase("00000000000");
        Watch(() => State == "lunge");
        Runner.PlaceAt(CollisionResolver.toWorldPos(CollisionResolver.getPositionAngle(Start + 20), 0));
        // Freezes him in the lunge, so that he is still in the column when the piece comes down on
        // it.
        Guard.animatorSpeed = 0;
        Drop(PieceSet.SingleCube, 1, Guard.stepCorrected);
        Watch(() => chaser.smashed);
        // Both the guard's own speed and the animator's go back to 1, since he has to move again
        // to make the catch below.
        Guard.animator.Speed = Guard.animatorSpeed = 1;
        Run(3);
        Assert.InRange(chaser.Require<RagdollControl>().root.Position.Y, 0, 1);
        Assert.False(IsPlayerDead);

        Watch(() => IsPlayerDead, seconds: 20);
    }

    [Fact]
    public void HeGetsOutOfAColumnThatGrewWhileHeClimbedIn()
    {
        Chase("00000000000");
        // Puts the piece straight into the terrain instead of dropping it; Chase has just asserted
        // that he stands in its first column, so it is his own column that grows.
        Terrain.PlacePart(Parts.Instance.getPart(PieceSet.SingleCube), 1, Guard.stepCorrected);

        Watch(() => IsPlayerDead, seconds: 20);
    }

    [Theory]
    [InlineData(PieceSet.SingleCube, 0)]
    [InlineData(PieceSet.BarOfFour, 1)]
    [InlineData(PieceSet.Square, 0)]
    public void HeShootsAPieceThatComesDownInFrontOfHimAndStillCatchesThePlayer(int id, int rotation)
    {
        var piece = DropBeforeHim(id, rotation);
        var bursts = Hear<PartDestroyed>();
        Watch(() => Shot.IsShooting);
        var aim = chaser.ikPosition;
        // The height is left out: the horizontal distance from the tower's axis has to equal its
        // radius, which puts the aim on the ring of columns.
        Assert.Equal(Level.Instance.Radius, new Vector2(aim.X, aim.Z).Length(), 0.01f);
        // Counted from the piece's position, the aimed column has to be one that the piece covers:
        // a width of 1 allows only 0, a width of 2 allows 0 or 1.
        Assert.InRange(CollisionResolver.DeltaStep(CollisionResolver.getStep(aim), piece.position), 0, piece.Width - 1);

        Watch(() => !Shot.IsShooting);
        Assert.Single(bursts);
        Assert.True(piece.IsDeleted);
        Assert.Equal(0, chaser.leftHandIk);
        Watch(() => IsPlayerDead, seconds: 20);
    }

    [Fact]
    public void APieceThatLandsBeforeHisShotStaysOnTheTower()
    {
        var piece = DropBeforeHim(PieceSet.SingleCube, 0);
        // The hand moves by at most FrameTime / speed a frame, so a larger value is slower: at 3,
        // a full raise from 0 to 1 takes about three seconds, and the piece lands first.
        Shot.speed = 3;
        var bursts = Hear<PartDestroyed>();
        Watch(() => Shot.IsShooting);
        Watch(() => !Shot.IsShooting);

        Assert.Empty(bursts);
        Assert.True(piece.stay && !piece.IsDeleted);
        Assert.Equal(1, Terrain.stayTerrain[piece.position]);
        Assert.Empty(LoggedErrors);
    }

    [Fact]
    public void SentAwayInMidShotHeLowersHisHandAndLeavesThePiece()
    {
        var piece = DropBeforeHim(PieceSet.SingleCube, 0);
        var shots = 0;
        Shot.onShoot.Add(() => shots++);
        Watch(() => Shot.IsShooting);
        Level.Instance.Require<LevelOperationsHelper>().resurrect();
        Run(1);

        Assert.False(chaser.Object.Active || Shot.IsShooting);
        Assert.Equal(0, chaser.leftHandIk);
        Assert.False(piece.IsDeleted);
        Assert.Equal(0, shots);
    }

    [Fact]
    public void HeShootsOnePieceAtATimeAndHisHandNeverJumps()
    {
        var first = DropBeforeHim(PieceSet.SingleCube, 0);
        Run(0.25);
        var second = Drop(PieceSet.SingleCube, 0, CollisionResolver.normalizeStep(first.position - 1));
        var (hand, jump) = (chaser.leftHandIk, 0f);
        for (var frames = 3 / FrameTime; frames > 0 && !first.IsDeleted; frames--)
        {
            // The tuple assignment after this step works out its right side first, so the
            // difference is taken against the hand of the frame before.
            Step();
            (hand, jump) = (chaser.leftHandIk, Math.Max(jump, Math.Abs(chaser.leftHandIk - hand)));
        }

        Assert.True(first.IsDeleted && !second.IsDeleted);
        // One frame's share of a full raise is the most the hand may move, even when his attention
        // could pass from the first piece to the second.
        Assert.InRange(jump, 0, FrameTime / Shot.speed + 0.01);
    }

    [Fact]
    public void EachOfHisStatesIsKnownByName()
    {
        LoadTower(Patrol.Name);
        // Sends each state's hash through GestureCondition, whose fromState has to turn it back
        // into the same name.
        var named = RunnerGraph.Guard.States.Select(state => (state.Name, new GestureCondition { _fromState = state.State.Hash }.fromState));

        Assert.All(named, pair => Assert.Equal(pair.Name, pair.Item2));
    }

    /// <summary>The guard climbs in on the course's first column, and the player stands on its last.</summary>
    private void Chase(string course, Direction way = Direction.Left)
    {
        LoadTower(Patrol.Name);
        chaser = GuardOnDuty();
        // Columns outside the course repeat its first row, so the ground beside the guard's entry
        // is level with it.
        var ring = Enumerable.Repeat(course[0], Columns).ToArray();
        for (var place = 0; place < course.Length; place++) ring[ColumnAt(place)] = course[place];

        // A resurrection sends him away, to come back once the course is laid.
        Level.Instance.Require<LevelOperationsHelper>().resurrect();
        SetTerrain(new string(ring), ColumnAt(course.Length - 1), way);
        RunUntil(() => chaser.Object.Active);
        Step(2);
        Assert.Equal(ColumnAt(0), Guard.stepCorrected);

        // With a way of 1, places 0 to 10 are columns 5 to 15; with -1 they run from 5 down to -5,
        // and normalizeStep brings the negative ones back onto the ring.
        int ColumnAt(int place) => CollisionResolver.normalizeStep(Start + place * (int)way);
    }

    /// <summary>Two columns ahead of the guard once he runs, so that it comes down into his reach.</summary>
    private PartHandler DropBeforeHim(int id, int rotation)
    {
        Chase("00000000000");
        Watch(() => State == "WalkRun");
        return Drop(id, rotation, CollisionResolver.normalizeStep(Guard.stepCorrected + 2));
    }

    /// <summary>
    /// Tests the condition before each step, so one that already holds costs no time, and fails
    /// with the story once the seconds run out. The story carries on over several calls in a test.
    /// </summary>
    private void Watch(Func<bool> condition, double seconds = 12)
    {
        for (var frames = seconds / FrameTime; frames > 0 && !condition(); frames--)
        {
            // Adds an entry only when the state's name changes, with the step and floor where it
            // was first seen. The " (" ends the name, so a state whose name merely begins
            // another's is not mistaken for it.
            if (story.Count == 0 || !story[^1].StartsWith($"{State} (")) story.Add($"{State} ({Guard.stepCorrected}, {Guard.floor})");
            Step();
        }

        Assert.True(condition(), $"It had not happened after {string.Join(", ", story)}");
    }
}
