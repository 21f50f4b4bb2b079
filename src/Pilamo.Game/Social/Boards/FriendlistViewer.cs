using System.Globalization;
using Pilamo.Model;

namespace Pilamo;

/// <summary>Lists the player's friends, in the backend's order, each with their value of one statistic.</summary>
public sealed class FriendlistViewer : LeaderboardViewer
{
    /// <summary>The most entries that one page of a leaderboard holds; friends beyond it show the figure of their profile.</summary>
    private const int FiguresCount = 100;

    public override void Reload()
    {
        if (hideContentWhenReload) Show(content, false);
        Show(error, false);
        Show(signInPrompt, false);
        Show(spinner, true);
        if (!CanAsk(friends: true)) return;

        var mine = Begin();
        API.GetFriends(Current<FriendsResult>(mine, result =>
        {
            if (TakesAnswer(result.Friends.Count > 0)) AddFigures(result.Friends);
        }), Failed(mine));
    }

    public void Render(List<FriendInfo>? list) => Render(list, new LeaderboardResult());

    /// <param name="figures">The friends' leaderboard of the statistic: a hosted backend gives the figures only there, and profiles without them.</param>
    public void Render(List<FriendInfo>? list, LeaderboardResult figures)
    {
        viewer.Empty();
        if (list is not { Count: > 0 }) Show(noResultsSlide, true);

        var statistic = GameserverSettings.Instance.GetLeaderboardId(leaderboardKey).ToString(CultureInfo.InvariantCulture);
        var number = 1;
        foreach (var friend in list ?? [])
        {
            var value = figures.Leaderboard.FirstOrDefault(entry => entry.PlayFabId == friend.FriendPlayFabId)?.StatValue
                ?? friend.Profile.Statistics.FirstOrDefault(entry => entry.Name == statistic)?.Value
                ?? 0;
            Action? action = null;
            if (enableUserDetail) BuildAction(friend.FriendPlayFabId, out action);
            var shownName = friend.Profile.DisplayName is "" ? friend.TitleDisplayName : friend.Profile.DisplayName;
            var name = User.ValidateUsername(shownName, friend.Profile.PlayerId);
            var row = viewer.Add(name, ValueText(value), action, number.ToString(CultureInfo.InvariantCulture), ColorAt(number - 1));
            ShowName(row, name, bold: false);
            if (row.images.Length > 0) friend.Profile.LoadProfileImage(row.images[0]);
            number++;
        }

        Finish();
    }

    private void AddFigures(List<FriendInfo> friends)
    {
        var mine = Begin();
        API.GetLeaderboard(leaderboardKey, false, Current<LeaderboardResult>(mine, figures => Render(friends, figures)), Failed(mine), FiguresCount);
    }
}
