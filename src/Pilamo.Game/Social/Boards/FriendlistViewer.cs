using System.Globalization;
using Pilamo.Model;

namespace Pilamo;

/// <summary>Lists the player's friends, in the backend's order, each with their value of one statistic.</summary>
public sealed class FriendlistViewer : LeaderboardViewer
{
    public override void Reload()
    {
        if (hideContentWhenReload) Show(content, false);
        Show(error, false);
        Show(signInPrompt, false);
        Show(spinner, true);
        if (!CanAsk(friends: true)) return;

        var mine = Begin();
        API.GetFriends(Current<FriendsResult>(mine, result => Render(result.Friends)), Failed(mine));
    }

    public void Render(List<FriendInfo>? list)
    {
        viewer.Empty();
        if (list is not { Count: > 0 }) Show(noResultsSlide, true);

        var statistic = GameserverSettings.Instance.GetLeaderboardId(leaderboardKey).ToString(CultureInfo.InvariantCulture);
        var number = 1;
        foreach (var friend in list ?? [])
        {
            var value = friend.Profile.Statistics.FirstOrDefault(entry => entry.Name == statistic)?.Value ?? 0;
            Action? action = null;
            if (enableUserDetail) BuildAction(friend.FriendPlayFabId, out action);
            var name = User.ValidateUsername(friend.Profile.DisplayName, friend.Profile.PlayerId);
            var row = viewer.Add(name, ValueText(value), action, number.ToString(CultureInfo.InvariantCulture), ColorAt(number - 1));
            ShowName(row, name, bold: false);
            if (row.images.Length > 0) friend.Profile.LoadProfileImage(row.images[0]);
            number++;
        }

        Finish();
    }
}
