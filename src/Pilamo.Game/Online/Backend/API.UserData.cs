namespace Pilamo;

public static partial class API
{
    /// <summary>The cloud save. All other user data is there for other players to see.</summary>
    private static readonly string[] PrivateKeys = ["persist", "serverVersion", "device", "builVersion"];

    public static void SetData(string key, string value, Action? success = null, Action<BackendError>? error = null) =>
        SetData(new Dictionary<string, string> { [key] = value }, success, error);

    /// <summary>One request has one permission, so a private key makes all that is sent with it private.</summary>
    public static void SetData(Dictionary<string, string> data, Action? success = null, Action<BackendError>? error = null)
    {
        var permission = PrivateKeys.Any(data.ContainsKey) ? DataPermission.Private : DataPermission.Public;
        Ask<UpdateUserDataRequest, UpdateUserDataResult>(Client.UpdateUserData, new() { Data = data, Permission = permission }, Stored, error);

        void Stored(UpdateUserDataResult result)
        {
            OLogger.LogFormat("#gameserver# updating version to {0}", result.DataVersion);
            GameserverManager.UserVersion = Math.Max(GameserverManager.UserVersion, result.DataVersion);
            HandleCallback(success);
        }
    }

    /// <summary>No key asks for the default keys of the settings.</summary>
    public static void GetData(string? key, Action<UserDataResult>? success, string? userId = null, Action<BackendError>? error = null) =>
        GetData(string.IsNullOrEmpty(key) ? GameserverManager.setup.defaultUserData : [key], success, userId, error);

    /// <summary>No keys ask for all, and no id means the local player.</summary>
    public static void GetData(List<string>? keys, Action<UserDataResult>? success, string? userId = null, Action<BackendError>? error = null) =>
        Ask(Client.GetUserData, new UserDataRequest { PlayFabId = userId is "" ? null : userId, Keys = keys is { Count: > 0 } ? keys : null }, success, error);
}
