/*
 * Checks in one test that link components open web addresses, that build enablers keep or switch
 * off their targets, and that guide conditions combine. The world is set up as an Android device
 * with the Play Store, and its address opener is replaced by Opened, which records each page in
 * Pages instead of opening it.
 */
using Pilamo.Guide;

namespace Pilamo.Tests;

/// <summary>The small components that scenes wire to links, to the platform and store of the build, and to the guide's steps.</summary>
public sealed class LinkAndPlatformWiringTests()
    : GameTest(new WorldSettings { Device = new DeviceProfile { Platform = DevicePlatform.Android, AppStore = AppStore.PlayStore, OpenAddress = Opened } })
{
    // Static because Opened is handed to the base constructor, before there is an instance to use.
    // It is not emptied, so a second test that opens links would find the pages of the first.
    private static readonly List<string> Pages = [];

    [Fact]
    public void EachDoesWhatItIsWiredFor()
    {
        new SceneObject("Link").Add(new OpenUrl()).OpenURL("https://pilamo.example/news");
        // The file address must leave no trace: the list expected below holds only the two web
        // pages.
        new SceneObject("Link").Add(new URLinker()).openUrl("file:///etc/passwd");
        new SceneObject("Link").Add(new URLinker()).openUrl("http://pilamo.example/help");
        Assert.Equal(["https://pilamo.example/news", "http://pilamo.example/help"], Pages);

        (BuildEnabler Enabler, bool Kept)[] builds =
        [
            (new AppStoreTargetEnabler { appStore = AppStore.PlayStore }, true),
            (new AppStoreTargetEnabler { appStore = AppStore.PlayStore, ifMatch = false }, false),
            (new AppStoreTargetEnabler { appStore = AppStore.AppleStore }, false),
            (new RuntimePlatformEnabler { platform = DevicePlatform.Android }, true),
            (new RuntimePlatformEnabler { platform = DevicePlatform.Android, checkAppStoreType = true, appStoreSpecific = AppStore.AppleStore }, false),
            (new RuntimePlatformEnabler { platform = DevicePlatform.IOS }, false),
        ];
        // Kept says whether both the object and the behaviour stay on. An enabler that matches
        // with ifMatch false switches them off, and one that also checks the store needs both to
        // match.
        foreach (var (enabler, kept) in builds)
        {
            var target = new SceneObject("Target");
            var behaviour = new SceneObject("Holder").Add(new CanvasGroup());
            (enabler.objects, enabler.behaviours) = ([target], [behaviour]);
            new SceneObject("Enabler").Add(enabler);
            Step();
            Assert.Equal((kept, kept), (target.Active, behaviour.Enabled));
        }

        var guide = new SceneObject("Guide");
        // A minimum of zero makes this condition hold in the fresh world.
        var rich = guide.Add(new MinMoneyCondition { minMoneyToContinue = 0 });
        // A trick that does not exist gives false whichever result is asked for, as the last two
        // cases show.
        var unknown = guide.Add(new TrickPurchased { trickName = "No such trick" });
        (GuideCondition Condition, bool Holds)[] conditions =
        [
            (guide.Add(new MultiCondition()), true),
            (guide.Add(new MultiCondition { conditions = [rich] }), true),
            (guide.Add(new MultiCondition { conditions = [rich, unknown] }), false),
            (unknown, false),
            (guide.Add(new TrickPurchased { trickName = "No such trick", resultIfPurchased = true }), false),
        ];
        // A MultiCondition holds when empty, and otherwise only if all its conditions hold.
        Assert.All(conditions, entry => Assert.Equal(entry.Holds, entry.Condition.Result()));
    }

    private static bool Opened(Uri page)
    {
        Pages.Add(page.AbsoluteUri);
        return true;
    }
}
