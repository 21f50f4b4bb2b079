/*
 * Gathers the sound keys that constants, component fields, clip events, particle links and the
 * Effect enum ask for, and compares them with the keys that the scene's sound player offers.
 * Without a player in the scene there is nothing to compare, and neither rule reports anything.
 */
using System.Reflection;

namespace Pilamo.Tests;

/// <summary>What must hold between a scene's sound effects and all that asks for them.</summary>
internal sealed class SoundRules : Rules
{
    private const BindingFlags AnyAccess = BindingFlags.Public | BindingFlags.NonPublic;

    private static IEnumerable<string> Keys => SoundEffectPlayer.Existing?.setup.list.Select(effect => effect.key) ?? [];

    /// <summary>
    /// Only const fields have a raw constant value, so static readonly ones are passed over.
    /// </summary>
    private static IEnumerable<string?> KeysInConstants =>
        from type in typeof(SoundEffectPlayer).Assembly.GetTypes().Concat(typeof(GameContent).Assembly.GetTypes())
        from member in type.GetFields(AnyAccess | BindingFlags.Static)
        where member.IsLiteral && HoldsKey(member)
        select (string?)member.GetRawConstantValue();

    private static IEnumerable<string?> KeysInFields =>
        from component in Scenes.FindAll<Component>(includeInactive: true)
        from member in component.GetType().GetFields(AnyAccess | BindingFlags.Instance)
        where HoldsKey(member)
        select (string?)member.GetValue(component);

    private static IEnumerable<string> KeysInMoves =>
        Scenes.FindAll<SoundEffectHandler>(includeInactive: true).SelectMany(handler => handler.Require<Animator>().Controller!.Clips
            .SelectMany(clip => clip.Events).Where(each => each.Name == nameof(handler.Play)).Select(each => each.Text)
            .Concat(handler.particlesBySound.Select(link => link.sound)));

    /// <summary>
    /// Fields left null are dropped by OfType and empty ones by the "" in Except, as neither asks
    /// for a sound. Except also removes repeats, so a missing key is reported once however many
    /// places use it.
    /// </summary>
    public IEnumerable<string> EveryKeyInUseHasASound() => !SoundEffectPlayer.Exists
        ? []
        : KeysInConstants.Concat(KeysInFields).Concat(KeysInMoves).Concat(Enum.GetNames<SoundEffectPlayer.Effect>()).OfType<string>().Except([.. Keys, ""]);

    public IEnumerable<string> KeysAreUnique() => Keys.CountBy(key => key).Where(key => key.Value > 1).Select(key => key.Key);

    /// <summary>
    /// Fields are recognised by name alone: "jumpSound" and "soundKeyOpen" count, "jumpNoise" does
    /// not. The ending ignores case, the beginning does not. A field named otherwise goes
    /// unchecked.
    /// </summary>
    private static bool HoldsKey(FieldInfo member) =>
        member.FieldType == typeof(string) && (member.Name.EndsWith("sound", StringComparison.OrdinalIgnoreCase) || member.Name.StartsWith("soundKey"));
}
