namespace Pilamo;

/// <summary>A player's account on the social network.</summary>
public sealed class FacebookData() : PlatformData(Platform.Facebook)
{
    public FBUserInfo? userInfo { get; set; }

    public override string accessToken => OnlineServices.Social.Token?.Text ?? "";
}

/// <summary>A profile as the social network sends it.</summary>
public sealed record FBUserInfo(string? id, string? name, string? email, FBPictureData? picture);

/// <summary>The envelope of a picture.</summary>
public sealed record FBPictureData(FBPicture? data);

/// <summary>Where a picture is; a silhouette stands for none.</summary>
public sealed record FBPicture(bool is_silhouette, string? url);

/// <summary>A list of friends as the social network sends it.</summary>
public sealed record FBFriends(List<FBUserInfo>? data);

/// <summary>A failure of the social network that had no callback to go to.</summary>
public sealed class FacebookException(string message) : GameServerException(message);
