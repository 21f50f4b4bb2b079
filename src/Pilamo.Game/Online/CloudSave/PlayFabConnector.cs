using System.Security.Cryptography;

namespace Pilamo.Persist;

/// <summary>Keeps a copy of the save text in the player's account, and decides which of the two copies wins.</summary>
public sealed partial class PlayFabConnector : Connector
{
    public const string dataKey = "persist";
    public const string versionKey = "serverVersion";
    public const string deviceKey = "device";
    public const string buildKey = "builVersion";
    public const string localVersionKey = "lastSyncedVersion";

    /// <summary>
    /// Beside the text, whose format older builds read, and which says nothing of whose it is: two data folders on one
    /// account may write different texts under the same version.
    /// </summary>
    public const string copyKey = "persistCopy";

    /// <summary>The preference with the identity of the copy whose version was synced last; empty when it had none.</summary>
    private const string SyncedCopyKey = "lastSyncedCopy";

    /// <summary>
    /// The preference that names this data folder among those that write the account's copy. It is not the device's key,
    /// which a player copies to another folder to take the account along.
    /// </summary>
    private const string WriterKey = "cloudCopyWriter";

    /// <summary>The preference that says whose copy the last synced version belongs to.</summary>
    private const string PlayerKey = "lastSyncedPlayer";

    // Set when the player moved to another account, whose copy then takes the place of what this folder held until the first
    // exchange with it: signing in to an account is asking for its progress.
    private const string JoinedKey = "joinedAnotherAccount";

    /// <summary>
    /// The preference with the highest version that this data folder has sent. The device's key may have been copied to
    /// another folder, which then writes under the same device: only a version that this folder sent can be its own write.
    /// </summary>
    private const string SentKey = "highestSentVersion";

    /// <summary>So many confirmations of this device's own writes may have been lost.</summary>
    private const int VersionTolerance = 5;

    /// <summary>Real seconds in which a download is expected to answer; a save held meanwhile asks for no other.</summary>
    private const float DownloadPatience = 15;

    /// <summary>Switched off, uploads read nothing first and every load is forced.</summary>
    public bool enableSyncing = true;
    public string SceneNameForConflicts = "menu";

    private int lastSyncedVersion;
    private bool syncedAfterSignIn;
    private bool internalVerificationDisable;

    /// <summary>The copy on the server has been read since the sign-in: until then nothing is written over it.</summary>
    private bool hasReadCopy;

    /// <summary>The newest save that could not be uploaded yet, because the copy was not read or its check failed.</summary>
    private (string Data, int Version)? heldSave;

    /// <summary>The real time of the latest download's request.</summary>
    private float downloadAskedAt = float.NegativeInfinity;

    /// <summary>A download or a held upload waits to be tried again, after so many failed reads in a row.</summary>
    private bool downloadWaits;
    private bool uploadWaits;
    private int readFailures;

    /// <summary>Rises when the record or the account is replaced, which makes the requests under way meaningless.</summary>
    private int generation;

    /// <summary>What the earlier copy holds that the record went back to at this start, until a copy has been exchanged.</summary>
    private string? wentBackTo;

    public static int DeviceId => NameHash.Of(OnlineServices.Credentials.DeviceId);

    public override Source Source => Source.Server;

    private static PersistData Record => PersistData.Instance;

    private bool CanAskPlayer => Scenes.Active.Name == SceneNameForConflicts;

    /// <summary>What a data folder of this name writes beside this text under <see cref="copyKey"/>.</summary>
    public static string IdentityOf(string writer, string text) => CloudCopy.IdentityOf(writer, text);

    /// <summary>Made at random on first use.</summary>
    private static string Writer
    {
        get
        {
            if (Preferences.GetString(WriterKey) is { Length: > 0 } writer) return writer;
            Preferences.SetString(WriterKey, writer = RandomNumberGenerator.GetHexString(16, lowercase: true));
            return writer;
        }
    }

    /// <summary>
    /// The copy that was exchanged last is newer than the record now, and a copy of the same version on the server is not
    /// the record's: as after progress made offline, the server's copy is taken only when it holds what the record holds,
    /// and otherwise the player chooses, before either replaces the other.
    /// </summary>
    public override void RecordWentBack(string text)
    {
        OLogger.LogFormat("#persist# The record went back to an earlier copy; version {0} that was synced is no longer its own.", lastSyncedVersion);
        generation++;
        heldSave = null;
        SetSynced(0, "");
        wentBackTo = CloudCopy.DigestOf(text);
    }

    public void SetSyncedVersion(int version)
    {
        Preferences.SetInt(localVersionKey, version);
        Preferences.Save();
        OLogger.LogFormat("#persist# version {0} synced with playfab server", version);
        lastSyncedVersion = version;
    }

    protected override void OnCreate()
    {
        lastSyncedVersion = Preferences.GetInt(localVersionKey);
        OLogger.LogFormat("#persist# synced version set to {0} on awake", lastSyncedVersion);
        GameserverManager.OnSignedIn += OnSignedIn;
        GameserverManager.OnSignedOut += OnSignedOut;
    }

    protected override void OnDestroy()
    {
        GameserverManager.OnSignedIn -= OnSignedIn;
        GameserverManager.OnSignedOut -= OnSignedOut;
    }

    private void OnSignedIn(Platform pl)
    {
        FollowPlayer();

        // A copy that was asked for and never read, as the session ended first, is asked for again; after a session that
        // came back, what could not be sent meanwhile goes up.
        if (syncedAfterSignIn && (hasReadCopy || downloadWaits))
        {
            if (hasReadCopy) ResumeHeldSave();
            return;
        }

        OLogger.Log("#persist# Try to sync persist data with playfab.");
        LoadSerialisedData(Record.Deserialise);
        syncedAfterSignIn = true;
    }

    private void OnSignedOut(Platform pl) => syncedAfterSignIn = hasReadCopy = false;

    /// <summary>What was exchanged with one account says nothing about the copy of another.</summary>
    private void FollowPlayer()
    {
        var player = OnlineServices.Backend.PlayerId;
        var previous = Preferences.GetString(PlayerKey);
        if (player == "" || player == previous) return;

        Preferences.SetString(PlayerKey, player);
        if (previous == "") return;
        generation++;
        syncedAfterSignIn = internalVerificationDisable = hasReadCopy = false;
        heldSave = null;
        Preferences.SetInt(SentKey, 0);
        Preferences.SetInt(JoinedKey, 1);
        SetSynced(0, "");
    }

    /// <summary>This folder moved to the account that it follows and has exchanged no copy with it yet.</summary>
    private static bool HasJoinedAnotherAccount => Preferences.GetInt(JoinedKey) != 0;

    /// <summary>Makes a callback do nothing once the record or the account has been replaced.</summary>
    private Action WhileCurrent(Action callback)
    {
        var asked = generation;
        return () =>
        {
            FollowPlayer();
            if (asked == generation) callback();
        };
    }

    /// <summary>
    /// Answers null when the account has no copy; a damaged one counts as a failed read. When the backend could not be asked,
    /// <paramref name="failed"/> runs, unless the record or the account has been replaced meanwhile.
    /// </summary>
    private void Read(List<string> keys, Action<CloudCopy?> answered, Action failed)
    {
        var asked = generation;
        API.GetData(
            keys,
            result =>
            {
                FollowPlayer();
                if (asked != generation) return;
                readFailures = 0;
                if (CloudCopy.TryRead(result.Data, out var copy))
                    answered(copy);
                else
                    OLogger.LogWarning("#persist# The version or the device of the copy on the server is not a number.");
            },
            error: failure =>
            {
                FollowPlayer();
                if (asked != generation) return;
                readFailures++;
                OLogger.LogWarningFormat("#persist# The copy on the server could not be read ({0}).", failure.CodeName);
                failed();
            });
    }

    /// <summary>Runs the action after a wait that grows with the failed reads, unless the account has changed by then.</summary>
    private void AfterPause(Action again)
    {
        var asked = generation;
        Backoff.Then(Backoff.After(readFailures), () =>
        {
            if (this.IsAlive() && asked == generation) again();
        });
    }

    /// <summary>
    /// A data folder that never exchanged a copy cannot have written the one on the server, whatever device it names; nor can
    /// one that never sent the copy's version, nor one that the copy names as another.
    /// </summary>
    private bool IsRecentWriteOfThisDevice(CloudCopy copy) =>
        lastSyncedVersion != 0 && copy.Device == DeviceId && Math.Abs((long)copy.Version - lastSyncedVersion) <= VersionTolerance
        && copy.Version <= Preferences.GetInt(SentKey) && (copy.Writer is null || copy.Writer == Writer);

    /// <summary>
    /// The copy that this folder wrote or took over last. The version alone says so only when one of the two has no identity,
    /// as a copy written by an older build has none.
    /// </summary>
    private bool IsLastSynced(CloudCopy copy) =>
        copy.Version == lastSyncedVersion && (copy.Identity is null || Preferences.GetString(SyncedCopyKey) is not { Length: > 0 } synced || copy.Identity == synced);

    private void SetSynced(int version, string identity)
    {
        if (version != 0) wentBackTo = null;
        if (version != 0) Preferences.Delete(JoinedKey);
        Preferences.SetString(SyncedCopyKey, identity);
        SetSyncedVersion(version);
    }

    private static void NoteSent(int version)
    {
        if (version > Preferences.GetInt(SentKey)) Preferences.SetInt(SentKey, version);
    }
}
