/*
 * Checks what the profile window shows for a user: level, figures, clock times, bars and the parts
 * meant for the own or another player. The constructor builds a page as a template, opens it in a
 * popup and keeps the window component of the copy, because it is the copy that gets filled and
 * not the template. The test framework creates the class anew for each test, so each begins with a
 * fresh popup, loads a user into it and reads its labels and bars.
 */
using Pilamo.Model;
using Pilamo.Popup;
using static Pilamo.Content.Kit;

namespace Pilamo.Tests;

public sealed class ProfileWindowTests : ModalTest
{
    private readonly UIStatsWindow window;

    public ProfileWindowTests()
    {
        var page = Template.Build(() =>
        {
            // The keys best_combo and total_score are in lower case while the tests store those
            // figures in upper case, so the window has to find them regardless.
            var profile = new UIStatsWindow
            {
                onLoadAction = UIStatsWindow.OnLoadAction.No,
                totalScoreKey = "total_score",
                stats =
                [
                    new() { key = "best_combo", value = Heading("") },
                    new() { key = "TOTAL_PLAYTIME", isTime = true, value = Heading("").Untranslated() },
                    new() { key = "CHALLENGES", defaultValue = 3, value = Heading("") },
                ],
                userData = [new() { key = "motto", value = Body(""), defaultValue = "-" }],
                wheelData = [new() { key = "skill", value = Heading(""), mask = ProgressBar(), max = 100, postfix = "%" }],
                achievementsCountText = Heading(""),
                achievementsMask = ProgressBar(),
                currentLevel = Heading(""),
                nextLevel = Heading(""),
                progressCounter = Caption(""),
                progressLoader = Group("Progress"),
                showInLocalUser = [Group("Own").Object],
                showInUser = [Group("Other").Object],
            };
            var texts = new Component[] { profile.achievementsCountText, profile.currentLevel, profile.nextLevel, profile.progressCounter, profile.progressLoader };
            // The figures come first in the column, then the motto and the skill. The check that
            // takes the first five labels relies on this order.
            return Column([.. profile.stats.Select(stat => stat.value!), profile.userData[0].value!, profile.wheelData[0].value!, .. texts])
                .Named("Profile").Object.Add(profile);
        });
        SceneObject? shown = null;
        Window.ShowPopup(page.Object, "Profile", afterLoad: copy => shown = copy);
        Settle();
        window = shown!.Get<UIStatsWindow>()!;
    }

    /// <summary>
    /// Level 2 runs from 2000 to 8000, so a total of 5000 is (5000 - 2000) / (8000 - 2000) = 0.5 of
    /// the way, while the counter shows the plain total. A user without the statistic counts as 0.
    /// </summary>
    [Theory]
    [InlineData(null, "1", "2", "0 / 2000", 0)]
    [InlineData(5000, "2", "3", "5000 / 8000", 0.5f)]
    public void The_level_and_its_progress_follow_the_total_score(int? total, string level, string next, string counter, float progress)
    {
        var user = new User();
        if (total is { } score) user.statistic["TOTAL_SCORE"] = score;
        window.LoadUser(user, false);

        Assert.Equal((level, next, counter), (window.currentLevel!.Text, window.nextLevel!.Text, window.progressCounter!.Text));
        Assert.Equal(progress, window.progressLoader!.AnchorMax.X, 3);
        Assert.Equal((false, true), (window.showInLocalUser[0].Active, window.showInUser[0].Active));
    }

    [Fact]
    public void Another_player_shows_as_typed_with_figures_under_their_own_keys()
    {
        const string hostile = "<color=#FF0000>Boss</color>|{1}, 😀 ^";
        // Eight achievements are defined but the user holds ten, and the window is expected to
        // show 10/10 with a full bar and not 10/8.
        GameserverSettings.Instance.achievements = [.. Enumerable.Range(0, 8).Select(index => new Achievement { key = $"a{index}" })];
        var user = new User { name = hostile };
        user.statistic["BEST_COMBO"] = 12;
        // 3600 + 2 * 60 + 5 seconds, shown as 1:02:05. CHALLENGES is left unset, so its default of
        // 3 appears.
        user.statistic["TOTAL_PLAYTIME"] = 3725;
        user.userData["motto"] = "Run|{0}, <b>fast</b>";
        user.userData["skill"] = "40";
        user.LoadAchievementsFromDictionary(Enumerable.Range(0, 10).ToDictionary(index => $"a{index}", _ => 1f));
        window.LoadUser(user, false);
        Step();

        Assert.Equal(hostile, Window.headerText.PlainText);
        Assert.Equal(["12", "1:02:05", "3", "Run|{0}, <b>fast</b>", "40%"], Labels().Take(5).Select(label => label.PlainText));
        Assert.Equal(("10/10", 1f, 0.4f), (window.achievementsCountText!.Text, window.achievementsMask!.FillAmount, window.wheelData[0].mask!.FillAmount));
    }

    [Fact]
    public void The_own_profile_shows_the_stored_skill_and_the_own_buttons()
    {
        GameserverManager.LocalUser.UpdateUserData("skill", 25);
        // The constructor is not public, hence the reflection. The new user begins without the
        // skill in its userData, as the next line makes sure.
        var restarted = (LocalUser)Activator.CreateInstance(typeof(LocalUser), nonPublic: true)!;
        Assert.DoesNotContain("skill", restarted.userData.Keys);

        window.LoadUser(restarted, true);
        window.LoadLocalUser();

        // The stored 25 against the wheel's maximum of 100.
        Assert.Equal(0.25f, window.wheelData[0].mask!.FillAmount);
        Assert.Equal((true, false), (window.showInLocalUser[0].Active, window.showInUser[0].Active));
        Assert.Equal(User.ValidateUsername(GameserverManager.LocalUser.name, GameserverManager.LocalUser.id), Window.headerText.Text);
    }

    /// <summary>
    /// Fractions of a second are cut and not rounded, text that is no number counts as 0, and the
    /// hours appear, with two-digit minutes, once there are any.
    /// </summary>
    [Theory]
    [InlineData("5", "0:05")]
    [InlineData("3725", "1:02:05")]
    [InlineData("59.9", "0:59")]
    [InlineData("nonsense", "0:00")]
    public void Seconds_show_as_a_clock(string seconds, string clock) => Assert.Equal(clock, UIStatsWindow.ParseTime(seconds));

    private IEnumerable<Label> Labels() => window.GetAllInChildren<Label>();
}
