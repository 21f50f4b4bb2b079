namespace Pilamo;

/// <summary>What has become of the last stroke.</summary>
public enum StrokeAnswer
{
    Pending,
    Used,
    Refused,
}
