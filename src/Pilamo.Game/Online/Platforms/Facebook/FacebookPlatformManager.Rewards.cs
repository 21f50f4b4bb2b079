using Pilamo.Confirmator;
using Pilamo.Persist;

namespace Pilamo;

public sealed partial class FacebookPlatformManager
{
    public const string facebookBonusKey = "fbbonus";

    private const string RewardedFriendsKey = "friendsCountReward";

    /// <summary>The most friends that one sign-in pays for; any more who joined since the last are counted as paid.</summary>
    public const int MostFriendsPaidAtOnce = 10;

    /// <summary>Coins, paid once for each save record.</summary>
    public int facebookLinkBonus = 1000;
    public int rewardPerFriend = 100;

    private static bool notifcationSentInThisSession;
    private static bool friendsCountChecked;

    private static void NotifyFriends()
    {
        if (Preferences.GetInt(GameserverManager.friendsNotifiedKey) >= API.FriendsToldMark) return;
        Preferences.SetInt(GameserverManager.friendsNotifiedKey, 1);
        API.NotifyFriendsAboutNewUser();
    }

    private void AfterAnySignIn(Platform signedIn)
    {
        if (!notifcationSentInThisSession && CanBeAuthorised())
        {
            notifcationSentInThisSession = true;
            NotifyFriends();
        }

        if (friendsCountChecked) return;
        friendsCountChecked = true;
        API.GetFriends(result => PayForNewFriends(result.Friends.Count));
    }

    private void PayForNewFriends(int friends)
    {
        var joined = friends - PersistData.Instance.Get<int>(RewardedFriendsKey);
        if (joined <= 0) return;

        // The save record is signed, but the list of friends comes from a file that any program can write to: rows written
        // into it by hand must not mint coins without end, while the few friends who join at a time are all paid for.
        var coins = rewardPerFriend * Math.Min(joined, MostFriendsPaidAtOnce);
        PersistData.Instance.Set(RewardedFriendsKey, friends);
        MoneyManager.addCoins(coins, forceSave: true);
        ConfirmationManager.instance.OrNull()?.Info("Friends joined!", $"{{0}} friend(s) joined the game. You got ^ {{1}} bonus!|{joined},{coins}", "Close");
    }

    private void PayLinkBonus()
    {
        if (facebookLinkBonus <= 0 || PersistData.Instance.Get<int>(facebookBonusKey) != 0) return;

        // Marked first, so that the save which the payment forces holds both.
        PersistData.Instance.Set(facebookBonusKey, 1);
        MoneyManager.addCoins(facebookLinkBonus, forceSave: true);
    }
}
