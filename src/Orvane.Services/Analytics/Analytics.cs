namespace Orvane.Services;

/// <summary>The game's analytics. Events go to a file in the data folder, if there is one, and never leave the machine.</summary>
public static class Analytics
{
    public const string FileName = "analytics.jsonl";

    private const int MaxFileBytes = 256 << 10;

    private static AnalyticsFile? file;

    public static string UserId { get; set; } = "";

    public static void Record(string name, IReadOnlyDictionary<string, object> data)
    {
        var world = World.Current;
        if (world.Settings.DataFolder is not { } folder) return;
        if (file is null)
        {
            file = new AnalyticsFile(Path.Combine(folder, FileName), MaxFileBytes);
            world.Closed += Close;
        }

        file.Append(new AnalyticsEvent(Time.UtcNow, UserId, name, new(data)));
    }

    private static void Close()
    {
        file?.Flush();
        file = null;
    }
}
