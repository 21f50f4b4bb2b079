/*
 * Replaces the translation table with a downloaded one. LoadRemoteData runs when the manager
 * initialises and again when the remote settings update, and hands the fetched text to
 * OnDownloaded. That checks hash and header, then either reports a refusal and keeps the present
 * table, or caches the text and swaps the table.
 */
using System.Globalization;

namespace Pilamo;

public sealed partial class LanguageManager
{
    private const string hashKey = "languages.hash";
    private const int NoHash = 0;
    private const int ReportedLength = 150;

    private int remoteVersionDownloadStart = NoVersion;

    /// <summary>Downloads the table that the remote settings name, unless the game has that version or has tried it.</summary>
    public void LoadRemoteData()
    {
        var version = RemoteSettings.GetInt(versionKey, NoVersion);
        if (version == NoVersion || HasVersion(version)) return;
        if (remoteVersionDownloadStart == version)
        {
            OLogger.Log("remote translate download already started..");
            return;
        }

        // Set before the request, so a settings update during the download does not start a second
        // one. It stays set after a refusal, so that version is not fetched again until another
        // has been tried.
        remoteVersionDownloadStart = version;
        var expectedHash = RemoteSettings.GetInt(hashKey, NoHash);
        OLogger.Log("loading remote translates...");
        Connection.LoadData(RemoteSettings.GetString(sourceKey), text => OnDownloaded(text, version, expectedHash));
    }

    private static bool HasVersion(int version)
    {
        var builtIn = LanguageManagerSetup.Instance.builtInVersion;
        // With built-in version 5 and cached version 7, both 5 and 7 are skipped, but 6 is
        // downloaded.
        return builtIn != NoVersion && (version == builtIn || version == Preferences.GetInt(versionKey, NoVersion));
    }

    private static void ReportRefusal(string text, int expectedHash, int countedHash)
    {
        OLogger.LogError("remote data failed");
        API.CustomEvent("language_load_failed", new Dictionary<string, object>
        {
            ["remoteHash"] = expectedHash.ToString(CultureInfo.InvariantCulture),
            ["countedHash"] = countedHash,
            ["dataPart"] = text.Left(Math.Min(ReportedLength, text.Length)),
        });
    }

    private void OnDownloaded(string text, int version, int expectedHash)
    {
        var countedHash = NameHash.Of(text);
        if (expectedHash == NoHash) OLogger.LogFormat("######################\nhash for version {0}: {1}\n###########", version, countedHash);

        var isIntact = expectedHash == NoHash || expectedHash == countedHash;
        if (!isIntact || Translates.Load(text, version) is not { IsUsable: true } table)
        {
            ReportRefusal(text, expectedHash, countedHash);
            return;
        }

        // Stored only once the table has proved usable, because LoadCachedTable reads this text at
        // the next start.
        Preferences.SetString(sourceKey, text);
        Preferences.SetInt(versionKey, version);
        data = table;
    }
}
