namespace Pilamo.Content;

/// <summary>The objects that keep the player's profile and its link to the backend for as long as the game runs.</summary>
internal static class OnlineObjects
{
    // A player's nickname is picked by position, so any change to this list renames players.
    private const string Nicknames =
        "Swift Fox;Bold Ibex;Sky Gecko;Quick Lynx;Wild Hare;Brave Wren;Cloud Cat;Roof Robin;Nimble Newt;Lucky Lemur;" +
        "Dawn Falcon;Night Moth;Ledge Otter;Jolly Goat;Tiny Tiger;Windy Kite;Calm Panda;Sunny Finch;Storm Crow;Keen Cricket;" +
        "Merry Marten;Sly Stoat;High Heron;Rapid Raven;Misty Owl;Spry Gibbon;Zippy Zebra;Plucky Puma;Comet Koala;Daring Dingo;Fleet Ferret";

    public static void Build(Transform root)
    {
        var holder = new SceneObject("Online", root);
        holder.Add(new NicknameGenerator { defaultNames = Nicknames });
        holder.Add<UserAnalytics>();
        holder.Add<GameserverStarter>();
    }
}
