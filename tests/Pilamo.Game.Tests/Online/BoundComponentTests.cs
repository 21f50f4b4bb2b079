/*
 * Exercises small components on bare scene objects, or in the menu, and reads what they leave
 * behind: analytics lines, log entries, callbacks and switched flags. The world writes to a
 * temporary folder and has a device that refuses to open one host, so a test can inspect the files
 * and provoke a failed link. Tests of the social and cloud parts call Connect first and Settle
 * after each request, since the answers arrive over later steps.
 */
using Orvane.Services;
using Pilamo.Persist;

namespace Pilamo.Tests;

/// <summary>The small online components that a scene binds to a control, and the developer's panel for the social network.</summary>
public sealed class BoundComponentTests : FacadeTest
{
    private const string Refusing = "refusing.example";

    /// <summary>
    /// Static because the constructor hands it to the base class, before any instance field can be
    /// read.
    /// </summary>
    private static readonly string Folder = Directory.CreateTempSubdirectory("pilamo-bound-").FullName;

    public BoundComponentTests()
        : base(new WorldSettings { DataFolder = Folder, Device = new DeviceProfile { OpenAddress = page => page.Host != Refusing } })
    {
    }

    public override void Dispose()
    {
        // The world is closed first, as its files lie in the folder that is deleted next.
        base.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    [Fact]
    public void APressOnTheFrontIsCountedUnderTheButtonsOwnWordsInEveryLanguage()
    {
        StartGame(MenuScene.Name);
        LanguageManager.SetLangCode("de");
        Step();
        foreach (var name in new[] { "Tricks", "Settings" })
        {
            // Each round starts from the home screen, because the press before may have led to
            // another one.
            MenuOperations.Instance.InvokeOperation(MenuOperation.HomeShow);
            Step(30);
            Scenes.FindAll<Button>().Single(button => button.Name == name && button.Object.IsActive).Click();
            Step();
        }

        var events = Path.Combine(Folder, Analytics.FileName);
        List<string> Presses() => File.Exists(events) ? [.. File.ReadLines(events).Where(line => line.Contains("\"menu_button\""))] : [];
        // The file is read again for up to five seconds of real time, since the events may be
        // written some time after the step that caused them; until the file exists the list is
        // empty.
        Assert.True(SpinWait.SpinUntil(() => Presses().Count == 2, TimeSpan.FromSeconds(5)));
        var presses = Presses();
        Assert.Contains("""{"button":"Tricks"}""", presses[0]);
        Assert.Contains("""{"button":"Settings"}""", presses[1]);
    }

    [Fact]
    public void TheDevelopersPanelShowsEachAnswerAndHowASignInEnded()
    {
        Connect();
        var path = new SceneObject("Path").Add(new Label { Text = "/me/picture?redirect=false" });
        var answer = Kit.InputField("Answer");
        var panel = new SceneObject("Panel").Add(new FacebookDebug { apiCall = "/me?fields=name", debugText = path, debugOutput = answer });

        // Without a name the sign-in is refused, and the panel has to show the same reason as the
        // log.
        AccountName = null;
        panel.Login();
        Settle();
        var refusal = panel.output;
        Assert.NotEqual("", refusal);
        Assert.Contains(Logged, entry => entry.Message == $"loged failed: {refusal}");

        AccountName = "Ada";
        panel.Login();
        Settle();
        Assert.Contains(Logged, entry => entry.Message == "loged in");

        panel.TestIt();
        Settle();
        Assert.Contains("\"name\":\"Ada\"", panel.output);
        Assert.Equal(panel.output, answer.Text);

        // This call takes its path from the label and not from apiCall, so the answer describes
        // the picture instead of the name.
        panel.TestItGui();
        Settle();
        Assert.Contains("is_silhouette", panel.output);
        Assert.Contains(Logged, entry => entry.Message == panel.output);
    }

    /// <summary>
    /// The device would open the file link, as its host is not the refusing one, so that error has
    /// to come from a check made before the device is asked.
    /// </summary>
    [Theory]
    [InlineData("https://pilamo.example/share", true)]
    [InlineData("https://" + Refusing + "/share", false)]
    [InlineData("file:///etc/passwd", false)]
    public void ASharedLinkReportsWhetherItOpened(string link, bool opened)
    {
        Connect();
        var share = new SceneObject("Share").Add(new FacebookShare { shareLink = link, shareTitle = "Pilamo" });
        List<bool> outcomes = [];
        share.onSuccess.Wire(() => outcomes.Add(true));
        share.onError.Wire(() => outcomes.Add(false));
        Settle();
        Assert.True(OnlineServices.Social.IsInitialized);

        share.Share();
        Settle();

        // Comparing the whole list also rules out a second callback, or both of them for one
        // share.
        Assert.Equal([opened], outcomes);
    }

    [Fact]
    public void OnlyTheFirstCloudConnectorHasItsChecksSwitched()
    {
        Connect();
        var record = PersistData.Instance;
        var first = record.connectors.OfType<PlayFabConnector>().Single();
        var second = new SceneObject("Second cloud").Add(new PlayFabConnector());
        var local = record.connectors.Single(connector => connector is not PlayFabConnector);
        // The local connector comes first, so the switch has to find its target by type and not by
        // position.
        record.connectors = [local, first, second];
        var disabler = new SceneObject("Switch").Add(new PlayFabConnectorDisabler());

        disabler.SetPlayFabConnectorActive(false);
        Assert.Equal((false, true), (first.enableSyncing, second.enableSyncing));
        disabler.SetPlayFabConnectorActive(true);
        Assert.Equal((true, true), (first.enableSyncing, second.enableSyncing));

        record.connectors = [local];
        disabler.SetPlayFabConnectorActive(false);
        // With no cloud connector in the record the call has nothing to switch: it must not throw,
        // and the connector taken out keeps its value.
        Assert.True(first.enableSyncing);
    }
}
