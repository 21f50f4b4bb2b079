/*
 * Tests signing in through the social platforms: bonuses, accounts that belong to another profile,
 * name rules, and logging in again after the backend login is lost. Many tests put the test class
 * itself in as the name prompt, so that AccountName is the answer to the login and TimesAsked
 * counts the questions. SignIn and SignOut let the calls settle before the test goes on. Reading
 * Me.id or a dialog before that would see the state of before.
 */
using Microsoft.Data.Sqlite;
using Orvane.Services;
using Pilamo.Confirmator;
using Pilamo.Model;
using Pilamo.OrvaneLogger;
using Pilamo.Persist;

namespace Pilamo.Tests;

public sealed class PlatformTests : FacadeTest
{
    /// <summary>
    /// The second sign-in with the same account is the point: a bonus paid on each would give 2000
    /// instead of 1000.
    /// </summary>
    [Fact]
    public void A_social_link_names_the_player_and_pays_its_bonus_once()
    {
        Connect();
        var coins = MoneyManager.GetMoneyAmount();

        SignIn(Platform.Facebook, "Ada");
        SignOut(Platform.Facebook);
        SignIn(Platform.Facebook, "Ada");

        Assert.Equal(coins + 1000, MoneyManager.GetMoneyAmount());
        // The name is compared on the device and as the backend answers it.
        Assert.Equal(("Ada", "Ada"), (Me.name, Answer<User>(done => API.GetUserInfo(Me.id, done)).name));
        Assert.Empty(LoggedErrors);
    }

    /// <summary>
    /// Friends who joined since the last sign-in are paid for at the next, but only so many at once: the backend file is open
    /// to any program, and rows written into it by hand count as paid without minting coins.
    /// </summary>
    [Theory]
    [InlineData(5, 500)]
    [InlineData(FacebookPlatformManager.MostFriendsPaidAtOnce, 1000)]
    [InlineData(10_000, 1000)]
    public void A_sign_in_pays_for_the_friends_who_joined_up_to_a_bound(int friends, int paid)
    {
        // Five friends bring 500, so 100 each, and the payment stops at 1000. The counted friends
        // are still the full number, 10,000 in the last case, so the rest is not left over for a
        // later sign-in.
        var folder = Directory.CreateTempSubdirectory();
        var file = Path.Combine(folder.FullName, OnlineServices.BackendFileName);
        var services = OnlineServices.Start(file);
        LinkSocialAccountBeforeTheRun();
        // The services have opened the file by now, so the tables that the rows go into exist.
        WriteFriendsInto(file, friends);

        OnlineServices.NamePrompt = this;
        Load(() => SaveRecord.Build());
        // Taken after the load and before the sign-in, so that the difference is the friends' pay
        // alone.
        var coins = MoneyManager.GetMoneyAmount();
        GameserverManager.Init();
        Settle();
        var (earned, counted) = (MoneyManager.GetMoneyAmount() - coins, PersistData.Instance.Get<int>("friendsCountReward"));
        // Disposed before the folder is deleted, because an open database file can block the
        // deletion.
        services.Dispose();
        folder.Delete(recursive: true);

        Assert.Equal((paid, friends), (earned, counted));
    }

    /// <summary>The dialog names the account as the login window does, since no outside service stands behind either.</summary>
    [Theory]
    [InlineData("Facebook", "Friends", true)]
    [InlineData("Facebook", "Friends", false)]
    [InlineData("GameService", "Player", true)]
    [InlineData("GameService", "Player", false)]
    public void An_account_that_belongs_to_another_profile_is_restored_or_moved(string platformName, string shownName, bool restore)
    {
        // Signs Ada in on a first profile, moves the game to a second, and signs Ada in again.
        // Confirming leads back to the first profile; cancelling keeps the second and moves the
        // account to it.
        var platform = Enum.Parse<Platform>(platformName);
        StartGame(MenuScene.Name);
        OnlineServices.NamePrompt = this;
        Run(3);
        SignIn(platform, "Ada");
        var first = Me.id;
        // Another device id makes the backend create a second profile, and LoadLocalUser has the
        // game take it over.
        OnlineServices.Backend.LoginWithAndroidDeviceID(new() { AndroidDeviceId = "another device", CreateAccount = true }, _ => API.LoadLocalUser(), null);
        Settle();
        var second = Me.id;

        SignIn(platform, "Ada");
        // Until the player answers, the account counts as not signed in.
        Assert.False(GameserverManager.platform[platform].IsSigned);
        Assert.Equal($"You have already link this {shownName} profile to different account. Do you want to restore account?", ConfirmationManager.instance.text.Text);
        if (restore) ConfirmationManager.instance.confirmHitted();
        else ConfirmationManager.instance.cancelHitted();
        Settle();

        // Shows that there really were two profiles, without which the next comparison would prove
        // nothing.
        Assert.NotEqual(first, second);
        Assert.Equal((restore ? first : second, true), (Me.id, GameserverManager.platform[platform].IsSigned));
    }

    /// <summary>
    /// A profile that has another social account already has no other profile to restore: the player is told so, and stays
    /// where they were. A restore of another profile that fails leads back to the profile of before, without raising.
    /// </summary>
    [Theory]
    [InlineData("second account")]
    [InlineData("failed restore")]
    public void A_link_that_is_refused_leaves_the_player_signed_in_as_before(string refusal)
    {
        StartGame(MenuScene.Name);
        OnlineServices.NamePrompt = this;
        Run(3);
        SignIn(Platform.Facebook, "Ada");
        var first = Me.id;
        if (refusal == "failed restore")
        {
            // Ada's profile is the other one now, as after any login the device follows the profile; the way back to Ada fails.
            OnlineServices.Backend.LoginWithAndroidDeviceID(new() { AndroidDeviceId = "another device", CreateAccount = true }, _ => API.LoadLocalUser(), null);
            Settle();
            // Ties the device to the second profile, so that this is the one to fall back to when
            // the restore fails.
            GameserverManager.platform[Platform.Facebook].LinkDeviceId();
            Settle();
        }
        else
        {
            // Ends Ada's social session, so that the next sign-in can be Bea's.
            OnlineServices.Social.LogOut();
        }

        // The profile that the player must still be in after the refusal.
        var before = Me.id;
        SignIn(Platform.Facebook, refusal == "failed restore" ? "Ada" : "Bea");
        var dialog = ConfirmationManager.instance;
        if (refusal == "failed restore")
        {
            // With the session ended and no name to give, the login that the restore needs cannot
            // succeed. Both must be in place before the dialog is confirmed.
            OnlineServices.Social.LogOut();
            AccountName = null;
            dialog.confirmHitted();
        }
        else
        {
            Assert.Equal(
                ("Another account linked", "Your profile is already linked to another Friends account. To link this one, sign out of Friends first."),
                (dialog.header.Text, dialog.text.Text));
            dialog.confirmHitted();
        }

        Settle();
        Assert.Empty(TakeExceptions());
        Assert.Equal((true, before), (API.IsLoggedIn, Me.id));
        // Checks the setup: only in the failed restore had the player moved to another profile
        // beforehand.
        Assert.Equal(refusal == "second account", before == first);
    }

    [Fact]
    public void The_name_prompt_refuses_a_name_too_short_to_be_shown_to_others()
    {
        StartGame(MenuScene.Name);
        Run(3);
        // The test class is not put in as the prompt here, so the game's own dialog is under test.
        var prompt = Assert.IsType<AccountNamePrompt>(OnlineServices.NamePrompt);
        // Called directly rather than through the helper, which would set AccountName; here the
        // name is typed into the field.
        GameserverManager.SignIn(Platform.Facebook);
        Settle();

        // Four characters with the spaces but two without, so the refusal shows that the spaces
        // around a name do not count.
        prompt.nameField.Text = " Al ";
        prompt.Submit();
        Settle();
        Assert.Equal((true, true, "Your name needs 3 to 25 characters."), (prompt.isActive, prompt.refusal.Object.Active, prompt.refusal.Text));
        LanguageManager.SetLangCode("de");
        // A refusal already on screen changes with the language.
        Assert.Equal("Dein Name braucht 3 bis 25 Zeichen.", prompt.refusal.Text);

        prompt.nameField.Text = "Ada";
        Step();
        // Editing the field takes the refusal away within a frame, before anything is submitted
        // again.
        Assert.False(prompt.refusal.Object.Active);
        prompt.Submit();
        Settle();
        Assert.Equal(("Ada", true), (Answer<User>(done => API.GetUserInfo(Me.id, done)).name, GameserverManager.platform[Platform.Facebook].IsSigned));
    }

    /// <summary>
    /// "Al" has two characters and is refused. The long name is cut after 25: "Adalbert Friedrich
    /// von " has 23, which leaves room for "Ho".
    /// </summary>
    [Theory]
    [InlineData("Al", "", false)]
    [InlineData("Adalbert Friedrich von Hohenstein", "Adalbert Friedrich von Ho", true)]
    public void A_name_is_shortened_to_fit_or_refused_before_it_is_sent(string name, string shown, bool accepted)
    {
        Connect();
        var refusals = new List<BackendErrorCode>();
        var sent = 0;

        // Counts the successes and keeps the refusals, so that exactly one of the two callbacks is
        // seen to run, and once.
        API.UpdateName(name, _ => sent++, refusal => refusals.Add(refusal.Code));
        Settle();

        Assert.Equal(accepted ? 1 : 0, sent);
        Assert.Equal(accepted ? [] : new[] { BackendErrorCode.InvalidParams }, refusals);
        // The backend's own record shows that a refused name changed nothing there.
        Assert.Equal(shown, Answer<User>(done => API.GetUserInfo(Me.id, done)).originalPlayer!.DisplayName);
    }

    [Fact]
    public void The_gate_signs_in_on_an_authorised_platform_and_then_calls_once()
    {
        Connect();
        SignIn(Platform.GameService, "Ada");
        // Drops the backend login but leaves the platform authorised, so the next call must log in
        // before it can be answered. One question in all means that the player was not asked
        // again.
        OnlineServices.Backend.ClearAuthentication();

        Assert.Equal("Ada", Answer<User>(done => API.GetUserInfo(Me.id, done)).name);
        Assert.Equal(1, TimesAsked);
    }

    [Fact]
    public void A_second_player_does_not_log_in_with_the_token_of_the_first()
    {
        // Every line that a developer can switch on is searched for the secrets.
        OLogger.Instance.defaultLogValueForNew = true;
        Connect();
        SignIn(Platform.GameService, "Ada");
        var first = Me.id;
        // Kept now, because signing out and Bea's sign-in replace it.
        var token = Me.platformData[Platform.GameService].accessToken;
        SignOut(Platform.GameService);
        OnlineServices.Backend.ClearAuthentication();

        SignIn(Platform.GameService, "Bea");

        Assert.NotEqual(first, Me.id);
        // The part before the bar is the id, but only of the intact token: one more character at
        // its end, a 0 or a bar, gives an empty id.
        Assert.Equal([token.Split('|')[0], "", ""], new[] { token, token + "0", token + "|" }.Select(AndroidData.IdFromToken));
        // Covers the whole log of the test, both sign-ins included.
        Assert.DoesNotContain(Logged, entry => entry.Message.Contains(token) || entry.Message.Contains(OnlineServices.Credentials.DeviceId));
    }

    [Fact]
    public void The_login_window_offers_its_buttons_only_after_every_platform_has_said_no()
    {
        StartGame(MenuScene.Name);
        OnlineServices.NamePrompt = this;
        Run(3);
        SignIn(Platform.GameService, "Ada");
        OnlineServices.Backend.ClearAuthentication();

        // Asked first, and answers at once: its account has no id that the network could check.
        Me.AddPlatformData(new FacebookData { id = "" });
        var window = LoginWindowManager.loginInstance!;
        var signedIn = 0;
        window.ShowLogin(() => signedIn++, null);
        // One platform has already said no here, but the other has yet to answer, so the buttons
        // must stay hidden.
        Assert.False(window.isActive);
        Settle();

        // The second platform signs the player in: the callback ran once, the window stayed
        // closed, and the one question was that of the first sign-in.
        Assert.Equal((1, false, true, 1), (signedIn, window.isActive, API.IsLoggedIn, TimesAsked));
    }

    /// <summary>A run before this one linked the device's profile to a social account, so the first sign-in of this run finds friends.</summary>
    private void LinkSocialAccountBeforeTheRun()
    {
        AccountName = "Ada";
        OnlineServices.NamePrompt = this;
        var (social, backend) = (OnlineServices.Social, OnlineServices.Backend);
        // Uses this device's own id, so that the run under test logs in to the same profile.
        backend.LoginWithAndroidDeviceID(new() { AndroidDeviceId = OnlineServices.Credentials.DeviceId, CreateAccount = true }, null, null);
        social.LogIn([], _ => { });
        Settle();
        // The token exists only once the social login has settled, so this line cannot move up.
        backend.LinkFacebookAccount(new() { AccessToken = social.Token!.Text }, null, null);
        Settle();
        // Leaves the link in the backend but no login, as at the start of a new run.
        backend.ClearAuthentication();
    }

    /// <summary>Players with social accounts, as another program could add them; each is everyone's friend.</summary>
    private static void WriteFriendsInto(string file, int friends)
    {
        // Without pooling, disposing the connection really closes the file, which the test deletes
        // later.
        using var backend = new SqliteConnection($"Data Source={file};Pooling=false");
        backend.Open();
        using var write = backend.CreateCommand();
        // The recursive query counts from 1 to $friends, and each number becomes a player. The
        // second insert finds those players again by their id prefix and links each to a social
        // identity of the same text.
        write.CommandText = """
            WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < $friends)
            INSERT INTO players (id, name) SELECT 'friend' || i, 'Friend ' || i FROM n;
            INSERT INTO links (kind, identity, player) SELECT 'social', id, number FROM players WHERE id LIKE 'friend%';
            """;
        write.Parameters.AddWithValue("$friends", friends);
        write.ExecuteNonQuery();
    }

    /// <summary>
    /// The name must be set before the call, since the prompt may ask for it while the sign-in
    /// runs.
    /// </summary>
    private void SignIn(Platform platform, string name)
    {
        AccountName = name;
        GameserverManager.SignIn(platform);
        Settle();
    }

    private void SignOut(Platform platform)
    {
        GameserverManager.SignOut(platform);
        Settle();
    }
}
