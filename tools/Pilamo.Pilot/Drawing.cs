namespace Pilamo.Pilot;

/// <summary>Which frames a window draws.</summary>
internal enum Drawing
{
    All,

    /// <summary>Only those that are saved.</summary>
    Shots,
}
