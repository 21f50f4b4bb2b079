/*
 * Builds the profile of this computer that the engine reads, from what SDL, the runtime and the
 * assembly report. Most values are read once, when Describe runs. Reachability and opening a page
 * are handed over as delegates, so they act anew at each call. The language is the first one SDL
 * lists, mapped to the engine's own enum.
 */
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Orvane.Desktop;

/// <summary>Describes this computer to the engine.</summary>
public static class DesktopDevice
{
    public static DeviceProfile Describe() => new()
    {
        Model = $"{SDL_GetPlatform()} computer ({RuntimeInformation.OSArchitecture})",
        Name = Environment.MachineName,
        OperatingSystem = RuntimeInformation.OSDescription,
        Language = PreferredLanguage(),
        AppVersion = typeof(DesktopDevice).Assembly.GetName().Version!.ToString(fieldCount: 3),
        CheckReachability = () => NetworkInterface.GetIsNetworkAvailable() ? Reachability.LocalNetwork : Reachability.None,
        OpenAddress = page => SDL_OpenURL(page.AbsoluteUri),
    };

    private static unsafe SystemLanguage PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        // The text is copied into a managed string before the list that holds it is freed. A
        // failed or empty list gives null, which ends as Unknown below.
        var code = locales is not null && count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
        SDL_free(locales);
        // Only the language counts, not the country: Portuguese from Brazil and from Portugal both
        // arrive as "pt".
        return code switch
        {
            "cs" => SystemLanguage.Czech,
            "de" => SystemLanguage.German,
            "en" => SystemLanguage.English,
            "es" => SystemLanguage.Spanish,
            "fr" => SystemLanguage.French,
            "it" => SystemLanguage.Italian,
            "ja" => SystemLanguage.Japanese,
            "ko" => SystemLanguage.Korean,
            "nl" => SystemLanguage.Dutch,
            "pl" => SystemLanguage.Polish,
            "pt" => SystemLanguage.Portuguese,
            "ru" => SystemLanguage.Russian,
            "sk" => SystemLanguage.Slovak,
            "tr" => SystemLanguage.Turkish,
            "uk" => SystemLanguage.Ukrainian,
            "zh" => SystemLanguage.Chinese,
            _ => SystemLanguage.Unknown,
        };
    }
}
