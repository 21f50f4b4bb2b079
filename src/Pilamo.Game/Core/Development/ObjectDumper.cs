/*
 * Dump walks an object graph depth first and returns it as text: Write prints a name and value,
 * and for a composite value calls itself on the parts that PartsOf yields. The text and the set of
 * objects already expanded belong to one Dump call, so each call starts empty. An object met again
 * is not expanded a second time, which is what ends a cycle.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;

namespace Pilamo;

/// <summary>Writes an object's public fields and properties as indented lines, for debugging.</summary>
public sealed class ObjectDumper
{
    private const BindingFlags PublicMembers = BindingFlags.Public | BindingFlags.Instance;

    private readonly StringBuilder text = new();
    /// <summary>
    /// Compares by reference, so two separate but equal objects are both expanded.
    /// </summary>
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly int indentSize;

    private ObjectDumper(int indentSize) => this.indentSize = indentSize;

    public static string Dump(object? element, int indentSize = 2)
    {
        var dumper = new ObjectDumper(indentSize);
        dumper.Write(element?.GetType().Name ?? "value", element, level: 0);
        return dumper.text.ToString();
    }

    private static IEnumerable<(string Name, object? Value)> PartsOf(object element)
    {
        // A collection yields only its items, named [0], [1] and so on; its own properties, such
        // as Count, are left out.
        if (element is IEnumerable items) return items.Cast<object?>().Select((item, index) => ($"[{index}]", item));

        var type = element.GetType();
        // Indexers need arguments and ref structs cannot be boxed, so the plain GetValue call
        // below could read neither.
        var properties = type.GetProperties(PublicMembers)
            .Where(property => property is { CanRead: true, PropertyType.IsByRefLike: false } && property.GetIndexParameters() is []);
        return type.GetFields(PublicMembers).Select(field => (field.Name, field.GetValue(element)))
            .Concat(properties.Select(property => (property.Name, property.GetValue(element))));
    }

    private void Write(string name, object? value, int level)
    {
        text.Append(' ', level * indentSize).Append(name).Append(':');

        // A scene object met on the way is only named: through it the whole scene is reachable.
        if (value is null or string or ValueType or Delegate || (level > 0 && value is EngineObject))
        {
            text.AppendLine(CultureInfo.InvariantCulture, $" {value ?? "null"}");
        }
        else if (seen.Add(value))
        {
            text.AppendLine();
            foreach (var part in PartsOf(value))
                Write(part.Name, part.Value, level + 1);
        }
        else
        {
            text.AppendLine(" (see above)");
        }
    }
}
