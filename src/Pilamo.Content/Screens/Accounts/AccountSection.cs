/*
 * Builds the account rows of the settings once, with every variant in place, and leaves it to a
 * PlatformStatusEnabler on each row to show the one that fits the sign-in state. The buttons call
 * a single GameserverConnector, which is made first so that they can refer to its methods, and
 * joins the section's object at the end.
 */
using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>The part of the settings that says who is playing, and signs in and out.</summary>
internal static class AccountSection
{
    public static StackLayout Build()
    {
        var connector = new GameserverConnector();
        var name = Body("").Verbatim().Aligned(Alignment.Right).Grow();
        name.Object.Add(new PlayerNameLabel());

        // The sign-in row has two conditions on two nested objects: the row itself asks for no
        // GameService account, the column round it for no Facebook account. It is therefore seen
        // only when both are signed out.
        var section = Column(
            Panel(Theme.Cloud).Named("Rule").Height(2),
            Row(Icon(Icons.Person).Colored(Theme.Slate), Body("Playing as"), name),
            Account(Platform.Facebook, "Friends account", connector.SignOutFacebook),
            Account(Platform.GameService, "Player account", connector.SignOutGoogle),
            Column(SignIn().Shown(Platform.GameService, whenSigned: false)).Stretched().Shown(Platform.Facebook, whenSigned: false));
        // Checked once, as the section is built: without an invite link on some Facebook manager
        // the button is not made at all.
        if (GameserverSettings.Instance.platforms.OfType<FacebookPlatformManager>().Any(social => social.inviteLink != ""))
            section.Holding(Button(Icons.Friends, "Invite friends", connector.InviteFacebookFriends).Shown(Platform.Facebook, whenSigned: true));

        section.Object.Add(connector);
        return section.Stretched().Named("Account");
    }

    private static StackLayout SignIn() =>
        Row(Caption("Keep your progress in an account on this computer.").Aligned(Alignment.Left).Grow(), Button("Sign in", LoginWindow.Open).Primary());

    private static StackLayout Account(Platform platform, string kind, Action signOut) =>
        Row(Icon(Icons.Check).Colored(Theme.Good), Body(kind).Aligned(Alignment.Left).Grow(), Button("Sign out", signOut)).Shown(platform, whenSigned: true);

    private static T Shown<T>(this T widget, Platform platform, bool whenSigned)
        where T : Component => widget.With(it => it.Object.Add(new PlatformStatusEnabler { platform = platform, showIfSigned = whenSigned }));
}
