/*
 * Writes events to a size-limited file on a chain of background tasks. Each Append hangs its write
 * on the one before, so lines keep their order and never overlap, and Flush waits for the end of
 * the chain.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orvane.Services;

/// <summary>Something that happened in the game.</summary>
public sealed record AnalyticsEvent(DateTime Time, string User, string Name, Dictionary<string, object> Data);

/// <summary>A JSON line for each event, written off the main thread. A full file replaces the one before it.</summary>
public sealed class AnalyticsFile(string path, int maxBytes)
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
    };

    private Task writing = Task.CompletedTask;

    /// <summary>
    /// The chain is replaced without a lock, so calls must not overlap. The event is serialized
    /// later, so its data must stay unchanged after the call.
    /// </summary>
    public void Append(AnalyticsEvent happening) => writing = writing.ContinueWith(_ => Write(happening), TaskScheduler.Default);

    public void Flush() => writing.Wait();

    private void Write(AnalyticsEvent happening)
    {
        try
        {
            byte[] line = [.. JsonSerializer.SerializeToUtf8Bytes(happening, Format), (byte)'\n'];
            // With a limit of 1000 bytes and 950 in the file, a line of 50 still fits, but one of
            // 51 moves the file aside first.
            if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > maxBytes) file.MoveTo(path + ".previous", overwrite: true);
            PrivateFile.Append(path, line);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Warning($"The event \"{happening.Name}\" was not recorded: {error.Message}");
        }
    }
}
