/*
 * Lets a bot play a first run, then restarts on the same data folder and checks that the earned
 * achievement stands before an open one.
 */
namespace Pilamo.Play.Tests;

public sealed class AchievementTests
{
    [Fact]
    public async Task WhatTheFirstRunEarnsIsListedFirstAfterARestart()
    {
        using var data = new TemporaryFolder();
        var end = (await Script.Play("bot 900\nuntil buttons Menu 15\nwait 1\nstate", "--data", data.Location)).Single();

        var listed = (await Script.Play("click Achievements\nwait 1.5\nstate", "--data", data.Location)).Single().Texts;

        Assert.True(end.Get<int>("maxFloor") > 4, end.ToString());
        var earned = Array.IndexOf(listed, "First steps");
        var open = Array.IndexOf(listed, "Combo of five");
        // IndexOf gives -1 for a missing text. With earned at 0 or more, a missing open entry
        // fails the second comparison.
        Assert.True(earned >= 0 && earned < open, string.Join(" / ", listed));
        Assert.Equal("Achieved!", listed[earned + 1]);
    }
}
