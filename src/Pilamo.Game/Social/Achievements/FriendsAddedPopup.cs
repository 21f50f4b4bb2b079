using Pilamo.Confirmator;
using Pilamo.Model;

namespace Pilamo.Social;

/// <summary>Tells the player which friends have newly joined the game, and offers to show them.</summary>
public sealed class FriendsAddedPopup : Component
{
    /// <summary>A translation key: {0} is the friend's name.</summary>
    public string singleFriendtext = "";

    /// <summary>A translation key: {0} is the first friend's name, {1} how many joined.</summary>
    public string multipleFriendtext = "";
    public string header = "New friends";
    public string closeText = "Close";
    public string showFriendsText = "Show friends";
    public SceneEvent actionOnShow = new();

    public void Invoke(int count, List<User> friends)
    {
        Log.Info("invoking ");
        var first = friends[0];

        // A name is somebody's typing, so it must not be read as markup or as more arguments.
        var name = User.ValidateUsername(first.name, first.originalPlayer?.PlayerId ?? first.id).AsArgument();
        var text = count == 1 ? $"{singleFriendtext}|{name}" : FormattableString.Invariant($"{multipleFriendtext}|{name},{count}");
        ConfirmationManager.instance.Confirm(header, text, closeText, showFriendsText, actionOnShow.Invoke, static () => { });
    }

    protected override void OnCreate() => GameserverManager.OnFriendsAdded += Invoke;

    protected override void OnDestroy() => GameserverManager.OnFriendsAdded -= Invoke;
}
