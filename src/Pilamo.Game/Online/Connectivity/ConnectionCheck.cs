namespace Pilamo;

/// <summary>Whether the device is online.</summary>
public enum Status
{
    Disconnected = 0,
    Connected = 1,
}

/// <summary>How the game finds out whether it is online.</summary>
public sealed class ConnectionCheck
{
    /// <summary>Seconds of real time.</summary>
    public float timeBetweenConnectionCheck = 10;
    public string defaultTestUrl = "";
    public string responseShoudContain = "";
}
