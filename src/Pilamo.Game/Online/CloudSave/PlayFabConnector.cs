namespace Pilamo.Persist;

/// <summary>Keeps a copy of the save text in the player's account, and decides which of the two copies wins.</summary>
public sealed partial class PlayFabConnector : Connector
{
    public const string dataKey = "persist";
    public const string versionKey = "serverVersion";
    public const string deviceKey = "device";
    public const string buildKey = "builVersion";
    public const string localVersionKey = "lastSyncedVersion";

    /// <summary>The preference that says whose copy the last synced version belongs to.</summary>
    private const string PlayerKey = "lastSyncedPlayer";

    /// <summary>So many confirmations of this device's own writes may have been lost.</summary>
    private const int VersionTolerance = 5;

    /// <summary>Switched off, uploads read nothing first and every load is forced.</summary>
    public bool enableSyncing = true;
    public string SceneNameForConflicts = "menu";

    private int lastSyncedVersion;
    private bool syncedAfterSignIn;
    private bool internalVerificationDisable;

    /// <summary>Rises when the record or the account is replaced, which makes the requests under way meaningless.</summary>
    private int generation;

    public static int DeviceId => NameHash.Of(OnlineServices.Credentials.DeviceId);

    public override Source Source => Source.Server;

    private static PersistData Record => PersistData.Instance;

    private bool CanAskPlayer => Scenes.Active.Name == SceneNameForConflicts;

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
        if (syncedAfterSignIn) return;
        OLogger.Log("#persist# Try to sync persist data with playfab.");
        LoadSerialisedData(Record.Deserialise);
        syncedAfterSignIn = true;
    }

    private void OnSignedOut(Platform pl) => syncedAfterSignIn = false;

    /// <summary>What was exchanged with one account says nothing about the copy of another.</summary>
    private void FollowPlayer()
    {
        var player = OnlineServices.Backend.PlayerId;
        var previous = Preferences.GetString(PlayerKey);
        if (player == "" || player == previous) return;

        Preferences.SetString(PlayerKey, player);
        if (previous == "") return;
        generation++;
        syncedAfterSignIn = internalVerificationDisable = false;
        SetSyncedVersion(0);
    }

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

    /// <summary>Answers null when the account has no copy; a damaged one counts as a failed read.</summary>
    private void Read(List<string> keys, Action<CloudCopy?> answered)
    {
        var asked = generation;
        API.GetData(keys, result =>
        {
            FollowPlayer();
            if (asked != generation) return;
            if (CloudCopy.TryRead(result.Data, out var copy))
                answered(copy);
            else
                OLogger.LogWarning("#persist# The version or the device of the copy on the server is not a number.");
        });
    }

    private bool IsRecentWriteOfThisDevice(CloudCopy copy) =>
        copy.Device == DeviceId && Math.Abs((long)copy.Version - lastSyncedVersion) <= VersionTolerance;
}
