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
        downloadAskedAt = time;
        Read(
            [dataKey, versionKey, deviceKey, copyKey],
            copy =>
            {
                OLogger.LogFormat("#persist# ({0}, last: {1}) serialised data from playfab received....({2}) ", time, lastTimeRequest, GetHashCode());
                hasReadCopy = true;
                var held = heldSave;
                heldSave = null;
                if (copy?.Text is null)
                    MakeFirstCopy();
                else if (Compare(copy, forced, () => Adopt(copy, processDataAfterLoad)) && held is var (data, version) && version >= lastSyncedVersion)
                    SaveSerialisedData(data, version);
            },
            () => LoadAgainLater(processDataAfterLoad, forced));
    }

    /// <summary>A download that could not read the copy is tried again until it can, one at a time, waiting longer each time.</summary>
    private void LoadAgainLater(Action<string, Source, int> processDataAfterLoad, bool forced)
    {
        if (downloadWaits) return;
        downloadWaits = true;
        AfterPause(() =>
        {
            downloadWaits = false;
            LoadSerialisedData(processDataAfterLoad, forced);
        });
    }

    private void RestoreServerVersion() => LoadSerialisedData(Record.Deserialise, true);

    private void MakeFirstCopy()
    {
        OLogger.Log("#persist# No data on server, call force save ....");
        serverHasNoCopy = true;
        Record.IsLocalCopyLost = false;

        // Under a version above 0, which would say that this folder never exchanged a copy and so has nothing to lose.
        Record.SaveAbove(0);
    }

    /// <summary>Returns true when the local record stays as it was, neither replaced nor put to the player.</summary>
    private bool Compare(CloudCopy copy, bool forced, Action adopt)
    {
        // A folder that never exchanged a copy has nothing to lose only while its record has no version of its own, or when
        // it has just moved to this account: one that played while it could not write has progress that the copy lacks.
        var hasNothingToLose = lastSyncedVersion == Record.SerialisedVersion
            || (lastSyncedVersion == 0 && (Record.SerialisedVersion == 0 || HasJoinedAnotherAccount));
        if (copy.IsUnclaimed || Record.IsLocalCopyLost)
        {
            adopt();
        }
        else if (IsLastSynced(copy))
        {
            OLogger.Log("#persist# No change on server ....");
            return true;
        }
        else if (wentBackTo is { } held && copy.Text is { } text && CloudCopy.DigestOf(text) == held)
        {
            OLogger.Log("#persist# The copy on the server is the earlier copy that the record went back to ....");
            SetSynced(copy.Version, copy.Identity ?? "");
            return true;
        }
        else if (forced || hasNothingToLose)
        {
            adopt();
        }
        else if (CanAskPlayer && IsRecentWriteOfThisDevice(copy))
        {
            OLogger.LogFormat("#persist# Unhandled state (server: {0}, lastSynced: {1})", copy.Version, lastSyncedVersion);
            return true;
        }
        else if (CanAskPlayer)
        {
            AskAboutLoad(copy, adopt);
        }
        else
        {
            // Outside the menu the player cannot be asked, and the record has progress that the copy lacks: it is kept, and
            // the menu's next save or load asks.
            return true;
        }

        return false;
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
            SetSynced(copy.Version, copy.Identity ?? "");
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
