using System.Globalization;

namespace Pilamo;

/// <summary>The build's platform and version number.</summary>
public static class ApplicationUtil
{
    private const int PartWeight = 100;

    public static DevicePlatform TargetPlatform => Device.Platform;

    /// <summary>10203 for version 1.2.3. Parts that are not numbers are passed over.</summary>
    public static int IntVersion()
    {
        var version = 0;
        foreach (var part in Device.AppVersion.Split('.'))
        {
            if (int.TryParse(part, CultureInfo.InvariantCulture, out var value)) version = version * PartWeight + value;
        }

        return version;
    }
}
