namespace Pilamo.Persist;

public sealed partial class PlayFabConnector
{
    private float lastTimeRequest;

    /// <summary>The record is decoding the server's copy; what it saves meanwhile is about to be replaced.</summary>
    private bool isAdopting;

    public override void LoadSerialisedData(Action<string, Source, int> processDataAfterLoad) => LoadSerialisedData(processDataAfterLoad, false);

    /// <summary>The callback has to hand the text to the save record, whose verdict completes the load.</summary>
    public void LoadSerialisedData(Action<string, Source, int> processDataAfterLoad, bool forceServerVersion)
    {
        if (!API.IsLoggedIn)
        {
            OLogger.Log("#persist# User offline, cant load from Playfab");
            return;
        }

        FollowPlayer();
        var forced = forceServerVersion || !enableSyncing;
        var time = lastTimeRequest = Time.Real;
        OLogger.LogFormat("#persist# ({0}) Loading serialised data from playfab.... ({1}) ", time, GetHashCode());
        Read([dataKey, versionKey, deviceKey], copy =>
        {
            OLogger.LogFormat("#persist# ({0}, last: {1}) serialised data from playfab received....({2}) ", time, lastTimeRequest, GetHashCode());
            if (copy?.Text is null)
                MakeFirstCopy();
            else
                Compare(copy, forced, () => Adopt(copy, processDataAfterLoad));
        });
    }

    private void RestoreServerVersion() => LoadSerialisedData(Record.Deserialise, true);

    private void MakeFirstCopy()
    {
        OLogger.Log("#persist# No data on server, call force save ....");
        serverHasNoCopy = true;
        Record.IsLocalCopyLost = false;
        Record.Save(true);
    }

    private void Compare(CloudCopy copy, bool forced, Action adopt)
    {
        var hasNothingToLose = lastSyncedVersion == Record.SerialisedVersion || lastSyncedVersion == 0;
        if (copy.IsUnclaimed || Record.IsLocalCopyLost)
            adopt();
        else if (copy.Version == lastSyncedVersion)
            OLogger.Log("#persist# No change on server ....");
        else if (forced || hasNothingToLose)
            adopt();
        else if (CanAskPlayer && IsRecentWriteOfThisDevice(copy))
            OLogger.LogFormat("#persist# Unhandled state (server: {0}, lastSynced: {1})", copy.Version, lastSyncedVersion);
        else if (CanAskPlayer)
            AskAboutLoad(copy, adopt);
        else if (copy.Version > (long)lastSyncedVersion + VersionTolerance)
            adopt();
    }

    private void Adopt(CloudCopy copy, Action<string, Source, int> processDataAfterLoad)
    {
        if (isAdopting) return;
        OLogger.Log("#persist# version on server, download ....");
        generation++;
        isAdopting = true;
        serverHasNoCopy = internalVerificationDisable = false;
        var confirm = WhileCurrent(() =>
        {
            SetSyncedVersion(copy.Version);
            if (copy.IsUnclaimed) API.SetData(deviceKey, Digits(DeviceId));
        });
        Record.OnServerTextRead += Finish;
        processDataAfterLoad(copy.Text!, Source, copy.Version);

        void Finish(bool applied)
        {
            Record.OnServerTextRead -= Finish;

            // On disk first: an old local text beside the new synced version would be uploaded as the newer one.
            if (applied) Record.SaveSync();
            isAdopting = false;
            if (applied) confirm();
        }
    }
}
