namespace Pilamo.Model;

/// <summary>Brings the local profile and the backend's copy of it together.</summary>
internal static class ProfileSync
{
    public static void Merge(LocalUser local, CombinedInfoResult answer)
    {
        var payload = answer.InfoResultPayload;
        var remote = User.FromPlayFab(payload);
        local.MergeAchievements(remote.achievements);
        MergeStatistics(local, remote);
        MergeNameAndIcon(local, remote, answer.PlayFabId);
        AddLinkedAccounts(local, payload.AccountInfo);

        if (GameserverManager.UserVersion == payload.UserDataVersion && local.id == answer.PlayFabId)
            OLogger.Log("#gameserver# no need to sync, same user version.");
        else
            TakeOverUserData(local, remote, answer.PlayFabId, payload.UserDataVersion);
    }

    private static void MergeStatistics(LocalUser local, User remote)
    {
        if (remote.statistic.Count > 0) local.SetStatistic(remote.statistic);
        else if (local.statistic.Count > 0) local.SendStatisticsToServer();
    }

    /// <summary>
    /// A player who never chose a name goes by the nickname that every device makes of the id; the backend is given it,
    /// so that those who see only the backend's name, in a friend's mark or a message, can read it too. The nickname
    /// counts as no choice: a name chosen on this device replaces it.
    /// </summary>
    private static void MergeNameAndIcon(LocalUser local, User remote, string playerId)
    {
        var nickname = Nickname(playerId);
        if (remote.name != "" && (remote.name != nickname || local.name == "" || local.name == remote.name))
            local.SetNameWithoutSync(remote.name);
        else if (local.name != "")
            local.ChangeName(local.name);
        else if (nickname is not null)
            local.ChangeName(nickname);

        if (remote.icon != "" || local.icon == "") local.SetIconWithoutSync(remote.icon);
        else API.UpdateIcon(local.icon);
    }

    /// <summary>Null without an id, or without the authored names, when a nickname would be only a number.</summary>
    internal static string? Nickname(string playerId) =>
        playerId != "" && User.ValidateUsername("", playerId) is var nickname && nickname == nickname.Trim() ? nickname : null;

    private static void AddLinkedAccounts(LocalUser local, AccountInfo? accounts)
    {
        if (accounts?.FacebookInfo is { } social) local.AddPlatformData(new FacebookData { id = social.FacebookId });
        if (accounts?.CustomIdInfo is { } custom) local.AddPlatformData(new AndroidData { id = AndroidData.IdFromToken(custom.CustomId) });
        if (accounts?.GameCenterInfo is { } player) local.AddPlatformData(new iOSData { id = player.GameCenterId });
    }

    private static void TakeOverUserData(LocalUser local, User remote, string playerId, uint version)
    {
        OLogger.LogFormat("#gameserver# local version = {0}, server version = {1}", GameserverManager.UserVersion, version);
        GameserverManager.UserVersion = Math.Max(GameserverManager.UserVersion, version);
        local.SetId(playerId);
        local.LoadUserDataFromDictionary(remote.userData);
        foreach (var account in remote.platformData.Values) local.AddPlatformData(account);
        local.SaveLocalCopy();
        GameserverManager.PerformUserSynced();
    }
}
