/*
 * Wraps one JSON object of the pilot's output; a property or Get throws when its field is missing,
 * so tests ask Has about optional ones.
 */
using System.Text.Json;

namespace Pilamo.Play.Tests;

/// <summary>One line that the pilot printed.</summary>
internal sealed class Reading(JsonElement line)
{
    public string Scene => Get<string>("scene");

    public string[] Texts => Get<string[]>("texts");

    public string[] Buttons => Get<string[]>("buttons");

    public bool Has(string field) => line.TryGetProperty(field, out _);

    public T Get<T>(string field) => line.GetProperty(field).Deserialize<T>()!;

    public override string ToString() => line.ToString();
}
