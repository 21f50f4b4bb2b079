using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Pilamo.JSONBase;

namespace Pilamo;

/// <summary>
/// The JSON form of record tables. Members are named as their fields, and "$type" holds the short name of one of a
/// fixed list of classes: no type is ever looked up by a name from the text.
/// </summary>
public sealed class TableFormat
{
    private const string TypeMember = "$type";

    private readonly Type[] kinds;
    private readonly JsonSerializerOptions options;

    /// <param name="kinds">The classes that may stand where a base class of theirs is declared.</param>
    public TableFormat(Type[] kinds)
    {
        this.kinds = kinds;
        options = new JsonSerializerOptions
        {
            IncludeFields = true,
            AllowOutOfOrderMetadataProperties = true,
            Converters = { new JsonStringEnumConverter() },
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepToAuthoredMembers, AllowKinds } },
        };
    }

    /// <exception cref="JsonException">The text is no table of such records.</exception>
    public DataArray<T> Read<T>(string text)
        where T : Storable =>
        JsonSerializer.Deserialize<DataArray<T>>(text, options) is { data: not null } table ? table : throw new JsonException("The text holds no table.");

    public string Write<T>(IEnumerable<T> records)
        where T : Storable => JsonSerializer.Serialize(new DataArray<T> { data = [.. records] }, options);

    /// <summary>Computed properties are not data, and a record's own properties hold per-player values, which are never written.</summary>
    private static void KeepToAuthoredMembers(JsonTypeInfo info)
    {
        foreach (var member in info.Properties.Where(member => member.AttributeProvider is PropertyInfo).ToList())
        {
            // The serialiser would call even an ignored getter, and tables are written off the main thread.
            var isNeverWritten = info.Type.IsAssignableTo(typeof(Storable)) || member.AttributeProvider!.IsDefined(typeof(JsonIgnoreAttribute), inherit: true);
            if (member.Set is null) info.Properties.Remove(member);
            else if (isNeverWritten) member.Get = null;
        }
    }

    /// <summary>Where nothing can stand in for a class, "$type" may only repeat its name.</summary>
    private static void AllowOwnNameOnly(JsonTypeInfo info)
    {
        var member = info.CreateJsonPropertyInfo(typeof(string), TypeMember);
        member.Set = (_, name) =>
        {
            if (!Equals(name, NameOf(info.Type))) throw new JsonException($"{name} cannot stand for {NameOf(info.Type)}.");
        };
        info.Properties.Add(member);
    }

    private static string NameOf(Type type) => type.Name.Split('`')[0];

    private void AllowKinds(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object) return;

        var derived = kinds.Where(kind => kind != info.Type && kind.IsAssignableTo(info.Type)).ToList();
        if (derived.Count == 0)
        {
            if (!kinds.Contains(info.Type)) AllowOwnNameOnly(info);
            return;
        }

        if (!info.Type.IsAbstract) derived.Add(info.Type);
        info.PolymorphismOptions = new JsonPolymorphismOptions { TypeDiscriminatorPropertyName = TypeMember };
        foreach (var kind in derived)
            info.PolymorphismOptions.DerivedTypes.Add(new JsonDerivedType(kind, NameOf(kind)));
    }
}
