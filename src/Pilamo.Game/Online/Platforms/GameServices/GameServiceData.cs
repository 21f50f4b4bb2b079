using System.Security.Cryptography;
using System.Text;

namespace Pilamo;

/// <summary>A player's account with the game services.</summary>
public abstract class GameServiceData() : PlatformData(Platform.GameService);

/// <summary>An account that reaches the backend by its player id alone.</summary>
public sealed class iOSData : GameServiceData
{
    public override string accessToken => "";
}

/// <summary>An account that reaches the backend as a custom id: the player id, "|" and a check value.</summary>
public sealed class AndroidData : GameServiceData
{
    private const int CheckBytes = 16;

    /// <summary>Made anew each time, so that it is never that of a player who has signed out.</summary>
    public override string accessToken =>
        !GameServicePlatformManager.AndroidNotCompatible() && OnlineServices.Games.Player is { Id: not "" } player ? $"{player.Id}|{CheckOf(player.Id)}" : "";

    /// <summary>The empty text unless the token's check value is right.</summary>
    public static string IdFromToken(string token) => token.Split('|') is [var id, var check] && check == CheckOf(id) ? id : "";

    private static string CheckOf(string id) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(id + GameserverSettings.Instance.accountTokenSalt)), 0, CheckBytes);
}
