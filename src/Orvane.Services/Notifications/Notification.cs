namespace Orvane.Services;

/// <summary>A message for the player, due at a time in UTC.</summary>
public sealed record Notification(string Title, string Body, DateTime Due, NotificationRepeatInterval Repeat, Dictionary<string, string>? UserInfo)
{
    /// <summary>Its first repetition after that time, passing over those that were missed; null if it has none.</summary>
    internal Notification? NextAfter(DateTime now)
    {
        if (Repeat is < NotificationRepeatInterval.Minute or > NotificationRepeatInterval.Year) return null;
        var due = Due;
        while (due <= now) due = Following(due);
        return this with { Due = due };
    }

    private DateTime Following(DateTime time) => Repeat switch
    {
        NotificationRepeatInterval.Minute => time.AddMinutes(1),
        NotificationRepeatInterval.Hour => time.AddHours(1),
        NotificationRepeatInterval.Day => time.AddDays(1),
        NotificationRepeatInterval.Week => time.AddDays(7),
        NotificationRepeatInterval.Month => time.AddMonths(1),
        _ => time.AddYears(1),
    };
}
