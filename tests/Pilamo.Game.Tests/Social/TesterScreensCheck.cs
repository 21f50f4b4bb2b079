/*
 * Opens the tester tool's screens one after another, filled by a ReportService on this machine,
 * and gathers the content faults found on each. The answers and the service address have to be in
 * place before the game starts, because the tool logs in during the start. The local function Open
 * then clicks a button, waits until the screen has its data and collects the faults.
 */
using System.Diagnostics;
using Debugger = Pilamo.Tester.Debugger;
using Orvane.Services;
using Pilamo.Popup;
using Pilamo.Tester;

namespace Pilamo.Tests;

/// <summary>The tester tool's screens, full, to the content rules: in the menu and in every language.</summary>
public sealed class TesterScreensCheck : ContentTest
{
    /// <summary>
    /// Names that come from the service and appear as popup headers; faults about them there are
    /// left out.
    /// </summary>
    private static readonly string[] ServiceNames = ["Crashes", "Falls through"];

    private readonly ReportService service = new();

    public override void Dispose()
    {
        base.Dispose();
        service.Dispose();
    }

    [Fact]
    public void TheTesterScreensReadWellInEveryLanguage()
    {
        service.Answer("/debug/login/", """{"tester": {"id": 7}, "allowed": true, "error": ""}""");
        service.Answer("/debug/categories", """{"categories": [{"id": 3, "name": "Crashes"}]}""");
        // One path serves two lists: a subreports value of "0" asks for the reports themselves,
        // anything else for the comments.
        service.Answer("/debug/reports", request => new ReportService.Reply(200, System.Text.Encoding.UTF8.GetBytes(request.Query["subreports"] == "0"
            ? """{"reports": [{"id": 11, "name": "Falls through", "text": "On floor 3", "author": "Bo", "status": "solving", "votes": ["Bo"], "screenshots": ["local:none"]}]}"""
            : """{"reports": [{"id": 21, "author": "Cy", "text": "Same here", "votes": []}]}"""), "application/json"));
        RemoteSettings.Apply($$"""{"{{TesterTool.AddressSetting}}": "{{service.Address}}"}""");
        StartGame(MenuScene.Name);
        Until(() => Debugger.Existing is { IsAccepted: true });

        List<string> faults = [];
        Open("Reports", () => Scenes.FindAll<UIReportCategories>().Any(screen => screen.categoriesList.items.Count > 0));
        Open("Crashes", () => Scenes.FindAll<UIReportCategory>().Any(screen => screen.buglist.items.Count > 0));
        Open("Falls through", () => Scenes.FindAll<UIReportDetail>().Any(screen => screen.comments.items.Count > 0));
        Open("img1", () => true);
        // Leaves the screenshot, to get back to the report that has the comment button.
        PopupWindow.instance.Back();
        Open("Add comment", () => true);

        // A popup's header is the service's name for what it shows, as it stands.
        AssertNone(faults.Where(fault => !ServiceNames.Any(name => fault.Contains($"\"{name}\" at Modals/Popup/Scrim/Window/Header/", StringComparison.Ordinal))));

        void Open(string name, Func<bool> filled)
        {
            Scenes.FindAll<Button>().First(button => button.IsUsable && (button.Name == name || button.GetInChildren<Label>()?.Text == name)).Click();
            Until(filled);
            faults.AddRange(FaultsAfter());
        }
    }

    private void Until(Func<bool> done)
    {
        var clock = Stopwatch.StartNew();
        while (!done())
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(20), "The report service did not answer.");
            Step();
            // The service answers on another thread in real time, so the loop gives it a moment
            // between steps.
            Thread.Sleep(1);
        }
    }
}
