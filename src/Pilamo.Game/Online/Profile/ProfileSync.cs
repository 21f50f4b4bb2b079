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
        MergeNameAndIcon(local, remote);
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

    private static void MergeNameAndIcon(LocalUser local, User remote)
    {
        if (remote.name != "" || local.name == "") local.SetNameWithoutSync(remote.name);
        else API.UpdateName(local.name);

        if (remote.icon != "" || local.icon == "") local.SetIconWithoutSync(remote.icon);
        else API.UpdateIcon(local.icon);
    }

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
