/*
 * Lays out terrain as a string of column heights, puts the runner on it and asks the level's
 * recogniser which gestures it allows. Stand prepares the recogniser and with it checkPositions,
 * the places from which rules are tried; Evaluate hands it to a gesture, which keeps the verdict
 * in its own fields. Rules are also tried singly through GestureCondition, to see how far along a
 * terrain was found.
 */
namespace Pilamo.Tests;

/// <summary>Which gestures are allowed where. The runner stands on column 1 and faces the rising column numbers.</summary>
public sealed class AllowanceTests : TowerTest
{
    public AllowanceTests() => LoadTower();

    private static GesturatorRoot Recogniser => Level.Instance.gesturator;

    [Fact]
    public void ConditionsAreTriedInOrderAndAtLaterPositionsOnlyIfNeeded()
    {
        Stand("3333000");
        GestureCondition Allow(params Rule[] rules) => new() { result = true, rules = rules };
        GestureCondition Remove(params Rule[] rules) => new() { rules = rules };
        // From column 1 the heights are 3, 3, 3, 0, so four level columns are not found where the
        // runner stands and the rule can only hold at the landing position.
        TerrainCheck AtLanding() => Near("=0=0=0=0", 0);

        // Of several conditions that hold, the last one decides. An empty rule list holds at once,
        // but a condition whose rules were never set does not count.
        Assert.False(Evaluate(new() { conditions = [Allow(), Remove()] }).isAllowed);
        Assert.True(Evaluate(new() { conditions = [Remove(), Allow()] }).isAllowed);
        Assert.False(Evaluate(new() { conditions = [new() { result = true }] }).isAllowed);
        Assert.False(Evaluate(new() { defaultAllowed = true, conditions = [Remove(new SpeedLessThan { speedLessThan = 1 })] }).isAllowed);
        Assert.True(Evaluate(new() { defaultAllowed = true, conditions = [Remove(new SpeedLessThan { speedLessThan = 0 })] }).isAllowed);
        Assert.False(Evaluate(new() { conditions = [new() { result = true, rules = [], fromState = "fall" }] }).isAllowed);
        Assert.False(Evaluate(new() { levelToUnlock = 2, conditions = [Allow()] }).isAllowed);
        Assert.False(Evaluate(new(41) { conditions = [Allow()], tricks = [] }).isAllowed);
        // With singleResolvePoint only the first position is tried, so the rule that needs the
        // landing fails. Without it the gesture is allowed by position 1.
        Assert.False(Evaluate(new() { singleResolvePoint = true, conditions = [Allow(AtLanding())] }).isAllowed);
        Assert.True(Evaluate(new() { conditions = [Allow(AtLanding())] }) is { isAllowed: true, allowedByCheckPosition: 1 });

        // The drop is found at column 3, two columns ahead of the runner, and the condition's own
        // 3 is added to that, which gives 5. Alias and autoRun are taken over as they are.
        var handedOver = Evaluate(new() { conditions = [new() { result = true, rules = [Near("=0<0", 5)], stepAfterState = 3, alias = 2, autoRun = true }] });
        Assert.Equal((5, 2, true), (handedOver.stepAfterState, handedOver.alias, handedOver.autoRun));
    }

    [Fact]
    public void TheSecondPositionIsWhereTheRunnerComesDown()
    {
        // A deeper fall carries the runner farther: from 1 to 0 it lands at column 4, from 3 to 0
        // at column 5, from 6 to 2 at column 6. The last two terrains give no such landing, and
        // the position stays at the runner's own height.
        foreach (var (terrain, step, height) in new[] { ("1110", 4, 0), ("3330", 5, 0), ("666222222", 6, 2), ("6662223", 2, 6), ("44453", 1, 4) })
        {
            Stand(terrain);
            // The terrain is compared with itself so that a failure shows which row it belongs to.
            Assert.Equal((terrain, step, height), (terrain, Recogniser.checkPositions[1].step, Recogniser.checkPositions[1].height));
        }

        // The added position lies two columns past the runner, at column 3 with height 5. Removing
        // the positions of another state leaves it alone; removing those of its own state takes it
        // away.
        Recogniser.checkPositions = [.. Recogniser.checkPositions, new(2, MotionControl.walkRunState, Recogniser)];
        Recogniser.removeCheckPositions(new(NameHash.Of("fall")));
        Assert.True(Recogniser.checkPositions is [_, _, { step: 3, height: 5 }]);
        Recogniser.removeCheckPositions(new(MotionControl.walkRunState));
        Assert.Equal(2, Recogniser.checkPositions.Length);
    }

    [Fact]
    public void TerrainRulesSearchOnlyAsFarAsTheyMay()
    {
        Stand("25544446");
        int? Offset(Rule rule, bool autoRun = true) =>
            new GestureCondition { rules = [rule], autoRun = autoRun }.conditionResult(Recogniser, Recogniser.checkPositions[0]) ? rule.offsetToDestinationStep : null;
        AutoTerrainCheck Owned(string pattern) => new(pattern, "") { purchased = true };

        // A negative distance searches behind the runner. Heights 2 and 5 at columns 0 and 1 fit a
        // rise of 3, and the offset is 1.
        Assert.Equal(1, Offset(Near("=0=3", -3)));
        // Pattern heights are relative to the column where the match begins: 4 and 6 at columns 6
        // and 7 fit a rise of 2, five columns ahead. A limit of 4 falls just short of it.
        Assert.Equal(5, Offset(Near("=0=2", 5)));
        Assert.Null(Offset(Near("=0=2", 4)));
        // Left at its default, okIf does not accept a terrain that is found. In the next line
        // heights are measured from the runner at 5, and nothing within reach rises to 7.
        Assert.Null(Offset(new TerrainCheck { terrain = new("", "=0=2"), maxTerrainDistace = 5 }));
        Assert.Null(Offset(new TerrainCheck { terrain = new("", "=0=2"), maxTerrainDistace = 5, heightByPlayer = true, okIf = TrueFalse.equal }));

        Assert.Equal(3, Offset(Owned("=/=/=/=1")));
        Assert.Null(Offset(Owned("=/=/=1")));
        // These rules count only within a condition that has autoRun, and only once they are
        // purchased; the last two lines each lack one of the two.
        Assert.Null(Offset(Owned("=0<0"), autoRun: false));
        Assert.Null(Offset(new AutoTerrainCheck("=0", "")));
    }

    [Fact]
    public void ATricksStrokeAndItsFirstLegAreAllowedBeforeItsTerrainOnceItIsOwned()
    {
        World.Resources.RegisterTable(() => GestureCatalogue.Records([new(41, "vault", Terrains.Box, Travel: 2), new(43, "dive", Terrains.Gap, 2, Level: 9)]));
        World.Resources.RegisterTable<TrickInfo>(() => [new() { id = 1, stateName = "vault", gesture = 41 }, new() { id = 2, stateName = "dive", gesture = 43 }]);
        // Comes after both tables are registered, so that the database is read anew from them.
        JSONBaseManager.reset();
        var table = JSONBaseManager.getDatabase<Gesture>().ToArray();
        int[] AllowedOn(string terrain)
        {
            Stand(terrain);
            foreach (var gesture in table.Reverse()) Evaluate(gesture);
            return [.. table.Where(gesture => gesture.isAllowed).Select(gesture => gesture.gesture)];
        }

        int[] basics = [0, 1, 2, 3, 7, 72];
        Assert.Equal(basics, AllowedOn("00001"));

        foreach (var trick in JSONBaseManager.getDatabase<TrickInfo>().data.Values) trick.setPurchased();
        GestureTrickMapper.MapTricksToGestures();
        // Owning the trick adds its stroke 41 and the first leg 4. Gesture 43 is owned as well,
        // but its record asks for level 9, so the gap in the last line allows no more than the
        // basics.
        Assert.Equal([0, 1, 2, 3, 4, 7, 41, 72], AllowedOn("00001"));
        Assert.Equal(4, Gesture.GetByCode(41)!.stepAfterState);
        Assert.Equal(basics, AllowedOn("111101111"));
    }

    [Fact]
    public void UntickedStatesNoLongerCountAsRunning()
    {
        var promotion = GestureCatalogue.RunningStates();
        Assert.Contains(NameHash.Of("intro"), promotion.walkrunStates);
        Assert.DoesNotContain(NameHash.Of("fall"), promotion.walkrunStates);

        // The set has already been read above, so this also checks that clearing the states
        // reaches a set built earlier.
        promotion.DataChanged();
        promotion.allFalse();
        Assert.Empty(promotion.walkrunStates);
    }

    /// <summary>
    /// Holds where the pattern is found within the given number of columns; 0 means only at the
    /// position itself.
    /// </summary>
    private static TerrainCheck Near(string pattern, int columns) => new() { terrain = new("", pattern), maxTerrainDistace = columns, okIf = TrueFalse.equal };

    /// <summary>
    /// The context must be set before resolving, as the rules read the runner and terrain through
    /// it. Returns the same gesture, now carrying its verdict.
    /// </summary>
    private static Gesture Evaluate(Gesture gesture)
    {
        gesture.setContext(Recogniser);
        gesture.resolveIfAllowed(deepLog: false);
        return gesture;
    }

    /// <summary>
    /// The frames let the runner settle on the new ground. The positions are updated last, once
    /// direction and matcher are in place; the matcher is made once and kept for later calls.
    /// </summary>
    private void Stand(string terrain)
    {
        SetTerrain(terrain, column: 1);
        Step(5);
        Recogniser.direction = (int)Runner.direction;
        Recogniser.tm ??= new TerrainMatcher(Runner.terrain, Runner);
        Recogniser.updatePlayerPosition();
    }
}
