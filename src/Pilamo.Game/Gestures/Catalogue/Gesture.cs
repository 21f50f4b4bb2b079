/*
 * Decides in two stages whether a gesture code may be used. Availability comes from the player's
 * level and tricks and is cached; permission is worked out on request by trying the conditions at
 * the recogniser's check positions in order. A condition that allows the gesture also hands over
 * what should follow it, such as the destination state. The recogniser has to be set before
 * conditions can count.
 */
using System.Text.Json.Serialization;

namespace Pilamo;

/// <summary>One gesture code: whether the player has it at all, and whether it is allowed at this moment of the run.</summary>
public sealed class Gesture() : Storable, IEquatable<int>, IEquatable<Gesture>
{
    private const int FirstTwoDigitCode = 10;

    /// <summary>
    /// Shared by all gestures, and filled only by checks that ask for a deep log.
    /// </summary>
    public static readonly List<string> deepLogHistory = [];

    /// <summary>Only the runner's own position can allow it.</summary>
    public bool singleResolvePoint;

    public int gesture;

    /// <summary>Allowed until a condition removes it, and available even while locked.</summary>
    public bool defaultAllowed;

    public int levelToUnlock;
    public GestureCondition[] conditions = [];

    // Handed over with the gesture. Each allow condition that matches overwrites them, and they stay so.
    public int stepAfterState;
    public bool autoRun;
    public int destinationState;
    public int alias;

    [JsonIgnore]
    public bool isAllowed;

    /// <summary>The check position at which a condition was last tried, whatever came of it.</summary>
    [JsonIgnore]
    public int allowedByCheckPosition;

    [JsonIgnore]
    public GestureCondition? allowedByCondition;

    private GesturatorRoot? context;
    /// <summary>
    /// Kept after the first read, so a change of level or tricks shows only once
    /// resolveAvailability runs again.
    /// </summary>
    private Availability _availability;
    private List<TrickInfo>? _tricks;

    public Gesture(int gesture)
        : this() => this.gesture = gesture;

    public Gesture(GesturatorRoot context)
        : this() => this.context = context;

    /// <summary>Whether the player's level and tricks give him the gesture.</summary>
    public enum Availability
    {
        Unresolved,
        False,
        True,
    }

    public Availability availability
    {
        get
        {
            if (_availability == Availability.Unresolved) resolveAvailability();
            return _availability;
        }
    }

    [JsonIgnore]
    public List<TrickInfo> tricks
    {
        get
        {
            // The mapper is expected to assign this property; a gesture it leaves out gets an
            // empty list, so the mapping is not repeated.
            if (_tricks is null) GestureTrickMapper.MapTricksToGestures();
            return _tricks ??= [];
        }

        set => _tricks = value;
    }

    public static Gesture? GetByCode(int gesture)
    {
        foreach (var record in JSONBaseManager.getDatabase<Gesture>().data.Values)
        {
            if (record.gesture == gesture) return record;
        }

        return null;
    }

    public static string getDeepLog() => string.Join('\n', deepLogHistory);

    /// <summary>
    /// Looks at the field, because reading the property would start the mapping.
    /// </summary>
    public bool hasTricks() => _tricks is not null;

    public void setContext(GesturatorRoot setup) => context = setup;

    public bool resolveLocked() => Info.GetLevel() < levelToUnlock;

    public void resolveAvailability()
    {
        // Codes below 10 need only the level. Others also need a trick that counts: one allowed by
        // default adds 1, any other adds its userData, and the sum must exceed 0.
        var earned = !resolveLocked() && (gesture < FirstTwoDigitCode || tricks.Sum(trick => trick.defaultAllowed ? 1 : trick.userData) > 0);
        _availability = earned || defaultAllowed ? Availability.True : Availability.False;
    }

    public void resolveIfAllowed(bool deepLog)
    {
        // Unavailability outranks everything. Without a live recogniser, runner or level there is
        // nothing to test conditions against, so an available gesture passes.
        if (availability == Availability.False)
            isAllowed = false;
        else if (context.OrNull() is not { } recogniser || !recogniser.mc.IsAlive() || !Level.Exists)
            isAllowed = true;
        else
            isAllowed = IsAllowedSomewhere(recogniser, deepLog ? deepLogHistory : null);
    }

    public override string ToString() => $"{gesture} :: {(isAllowed ? "ACTIVE" : "DISABLED")}";

    public bool Equals(int other) => gesture == other;

    public bool Equals(Gesture? other) => gesture == other?.gesture;

    private bool IsAllowedSomewhere(GesturatorRoot recogniser, List<string>? log)
    {
        log?.Add($"START OF DEEPLOG *************************** \n gesture: {gesture}");
        // Only the condition is cleared for a new check; the values handed over earlier remain.
        allowedByCondition = null;
        var allowed = defaultAllowed;
        for (var position = 0; position < recogniser.checkPositions.Length; position++)
        {
            log?.Add($"Start position {position}");
            // The first position is always tried. Later ones serve only to find permission, so
            // they are skipped once it is granted, but a gesture denied at the first can still be
            // allowed further on.
            if (position > 0 && (allowed || singleResolvePoint)) break;
            allowed = TryConditions(recogniser, position, allowed, log);
        }

        log?.Add($"result: {allowed}");
        return allowed;
    }

    /// <summary>Tries, in order, each condition that could change the answer so far.</summary>
    private bool TryConditions(GesturatorRoot recogniser, int position, bool allowed, List<string>? log)
    {
        var place = recogniser.checkPositions[position];
        for (var index = 0; index < conditions.Length; index++)
        {
            var condition = conditions[index];
            // A condition that would repeat the current answer is not tested, so the last one that
            // holds decides: starting from false, allow, deny and allow, all holding, end in true.
            if (condition.result == allowed || !condition.AppliesFrom(place.stateHash)) continue;

            var holds = condition.conditionResult(recogniser, place);
            log?.Add($"{index} cond {condition} = {holds}");
            allowedByCheckPosition = position;
            if (!holds) continue;

            allowed = condition.result;
            // A later denial does not undo the hand-over, so these values mean something only
            // while the gesture is allowed.
            if (allowed) TakeHandOver(condition);
        }

        return allowed;
    }

    private void TakeHandOver(GestureCondition condition)
    {
        stepAfterState = condition.stepAfterStateWithOffset;
        autoRun = condition.autoRun;
        destinationState = condition._toState;
        alias = condition.alias;
        allowedByCondition = condition;
    }
}
