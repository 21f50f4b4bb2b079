using System.Text;

namespace Orvane.Engine;

/// <summary>Keeps the traces of logged exceptions in the data folder. A full file takes the place of the one before it.</summary>
public sealed class ErrorFile(string folder)
{
    public const string Name = "errors.log";
    public const string PreviousName = "errors.previous.log";
    public const int MaxBytes = 256 * 1024;

    private const int LongestTrace = 16 * 1024;

    private readonly string path = Path.Combine(folder, Name);

    // A fault that recurs every frame is written once, so that it pushes out no other.
    private readonly HashSet<string> written = [];

    public void Record(LogEntry entry)
    {
        if (entry.Exception?.ToString() is not { } trace) return;
        if (trace.Length > LongestTrace) trace = trace[..LongestTrace];
        if (written.Contains(trace)) return;
        try
        {
            Append(Encoding.UTF8.GetBytes($"{Time.UtcNow:u} {trace}\n\n"));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot write to {Name}: {error.Message}");
            return;
        }

        written.Add(trace);
    }

    private void Append(byte[] bytes)
    {
        if (new FileInfo(path) is { Exists: true } file && file.Length + bytes.Length > MaxBytes)
        {
            file.MoveTo(Path.Combine(folder, PreviousName), overwrite: true);
            written.Clear();
        }

        PrivateFile.Append(path, bytes);
    }
}
