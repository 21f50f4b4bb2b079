/*
 * Searches the loaded scenes, packaged templates and packaged assets for public fields that are
 * null although their declared type does not allow it. Unset decides how to walk into a value and
 * UnsetFields checks the fields of one owner; the two call each other until nothing new is
 * reached. The path grows on the way, so a fault tells where the gap was found.
 */
using System.Collections;
using System.Reflection;

namespace Pilamo.Tests;

/// <summary>What must hold of the objects of the loaded scenes, switched on or not, and of the packaged templates.</summary>
internal sealed class SceneRules : Rules
{
    private static readonly Assembly[] Game = [typeof(StoreManager).Assembly, typeof(GameContent).Assembly];

    private readonly NullabilityInfoContext nullability = new();
    /// <summary>
    /// Shared by the whole walk, compared by identity. It ends cycles between objects and reports a
    /// shared one only under the path that reached it first. As it is never emptied, a second run
    /// on the same instance finds nothing.
    /// </summary>
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

    public IEnumerable<string> RequiredReferencesAreSet() =>
        Scenes.FindAll<Transform>(includeInactive: true).Select(transform => transform.Object)
            .Concat(Resources.LoadAll<SceneObject>())
            .SelectMany(holder => Unset(holder, holder.Name))
            .Concat(Resources.LoadAll<Asset>().SelectMany(asset => Unset(asset, asset.GetType().Name)));

    /// <summary>Follows public fields through lists, plain data and the templates that they point to. Run-time state is passed over.</summary>
    private IEnumerable<string> Unset(object value, string path) => value switch
    {
        _ when !seen.Add(value) => [],
        SceneObject holder => holder.GetAllInChildren<Component>(includeInactive: true).SelectMany(component => Unset(component, path)),
        Component { Object: not null } component => UnsetFields(component, $"{PathOf(component.Transform)} {component.GetType().Name}")
            .Concat(component.Object.IsTemplate ? Unset(component.Object, path) : []),
        IList items => items.OfType<object>().SelectMany(item => Unset(item, $"{path}[]")),
        _ => UnsetFields(value, path),
    };

    private IEnumerable<string> UnsetFields(object owner, string path)
    {
        foreach (var field in owner.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            // Structs and other value types are not entered, and fields declared outside the
            // game's own assemblies are not judged.
            if (field.FieldType.IsValueType || field.IsDefined(typeof(NotCopiedAttribute)) || !Game.Contains(field.DeclaringType!.Assembly)) continue;

            var declared = nullability.Create(field);
            var value = field.GetValue(owner);
            // A null field is judged by its own annotation, a filled one by whether it is a list
            // with a forbidden null inside. The walk skips null items, so they must be caught
            // here.
            if (value is null ? IsRequired(declared) : HasGap(value, declared)) yield return $"{path}.{field.Name}";
            foreach (var fault in value is null ? [] : Unset(value, $"{path}.{field.Name}")) yield return fault;
        }
    }

    private static bool IsRequired(NullabilityInfo? declared) => declared?.ReadState == NullabilityState.NotNull;

    /// <summary>
    /// Arrays give their element type, generic lists their first type argument. A null item is thus
    /// a gap in a List&lt;Clip&gt; but not in a List&lt;Clip?&gt;.
    /// </summary>
    private static bool HasGap(object value, NullabilityInfo declared) =>
        value is IList items && IsRequired(declared.ElementType ?? declared.GenericTypeArguments.FirstOrDefault()) && items.Cast<object?>().Contains(null);
}
