namespace Pilamo;

/// <summary>Gives a player a face.</summary>
public static class PlayerProfileExtension
{
    /// <summary>Shows the avatar, or else the default picture in the player's colour. The target must add its tint, not multiply by it.</summary>
    public static void LoadProfileImage(this PlayerProfile profile, Image target)
    {
        if (profile.AvatarUrl == "")
        {
            ShowDefault(profile, target);
            return;
        }

        target.Color = Color.Black;
        Connection.Instance.LoadImage(profile.AvatarUrl, target, picture =>
        {
            if (picture is null && target.IsAlive()) ShowDefault(profile, target);
        });
    }

    private static void ShowDefault(PlayerProfile profile, Image target)
    {
        target.Sprite = GameserverSettings.Instance.defaultUserImage;
        target.Color = GameserverSettings.GetUserColorByName(profile.PlayerId);
    }
}
