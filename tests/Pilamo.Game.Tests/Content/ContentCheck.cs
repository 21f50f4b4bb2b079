/*
 * Runs the shipped game scene by scene and expects no fault from the content rules. Each test
 * brings the game into a state, by starting a scene, pressing a button or setting a challenge, and
 * then collects faults through FaultsAfter or straight from the rule classes. AssertNone prints
 * them all at once, so most tests gather before they assert.
 */
using Pilamo.Challenges;
using Pilamo.Pilot;
using Pilamo.Popup;

namespace Pilamo.Tests;

/// <summary>Holds all that the game ships to the content rules.</summary>
public sealed class ContentCheck : ContentTest
{
    /// <summary>Comes with the first scene and stays, so it is looked at with every other.</summary>
    private const string Permanent = "permanent";

    [Fact]
    public void ThePackagedDataIsSound() => AssertNone([.. new DataRules().Faults(), .. new CatalogueRules().Faults(), .. LoggedErrors]);

    [Fact]
    public void TheMovesAndTheirTablesAgree()
    {
        // The challenge rules ask what the player can do, so a game has to be running.
        StartGame(Zoma.Name);
        AssertNone([.. new MoveRules().Faults(), .. new ChallengeRules().Faults()]);
    }

    [Fact]
    public void EverySceneRunsAndReadsWellInEveryLanguage()
    {
        // The first scene is looked at twice, right after loading and three seconds later, when
        // other content may be on screen.
        List<string> faults = [.. FaultsOfScene(GameContent.FirstScene, seconds: 0.1), .. FaultsAfter(seconds: 3)];

        // The showcase comes last, or its untranslated keys would be laid at the next scene's door.
        foreach (var scene in World.Scenes.Names.Except([GameContent.FirstScene, Permanent]).OrderBy(name => name == LabelRules.Showcase))
            faults.AddRange(FaultsOfScene(scene));

        AssertNone(faults);
    }

    [Fact]
    public void EveryAchievementIsGrantedBySomethingInAScene()
    {
        StartGame();
        HashSet<string> granted = [];
        // Keys are gathered over all scenes, as an achievement needs to be granted in only one of
        // them.
        foreach (var scene in World.Scenes.Names.Except([GameContent.FirstScene, Permanent]))
        {
            EnterScene(scene);
            Step();
            granted.UnionWith(OnlineRules.GrantedKeys);
        }

        AssertNone(GameserverSettings.Instance.achievements.Select(achievement => achievement.key).Except(granted).Select(key => $"Nothing grants {key}"));
        // Only the format errors of empty tables are expected; any other exception fails the test.
        Assert.All(TakeExceptions(), exception => Assert.IsType<FormatException>(exception));
    }

    [Fact]
    public void ThePracticeHallIsSound()
    {
        StartGame(TrainZoneScene.Name);
        AssertNone([.. new TrainZoneRules().Faults()]);

        // A new player's tables are empty texts, which read as damaged, and as empty.
        Assert.All(TakeExceptions(), exception => Assert.IsType<FormatException>(exception));
    }

    [Fact]
    public void EveryChallengeReadsWellInEveryLanguage()
    {
        StartGame(MenuScene.Name);
        // Done before the loop, so that the challenges are shown to a player who knows the tricks.
        Schooling.LearnAllTricks();
        foreach (var id in ChallengeManager.Database.data.Keys)
        {
            ChallengeManager.ActualChallengeId = id;
            // The state is set anew for each id, so that every challenge is looked at as the
            // current one.
            ChallengeManager.instance!.State = ChallengeManager.ChallengeState.HaveChallenge;
            AssertNone(FaultsAfter(seconds: 0.1));
        }
    }

    [Fact]
    public void TheStripOfAllTowersAndItsBonusesReadWellInEveryLanguage()
    {
        StartGame(MenuScene.Name);
        MenuOperations.Instance.InvokeOperation(MenuOperation.TowerShow);
        Step(2);
        // Single also fails the test when the button is missing or there are two of that name.
        Scenes.FindAll<Button>().Single(button => button.Name == "Tower strip").Click();
        // Taken before the strip moves on, because the next look sees only the locked tower.
        var faults = FaultsAfter(seconds: 1);

        // A locked tower, for the longest words.
        var strip = Scenes.Find<LevelSelect>()!;
        strip.showLevel(1);
        strip.select();
        AssertNone([.. faults, .. FaultsAfter(seconds: 1)]);
        // Proves that the second look was at the bonuses and not still at the strip.
        Assert.Equal(LevelSelectState.bonuses, strip.state);
    }

    [Theory]
    [InlineData(MenuScene.Name, "Settings")]
    [InlineData(MenuScene.Name, "About")]
    [InlineData(Zoma.Name, "Pause")]
    public void WhatAButtonOpensReadsWellInEveryLanguage(string scene, string button)
    {
        StartGame(scene);
        Scenes.FindAll<Button>().Single(candidate => candidate.Name == button).Click();

        AssertNone(FaultsAfter(seconds: 2));
        // Without this a button that opens nothing would pass, since an unchanged screen has no
        // faults. A popup or a stopped clock shows that it worked.
        Assert.True(PopupWindow.isActive || Time.Scale == 0);
    }
}
