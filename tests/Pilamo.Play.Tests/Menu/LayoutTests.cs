/*
 * Plays one long script for each pairing of language and window size, and fails if a screen
 * reports texts that overflow. Walk supplies the steps, the test joins them into a single session,
 * and Script.Play returns the readings in the order of the `state` commands. Because the steps
 * share that session, each one starts on the screen where the one before ended, so moving or
 * removing a step means mending the commands after it.
 */
namespace Pilamo.Play.Tests;

/// <summary>Every screen and popup, in each language and at small, usual and large window sizes, keeps its texts in their boxes.</summary>
public sealed class LayoutTests
{
    /// <summary>Each step ends with a `state`: its name, then the commands that lead there from the step before.</summary>
    private static readonly (string Screen, string Commands)[] Walk =
    [
        ("home", "taught\nload menu\nwait 1"),
        ("settings", "click Settings\nwait 1"),
        ("signing in", "click Sign in\nwait 1"),
        ("about", "key Escape\nwait 1\nkey Escape\nwait 1\nclick About\nwait 1"),
        ("achievements", "key Escape\nwait 1\nclick Achievements\nwait 1"),
        ("profile", "key Escape\nwait 1\nclick Profile\nwait 1"),
        ("leaderboards", "click Leaderboards\nwait 1.5"),
        ("friends", "key Escape\nwait 1\nclick Friends\nwait 1.5"),
        ("more coins", "key Escape\nwait 1\nkey Escape\nwait 1\nclick More coins\nwait 1"),
        ("towers", "key Escape\nwait 1\nclick Towers\nwait 1.5"),
        ("tricks", "key Escape\nwait 1\nclick Tricks\nwait 1.5"),
        ("store", "key Escape\nwait 1\nclick Store\nwait 1.5"),
        ("wardrobe", "key Escape\nwait 1\nclick Wardrobe\nwait 1.5"),
        ("another tab of the wardrobe", "click Trousers\nwait 1"),
        ("wardrobe with a price", "click Next\nwait 1"),
        ("buying on the way out", "key Escape\nwait 1"),
        ("run", "click Cancel\nwait 1\nclick Play\nuntil scene zoma 10\nwait 2"),
        ("pause", "key Escape\nwait 1"),
        ("end of the run", "key Escape\nwait 1\nterrain 111111111111111111111111111111 10 left\ndrop 5 0 10\nuntil phase EndGame 15\nwait 2"),
        ("train zone", "load trainzone\nwait 2"),
        ("building in the train zone", "click Build\nwait 1.5"),
    ];

    /// <summary>
    /// Two languages at three sizes make six cases, and each plays the whole of Walk again.
    /// </summary>
    public static TheoryData<string, string> Cases => new()
    {
        { "en", "960x540" }, { "de", "960x540" },
        { "en", "1280x720" }, { "de", "1280x720" },
        { "en", "1920x1080" }, { "de", "1920x1080" },
    };

    [LinuxTheory]
    [MemberData(nameof(Cases))]
    public async Task NoTextIsCutOffShrunkOrOutOfItsCard(string language, string window)
    {
        // The language is set before the first step. Adding `state` to each step here gives one
        // reading per step, in the order of Walk.
        var script = $"language {language}\n" + string.Concat(Walk.Select(step => step.Commands + "\nstate\n"));
        var readings = await Script.Play(script, "--window", window, "--draw", "shots");

        // Zip stops at the shorter sequence, so without this check the screens after a missing
        // reading would pass unexamined.
        Assert.Equal(Walk.Length, readings.Length);
        var overflowing = Walk.Zip(readings).SelectMany(pair => pair.Second.Get<string[]>("overflowing").Select(text => $"{pair.First.Screen}: {text}"));
        Assert.Empty(overflowing);
    }
}
