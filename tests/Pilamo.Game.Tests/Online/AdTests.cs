/*
 * Drives ads through the same calls as the game and reads the outcome from `results`, which
 * Request fills through its callback. StartInMenu applies the remote settings before the game
 * starts, so each test chooses its network, waiting times and limits there. The tests then let
 * time pass and either press the Collect button or leave with Escape.
 */
using Orvane.Services;
using Pilamo.Confirmator;

namespace Pilamo.Tests;

/// <summary>Ads from the request to the result, on the card that the player sees.</summary>
public class AdTests : GameTest
{
    private readonly List<AdShowResult> results = [];

    private static Button? Collect => Scenes.FindAll<Button>().Find(button => button.Name == "Collect");

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EveryNetworkRewardsOnlyAnAdWatchedToItsEnd(int network)
    {
        StartInMenu($$"""{"ads.network": {{network}}, "ads.rewardedVideo.minTimeToShow": 0}""");
        // Game time stands still from here, so the ad has to count its seconds on a clock that the
        // scale does not touch.
        Time.Scale = 0;
        Assert.True(Advertisement.IsReady("resurrect", true));

        Request();
        Run(4.8);
        Assert.False(Collect!.Interactable);
        PressEscape();
        Assert.False(ConfirmationManager.instance.isActive);

        Request();
        // Asks again while the first ad is showing: this one fails at once, which is why Failed
        // stands before Finished in the results.
        Request();
        Run(5.1);
        Collect!.Clicked.Invoke();
        Step(3);

        Assert.Equal([AdShowResult.Skipped, AdShowResult.Failed, AdShowResult.Finished], results);
        // The count is 2 because the skipped ad and the finished one were both played, while the
        // refused request was not.
        Assert.Equal((2, false, null), (Advertisement.globalAdStats.FreeWillSessionPlayed, AudioListener.Paused, Collect));
    }

    [Theory]
    [InlineData(AdNetwork.AdMob, AdShowResult.Failed)]
    [InlineData(AdNetwork.EngineAds, AdShowResult.Failed)]
    [InlineData(AdNetwork.AppLovin, AdShowResult.Skipped)]
    public void RewardsComeOnlyAfterARestAndUpToALimitASession(AdNetwork network, AdShowResult withoutReward)
    {
        StartInMenu($$"""{"ads.network": {{(int)network}}, "ads.rewardedVideo.minTimeToShow": 10, "ads.rewardedVideo.maxSessionAdToShow": 2}""");
        Time.Scale = 0;
        var readiness = new List<bool>();

        // The first ad is rewarded. After 4 seconds the rest of 10 is not over, even with the 5.1
        // seconds of the ad counted in; 7 more make at least 11, so the third is rewarded. The
        // last has rested for 11 but meets the limit of 2.
        foreach (var rest in new[] { 0, 4, 7, 11 })
        {
            Run(rest);
            readiness.Add(Advertisement.IsReady("resurrect", true));
            Request();
            Step(3);

            // A network without a reward to give may show a plain ad instead.
            if (Collect is null) continue;
            Run(5.1);
            Collect.Clicked.Invoke();
            Step(3);
        }

        // Another network may have a plain ad ready when it has no reward.
        var ready = network == AdNetwork.AppLovin;
        // AppLovin reports ready in the refused rounds too, yet its plain ad ends as Skipped
        // although it was watched to the end.
        Assert.Equal([true, ready, true, ready], readiness);
        Assert.Equal([AdShowResult.Finished, withoutReward, AdShowResult.Finished, withoutReward], results);
    }

    [Fact]
    public void ARequestBeforeTheAdsHaveStartedFails()
    {
        Request();
        // No step is taken in between, so the callback has to answer within the call itself.
        Assert.Equal([AdShowResult.Failed], results);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void InterstitialsHoldTheLoaderAndTheExitOnlyWhenSwitchedOn(bool on)
    {
        // When off, the switches are left out instead of being set to false, so this also checks
        // that they are off by default.
        var enabled = on ? """ "ads.loading.enabled": true, "ads.exit.enabled": true, """ : "";
        StartInMenu($$"""{ {{enabled}} "ads.loading.minTimeToShow": 0, "ads.exit.minTimeToShow": 0, "ads.loading.minLevelLoadsBetweenToShow": 3 }""");

        LevelLoader.Instance.loadLevel("menu");
        Run(2);
        Assert.Equal((on, !on), (Collect is not null, LevelLoader.Instance.IsIdle));
        if (on) PressEscape();
        WaitForLoader();

        PressEscape();
        Run(1);
        ConfirmationManager.instance.confirmHitted();
        Run(1);
        Assert.Equal(!on, World.QuitRequested);
        // With ads on, this closes the exit ad, and only then does the game quit; with ads off,
        // the quit was already requested.
        PressEscape();
        Assert.True(World.QuitRequested);
    }

    [Fact]
    public void TheDailyCountLastsTheDayAndSurvivesACorruptDate()
    {
        new Advertisement.AdNetworkStats("test").Increase(freeWill: false);
        // A second instance under the same name has to find the count that the first one stored.
        Assert.Equal(1, new Advertisement.AdNetworkStats("test").DailyPlayed);

        Preferences.SetString("orvane.ads.test.counterdate", "rubbish");
        Assert.Equal(0, new Advertisement.AdNetworkStats("test").DailyPlayed);
    }

    private void StartInMenu(string remoteSettings)
    {
        RemoteSettings.Apply(remoteSettings);
        StartGame("menu");
        Run(1);
    }

    private void Request() => Advertisement.Show(new ShowOptions { placementId = "resurrect", forceRewad = true, resultCallback = results.Add }, freeWill: true);

    private void PressEscape()
    {
        World.Input.PressKey(Key.Escape);
        World.Input.ReleaseKey(Key.Escape);
        Step(3);
    }
}
