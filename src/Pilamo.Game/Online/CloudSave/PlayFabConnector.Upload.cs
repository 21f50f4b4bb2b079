using System.Globalization;

namespace Pilamo.Persist;

public sealed partial class PlayFabConnector
{
    /// <summary>Then even the version that was synced last has to be sent.</summary>
    private bool serverHasNoCopy;

    public override void SaveSerialisedData(string data, int version) => SaveSerialisedData(data, version, true);

    public void SaveSerialisedData(string data, int version, bool verifyServerVersion)
    {
        if (API.IsLoggedIn) FollowPlayer();

        // A newer save takes the place of one that waits, which must never go up after it.
        if (heldSave is { } waiting && waiting.Version <= version) heldSave = null;
        var verify = enableSyncing && verifyServerVersion && !internalVerificationDisable;
        OLogger.LogFormat("#persist# Save serialised data to playfab (verify version = {0})....", verify);

        if (isAdopting || (version == lastSyncedVersion && !serverHasNoCopy))
            OLogger.LogFormat("#persist# No need to sync version {0} with playfab server.", version);
        else if (!Connection.IsOnline || !API.IsLoggedIn)
            CannotSyncNow(data, version);
        else if (!hasReadCopy)
            HoldUntilRead(data, version);
        else if (verify)
            Read([dataKey, versionKey, deviceKey, copyKey], copy => UploadOver(copy, data, version), () => UploadAgainLater(data, version));
        else
            Write(data, version, () => internalVerificationDisable = false);
    }

    /// <summary>Kept for when the session is back or the next download has read the copy, as a session may end with no save after it.</summary>
    private void CannotSyncNow(string data, int version)
    {
        OLogger.LogFormat("#persist# Can't sync with playfab. status = {0}, signedIn = {1}", Connection.Existing?.status, API.IsLoggedIn);
        Hold(data, version);
    }

    /// <summary>The copy on the server may hold more than this record: it is read first, and the save goes up after that if it still should.</summary>
    private void HoldUntilRead(string data, int version)
    {
        OLogger.LogFormat("#persist# Version {0} waits until the copy on the server has been read.", version);
        Hold(data, version);
        if (!downloadWaits && Time.Real - downloadAskedAt > DownloadPatience) LoadSerialisedData(Record.Deserialise);
    }

    /// <summary>An upload whose check could not read the server is tried again later, with the newest save held by then.</summary>
    private void UploadAgainLater(string data, int version)
    {
        Hold(data, version);
        if (uploadWaits) return;
        uploadWaits = true;
        AfterPause(() =>
        {
            uploadWaits = false;
            ResumeHeldSave();
        });
    }

    private void ResumeHeldSave()
    {
        if (heldSave is not var (held, heldVersion)) return;
        heldSave = null;
        if (heldVersion >= lastSyncedVersion) SaveSerialisedData(held, heldVersion);
    }

    private void Hold(string data, int version)
    {
        if (heldSave is not { } held || version >= held.Version) heldSave = (data, version);
    }

    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    private void UploadOver(CloudCopy? copy, string data, int version)
    {
        // A newer save of the record has been given to this connector meanwhile: it goes up in its own turn, and this one,
        // sent after it, would take the copy back.
        if (version < Record.SerialisedVersion)
            OLogger.LogFormat("#persist# Version {0} is not sent, as version {1} has been saved since.", version, Record.SerialisedVersion);
        else if (copy is null)
            SaveSerialisedData(data, version, false);
        else if (IsLastSynced(copy) || IsRecentWriteOfThisDevice(copy))
            Write(data, version);
        else if (!copy.IsUnclaimed && CanAskPlayer)
            AskAboutSave(copy, version);
        else if (copy.IsUnclaimed)
            RestoreServerVersion();
        else if (copy.Version >= lastSyncedVersion)
            KeepForTheMenu(data, version);
        else
            Write(data, version);
    }

    /// <summary>Both copies changed, where the player cannot be asked: neither replaces the other until the menu asks.</summary>
    private void KeepForTheMenu(string data, int version)
    {
        OLogger.LogFormat("#persist# Version {0} waits for the menu, where the player chooses between it and the copy on the server.", version);
        Hold(data, version);
    }

    /// <summary>A write that the backend did not take, after the client's own tries, goes up again later with its check.</summary>
    private void Write(string data, int version, Action? written = null)
    {
        var asked = generation;
        var identity = CloudCopy.IdentityOf(Writer, data);
        NoteSent(version);
        API.SetData(
            new() { [dataKey] = data, [versionKey] = Digits(version), [buildKey] = Device.AppVersion, [deviceKey] = Digits(DeviceId), [copyKey] = identity },
            WhileCurrent(() =>
            {
                serverHasNoCopy = false;
                SetSynced(version, identity);
                written?.Invoke();
            }),
            _ =>
            {
                if (asked == generation) UploadAgainLater(data, version);
            });
    }
}
