using Pilamo.OrvaneDataStore;

namespace Pilamo.Persist;

/// <summary>Keeps the save text on this device, in the verified store.</summary>
public sealed class DataStoreConnector : Connector
{
    public const string key = "PERSIST";
    public const string versionKey = "PERSIST_VERSION";

    /// <summary>Followed by a number from 1 up.</summary>
    public const string backupKey = "PERSIST_UNREADABLE_";

    // Beside a kept text: its signature, its version and the version's signature, as they were, so that the text can be
    // verified again once the keys that signed it are back.
    private const string VersionSuffix = ".version";

    public override Source Source => Source.LocalStorage;

    public override void SaveSerialisedData(string data, int version)
    {
        // A write through the store may flush, and the disk must never see the text without its version.
        SignedPreferences.SetInt(versionKey, version);
        DataStore.Instance.SetString(key, data);
        Preferences.Save();
    }

    public override void LoadSerialisedData(Action<string, Source, int> processDataAfterLoad) =>
        processDataAfterLoad(DataStore.Instance.GetString(key), Source, ReadVersion());

    public override void KeepUnreadableCopy()
    {
        var text = Preferences.GetString(key);
        var signature = Preferences.GetString(key + SignedPreferences.SignatureSuffix);

        // The same text signed with other keys is another copy: it must not take the place of one that the game's keys read.
        var backup = Enumerable.InfiniteSequence(1, 1)
            .Select(number => backupKey + number)
            .First(name => !Preferences.Has(name) || (Preferences.GetString(name) == text && Preferences.GetString(name + SignedPreferences.SignatureSuffix) == signature));
        Preferences.SetString(backup, text);
        Preferences.SetString(backup + SignedPreferences.SignatureSuffix, signature);
        Preferences.SetInt(backup + VersionSuffix, Preferences.GetInt(versionKey));
        Preferences.SetString(backup + VersionSuffix + SignedPreferences.SignatureSuffix, Preferences.GetString(versionKey + SignedPreferences.SignatureSuffix));
        Log.Warning($"The saved game could not be read. Its text is kept in the preference \"{backup}\".");
    }

    /// <summary>Of the preferences' previous version and the texts kept as unreadable, the one of the highest version that verifies now and reads.</summary>
    public override (string Text, int Version)? ReadEarlierCopy(Func<string, bool> readable) => KeptCopies()
        .Prepend(PreviousCopy())
        .Where(copy => copy is { } found && readable(found.Text))
        .OrderByDescending(copy => copy!.Value.Version)
        .FirstOrDefault();

    // Beside a text that does not verify, the version is not set back to a signed 0, as the verified read would do: the
    // copy of the text that is kept needs it as it was.
    private static int ReadVersion()
    {
        if (!Preferences.Has(key) || SignedPreferences.VerifyString(key)) return DataStore.Instance.GetInt(versionKey);
        return SignedPreferences.VerifyInt(versionKey) ? Preferences.GetInt(versionKey) : 0;
    }

    private static (string Text, int Version)? PreviousCopy() => Preferences.Earlier is { } earlier
        ? Verified(
            earlier.GetString(key),
            earlier.GetString(key + SignedPreferences.SignatureSuffix),
            earlier.GetInt(versionKey),
            earlier.GetString(versionKey + SignedPreferences.SignatureSuffix))
        : null;

    private static IEnumerable<(string Text, int Version)?> KeptCopies() => Enumerable.InfiniteSequence(1, 1)
        .Select(number => backupKey + number)
        .TakeWhile(Preferences.Has)
        .Select(backup => Verified(
            Preferences.GetString(backup),
            Preferences.GetString(backup + SignedPreferences.SignatureSuffix),
            Preferences.GetInt(backup + VersionSuffix),
            Preferences.GetString(backup + VersionSuffix + SignedPreferences.SignatureSuffix)));

    private static (string Text, int Version)? Verified(string text, string signature, int version, string versionSignature) =>
        text.Length > 0 && SignedPreferences.VerifiesAs(key, text, signature) && SignedPreferences.VerifiesAs(versionKey, version, versionSignature)
            ? (text, version)
            : null;
}
