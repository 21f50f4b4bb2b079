/*
 * Drives the tester tool through its windows against a local report service, and checks both what
 * is shown and what the service was asked. The constructor puts the service's address in the
 * remote settings; then Start sets the answers, builds the tool and, unless told otherwise, waits
 * for the login. OpenCategory and ShowScreenshot go deeper by clicking. Replies come in real time
 * while the game moves in frames, so what depends on a reply is awaited with Until. A different
 * answer must be set before the step that asks for it.
 */
using System.Diagnostics;
using System.Globalization;
using Debugger = Pilamo.Tester.Debugger;
using System.Text.Json;
using Orvane.Services;
using Pilamo.Confirmator;
using Pilamo.Popup;
using Pilamo.Tester;

namespace Pilamo.Tests;

public sealed class TesterToolTests : GameTest
{
    /// <summary>
    /// The apostrophe, the spaces and the ampersand must survive the login's query string; a bare
    /// ampersand would end the parameter early.
    /// </summary>
    private const string DeviceName = "Ann's phone & tablet";
    private const string Tester = "Ann";
    /// <summary>
    /// Must equal the name inside Categories. Its comma, tags, pipe and braces show up any place
    /// that treats a name as markup, a separated list or a format string.
    /// </summary>
    private const string CategoryName = "Crashes, & <b>bugs</b> | {1}";
    /// <summary>
    /// The id 7 comes back later as the testerId of the session check.
    /// </summary>
    private const string Accepted = """{"tester": {"id": 7, "allowed": true}, "allowed": true, "error": ""}""";
    private const string Categories = """{"categories": [{"id": 3, "name": "Crashes, & <b>bugs</b> | {1}"}]}""";

    private readonly ReportService service = new();

    /// <summary>
    /// Field initialisers run before the base constructor, so the service already has its address
    /// when this body runs.
    /// </summary>
    public TesterToolTests()
        : base(new WorldSettings { Device = new DeviceProfile { Name = DeviceName, Model = "Pocket 3" } }) =>
        RemoteSettings.Apply($$"""{"{{TesterTool.AddressSetting}}": "{{service.Address}}"}""");

    /// <summary>
    /// Looked up at each use, so it can be used only after Start has built the tool.
    /// </summary>
    private static Debugger Debugger => Debugger.Existing!;

    private static PopupWindow Window => PopupWindow.instance;

    /// <summary>
    /// A property because the address is known only at run time. The first report has HTML entities
    /// to decode and a file address that must not be opened; the second lacks a text and an author,
    /// has null for its screenshots and already carries Ann's vote.
    /// </summary>
    private string Reports => $$"""
        {"reports": [
            {"id": 11, "name": "Falls through", "text": "Jumps &amp; falls &lt;b&gt;", "author": "Bo", "status": "solving", "votes": ["Bo"],
             "screenshots": ["{{service.Address}}/shots/1.png", "file:///etc/hostname"]},
            {"id": 12, "name": "Stuck", "status": "solved", "votes": ["Ann", "Bo"], "screenshots": null}]}
        """;

    /// <summary>
    /// The base goes first, so the service still stands while the world is taken down. The service
    /// may have been disposed already by the test of an unreachable login, so a second disposal has
    /// to be harmless.
    /// </summary>
    public override void Dispose()
    {
        base.Dispose();
        service.Dispose();
    }

    [Fact]
    public void A_tester_logs_in_browses_votes_and_files_a_report_with_the_log_and_a_screenshot()
    {
        Start();
        // Single also proves that the login went out just once.
        var login = service.To("/debug/login/").Single().Query;
        Assert.Equal((DeviceName, "Pocket 3", "1.0.0"), (login["name"], login["type"], login["version"]));
        // The service is told the installation id; the device id is kept back, and the end of this
        // test looks for it in every address requested.
        Assert.Equal(OnlineServices.Credentials.InstallationId, login["deviceId"]);
        Assert.NotEqual(OnlineServices.Credentials.DeviceId, login["deviceId"]);

        var category = OpenCategory();
        Assert.Equal(CategoryName, Window.headerText.PlainText);
        // Zero for subreports asks for the reports of a category. Under a single report the two
        // values swap roles: subreports is then 11 and category 0.
        Assert.Equal(("3", "0"), (service.To("/debug/reports").Last().Query["category"], service.To("/debug/reports").Last().Query["subreports"]));
        // The columns are name, status and number of votes, so Bo's lone vote reads as 1.
        Assert.Equal(["Falls through", "solving", "1"], category.buglist.items[0].texts.Select(text => text.Text));
        Assert.Equal(["Stuck", "solved", "2"], category.buglist.items[1].texts.Select(text => text.Text));
        Assert.Equal(new Color(0, 0.5f, 0), category.buglist.items[1].colors[0].Color);

        // Ann has voted for the second report already, so that vote is taken back.
        category.buglist.items[0].buttons[1].Click();
        category.buglist.items[1].buttons[1].Click();
        Until(() => service.To("/debug/vote/").Count() == 2, "votes");
        // The two votes may reach the service in either order, so they are sorted before
        // comparing. Status 1 gives a vote and 0 withdraws it.
        Assert.Equal(
            [("11", "1", Tester), ("12", "0", Tester)],
            service.To("/debug/vote/").Select(vote => (vote.Form["report_id"], vote.Form["status"], vote.Form["author"])).Order());
        Run(1.2);
        // The count takes in the load made when the category opened, so it reaches three only if
        // the list is asked for again.
        Until(() => service.To("/debug/reports").Count() >= 3, "the reports reloaded");

        // Makes 64 hexadecimal digits in a row, a shape that the captured log must hide wherever
        // it stands.
        var ticket = new string('a', 32) + "0123456789abcdef0123456789abcdef";
        Log.Info("Nothing to see");
        // Holds three things to hide: the long run of digits, the device id and the value of a
        // SessionTicket member. Of the last only the value goes, and its key stays readable.
        Log.Warning($"Lost {ticket} of {OnlineServices.Credentials.DeviceId}; \"SessionTicket\":\"XY-12\"");

        // The line break at the end must be trimmed, as the report below has to send plain 55.
        service.Answer("/debug/screenshot", "55\n");
        Click("Screenshot");
        // The id exists only once the upload is answered, and a report sent sooner would go
        // without it.
        Until(() => ScreenhotManager.instance!.ids.Count == 1, "the screenshot's id");
        var upload = service.To("/debug/screenshot").Single();
        var picture = PixelTexture.Decode(upload.Files["screenshot"].Content)!;
        Assert.Equal((1280, 720, "screenShot.png", "image/png"), (picture.Width, picture.Height, upload.Files["screenshot"].FileName, upload.Files["screenshot"].ContentType));
        Assert.Equal(Tester, upload.Form["name"]);
        Assert.True(int.Parse(upload.Form["frameCount"], CultureInfo.InvariantCulture) > 0);

        Click("Add report");
        Settle();
        Assert.Equal("Add report to " + CategoryName, Window.headerText.PlainText);
        var form = Shown<UIReportAdd>();
        form.nameField.Text = "Falls, through | the floor";
        service.Answer("/debug/report2/", "Thanks");
        Click("Send");
        // The log is emptied when the service has taken the report, not when it is sent, so this
        // also tells that the reply is in.
        Until(() => Debugger.logs.Count == 0, "the report taken");

        var report = service.To("/debug/report2/").Single().Form;
        // A report_id of 0 files a new report in category 3; a comment carries the id of the
        // report it belongs to.
        Assert.Equal(
            ("Falls, through | the floor", "", Tester, "3", "0", "1.0.0", "55"),
            (report["name"], report["text"], report["author"], report["category"], report["report_id"], report["version"], report["screenshots"]));
        // Single shows that the Info line was not captured; only the warning travels with the
        // report.
        var entry = Assert.Single(JsonSerializer.Deserialize<JsonElement[]>(report["data"])!);
        Assert.Equal("Warning", entry.GetProperty("type").GetString());
        Assert.Equal("Lost [hidden] of [hidden]; \"SessionTicket\":\"[hidden]\"", entry.GetProperty("message").GetString());
        Assert.Empty(ScreenhotManager.instance!.ids);
        Run(1.5);
        // Being the same object shows that the form closed onto the window it was opened from,
        // rather than a new one.
        Assert.Same(category, Shown<UIReportCategory>());
        Assert.DoesNotContain(Scenes.FindAll<UIReportAdd>(), shown => shown.IsAlive());

        // The check goes out on a worker, so it may reach the service a little after the frame that sent it.
        Run(10);
        Until(() => service.To("/debug/session/").Any(), "the session check");
        var check = service.To("/debug/session/").First().Query;
        Assert.Equal(("7", OnlineServices.Credentials.InstallationId), (check["testerId"], check["deviceId"]));
        Assert.DoesNotContain(service.Requests, request => request.RawUrl.Contains(OnlineServices.Credentials.DeviceId, StringComparison.Ordinal));
        Assert.DoesNotContain(Logged, line => line.Message.Contains(OnlineServices.Credentials.InstallationId, StringComparison.Ordinal));
    }

    /// <summary>
    /// Here the service turns the report down first, so nothing that belongs to it may be dropped
    /// before a later attempt succeeds.
    /// </summary>
    [Fact]
    public void A_report_that_fails_keeps_its_log_screenshots_and_form_until_it_is_sent_again()
    {
        Start();
        OpenCategory();
        service.Answer("/debug/screenshot", "9");
        Click("Screenshot");
        Until(() => ScreenhotManager.instance!.ids.Count == 1, "the screenshot's id");
        Click("Add report");
        Settle();
        var form = Shown<UIReportAdd>();
        form.nameField.Text = "Stuck";
        form.descritpionField.Text = "On the roof";
        Log.Error("The roof is missing");

        service.Answer("/debug/report2/", "Down for repairs", status: 500);
        Click("Send");
        // A usable button marks the end of the failed attempt. The 1.5 seconds that follow are as
        // long as a form gets to close after a success, so a form that wrongly closed would be
        // gone by then.
        Until(() => form.btn.Interactable, "the form back");
        Run(1.5);
        Assert.Same(form, Shown<UIReportAdd>());
        Assert.Equal(["The roof is missing"], Debugger.logs.Select(entry => entry.message));
        Assert.Equal(["9"], ScreenhotManager.instance!.ids);

        service.Answer("/debug/report2/", "Thanks");
        Click("Send");
        Until(() => Debugger.logs.Count == 0, "the report taken");
        // The id from before the failure goes out again without a new screenshot.
        Assert.Equal("9", service.To("/debug/report2/").Last().Form["screenshots"]);
        Assert.Empty(ScreenhotManager.instance.ids);
    }

    /// <summary>
    /// Covers both kinds of failure: an error status, and a status of 200 whose body is not JSON.
    /// </summary>
    [Theory]
    [InlineData(500, "Down for repairs")]
    [InlineData(200, "<html>not a record</html>")]
    public void A_list_that_the_service_fails_to_give_says_so_until_it_comes(int status, string reply)
    {
        Start();
        // Comes after Start, which sets a good answer for the same path and would otherwise
        // overwrite this one.
        service.Answer("/debug/categories", reply, status);
        Click("Reports");
        Settle();
        var categories = Shown<UIReportCategories>();
        Until(() => categories.failed!.Active, "the failure told");
        Assert.Empty(categories.categoriesList.items);
        // A failed load is not an empty list, so the text for an empty list has to stay hidden.
        Assert.False(categories.Object.GetAllInChildren<Label>(includeInactive: true).Single(label => label.Text == "No categories yet.").Object.Active);

        service.Answer("/debug/categories", Categories);
        // Switching the screen off and on makes it ask again. The old failure must vanish at once,
        // before the new answer arrives.
        categories.Enabled = false;
        categories.Enabled = true;
        Assert.False(categories.failed!.Active);
        Until(() => categories.categoriesList.items.Count == 1, "the categories");
    }

    [Fact]
    public void A_report_is_read_with_its_pictures_and_comments_and_a_comment_goes_under_it()
    {
        Start();
        // The odd size of 8 by 4 lets the viewer's sprite be recognised as this very picture.
        service.Answer("/shots/1.png", _ => new ReportService.Reply(200, new PixelTexture(8, 4).EncodePng(), "image/png"));
        var category = OpenCategory();
        category.buglist.items[0].buttons[0].Click();
        Settle();
        var detail = Shown<UIReportDetail>();
        // The entities of the reply are decoded once: &amp; becomes an ampersand and &lt;b&gt;
        // becomes a visible tag, not bold text.
        Assert.Equal(("Jumps & falls <b>", "Bo", "solving"), (detail.description.Text, detail.author.Text, detail.status.Text));
        Until(() => detail.comments.items.Count == 1, "the comments");
        Assert.Equal(("11", "0"), (service.To("/debug/reports").Last().Query["subreports"], service.To("/debug/reports").Last().Query["category"]));
        // The author is put before the text, and the braces and tags come through as they were
        // written. Cy's vote makes the 1.
        Assert.Equal(["Bo: looks fine, really | {0} <i>x</i>", "1"], detail.comments.items[0].texts.Select(text => text.PlainText));

        // Pictures come over plain http too, but never from a file.
        Assert.Equal(["img1", "img2"], detail.screenshots.items.Select(row => row.texts[0].Text));
        var viewer = ShowScreenshot(0);
        Until(() => viewer.destination.Sprite is not null, "the picture");
        Assert.Equal(new Vector2(8, 4), viewer.destination.Sprite!.Size);
        Window.Back();
        Settle();
        viewer = ShowScreenshot(1);
        // Nothing is expected to happen here, so there is no condition to wait for; the test gives
        // the viewer a second and then finds it still empty.
        Run(1);
        Assert.Null(viewer.destination.Sprite);
        Assert.Single(service.To("/shots/1.png"));
        Window.Back();
        Settle();

        // Without a screenshot control the comment goes all the same.
        ScreenhotManager.instance!.Object.DestroyNow();
        Click("Add comment");
        Settle();
        var form = Shown<UIReportAdd>();
        // The title is filled in and locked. It is for show only, as the comment is sent with an
        // empty name.
        Assert.Equal(("Reply to Falls through", false), (form.nameField.Text, form.nameField.Interactable));
        Click("Send");
        Run(0.5);
        // A comment without text is not sent, and the form stays open for the next attempt.
        Assert.Empty(service.To("/debug/report2/"));

        form.descritpionField.Text = "Me too";
        service.Answer("/debug/report2/", "Thanks");
        Click("Send");
        Until(() => service.To("/debug/report2/").Any(), "the comment");
        var comment = service.To("/debug/report2/").Single().Form;
        // The report_id of 11 is what hangs the comment under its report.
        Assert.Equal(("", "Me too", "11", "", ""), (comment["name"], comment["text"], comment["report_id"], comment["data"], comment["screenshots"]));
        Until(() => !form.IsAlive(), "the form closed");
        Settle();
        Assert.Equal("Falls through", Window.headerText.PlainText);
    }

    [Fact]
    public void Warnings_and_errors_are_captured_and_each_shows_for_two_seconds_from_its_arrival()
    {
        Start();
        var shown = Debugger.lastError!;
        Log.Info("Loading the menu");
        Log.Warning("The <b>first</b>");
        Assert.Equal("The <b>first</b>", shown.Text);
        Run(1);
        Log.Error("The second");
        // The warning came at 0 seconds and the error at 1. At 2.5 the warning's two seconds are
        // over but the error is only 1.5 old, so it must still show; at 3.1 it is 2.1 old and
        // gone.
        Run(1.5);
        Assert.Equal("The second", shown.Text);
        Run(0.6);
        Assert.Equal("", shown.Text);

        // The exception has to be thrown for real, since one that is only created has no stack
        // trace to capture.
        try
        {
            throw new InvalidOperationException("Bad move");
        }
        catch (InvalidOperationException error)
        {
            Log.Exception(error);
        }

        Assert.Single(TakeExceptions());
        Assert.Equal(["Warning", "Error", "Exception"], Debugger.logs.Select(entry => entry.type));
        Assert.Contains(nameof(Warnings_and_errors_are_captured_and_each_shows_for_two_seconds_from_its_arrival), Debugger.logs[2].trace, StringComparison.Ordinal);
    }

    /// <summary>
    /// The first two cases are refusals, the first falling back to a stock reason because the error
    /// is empty. The next three are replies of the wrong shape, and the last two never give a
    /// usable reply at all.
    /// </summary>
    [Theory]
    [InlineData(200, """{"tester": {"id": 7}, "allowed": false, "error": ""}""", "refused the login: The login was refused.")]
    [InlineData(200, """{"tester": {"id": 7}, "error": "Unknown device"}""", "refused the login: Unknown device")]
    [InlineData(200, """{"tester": "seven"}""", "answer cannot be read")]
    [InlineData(200, "null", "answer cannot be read")]
    [InlineData(200, "<html>Sign in, please</html>", "answer cannot be read")]
    [InlineData(502, "", "cannot be reached: ")]
    [InlineData(0, "", "cannot be reached: ")]
    public void A_refused_or_unreadable_login_sends_nothing_and_ends_the_game_once_the_reason_is_read(int status, string reply, string reason)
    {
        // No status: nothing answers at the service's address.
        if (status == 0) service.Dispose();
        else service.Answer("/debug/login/", reply, status);
        Start(login: null);
        // Both start as null, so a callback that never came can be told from one that came with
        // false or an empty id.
        var (sent, shot) = ((bool?)null, (string?)null);
        Debugger.GetCategories(_ => Assert.Fail("No categories without a login."));
        Debugger.VoteForReport(11, Tester, 1);
        Debugger.SendReport("Stuck", "", Tester, 3, 0, "", success => sent = success);
        Debugger.SendScreenShot(Tester, id => shot = id);
        Debugger.reportGame("Stuck", "");
        var dialog = ConfirmationManager.instance;
        Until(() => dialog.isActive, "the reason");
        Assert.Equal("Tester login failed", dialog.header.Text);
        Assert.Contains(reason, dialog.text.Text, StringComparison.Ordinal);

        // The dialog does not end the game by itself, however long it stands; only OK does.
        Run(12);
        Assert.False(World.QuitRequested);
        Click("OK");
        Until(() => World.QuitRequested, "the game's end");
        // The login is the sole request, or there is none when nothing listens, so none of the
        // five calls above got through.
        Assert.Equal(status == 0 ? [] : ["/debug/login/"], service.Requests.Select(request => request.Path));
        Assert.Equal((false, ""), (sent, shot));
        Assert.False(Debugger.IsAccepted);
    }

    /// <param name="login">Null leaves the answer as it is and does not wait for it.</param>
    private void Start(string? login = Accepted)
    {
        // The answers must be in place before Load, because the login goes out as soon as the tool
        // is built.
        service.Answer("/debug/categories", Categories);
        // One path serves two lists: a subreports of 0 gets the category's reports, and any other
        // value gets the comments.
        service.Answer("/debug/reports", request => Text(request.Query["subreports"] == "0" ? Reports : Comments()));
        if (login is not null) service.Answer("/debug/login/", login);
        GameserverManager.LocalUser.SetNameWithoutSync(Tester);
        Load(() =>
        {
            Modals.Build();
            TesterTool.Build(new SceneObject("Permanent").Transform);
        });
        if (login is not null) Until(() => Debugger.IsAccepted, "the login");
    }

    private static string Comments() => """{"reports": [{"id": 21, "author": "Bo", "text": "looks fine, really | {0} <i>x</i>", "votes": ["Cy"]}]}""";

    private static ReportService.Reply Text(string body) => new(200, System.Text.Encoding.UTF8.GetBytes(body), "application/json");

    /// <summary>
    /// Needs a finished Start. It returns with the category's window open and both reports loaded,
    /// so callers can index the rows at once.
    /// </summary>
    private UIReportCategory OpenCategory()
    {
        Click("Reports");
        Settle();
        var categories = Shown<UIReportCategories>();
        Until(() => categories.categoriesList.items.Count == 1, "the categories");
        Assert.Equal(CategoryName, categories.categoriesList.items[0].texts[0].Text);
        categories.categoriesList.items[0].buttons[0].Click();
        Settle();
        var category = Shown<UIReportCategory>();
        Until(() => category.buglist.items.Count == 2, "the reports");
        return category;
    }

    private ScreenshotViewer ShowScreenshot(int index)
    {
        // Coming back to a report shows it anew, with new rows.
        Shown<UIReportDetail>().screenshots.items[index].buttons[0].Click();
        Settle();
        Assert.Equal("Screenshot", Window.headerText.Text);
        return Shown<ScreenshotViewer>();
    }

    /// <summary>
    /// Single fails when no button or more than one fits, so hidden and unusable buttons of the
    /// same name are left out first. The step gives the click one frame to take effect.
    /// </summary>
    private void Click(string name)
    {
        Scenes.FindAll<Button>().Single(button => button.Name == name && button.Object.IsActive && button.IsUsable).Click();
        Step();
    }

    private static T Shown<T>()
        where T : Component => Scenes.FindAll<T>().Single(screen => screen.IsAlive() && screen.Object.IsActive);

    /// <summary>
    /// Gives a window change 0.6 seconds to finish, so that one screen of each kind is active when
    /// Shown looks for it.
    /// </summary>
    private void Settle() => Run(0.6);

    /// <summary>The service answers in its own time, so frames go on until it has, within a generous limit.</summary>
    private void Until(Func<bool> done, string what)
    {
        // Measures real time, since game time says nothing about how long the service takes.
        var clock = Stopwatch.StartNew();
        while (!done())
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(20), $"Still waiting for {what}.");
            Step();
            // Yields the processor, so that the loop does not starve the threads that answer.
            Thread.Sleep(1);
        }
    }
}
