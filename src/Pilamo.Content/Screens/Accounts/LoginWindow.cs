/*
 * Builds the menu's account dialogs and queues the invitation that leads to them. Build hands the
 * invitation to the message queue and returns the login window and the name prompt; Open shows the
 * window through LoginWindowManager's static instance. Within the window, buttons go to a
 * GameserverConnector, and an event trigger closes the window after a sign-in that does not report
 * back to it.
 */
using Orvane.Services;
using Pilamo.Guide;
using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>The menu's login window, the name prompt that opens over it, and the rare invitation to sign in.</summary>
internal static class LoginWindow
{
    private const float Width = 68 * Theme.Step;
    /// <summary>
    /// In seconds, 86,400, so the invitation's periods below come to 259,200 for the first and
    /// 1,209,600 for the least time between two.
    /// </summary>
    private const int Day = 24 * 60 * 60;

    /// <summary>
    /// Does nothing while there is no login window instance.
    /// </summary>
    public static void Open() => LoginWindowManager.loginInstance?.ShowLogin(null, null);

    public static Component[] Build(MessageQueue messages)
    {
        var invitation = new CheckIfUserSignedIn { prefsKey = "signIn", firstDisplayPeriodInSeconds = 3 * Day, minDisplayPeriodInSeconds = 14 * Day };

        // The popup itself keeps the messages after it waiting while it is open.
        invitation.action.Wire(() => messages.Ask(invitation, (int)HomeMessage.SignIn, Open, static () => false));
        new SceneObject("Sign-in invitation").Add(invitation);
        return [Window(), NamePrompt()];
    }

    private static LoginWindowManager Window()
    {
        var login = new LoginWindowManager();
        var connector = new GameserverConnector();
        var choices = Column(
                Choice(Button(Icons.Friends, "Friends account", connector.SignFacebook).Primary(), Bonus()),
                Choice(Button(Icons.Person, "Player account", connector.SignGoogle).Secondary(), Caption("Just for you: your progress and achievements.")))
            .Spaced(Theme.Margin).Stretched();
        // Starts hidden beside the visible choices; the window is handed both objects, as content
        // and spinner, to switch between.
        var spinner = Row(Spinner()).Hidden();
        login.content = choices.Object;
        login.spinner = spinner.Object;

        // Nothing in this method assigns the header, text and button fields used below, so they
        // may be touched only after the dialog has been made for this window.
        var holder = Modals.Dialog(login, "Login window", Width, login.cancelHitted, login.HideLogin, choices, spinner);
        login.header.Authored("Sign in");
        login.text.Authored("These accounts are kept on this computer. Sign in to keep your progress under a name.");
        login.cancelText.Authored("Not now");
        login.cofirm.Hidden();
        login.ok.Hidden();
        holder.Add(connector);

        // A sign-in that went through "Another profile found" no longer reports to the window.
        var signedIn = new GameserverEventTrigger { eventToWatch = GameserverEventTrigger.Actions.OnSignedInGoogleCenter };
        signedIn.actions.Wire(login.HideLogin);
        holder.Add(signedIn);
        return login;
    }

    private static StackLayout Choice(Button button, Component explanation) => Column(button, explanation).Spaced(Theme.Step).Stretched();

    /// <summary>
    /// The amount is read from OnlineSettings when the window is built, so a later change does not
    /// reach this text.
    /// </summary>
    private static StackLayout Bonus() => Column(
            Caption("Compete with everyone who plays here."),
            Row(Caption("First sign-in:"), Icon(Icons.Coin), Body($"+{OnlineSettings.LinkBonus}").Untranslated()).Spaced(Theme.Step))
        .Spaced(0);

    private static AccountNamePrompt NamePrompt()
    {
        var prompt = new AccountNamePrompt
        {
            nameField = InputField("Your name", INamePrompt.LongestName),
            refusal = Caption("").Colored(Theme.Bad).Aligned(Alignment.Left).Hidden(),
        };
        // Submitting from the field runs the same Submit that the dialog is given, so both ways
        // pass the same checks.
        prompt.nameField.Submitted.Wire(prompt.Submit);
        Modals.Dialog(prompt, "Name prompt", Width, prompt.cancelHitted, prompt.Submit, prompt.nameField, prompt.refusal);
        return prompt;
    }

    /// <summary>
    /// The words go on the label first, so that RegisterTranslation finds them there when it is
    /// added.
    /// </summary>
    private static void Authored(this Label label, string words)
    {
        label.Text = words;
        label.Object.Add(new RegisterTranslation());
    }
}
