/*
 * Checks the rules for player names, first on plain strings through DisplayNames, then end to end
 * through the backend, the game service and the social service. The string theories need no
 * device. The later tests build devices through the base class and let Settle run frames until the
 * work is done. The read-back test writes names into the database file with raw SQL, so the rename
 * call has no part in them and the reading side alone has to hold them to the limit.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Orvane.Services.Tests;

public class DisplayNameTests : BackendTest
{
    /// <summary>
    /// One letter to a reader but two UTF-16 units, so counting by string length and counting by
    /// letters give different results.
    /// </summary>
    private const string Smiley = "\U0001F600";
    private const string Family = "\U0001F469\u200D\U0001F469\u200D\U0001F467";

    /// <summary>
    /// The limit is 25 letters as a reader counts them. 24 x's and a smiley are 25 letters in 26
    /// UTF-16 units and stay whole; with one x more, the smiley is dropped entirely, since cutting
    /// by units would leave half a surrogate pair. An accent goes with its letter in the same way.
    /// </summary>
    [Theory]
    [InlineData("Ada", "Ada")]
    [InlineData("xxxxxxxxxxxxxxxxxxxxxxxxxxxxxx", "xxxxxxxxxxxxxxxxxxxxxxxxx")]
    [InlineData("Adalbert Friedrich von Hohenstein", "Adalbert Friedrich von Ho")]
    [InlineData("xxxxxxxxxxxxxxxxxxxxxxxx" + Smiley, "xxxxxxxxxxxxxxxxxxxxxxxx" + Smiley)]
    [InlineData("xxxxxxxxxxxxxxxxxxxxxxxxx" + Smiley, "xxxxxxxxxxxxxxxxxxxxxxxxx")]
    [InlineData("xxxxxxxxxxxxxxxxxxxxxxxxe\u0301", "xxxxxxxxxxxxxxxxxxxxxxxxe\u0301")]
    [InlineData("xxxxxxxxxxxxxxxxxxxxxxxxxe\u0301", "xxxxxxxxxxxxxxxxxxxxxxxxx")]
    public void ALongNameIsShortenedBetweenLettersToTheLongestThatFits(string name, string shortened) =>
        Assert.Equal(shortened, DisplayNames.Shortened(name));

    [Theory]
    [InlineData(Smiley, false)]
    [InlineData(Smiley + Smiley, false)]
    [InlineData(Smiley + Smiley + Smiley, true)]
    [InlineData("Ae\u0301", false)]
    [InlineData("Ren\u00e9", true)]
    [InlineData("xxxxxxxxxxxxxxxxxxxxxxxx" + Smiley, true)]
    [InlineData("xxxxxxxxxxxxxxxxxxxxxxxxx" + Smiley, false)]
    public void ANameIsCountedInLettersAsAReaderSeesThem(string name, bool fits) => Assert.Equal(fits, DisplayNames.Fits(name));

    /// <summary>Characters that only steer the layout are taken out; what is left needs letters that can be seen.</summary>
    [Theory]
    [InlineData("A\u200Bnna", "Anna", false)]
    [InlineData("\u202Eanna", "anna", false)]
    [InlineData("Ben\u2066\u2069\uFEFF", "Ben", false)]
    [InlineData("\u200B\u200B\u200B", "", false)]
    [InlineData("\u200B Ada", "Ada", false)]
    [InlineData("\u3164\u3164\u3164", "", false)]
    [InlineData("\u2800\u2800\u2800", "", false)]
    [InlineData("   ", "", false)]
    [InlineData("\u0301\u0301\u0301", "", false)]
    [InlineData("Ada", "Ada", true)]
    [InlineData(Family + "ab", Family + "ab", true)]
    [InlineData("ab\u200Dc", "abc", false)]
    public void ANameShowsOnlyLettersThatCanBeSeen(string name, string shown, bool fits) =>
        Assert.Equal((shown, fits), (DisplayNames.Shown(name), DisplayNames.Fits(name)));

    /// <summary>Another program that shares the backend file may write any name; it is shown held to the limit, at once.</summary>
    [Theory]
    [InlineData("", "x", 5 << 20, "", "xxxxxxxxxxxxxxxxxxxxxxxxx")]
    [InlineData("", "\u200B", 5 << 20, "Anna", "Anna")]
    [InlineData("Ann", "\u0301", 5 << 20, "", "Ann\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301")]
    [InlineData("", "\u200B", 3, "", "")]
    public void ANameReadBackIsHeldToWhatANameMayShow(string start, string filler, int repeats, string end, string shown)
    {
        var (anna, annaId) = NewPlayer();
        var (ben, _) = NewPlayer();
        Ask<DisplayNameRequest, EmptyMessage>(anna.Backend.UpdateUserTitleDisplayName, new() { DisplayName = "Anna" });
        // Puts Anna on the leaderboard; without a score the board read below would have no entry
        // at index 0.
        Report(anna);
        // Signing in sets anna.Games.Player, whose id LoadPlayers needs further down, and the
        // prompt has to be in place before it.
        anna.NamePrompt = new Typist("Anna");
        anna.Games.Authenticate(silently: false, (_, _) => { });
        Settle();
        // 5 << 20 is 5,242,880 repeats. In the second case the visible name comes only after that
        // many invisible characters, so reading just the start of the text would miss it.
        var written = start + string.Concat(Enumerable.Repeat(filler, repeats)) + end;
        // A second connection to the same file plays the other program. The updates have no WHERE
        // clause, so whichever row a read goes to holds the same text.
        using (var other = new BackendDatabase(BackendFile))
        {
            other.Write(sql => sql.Run("UPDATE players SET name = ?1", written));
            other.Write(sql => sql.Run("UPDATE accounts SET name = ?1", written));
        }
        var shownOnly = new ProfileConstraints { ShowDisplayName = true };

        // Started after the large writes, so that only the reads count towards the time.
        var clock = Stopwatch.StartNew();
        var profile = Ask<ProfileRequest, ProfileResult>(ben.Backend.GetPlayerProfile, new() { PlayFabId = annaId, ProfileConstraints = shownOnly }).PlayerProfile;
        var entry = Ask<LeaderboardRequest, LeaderboardResult>(ben.Backend.GetLeaderboard, new() { StatisticName = "0", ProfileConstraints = shownOnly }).Leaderboard[0];
        var player = Assert.IsAssignableFrom<IReadOnlyList<GamePlayer>>(Answer<IReadOnlyList<GamePlayer>>((ok, _) => anna.Games.LoadPlayers([anna.Games.Player!.Id], (found, _) => ok(found))));

        // One stored name is read by four routes: the profile, the leaderboard entry, the profile
        // inside that entry, and the game service's player.
        Assert.Equal([shown, shown, shown, shown], [profile.DisplayName, entry.DisplayName, entry.Profile!.DisplayName, Assert.Single(player).Name]);
        // A read that grew faster than the name would take minutes; a busy machine takes about a second for these four.
        Assert.InRange(clock.ElapsedMilliseconds, 0, 10_000);
    }

    /// <summary>
    /// Spaces at the ends go before the letters are counted, so " Al " has two and is refused. A
    /// name that is too long is shortened instead of refused.
    /// </summary>
    [Theory]
    [InlineData(" Al ", null)]
    [InlineData(" Ada ", "Ada")]
    [InlineData("Adalbert Friedrich von Hohenstein", "Adalbert Friedrich von Ho")]
    public void AnAccountOnThisComputerIsNamedAsTheBackendShowsIt(string typed, string? name)
    {
        var device = NewDevice();
        device.NamePrompt = new Typist(typed);
        var login = Assert.IsType<SocialResult>(Answer<SocialResult>((ok, _) => device.Social.LogIn([], ok)));
        var me = Assert.IsType<SocialResult>(Answer<SocialResult>((ok, _) => device.Social.Get("/me", ok)));

        // A null expected name means that the login itself must fail and that "/me" has no account
        // to name.
        Assert.Equal(name is null, login.Error is not null);
        Assert.Equal(name, me.Error is null ? JsonDocument.Parse(me.Raw).RootElement.GetProperty("name").GetString() : null);
    }

    /// <summary>
    /// Passes no callbacks, so Settle is what makes sure that the score is stored before the test
    /// goes on.
    /// </summary>
    private void Report(ServiceSet device)
    {
        device.Backend.UpdatePlayerStatistics(new() { Statistics = [new() { StatisticName = "0", Value = 1 }] }, null, null);
        Settle();
    }
}
