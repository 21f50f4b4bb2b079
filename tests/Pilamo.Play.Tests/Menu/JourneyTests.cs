/*
 * Plays one long script as a player who buys things, learns a trick, makes a run and unlocks a
 * tower, then starts a second process on the same data folder to see what was kept. Each state in
 * a script prints one reading, and the tuples name these in the order of the script, so a state
 * added or removed shifts every name after it. Coins earned in the run vary, so later sums are
 * compared with earlier readings.
 */
namespace Pilamo.Play.Tests;

/// <summary>A player's way through the menu and a run, by pointer, and what is left of it after a restart.</summary>
public sealed class JourneyTests
{
    /// <summary>
    /// The first script waits for this text after stroke 3, and the second must not meet it again
    /// after the same stroke.
    /// </summary>
    private const string Lesson = "Draw this for a trick on level ground";
    /// <summary>
    /// The stroke that the lesson asks for; the pose read after it has to be the cartwheel.
    /// </summary>
    private const string Cartwheel = "5";

    [Fact]
    public async Task A_player_buys_in_every_screen_is_taught_his_trick_and_keeps_it_all()
    {
        using var data = new TemporaryFolder();
        var seen = await Script.Play($"""
            set tutorialDoneKey 1
            load menu
            wait 1
            set money 6000
            click Tricks
            wait 1
            click Tumbling
            wait 1
            click Cartwheel
            wait 1
            click Buy trick
            wait 1
            click Buy
            wait 1
            key Escape
            wait 1
            key Escape
            wait 1
            click Towers
            wait 2
            click Shield
            wait 0.5
            tap 0.2 0.28
            wait 0.5
            key Escape
            wait 1
            click Store
            wait 1
            click 80
            wait 1
            click Buy
            wait 1
            key Escape
            wait 1
            state
            click Play
            until scene zoma 10
            wait 1
            stroke 3
            until texts {Lesson} 20
            wait 3
            stroke {Cartwheel}
            wait 1
            state
            click Clear skies
            wait 0.5
            state
            bot 300
            wait 3
            click End the run
            wait 12
            click Menu
            wait 1
            click No
            until scene menu 10
            wait 2
            state
            click Towers
            wait 2
            click Next tower
            wait 1
            click Unlock
            wait 0.5
            click Buy
            wait 0.5
            click Virtual coins
            click Virtual coins
            wait 1
            state
            """, "--data", data.Location);
        var (bought, taught, used, back, unlocked) = (seen[0], seen[1], seen[2], seen[3], seen[4]);

        // The three purchases leave 5520 of the 6000 coins; a purchase that failed or was charged
        // twice would change the sum.
        Assert.Equal(6000 - 250 - 150 - 80, bought.Get<int>("coins"));
        Assert.Equal("Cartwheel", taught.Get<string>("pose"));
        Assert.Contains("30s", taught.Texts);
        // Using Clear skies once takes 10 s from the 30 s in stock, and the remaining 20 s are
        // looked for again in the store after the restart.
        Assert.Contains("20s", used.Texts);
        Assert.Contains("New", back.Texts);
        Assert.True(back.Get<int>("coins") > bought.Get<int>("coins"));
        // Unlocking the tower costs 2500 coins, so the run has to have left at least that many for
        // the purchase to work.
        Assert.Equal(back.Get<int>("coins") - 2500, unlocked.Get<int>("coins"));

        // Neither the tutorial flag nor the menu is set up this time: the script clicks Tricks
        // straight away and so relies on the saved flag to open the menu.
        var restarted = await Script.Play($"""
            wait 1
            click Tricks
            wait 1
            click Tumbling
            wait 1
            state
            key Escape
            wait 1
            key Escape
            wait 1
            click Towers
            wait 2
            state
            key Escape
            wait 1
            click Store
            wait 1
            state
            key Escape
            wait 1
            click Play
            until scene patrol 10
            wait 1
            stroke 3
            wait 4
            state
            """, "--data", data.Location);
        var (tricks, towers, store, run) = (restarted[0], restarted[1], restarted[2], restarted[3]);

        // Nothing is bought or earned between the last reading and this one, so the coins must
        // match exactly.
        Assert.Equal(unlocked.Get<int>("coins"), tricks.Get<int>("coins"));
        Assert.Contains("Achieved", tricks.Texts);
        Assert.Contains("Harbour patrol", towers.Texts);
        Assert.Contains("12 s", towers.Texts);
        Assert.Contains("Play", towers.Buttons);
        // The tower bought before the restart offers Play and no longer Unlock, and the run that
        // follows has to open its scene.
        Assert.DoesNotContain("Unlock", towers.Buttons);
        Assert.Contains("20/90s", store.Texts);
        Assert.DoesNotContain(Lesson, run.Texts);
    }
}
