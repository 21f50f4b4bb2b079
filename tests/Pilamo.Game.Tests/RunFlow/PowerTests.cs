/*
 * Tests what the collected powers do to the runner, the guard, the falling pieces and the clock,
 * and that all of it is put back afterwards. Most tests start from LoadCalmTower, where nothing
 * falls or appears by itself. Collect applies a bonus without touching the stock, while a call of
 * the entry's action uses the stock. AssertInEffect and AssertAllIsNormal then compare the game
 * with what a bonus should change and with the untouched state.
 */
using Pilamo.Bonusator;
using Pilamo.Challenges;

namespace Pilamo.Tests;

public sealed class PowerTests : TowerTest
{
    /// <summary>
    /// Not 1, so that a power which sets the pace back to 1 instead of to what it was gets caught.
    /// </summary>
    private const float Pace = 0.8f;

    /// <summary>
    /// The bonuses that change the game for a while and have to undo it; the tests of pairs, pauses
    /// and deaths go through this list.
    /// </summary>
    private static readonly BonusDefinition[] Timed = [Bonuses.Hammer, Bonuses.Umbrella, Bonuses.Freeze, Bonuses.Hourglass, Bonuses.Flash];

    private static LifeControl Life => Runner.Require<LifeControl>();

    private static ShieldField Shield => Runner.Require<ShieldField>();

    private static GuiCountdown Countdown => Scenes.Find<GuiCountdown>()!;

    private static LevelOperationsHelper Hub => Level.Instance.Require<LevelOperationsHelper>();

    private static float TerrainSpeed => TimeScaler.Instance.terrainTimeScale;

    [Fact]
    public void TheRunnersPowersTakeEffectAndRunOut()
    {
        LoadCalmTower();
        // A flash may not appear at first, nor while a shield is up. It may once a shield has been
        // used.
        Assert.False(CanSpawn(Bonuses.Flash));
        Collect(Bonuses.Shield);
        Assert.False(CanSpawn(Bonuses.Shield) || CanSpawn(Bonuses.Flash));
        Run(Bonuses.Shield.Setup.GetLimit() - 0.2);
        Assert.True(Shield.isShieldActive);
        Run(0.4);
        Assert.False(Shield.isShieldActive);

        Assert.True(CanSpawn(Bonuses.Flash));
        Collect(Bonuses.Flash);
        Run(Bonuses.Flash.Setup.GetLimit() / 2.0);
        Assert.Equal(1.45, Runner.animatorSpeed, 0.01);
        Run(Bonuses.Flash.Setup.GetLimit() / 2.0 + 0.1);
        Assert.Equal((1, false), (Runner.animatorSpeed, Shield.isShieldActive));

        // Each guard takes the one trap and is used up by it: the runner is unhurt, back at normal
        // speed and without a shield.
        foreach (var (guard, trap) in new[] { (Bonuses.Flash, Bonuses.Poison), (Bonuses.Shield, Bonuses.Mine) })
        {
            Collect(guard);
            Collect(trap);
            Run(0.5);
            Assert.Equal((1, false, false), (Runner.animatorSpeed, Shield.isShieldActive, Life.hitted));

            // Two flashes have used up the first shield's allowance.
            Assert.Equal(guard == Bonuses.Shield, CanSpawn(Bonuses.Flash));
        }

        for (var hearts = 0; hearts < 3; hearts++) Collect(Bonuses.Heart);
        Assert.Equal(Bonuses.Heart.Setup.GetLimit() - 1, Shield.ActualShieldStrength);
        Assert.False(CanSpawn(Bonuses.Heart));

        var floor = Terrain.maxFloor;
        Collect(Bonuses.Floors);
        Assert.Equal(floor + Bonuses.Floors.Setup.GetLimit(), Terrain.maxFloor);

        // The challenge bonus may appear only while no challenge is set. Collecting it sets one,
        // which closes the door again.
        Scenes.Find<ChallengeManager>()!.State = ChallengeManager.ChallengeState.WaitingForChallenge;
        Assert.True(CanSpawn(Bonuses.Challenge));
        Collect(Bonuses.Challenge);
        Assert.False(CanSpawn(Bonuses.Challenge));
    }

    [Fact]
    public void AShieldTakenAfterAnotherWasHitLastsItsOwnTime()
    {
        LoadCalmTower();
        var limit = Bonuses.Shield.Setup.GetLimit();
        Collect(Bonuses.Shield);
        Collect(Bonuses.Mine);
        Run(1);
        Assert.False(Shield.isShieldActive);

        // The first shield would have run out now.
        Collect(Bonuses.Shield);
        // The first shield's time would end limit - 1 seconds into the second's. The check at
        // limit - 0.5 lies past that, and the one at limit + 0.5 past the second's own end.
        Run(limit - 0.5);
        Assert.True(Shield.isShieldActive);
        Run(1);
        Assert.False(Shield.isShieldActive);
    }

    [Fact]
    public void TrapsKillAndLeaveTheClockRight()
    {
        LoadCalmTower();
        foreach (var trap in new[] { Bonuses.Poison, Bonuses.Mine })
        {
            Collect(trap);
            // Taken after the mine, the shield comes too late, and the run still has to end.
            if (trap == Bonuses.Mine) Collect(Bonuses.Shield);
            RunUntil(() => LevelStats.Instance.gamePhase == GamePhases.EndGame);

            // His body can still roll onto a mine.
            Collect(Bonuses.Mine);
            Hub.resurrect();
            Run(1);
            // Neither the trap nor the mine that hit the dead runner may leave the time slowed or
            // him switched off after the resurrection.
            Assert.Equal((1, true), (Time.Scale, Runner.Enabled));
        }
    }

    [Fact]
    public void TheBananaFloorsAGuardOnDutyOnceAndTheSurpriseIsAnotherBonus()
    {
        LoadTower(Patrol.Name);
        SetTerrain();
        var applied = new List<string>();
        // Records the names in the order in which the bonuses really took effect, which may be
        // fewer than were collected.
        foreach (var entry in BonusManager.Instance.bonuses) entry.handler!.onApplied.Add(() => applied.Add(entry.name));

        // Before his first shift there is nobody to slip.
        Collect(Bonuses.Banana);
        Run(0.5);
        var guard = GuardOnDuty();
        Assert.Empty(applied);

        RunUntil(() => !guard.smashed);
        // The second banana meets a guard who is already down. It is not recorded as applied and
        // does not keep him down longer.
        Collect(Bonuses.Banana);
        Collect(Bonuses.Banana);
        Run(Bonuses.Banana.Setup.GetLimit() - 0.5);
        Assert.True(guard.smashed && guard.Require<RagdollControl>().state);
        RunUntil(() => !guard.smashed, seconds: 2);

        // In the first round the surprise finds only itself in the list and brings nothing more.
        // In the second it has to choose Floors, recorded after the surprise.
        foreach (var allowed in new[] { Bonuses.Surprise, Bonuses.Floors })
        {
            Level.Instance.levelSettings.spawnableBonuses = [Bonuses.Surprise.Name, allowed.Name];
            Collect(Bonuses.Surprise);
        }

        Assert.Equal(Bonuses.Names(Bonuses.Banana, Bonuses.Surprise, Bonuses.Surprise, Bonuses.Floors), applied);
    }

    [Fact]
    public void TheHammerBreaksTheTappedPieceAndNotOneThatADragEndsOn()
    {
        LoadCalmTower();
        var piece = Drop(id: 3, rotation: 0, column: 2);
        RunUntil(() => piece.Transform.Position.Y < 4);
        var stock = Entry(Bonuses.Hammer).getCount();
        Entry(Bonuses.Hammer).action();
        Run(0.5);

        var onPiece = PixelOn(piece);
        // The pointer goes down in the corner and is let go over the piece. That must not break
        // it, take a hammer from the stock or end the countdown.
        Press(new Vector2(1, 1), onPiece);
        Assert.False(piece.IsDeleted);
        Assert.Equal((true, stock), (Countdown.started, Entry(Bonuses.Hammer).getCount()));

        Run(2);
        // Worked out again, because the pixel seen before the two seconds may no longer lie on the
        // piece.
        onPiece = PixelOn(piece);
        Press(onPiece, onPiece);
        Assert.True(piece.IsDeleted);
        Run(0.5);
        Assert.Equal(stock - 1, Entry(Bonuses.Hammer).getCount());
        AssertAllIsNormal("the tap");
    }

    [Fact]
    public void AnyTwoAtOnceEndCleanly()
    {
        LoadCalmTower();
        // All 25 ordered pairs, each bonus with itself included. The second starts 0.1 seconds
        // into the first, so each has to restore the normal state and not what it found.
        foreach (var (first, second) in Timed.SelectMany(first => Timed.Select(second => (first, second))))
        {
            Collect(first);
            Run(0.1);
            Collect(second);
            Run(0.4);
            AssertInEffect(second);
            RunUntil(IsOver, seconds: 20);
            Run(0.5);
            AssertAllIsNormal($"{first.Name} and {second.Name}");
        }
    }

    [Fact]
    public void APauseHoldsEachAndADeathOrRestartEndsIt()
    {
        LoadCalmTower();
        foreach (var bonus in Timed)
        {
            Collect(bonus);
            Hub.pauseStart();
            // Eleven seconds of pause may not count against the bonus, which has to be in effect
            // when the game goes on.
            Run(11);
            Assert.Equal(0, Time.Scale);
            Hub.pauseEnd();
            Run(0.5);
            AssertInEffect(bonus);

            Life.die(null, ignoreShield: true);
            RunUntil(() => LevelStats.Instance.gamePhase == GamePhases.EndGame);
            // Long enough for effects that were running at the death to end. None of them may
            // switch the generator on again while the run is over.
            Run(4);
            Assert.False(Terrain.generate || Countdown.started);
            Hub.resurrect();
            Run(0.5);
            AssertAllIsNormal($"a death in {bonus.Name}");
        }

        foreach (var bonus in new[] { Bonuses.Flash, Bonuses.Hourglass, Bonuses.Hammer }) Collect(bonus);
        Run(0.5);
        Hub.restart();
        Step();
        WaitForLoader();
        Assert.True(TerrainSpeed > 0);
        // The restarted tower has a pace of its own, so only its being above 0 is checked before
        // Pace is set for the comparison.
        TimeScaler.Instance.SetTerrainPace(Pace);
        AssertAllIsNormal("a restart");
    }

    [Fact]
    public void AFreezeTakesItsSecondsFromTheStockAndKeepsAPaceSetMeanwhile()
    {
        LoadCalmTower();
        var freeze = Entry(Bonuses.Freeze);
        var (stock, seconds) = (freeze.getCount(), freeze.getBuyIncrement());
        freeze.action();
        Run(0.5);
        // A pace set during the freeze may not thaw the terrain, and has to be the one that
        // applies afterwards.
        TimeScaler.Instance.SetTerrainPace(2);
        Assert.Equal((stock - seconds, seconds), (freeze.getCount(), Countdown.count));
        // Together with the half second above this makes seconds - 0.1: still frozen, with the
        // countdown at 1. The next 0.6 seconds pass the end.
        Run(seconds - 0.6);
        Assert.Equal((0, 1), (TerrainSpeed, Countdown.count));
        Run(0.6);
        Assert.Equal(2, TerrainSpeed);
    }

    private static Bonus Entry(BonusDefinition bonus) => BonusManager.Instance.GetBonusById(bonus.Setup.storeId);

    private static void Collect(BonusDefinition bonus) => Entry(bonus).handler!.action(Entry(bonus), consume: false);

    private static bool CanSpawn(BonusDefinition bonus) => Entry(bonus).handler!.CanBeSpawned();

    private static bool IsOver() => !Countdown.started && TerrainSpeed > 0 && Runner.animatorSpeed == 1;

    /// <summary>
    /// Freeze and Hourglass share the last case, a standstill of the terrain. A bonus outside Timed
    /// would land there too and be judged wrongly.
    /// </summary>
    private static void AssertInEffect(BonusDefinition bonus) => Assert.True(
        bonus == Bonuses.Hammer ? Time.Scale < 0.01f && !Level.Instance.gesturator.IsRunning
        : bonus == Bonuses.Umbrella ? !Terrain.generate
        : bonus == Bonuses.Flash ? Runner.animatorSpeed > 1
        : TerrainSpeed == 0,
        $"{bonus.Name} has no effect.");

    /// <summary>
    /// The caller's text is part of both tuples, so it never causes a failure but names the case
    /// when another value does.
    /// </summary>
    private static void AssertAllIsNormal(string after)
    {
        var takesInput = Level.Instance.gesturator.IsRunning && !GesturatorEnabler.touching!.disable && !CircleCamera.Instance.dragCamera;
        Assert.Equal(
            (after, 1f, Pace, 1f, 1f, true, true, true),
            (after, Time.Scale, TerrainSpeed, Runner.animatorSpeed, Mix.Mixer.GetFloat(Mix.MusicPitch), Terrain.generate, Life.Enabled, takesInput));
    }

    /// <summary>
    /// Finds the screen point of the piece's first cube in its present rotation. The cube's X
    /// becomes an angle round the tower, taken off the angle of the piece's position, and its Y a
    /// height, with half a unit added so that the point is not on the edge.
    /// </summary>
    private static Vector2 PixelOn(PartHandler piece)
    {
        var cube = piece.part.vectors[piece.rotation][0];
        var angle = CollisionResolver.getPositionAngle(piece.position) - CollisionResolver.lengthToAngle * cube.X;
        var seen = Camera.Main!.WorldToScreen(new RoundVector(angle, piece.Transform.Position.Y + cube.Y + 0.5f).GetVector());
        return new Vector2(seen.X, seen.Y);
    }

    /// <summary>The generator is on, but neither pieces nor pickups come by themselves.</summary>
    private void LoadCalmTower()
    {
        LoadTower();
        SetTerrain();
        // The generator and the spawner are set only after the tower has run for a moment. Without
        // a strategy no piece comes, yet generate stays true, so that the umbrella has something
        // to switch off.
        Run(0.5);
        (Terrain.strategy, Terrain.generate, BonusSpawner.Instance.Enabled) = (null, true, false);
        TimeScaler.Instance.SetTerrainPace(Pace);
    }

    /// <summary>
    /// A tap if both points are the same, otherwise a drag. The steps between let the game see the
    /// press, the move and the release in separate frames.
    /// </summary>
    private void Press(Vector2 from, Vector2 to)
    {
        World.Input.PressPointer(from);
        Step(2);
        World.Input.MovePointer(to);
        Step(3);
        World.Input.ReleasePointer(to);
        Step(2);
    }
}
