/*
 * Cross-checks the runner's animator controller with the tables that name its states and gestures,
 * and with the code that writes its parameters and receives its clip events. The inherited Faults
 * finds the public instance methods declared here by reflection and calls them without arguments,
 * so a new rule needs only to be public, take no parameters and return strings. Private members
 * gather the data that the rules share. They read the current level and the loaded tables when
 * asked, not once in advance.
 */
using static Orvane.Engine.ParameterKind;

namespace Pilamo.Tests;

/// <summary>What must hold between the runner's state machine, the tables about it and the code that drives it. Needs a tower.</summary>
internal sealed class MoveRules : Rules
{
    /// <summary>The kind as which the game writes each parameter.</summary>
    private static readonly Dictionary<ParameterKind, string[]> Written = new()
    {
        [Float] =
        [
            "speed", "realSpeed", "ground", "groundPivot", "fallingTime", "deltaY", "stepPosition", "footsOrder",
            "distance", "distanceEdge", "distanceBack", "fall0", "jumpLength", "stayFootGround",
        ],
        [Int] =
        [
            "gesture", "terrainPlayer", "jumpDestination", "jumpState", "cornerCrash", "cornerFall",
            .. Numbered("terrain", 5), .. Numbered("terrainB", 3), .. Numbered("purchase", MotionParam.PurchaseSlots),
        ],
        [Bool] = ["fall", "betterRoll", "stay", "drawingGesture"],
        [Trigger] = ["newgesture", "jump", "universal1", "universal2"],
    };

    /// <summary>
    /// Taken from the current level's runner unless the creator sets another controller, which the
    /// state, parameter and event rules then check instead.
    /// </summary>
    public AnimatorController Controller { get; init; } = Runner.animator.Controller!;

    private static MotionControl Runner => Level.Instance.Mc;

    /// <summary>
    /// States that are in the guard's graph but not in the player's. A table may name one of these
    /// although the runner's controller lacks it.
    /// </summary>
    private static IEnumerable<string> GuardOnlyStates =>
        RunnerGraph.Guard.States.Select(state => state.Name).Except(RunnerGraph.Player.States.Select(state => state.Name));

    private static Gesture[] Gestures => Table<Gesture>();

    private static IEnumerable<GestureCondition> Conditions => Gestures.SelectMany(gesture => gesture.conditions);

    private IEnumerable<(Clip Clip, ClipEvent Event)> Events => Controller.Clips.SelectMany(clip => clip.Events.Select(each => (clip, each)));

    /// <summary>
    /// Gathers names from several tables and looks each up by its hash. A transition such as "run
    /// -&gt; jump" is split and both ends are checked; the corner crash record with id 0 is left
    /// out.
    /// </summary>
    public IEnumerable<string> EveryNamedStateExists() =>
        Table<MotionModeManager.AnimationState>().Select(record => record.name)
            .Concat(Table<CornerCrashChecker.CornerCrashState>().Where(record => record.id != 0).Select(record => record.state))
            .Concat(Table<MatchOffset>().Select(record => record.state))
            .Concat(Table<TrickInfo>().Select(trick => trick.stateName))
            .Concat(RulesOf<AutoTerrainCheck>().SelectMany(rule => rule.fromTransition.Split(" -> ")))
            .Concat(Level.Instance.gesturator.asWalkrunMask.setup.Keys)
            .Append(Runner.jumpResolver.jumpStateName)
            .Where(name => Controller.Find(NameHash.Of(name)) is null && !GuardOnlyStates.Contains(name));

    /// <summary>
    /// A hash of 0 means that no state is asked for, so it passes. The others come from the StateIs
    /// rules, both ends of a condition and the gesture's destination.
    /// </summary>
    public IEnumerable<string> EveryStateOfAGestureExists() =>
        from gesture in Gestures
        from hash in gesture.conditions
            .SelectMany(condition => (condition.rules ?? []).OfType<StateIs>().Select(rule => rule.stateHash).Concat([condition._fromState, condition._toState]))
            .Append(gesture.destinationState)
        where hash != 0 && Controller.Find(hash) is null
        select $"gesture {gesture.gesture}";

    public IEnumerable<string> GestureCodesAreUnique() =>
        Gestures.CountBy(gesture => gesture.gesture).Where(code => code.Value > 1).Select(code => $"{code.Key}");

    /// <summary>
    /// Dropping the last digit of a code gives its parent: 26 needs 2, and 261 needs 26, at a
    /// smaller index in the table. Codes below 10 have no parent, so the order of the table matters
    /// only for longer ones.
    /// </summary>
    public IEnumerable<string> ABentStrokeComesAfterItsFirstLeg() =>
        Gestures.Where((child, index) => child.gesture >= 10 && !Gestures[..index].Any(parent => parent.Equals(child.gesture / 10))).Select(child => $"{child.gesture}");

    /// <summary>The tree lists a stroke's tricks only on a stroke without branches, so those of a branching one could never be bought.</summary>
    public IEnumerable<string> ABranchingStrokeSellsNoTrickOfItsOwn() =>
        Table<TrickInfo>().Where(trick => trick.IsSold && Gestures.Any(child => child.gesture / 10 == trick.gesture))
            .Select(trick => $"{trick.name} on {trick.gesture}");

    public IEnumerable<string> EveryGestureThatARuleAsksForExists() =>
        RulesOf<OtherIsAllowed>().Where(rule => Gesture.GetByCode(rule.gesture) is null).Select(rule => $"{rule.gesture}");

    /// <summary>
    /// A terrain check without a terrain counts as an empty pattern, which IsPattern refuses, so it
    /// is reported as a pair of bare quotes.
    /// </summary>
    public IEnumerable<string> EveryTerrainPatternIsWellFormed() =>
        TerrainMacroManager.Instance.macros.Select(macro => macro.terrain)
            .Concat(RulesOf<TerrainCheck>().Select(rule => rule.terrain?.terrain ?? ""))
            .Concat(RulesOf<AutoTerrainCheck>().Select(rule => rule.terrain))
            .Where(pattern => !IsPattern(pattern))
            .Select(pattern => $"\"{pattern}\"");

    /// <summary>The animator ignores a write under another name or as another kind.</summary>
    public IEnumerable<string> EveryParameterIsOneThatTheGameWrites()
    {
        // The public instance fields of type int hold the parameter hashes; the purchase slots sit
        // in a collection of their own and are added by hand.
        var hashes = typeof(MotionParam).GetFields().Where(member => !member.IsStatic).Select(member => member.GetValue(Runner.mp)).OfType<int>().Concat(Runner.mp.purchase).ToHashSet();
        // A parameter has to pass twice: its hash must be among those the game holds, and its name
        // must be listed in Written under the same kind. A new parameter therefore needs an entry
        // there too.
        return Controller.Parameters.Except([Signals.Tutorial])
            .Where(parameter => !hashes.Contains(parameter.Hash) || !Written[parameter.Kind].Contains(parameter.Name))
            .Select(parameter => $"{parameter.Kind} {parameter.Name}");
    }

    /// <summary>
    /// One receiver among the runner's components is enough, provided that it has a public method
    /// with the event's name and a fitting parameter.
    /// </summary>
    public IEnumerable<string> EveryClipEventHasAReceiver() =>
        from each in Events
        where !Runner.Object.Components.OfType<IClipEventReceiver>().Any(receiver => Takes(receiver, each.Event))
        select $"{each.Clip.Name}: {each.Event.Name}({each.Event.Argument})";

    /// <summary>A pattern that is not counted from the runner's floor needs an "=" to take its height from.</summary>
    public IEnumerable<string> EveryMatchCanBeMade() =>
        from each in Events
        where each.Event.Name == nameof(Matcher.match)
        let pattern = each.Event.Text.Split(';').ElementAtOrDefault(2) ?? ""
        where Matcher.MatchData.Parse(each.Event.Text, 1) is not { time: > 0 } match || !IsPattern(pattern) || !(match.forceHeight || pattern.Contains('='))
        select $"{each.Clip.Name}: {each.Event.Text}";

    private static T[] Table<T>()
        where T : Storable, new() => JSONBaseManager.getDatabase<T>().ToArray();

    /// <summary>
    /// A condition whose rules are null counts as one without rules.
    /// </summary>
    private static IEnumerable<T> RulesOf<T>() => Conditions.SelectMany(condition => condition.rules ?? []).OfType<T>();

    /// <summary>
    /// Counts from 0, so a stem of "terrain" and a count of 5 give terrain0 to terrain4.
    /// </summary>
    private static IEnumerable<string> Numbered(string stem, int count) => Enumerable.Range(0, count).Select(number => $"{stem}{number}");

    /// <summary>
    /// A pattern is a row of pairs, each a sign and one character from '+' to '9', a range that
    /// also holds ',', '-', '.' and '/'. "=1&gt;3" passes, while "=12" fails because its last chunk
    /// is a lone "2".
    /// </summary>
    private static bool IsPattern(string text) => text != "" && text.Chunk(2).All(pair => pair is ['=' or '<' or '>' or '!', >= '+' and <= '9']);

    /// <summary>
    /// Any overload of the right name will do. A whole number also suits a float parameter, but a
    /// float does not suit an int one, and a method with two or more parameters never fits.
    /// </summary>
    private static bool Takes(IClipEventReceiver receiver, ClipEvent clipEvent) =>
        receiver.GetType().GetMethods().Where(method => method.Name == clipEvent.Name).Any(method => method.GetParameters() switch
        {
            [] => clipEvent.Argument == ClipArgument.None,
            [var only] when only.ParameterType == typeof(string) => clipEvent.Argument == ClipArgument.Text,
            [var only] when only.ParameterType == typeof(int) => clipEvent.Argument == ClipArgument.Int,
            [var only] when only.ParameterType == typeof(float) => clipEvent.Argument is ClipArgument.Int or ClipArgument.Float,
            _ => false,
        });
}
