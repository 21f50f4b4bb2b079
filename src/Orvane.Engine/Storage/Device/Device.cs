namespace Orvane.Engine;

/// <summary>The machine that the game runs on.</summary>
public static class Device
{
    public static string Model => Profile.Model;

    public static string Name => Profile.Name;

    public static string OperatingSystem => Profile.OperatingSystem;

    public static SystemLanguage Language => Profile.Language;

    public static string AppVersion => Profile.AppVersion;

    public static DevicePlatform Platform => Profile.Platform;

    public static AppStore AppStore => Profile.AppStore;

    public static Reachability Reachability => Profile.CheckReachability();

    private static DeviceProfile Profile => World.Current.Settings.Device;

    /// <summary>Shows a web page in the player's browser. Addresses may come from outside, so only absolute http and https pass.</summary>
    public static bool OpenAddress(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https"))
        {
            Log.Warning($"\"{address}\" is not a web address and was not opened.");
            return false;
        }

        if (!Profile.OpenAddress(page))
        {
            Log.Warning($"The system could not open a page of {page.Host}.");
            return false;
        }

        return true;
    }
}
