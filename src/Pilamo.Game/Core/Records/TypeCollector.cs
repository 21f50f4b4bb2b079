namespace Pilamo;

/// <summary>The closed lists of the game's record types and of the classes that a table's text may name.</summary>
public static class TypeCollector
{
    private static readonly Dictionary<Type, Func<string?, IDatabase>> Tables = new(
    [
        Table<TrickInfo>(),
        Table<MotionModeManager.AnimationState>(),
        Table<CornerCrashChecker.CornerCrashState>(),
        Table<MatchOffset>(),
        Table<Gesture>(),
        Table<Hint>(),
        Table<TutorialStep>(),
        Table<Challenges.Challenge>(),
    ]);

    /// <summary>Every class that stands in for a base class in a record goes into this list.</summary>
    public static TableFormat Format { get; } = new(kinds: [typeof(AutoGestureCondition), .. Rule.Kinds, .. Challenges.Type.Kinds]);

    public static IReadOnlyCollection<Type> RecordTypes => Tables.Keys;

    public static IDatabase? getDb(Type type, string? source)
    {
        if (Tables.TryGetValue(type, out var open)) return open(source);
        Log.Error($"Add {type.Name} to TypeCollector!");
        return null;
    }

    private static KeyValuePair<Type, Func<string?, IDatabase>> Table<T>()
        where T : Storable, new() => new(typeof(T), source => JSONBaseManager.getDatabase<T>(JSONBaseManager.getDefName(typeof(T)), source));
}
