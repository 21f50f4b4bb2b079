using System.Text.Json.Nodes;

namespace Orvane.Services;

/// <summary>Something that opens an account: a device, or an account with another service.</summary>
internal readonly record struct Identity(string Kind, string Key)
{
    public const string Device = "device";
    public const string Social = "social";
    public const string Custom = "custom";
    public const string GameCenter = "game-center";

    /// <summary>The identity that a login or link presents, once it has proved to be the caller's.</summary>
    public static Identity Verify(string operation, JsonObject request, IIdentityCheck check) => operation switch
    {
        nameof(BackendClient.LoginWithAndroidDeviceID) or nameof(BackendClient.LinkAndroidDeviceID) =>
            OfDevice(Wire.Read<AndroidDeviceRequest>(request).AndroidDeviceId),
        nameof(BackendClient.LoginWithIOSDeviceID) or nameof(BackendClient.LinkIOSDeviceID) =>
            OfDevice(Wire.Read<IosDeviceRequest>(request).DeviceId),
        nameof(BackendClient.LoginWithFacebook) or nameof(BackendClient.LinkFacebookAccount) =>
            OfSocialToken(Wire.Read<FacebookRequest>(request).AccessToken, check),
        nameof(BackendClient.LoginWithCustomID) or nameof(BackendClient.LinkCustomID) =>
            OfPlayer(Custom, Wire.Read<CustomIdRequest>(request).CustomId, check),
        nameof(BackendClient.LoginWithGameCenter) => OfPlayer(GameCenter, Wire.Read<GameCenterLoginRequest>(request).PlayerId, check),
        nameof(BackendClient.LinkGameCenterAccount) => OfPlayer(GameCenter, Wire.Read<GameCenterLinkRequest>(request).GameCenterId, check),
        _ => throw new BackendException(BackendErrorCode.InvalidParams, "There is no such way to log in."),
    };

    private static Identity OfDevice(string id) => id == ""
        ? throw new BackendException(BackendErrorCode.InvalidParams, "The device id is empty.")
        : new Identity(Device, Sessions.Hash(id));

    private static Identity OfSocialToken(string token, IIdentityCheck check) =>
        new(Social, check.SocialIdOf(token) ?? throw new BackendException(BackendErrorCode.InvalidFacebookToken, "The access token is not valid."));

    // A custom id is a player's id, a bar and a check value that anyone could compute, so it proves nothing by itself.
    private static Identity OfPlayer(string kind, string key, IIdentityCheck check) => check.IsSignedInPlayer(key.Split('|')[0])
        ? new Identity(kind, key)
        : throw new BackendException(BackendErrorCode.NotAuthorized, "That player is not signed in on this device.");
}
