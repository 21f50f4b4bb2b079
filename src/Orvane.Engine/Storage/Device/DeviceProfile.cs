namespace Orvane.Engine;

/// <summary>What the host knows about the machine and the build. The defaults are the same everywhere.</summary>
public sealed record DeviceProfile
{
    public string Model { get; init; } = "Headless";

    public string Name { get; init; } = "headless";

    public string OperatingSystem { get; init; } = "None";

    public SystemLanguage Language { get; init; } = SystemLanguage.English;

    public string AppVersion { get; init; } = "1.0.0";

    public DevicePlatform Platform { get; init; } = DevicePlatform.Desktop;

    public AppStore AppStore { get; init; } = AppStore.None;

    /// <summary>Asked each time, as a connection comes and goes.</summary>
    public Func<Reachability> CheckReachability { get; init; } = () => Reachability.LocalNetwork;

    /// <summary>Shows a web page outside the game and says whether that worked.</summary>
    public Func<Uri, bool> OpenAddress { get; init; } = _ => true;
}
