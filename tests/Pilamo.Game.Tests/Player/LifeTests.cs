/*
 * Kills, shields and revives the runner with falling pieces and direct calls, and checks the
 * events sent, the ragdoll, the clock and the terrain. Tests begin by loading the tower and laying
 * a course, then drop pieces and play frames until something happens. Event lists come from Hear
 * and must be taken before the piece falls, as they are compared by count. Life, shield and
 * ragdoll are components of the same runner, so a step in one test often relies on the state that
 * the step before it left.
 */
using Pilamo.Content;

namespace Pilamo.Tests;

public sealed class LifeTests : RunnerTest
{
    private static LifeControl Life => Runner.Require<LifeControl>();

    private static RagdollControl Body => Runner.Require<RagdollControl>();

    private static ShieldField Shield => Runner.Require<ShieldField>();

    [Theory]
    [InlineData("0000000000", false, 60)]
    [InlineData("0000000000", true, 30)]
    [InlineData("5050000000", false, 144)]
    [InlineData("0600000000", true, 60)]
    public void A_piece_from_above_ends_the_run_once_and_leaves_the_body_on_the_ring(string course, bool tapped, int framesPerSecond)
    {
        Begin(course, framesPerSecond);
        var (deaths, ends) = (Hear<DieStart>(), Hear<EndGame>());
        var piece = DropOnRunner();
        if (tapped) piece.speedMultiplicator = 10;
        PlayUntil(() => Life.hitted);
        // Half a second after the hit the piece has burst, the ragdoll has taken over and time
        // still runs at the slowed scale.
        Play(0.5);
        Assert.True(piece.IsDeleted && Body.state);
        Assert.Equal(Life.timeWarp, Time.Scale, 0.01f);

        // A second hit on a dead runner must add neither a death nor an end of the run, and the
        // clock must be back at full speed afterwards.
        Life.hit();
        Play(4);
        Assert.Equal((1, 1, 1f), (deaths.Count, ends.Count, Time.Scale));
        foreach (var place in Body.bones.Select(bone => bone.Transform.Position))
        {
            // With the height removed, the length is the bone's distance from the tower's axis.
            // Less the radius, it tells how far the body has slid off the ring, inwards or
            // outwards.
            Assert.InRange((place with { Y = 0 }).Length() - Level.Instance.Radius, -0.6f, 0.6f);
            // The point is raised a little so that a bone resting on a cube's top is not taken for
            // one inside it.
            Assert.False(Runner.col.isInTerrain(place + 0.05f * Vector3.UnitY), $"A bone lies in the cubes at {place}.");
        }

        Assert.InRange(Body.root.Position.Y - Runner.Transform.Position.Y, 0, 0.7f);
    }

    [Fact]
    public void A_runner_killed_in_mid_climb_gets_up_on_the_landed_cubes_and_is_safe_for_a_while()
    {
        Begin("111114444444");
        // Kept from before the death, since the revival has to restore the physics step as well as
        // the runner.
        var step = Time.FixedStep;
        Stroke(3);
        PlayUntilAtRest();
        Stroke(1);
        // The wall rises from floor 1 to floor 4, so above 2 he is between the two when he is
        // killed.
        PlayUntil(() => Runner.Transform.Position.Y > 2);
        var column = CollisionResolver.getStep(Runner.Transform.Position);
        Life.hit();
        Play(3);

        // The piece is aimed at the column where he died, so it comes down on the revived runner.
        var piece = Drop(PieceSet.SingleCube, 0, column);
        EndGameController.instance.resurrect();
        (Terrain.generate, piece.speedMultiplicator) = (false, 2);
        Trace.Clear();
        // It must burst within the safe time. He keeps running on floor 1 meanwhile, neither hurt
        // nor lifted.
        PlayUntil(() => piece.IsDeleted, Life.safeTimeAfterRessurect);
        Assert.Equal(["WalkRun"], Moves);
        Assert.All(Trace, frame => Assert.Equal(1, frame.Height, 0.05f));
        Assert.Equal((false, step), (Life.hitted, Time.FixedStep));
        Assert.All(Pieces, landed => Assert.True(landed.collider.IsTrigger));

        Stroke(1);
        PlayUntil(() => Runner.floor == 4);
        Play(3);
        // The safe time is over by now, so the next piece must kill him again.
        DropOnRunner();
        PlayUntil(() => Life.hitted);
    }

    [Fact]
    public void A_shield_takes_pieces_until_it_is_spent_or_expires_but_not_spikes()
    {
        Begin("0000");
        var hits = Hear<PlayerHitted>();
        Shield.Enable(true, 1);
        var piece = DropOnRunner();
        PlayUntil(() => piece.IsDeleted);
        Play(0.2);
        // A shield of strength 1 is spent by one piece: the hit is announced, the shield goes down
        // and the runner lives.
        Assert.Equal((1, false, false), (hits.Count, Shield.isShieldActive, Life.hitted));

        Shield.Enable();
        Shield.DisableWithWarning(1, -1);
        // During the warning the shield's object blinks, off and on again, before it goes out for
        // good.
        PlayUntil(() => !Shield.obj!.Active, 0.3);
        PlayUntil(() => Shield.obj!.Active, 0.3);
        Play(1);
        Assert.False(Shield.isShieldActive || Shield.obj!.Active);

        Shield.Enable(false, 2);
        // The death goes through in spite of the shield, yet still costs it one point, from 2 to
        // 1.
        Life.die(null, ignoreShield: true);
        Assert.Equal((1, true), (Shield.ActualShieldStrength, Life.hitted));
    }

    [Fact]
    public void A_shield_put_up_again_during_a_warning_outlives_it()
    {
        Begin("0000");
        Shield.Enable();
        Shield.DisableWithWarning(1, -1);
        Play(0.5);
        Shield.Enable(true, 1);
        // By now the warning's full second has passed, half of it before the new shield and half
        // after. The old countdown must not have switched the new one off.
        Play(1);
        Assert.True(Shield.isShieldActive && Shield.obj!.Active);

        var piece = DropOnRunner();
        PlayUntil(() => piece.IsDeleted);
        Play(0.2);
        Assert.False(Shield.isShieldActive || Life.hitted);
    }

    [Fact]
    public void A_near_miss_leaves_the_ragdoll_ready_for_a_death_and_for_no_other_time()
    {
        Begin("0000");
        var (starts, ends) = (Hear<NearMissStart>(), Hear<NearMissEnd>());
        // He stands still, so a piece in the next column passes close by without touching him.
        Drop(PieceSet.SingleCube, 0, Runner.StepAhead());
        LetPiecesLand();
        Play(0.3);
        Assert.Equal((1, 1, false), (starts.Count, ends.Count, Life.hitted));

        Life.die(null, ignoreShield: true);
        Play(0.1);
        Assert.True(Body.state);

        // No frame is played between these calls, so the last revival must also undo whatever the
        // hit had started on the ragdoll.
        Life.resurrect();
        Life.hit();
        Life.resurrect();
        Play(0.1);
        Assert.False(Body.state);
    }

    [Theory]
    [InlineData(PieceSet.Square, false, 60, "WalkRun")]
    [InlineData(PieceSet.Square, true, 30, "reach")]
    [InlineData(PieceSet.SingleCube, true, 60, "piece hang")]
    public void Meeting_a_falling_piece_kills_only_a_runner_who_is_under_it(int id, bool jumps, int framesPerSecond, string move)
    {
        const int PiecePlace = 4;
        Begin("00000000", framesPerSecond);
        var deaths = Hear<DieStart>();
        var points = Runner.Require<PointCollisionController>().parts;
        List<string> unfair = [];
        HashSet<string> survived = [];
        // Starting the run at seventeen heights of the piece, from 2 to 6.8, varies where the two
        // meet, from too late to well in time.
        for (var height = 2f; height < 7; height += 0.3f)
        {
            Lay("00000000", framesPerSecond: framesPerSecond);
            Shield.Enable(false, 1);
            // Deaths add up over the attempts, so each one compares with the count at its start.
            // He stands at place 1, so three columns ahead is place 4.
            var (column, deathsBefore) = (Runner.StepAhead(PiecePlace - 1), deaths.Count);
            var piece = Drop(id, 0, column);
            bool Killed() => deaths.Count > deathsBefore;
            PlayUntil(() => piece.Transform.Position.Y < height);
            Stroke(3);
            // The jump is drawn just past 3.1, a little before the piece's column, unless the
            // piece has landed or killed him earlier.
            PlayUntil(() => piece.stay || Killed() || Trace[^1].Along > PiecePlace - 0.9f);
            if (jumps && !Killed()) Stroke(1);
            PlayUntil(() => piece.stay || Killed());
            if (!Killed()) survived.UnionWith(Moves);

            // A hand or a foot in the piece's column is under it, as the body is.
            else if (!points.Any(point => point.lastData.step == column))
                unfair.Add($"from {height:0.0} at {Trace[^1].Along:0.00}, piece {piece.Transform.Position.Y:0.00}: {Story}");
        }

        // Unfair deaths are collected over all heights, so that a failure shows the whole range
        // where they happen.
        Assert.True(unfair.Count == 0, string.Join('\n', unfair));
        // Without this the test would also pass if he died every time or never met the piece in
        // the expected way.
        Assert.Contains(move, survived);
    }

    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(-0.2f, false)]
    public void A_hand_that_a_piece_pushes_down_is_crushed_even_beside_the_body(float aboveCentre, bool crushed)
    {
        Begin("00000000");
        var deaths = Hear<DieStart>();
        var body = Runner.Require<PointCollisionController>();
        var column = Runner.StepAhead(1);
        var piece = Drop(PieceSet.SingleCube, 0, column);
        var centre = body.centerOfBody.Position.Y;
        // The underside is 0.1 below the spot where the hand will be held, so the hand is surely
        // inside the piece.
        PlayUntil(() => piece.getStartEnd(column).X < centre + aboveCentre - 0.1f);

        // The hand is held out into the piece, beside the body. Above the body's centre the way out of the piece is down.
        var hand = body.handParts[0];
        var inPiece = CollisionResolver.toWorldPos(CollisionResolver.getPositionAngle(column), centre + aboveCentre);
        hand.positionBeforeIk = inPiece;
        // The move is worked out directly, without a frame in between that would set the hand back
        // to its animated place.
        var move = body.calculateMove(Vector3.Zero);

        // The body is in another column, so a death can come from the hand alone.
        Assert.NotEqual(column, CollisionResolver.getStep(body.centerOfBody.Position));
        Assert.Equal(column, hand.lastData.step);
        Assert.Equal((crushed, crushed), (move == Vector3.Zero && deaths.Count == 1, deaths.Count == 1));
    }

    [Theory]
    [InlineData(nameof(HumanBone.Head))]
    [InlineData(nameof(HumanBone.Hips))]
    [InlineData(nameof(HumanBone.LeftLowerLeg))]
    [InlineData(nameof(HumanBone.RightLowerArm))]
    [InlineData(nameof(HumanBone.LeftToes))]
    [InlineData("beside")]
    public void A_piece_that_comes_down_on_the_fallen_body_bursts_on_it_and_one_beside_it_lands(string under)
    {
        Begin("0000000000");
        Life.hit();
        Play(2);
        var shapes = Body.bones.Select(bone => bone.Require<CapsuleCollider>()).ToArray();
        var bodyColumns = shapes.SelectMany(Axis).Select(CollisionResolver.getStep).ToHashSet();
        // "beside" is not the name of a bone, so parsing fails and a free column is looked for
        // below.
        var onBody = Enum.TryParse<HumanBone>(under, out var bone);
        // A bone with a capsule is aimed at by the middle of its axis, others by their position.
        // For the piece beside him, the first column two to five ahead is taken that has no part
        // of the body in it or in either neighbour.
        var column = onBody
            ? CollisionResolver.getStep(Runner.animator.GetBone(bone) is var part && part.Get<CapsuleCollider>() is { } shape ? Axis(shape)[1] : part.Position)
            : Enumerable.Range(2, 4).Select(offset => CollisionResolver.normalizeStep(Runner.stepCorrected + offset))
                .First(step => !bodyColumns.Overlaps([.. new[] { -1, 0, 1 }.Select(near => CollisionResolver.normalizeStep(step + near))]));

        var piece = Drop(PieceSet.SingleCube, 0, column);
        PlayUntil(() => piece.IsDeleted || piece.stay);
        Play(1);

        // Toes and hands are added as points of their own, since they reach beyond the capsules'
        // axes.
        var ends = new[] { HumanBone.LeftToes, HumanBone.RightToes, HumanBone.LeftHand, HumanBone.RightHand }.Select(end => Runner.animator.GetBone(end).Position);
        foreach (var point in shapes.SelectMany(Axis).Concat(ends)) Assert.False(Runner.col.isInTerrain(point), $"The body lies in a cube at {point}.");
        Assert.Equal(onBody, piece.IsDeleted);

        // Both ends and the middle of a bone's shape.
        static Vector3[] Axis(CapsuleCollider shape)
        {
            // Half the height less the radius leads from the centre to the middle of a rounded
            // end: height 1 and radius 0.2 give 0.3 each way. This is in the shape's own space,
            // hence the transform.
            var reach = (shape.Height / 2 - shape.Radius) * shape.Axis;
            return [.. new[] { -1, 0, 1 }.Select(along => shape.Transform.TransformPoint(shape.Center + along * reach))];
        }
    }

    [Theory]
    [InlineData(MotionControl.Direction.Left, 0)]
    [InlineData(MotionControl.Direction.Left, 4)]
    [InlineData(MotionControl.Direction.Left, 8)]
    [InlineData(MotionControl.Direction.Right, 0)]
    [InlineData(MotionControl.Direction.Right, 4)]
    [InlineData(MotionControl.Direction.Right, 8)]
    public void A_cube_that_settles_as_he_rolls_into_it_never_closes_round_him(MotionControl.Direction direction, int framesIntoRoll)
    {
        LoadTower();
        Lay("22220000000", direction);
        Stroke(GestureCode.Run);
        PlayUntil(() => Trace[^1].State.StartsWith("roll"));
        // Starting 0, 4 or 8 frames into the roll shifts the moment at which the cube and the
        // rolling body meet.
        Play(framesIntoRoll / 60.0);

        // Just above the column ahead and coming down slowly, it has all but landed when he reaches it.
        var piece = Drop(PieceSet.SingleCube, 0, Runner.StepAhead(1));
        piece.Transform.Position = piece.Transform.Position with { Y = piece.destinationY + 1.5f };
        (piece.speed, piece.drag) = (6, 0);
        PlayUntil(() => Life.hitted || piece.stay || piece.IsDeleted, 2);

        // One that has passed into the landed terrain can't burst on him, so a death on it would close it round his body.
        Assert.False(Life.hitted && Runner.col.isInTerrain(Spine()), $"He died with his spine in the cube, {Spine().Y - Runner.Transform.Position.Y:0.00} above his floor.");
        // He is looked at again a second later, as a body that was clear at first may still end up
        // inside the landed cube.
        Play(1);
        Assert.False(Runner.col.isInTerrain(Spine()), "His spine is still in the cube.");

        // The bone is read afresh at each call, so the second check sees where the spine is after
        // the extra second.
        static Vector3 Spine() => Runner.animator.GetBone(HumanBone.Spine).Position;
    }

    private static PartHandler DropOnRunner() => Drop(PieceSet.SingleCube, 0, Runner.stepCorrected);

    /// <summary>
    /// The tower must be loaded before a course can be laid on it.
    /// </summary>
    private void Begin(string course, int framesPerSecond = 60)
    {
        LoadTower();
        Lay(course, framesPerSecond: framesPerSecond);
    }
}
