/*
 * Checks the challenge table against the known kinds, the translations, the tricks and what a new
 * player is able to do. Table defaults to the loaded database, and a test can set another one to
 * see the rules fail.
 */
using Pilamo.Challenges;

namespace Pilamo.Tests;

/// <summary>What must hold of the challenge table.</summary>
internal sealed class ChallengeRules : Rules
{
    public IEnumerable<Challenge> Table { get; init; } = ChallengeManager.Database.data.Values;

    public IEnumerable<string> EveryKindIsUsed() => Challenges.Type.Kinds.Except(Table.Select(challenge => challenge.Type?.GetType())).Select(kind => kind!.Name);

    /// <summary>
    /// A name counts as untranslated when every language gives back the key itself.
    /// </summary>
    public IEnumerable<string> EveryRecordHasOneKindWithATranslatedName() =>
        Table.Where(challenge => challenge.Type?.name is not { } key || LanguageManager.Instance.getValues(key)!.Values.All(text => text == key))
            .Select(challenge => $"{challenge.id}");

    /// <summary>
    /// Challenges of other kinds give null here, which OfType drops.
    /// </summary>
    public IEnumerable<string> EveryNamedTrickExists() =>
        Table.Select(challenge => (challenge.Type as NearTrickChallenge)?.trickName ?? (challenge.Type as TrickOnTopChallegne)?.trickName)
            .OfType<string>()
            .Where(name => TrickInfo.GetByName(name) is null);

    public IEnumerable<string> ANewPlayerCanDoTheFirstAndAnother()
    {
        // The challenge with id 0 must be doable, and at least one more.
        var doable = Table.Where(challenge => challenge.CanBeDone()).Select(challenge => challenge.id).ToList();
        if (doable.Count < 2 || !doable.Contains(0)) yield return $"only [{string.Join(", ", doable)}]";
    }
}
