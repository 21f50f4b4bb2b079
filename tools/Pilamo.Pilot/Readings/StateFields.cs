/*
 * Maps field names to functions that read the running game. Nothing is read until a function is
 * called, so the same entry gives a fresh value each time. ReadAll runs through the whole table,
 * while Find hands out a single reader to be called repeatedly.
 */
using Pilamo.Persist;
using Pilamo.Quality;

namespace Pilamo.Pilot;

/// <summary>The fields that `state` prints and `until` watches; one that reads null does not apply and is left out.</summary>
internal static class StateFields
{
    /// <summary>
    /// Keeps insertion order, which is also the order in which ReadAll yields and the error message
    /// lists the names. Readers of things that may not exist, such as the level, go through
    /// Existing and give null instead of failing.
    /// </summary>
    private static readonly OrderedDictionary<string, Func<object?>> Fields = new()
    {
        ["scene"] = () => Scenes.Active.Name,
        ["coins"] = () => PersistData.Existing?.Get<int>(MoneyManager.moneyKey),
        ["tutorialDone"] = () => PersistData.Existing is { } record ? record.Get<int>("tutorialDoneKey") != 0 : null,
        ["signedIn"] = () => API.IsLoggedIn,
        ["phase"] = () => LevelStats.Existing?.gamePhase.ToString(),
        ["column"] = () => Level.Existing?.Mc.stepCorrected,
        ["floor"] = () => Level.Existing?.Mc.floor,
        ["direction"] = () => Level.Existing?.Mc.direction.ToString().ToLowerInvariant(),
        ["pose"] = () => Level.Existing?.Mc.Pose,
        ["score"] = () => LevelStats.Existing?.score,
        ["maxFloor"] = () => LevelStats.Existing?.maxfloor,
        ["towerFloor"] = () => Level.Existing?.terrain.maxFloor,
        ["heights"] = () => Level.Existing?.terrain.stayTerrain,
        ["texts"] = () => VisibleCanvas.Texts().ToArray(),
        ["buttons"] = () => VisibleCanvas.Buttons().ToArray(),
        ["quality"] = () => QualityManager.Existing is null ? null : QualityManager.Quality,
        ["overflowing"] = () => Overflow.Texts().ToArray(),
        ["overlapping"] = () => Overlap.Texts().ToArray(),
    };

    /// <summary>
    /// Lazy: each field is read as the caller reaches it, and nulls are passed on too.
    /// </summary>
    public static IEnumerable<(string Name, object? Value)> ReadAll() => Fields.Select(field => (field.Key, field.Value()));

    /// <summary>
    /// Returns the reader, not its value; an unknown name throws at once, listing the valid ones.
    /// </summary>
    public static Func<object?> Find(string name) =>
        Fields.GetValueOrDefault(name) ?? throw new PilotException($"the fields are {string.Join(", ", Fields.Keys)}");
}
