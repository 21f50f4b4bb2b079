namespace Orvane.Services;

/// <summary>How often a notification comes again.</summary>
public enum NotificationRepeatInterval
{
    None = 0,
    Minute = 1,
    Hour = 2,
    Day = 3,
    Week = 4,
    Month = 5,
    Year = 6,
}
