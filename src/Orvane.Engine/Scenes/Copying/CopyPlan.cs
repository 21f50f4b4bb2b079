using System.Collections.Concurrent;
using System.Reflection;

namespace Orvane.Engine;

/// <summary>The fields of each type that a copy looks at, worked out once.</summary>
internal static class CopyPlan
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> AuthoredByType = new();
    private static readonly ConcurrentDictionary<Type, (FieldInfo Field, bool Copied)[]> DataByType = new();

    /// <summary>A component's public fields, the fields behind its public properties, and those marked as authored.</summary>
    public static FieldInfo[] AuthoredFields(Type component) =>
        AuthoredByType.GetOrAdd(component, static type => [.. AllFields(type).Where(IsAuthored)]);

    /// <summary>The fields of plain data that a shallow clone does not settle.</summary>
    public static (FieldInfo Field, bool Copied)[] DataFields(Type data) => DataByType.GetOrAdd(data, static type =>
    [
        .. AllFields(type)
            .Select(field => (Field: field, Copied: IsCopied(field)))
            .Where(entry => !entry.Copied || !IsFlat(entry.Field.FieldType)),
    ]);

    /// <summary>Whether a value of this type can hold nothing that needs re-pointing.</summary>
    public static bool IsFlat(Type type) =>
        type.IsPrimitive || type.IsEnum || type.IsPointer || type == typeof(string)
        || (type.IsValueType && DataFields(type).Length == 0);

    private static bool IsCopied(FieldInfo field) => !field.IsDefined(typeof(NotCopiedAttribute));

    private static bool IsAuthored(FieldInfo field) =>
        IsCopied(field) && (field.IsPublic || field.IsDefined(typeof(AuthoredAttribute)) || BacksPublicProperty(field));

    private static bool BacksPublicProperty(FieldInfo field)
    {
        if (!field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal)) return false;
        var property = field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared);
        return property is { GetMethod.IsPublic: true, SetMethod: null or { IsPublic: true } };
    }

    private static IEnumerable<FieldInfo> AllFields(Type type) =>
        type.BaseType is null || type == typeof(EngineObject) ? [] : type.GetFields(Declared).Concat(AllFields(type.BaseType));
}
