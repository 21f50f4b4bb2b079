using Orvane.Services;
using Pilamo.Confirmator;
using Pilamo.Model;
using Pilamo.OrvaneLogger;

namespace Pilamo.Tests;

public sealed class PlatformTests : FacadeTest
{
    [Fact]
    public void A_social_link_names_the_player_and_pays_its_bonus_once()
    {
        Connect();
        var coins = MoneyManager.GetMoneyAmount();

        SignIn(Platform.Facebook, "Ada");
        SignOut(Platform.Facebook);
        SignIn(Platform.Facebook, "Ada");

        Assert.Equal(coins + 1000, MoneyManager.GetMoneyAmount());
        Assert.Equal(("Ada", "Ada"), (Me.name, Answer<User>(done => API.GetUserInfo(Me.id, done)).name));
        Assert.Empty(LoggedErrors);
    }

    /// <summary>The dialog names the account as the login window does, since no outside service stands behind either.</summary>
    [Theory]
    [InlineData("Facebook", "Friends", true)]
    [InlineData("Facebook", "Friends", false)]
    [InlineData("GameService", "Player", true)]
    [InlineData("GameService", "Player", false)]
    public void An_account_that_belongs_to_another_profile_is_restored_or_moved(string platformName, string shownName, bool restore)
    {
        var platform = Enum.Parse<Platform>(platformName);
        StartGame(MenuScene.Name);
        OnlineServices.NamePrompt = this;
        Run(3);
        SignIn(platform, "Ada");
        var first = Me.id;
        OnlineServices.Backend.LoginWithAndroidDeviceID(new() { AndroidDeviceId = "another device", CreateAccount = true }, _ => API.LoadLocalUser(), null);
        Settle();
        var second = Me.id;

        SignIn(platform, "Ada");
        Assert.False(GameserverManager.platform[platform].IsSigned);
        Assert.Equal($"You have already link this {shownName} profile to different account. Do you want to restore account?", ConfirmationManager.instance.text.Text);
        if (restore) ConfirmationManager.instance.confirmHitted();
        else ConfirmationManager.instance.cancelHitted();
        Settle();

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
            GameserverManager.platform[Platform.Facebook].LinkDeviceId();
            Settle();
        }
        else
        {
            OnlineServices.Social.LogOut();
        }

        var before = Me.id;
        SignIn(Platform.Facebook, refusal == "failed restore" ? "Ada" : "Bea");
        var dialog = ConfirmationManager.instance;
        if (refusal == "failed restore")
        {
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
        Assert.Equal(refusal == "second account", before == first);
    }

    [Fact]
    public void The_name_prompt_refuses_a_name_too_short_to_be_shown_to_others()
    {
        StartGame(MenuScene.Name);
        Run(3);
        var prompt = Assert.IsType<AccountNamePrompt>(OnlineServices.NamePrompt);
        GameserverManager.SignIn(Platform.Facebook);
        Settle();

        prompt.nameField.Text = " Al ";
        prompt.Submit();
        Settle();
        Assert.Equal((true, true, "Your name needs 3 to 25 characters."), (prompt.isActive, prompt.refusal.Object.Active, prompt.refusal.Text));
        LanguageManager.SetLangCode("de");
        Assert.Equal("Dein Name braucht 3 bis 25 Zeichen.", prompt.refusal.Text);

        prompt.nameField.Text = "Ada";
        Step();
        Assert.False(prompt.refusal.Object.Active);
        prompt.Submit();
        Settle();
        Assert.Equal(("Ada", true), (Answer<User>(done => API.GetUserInfo(Me.id, done)).name, GameserverManager.platform[Platform.Facebook].IsSigned));
    }

    [Theory]
    [InlineData("Al", "", false)]
    [InlineData("Adalbert Friedrich von Hohenstein", "Adalbert Friedrich von Ho", true)]
    public void A_name_is_shortened_to_fit_or_refused_before_it_is_sent(string name, string shown, bool accepted)
    {
        Connect();
        var refusals = new List<BackendErrorCode>();
        var sent = 0;

        API.UpdateName(name, _ => sent++, refusal => refusals.Add(refusal.Code));
        Settle();

        Assert.Equal(accepted ? 1 : 0, sent);
        Assert.Equal(accepted ? [] : new[] { BackendErrorCode.InvalidParams }, refusals);
        Assert.Equal(shown, Answer<User>(done => API.GetUserInfo(Me.id, done)).originalPlayer!.DisplayName);
    }

    [Fact]
    public void The_gate_signs_in_on_an_authorised_platform_and_then_calls_once()
    {
        Connect();
        SignIn(Platform.GameService, "Ada");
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
        var token = Me.platformData[Platform.GameService].accessToken;
        SignOut(Platform.GameService);
        OnlineServices.Backend.ClearAuthentication();

        SignIn(Platform.GameService, "Bea");

        Assert.NotEqual(first, Me.id);
        Assert.Equal([token.Split('|')[0], "", ""], new[] { token, token + "0", token + "|" }.Select(AndroidData.IdFromToken));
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
        Assert.False(window.isActive);
        Settle();

        Assert.Equal((1, false, true, 1), (signedIn, window.isActive, API.IsLoggedIn, TimesAsked));
    }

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
