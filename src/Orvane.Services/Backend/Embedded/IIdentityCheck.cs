namespace Orvane.Services;

/// <summary>How the embedded backend asks the account services whether a login is who it claims to be.</summary>
internal interface IIdentityCheck
{
    /// <summary>Null for a token that the social login does not stand behind.</summary>
    string? SocialIdOf(string accessToken);

    bool IsSignedInPlayer(string playerId);
}
