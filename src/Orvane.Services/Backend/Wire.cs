/*
 * Converts messages to JSON objects and back with one shared set of options, so that both
 * directions agree on fields, enum names and special numbers.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Orvane.Services;

/// <summary>How requests and results are written as JSON.</summary>
internal static class Wire
{
    public const string TicketField = "SessionTicket";

    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
    };

    public static bool IsLogin(string operation) => operation.StartsWith("LoginWith", StringComparison.Ordinal);

    /// <summary>
    /// The message must serialize to a JSON object: AsObject throws for a list or a bare value.
    /// </summary>
    public static JsonObject Write(object message) => JsonSerializer.SerializeToNode(message, Format)!.AsObject();

    public static T Read<T>(JsonObject message)
    {
        try
        {
            return message.Deserialize<T>(Format)!;
        }
        catch (JsonException)
        {
            // In a ServiceQueue job, a BackendException keeps its code for the failure callback,
            // while a raw JsonException would be reported as Unknown.
            throw new BackendException(BackendErrorCode.JsonParseError, "The message does not have the expected shape.");
        }
    }
}
