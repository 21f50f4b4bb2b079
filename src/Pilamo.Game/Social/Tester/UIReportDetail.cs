/*
 * Fills a report's popup in two steps: what the given report already holds is shown at once, then
 * its comments are requested and listed when they arrive. A vote on a comment or a call to Reload
 * goes through ShowReport again with the stored report, so only the comments are fetched anew. New
 * comments are written in the shared add form, which AsReply prepares.
 */
using System.Net;
using Pilamo.Popup;

namespace Pilamo.Tester;

/// <summary>One report: its text, author and status, its screenshots, and its comments with their votes.</summary>
public sealed class UIReportDetail : Component
{
    private const float ReloadDelay = 1;

    public Label description = null!;
    public Label author = null!;
    public Label status = null!;
    public UIListViewer comments = null!;
    public UIListViewer screenshots = null!;

    /// <summary>The content of the new-comment popup.</summary>
    public UIReportAdd addWindow = null!;

    /// <summary>The content of the picture popup.</summary>
    public ScreenshotViewer screenshotViewer = null!;

    /// <summary>Says that the service did not answer with the comments; hidden at every request.</summary>
    public SceneObject? failed;

    /// <summary>The report shown.</summary>
    public Report actual = new();

    /// <summary>
    /// Number of the latest request. If a second ShowReport raises it from 1 to 2 before the first
    /// answer arrives, that answer still holds 1 and is dropped, so old comments cannot replace
    /// newer ones.
    /// </summary>
    private int asked;

    public void ShowReport(Report report)
    {
        actual = report;
        description.SetLiteralText(WebUtility.HtmlDecode(report.text));
        author.SetLiteralText(report.author);
        status.SetTranslatedText(report.StatusText);
        status.Color = report.GetStatusColor();
        ShowScreenshots(report);

        var request = ++asked;
        if (failed.IsAlive()) failed.Active = false;
        Debugger.Instance.GetReports(
            reply =>
            {
                if (request == asked && comments.IsAlive()) ShowComments(reply);
            },
            subreportsFor: report.id,
            category: 0,
            () =>
            {
                if (request == asked && failed.IsAlive()) failed.Active = true;
            });
    }

    public void Reload() => ShowReport(actual);

    public void ShowAdd() => PopupWindow.instance.ShowPopup(addWindow.Object, "Add comment", allowScroll: true, afterLoad: AsReply, trace: true);

    private void ShowScreenshots(Report report)
    {
        screenshots.Empty();
        for (var i = 0; i < report.screenshots.Length; i++)
        {
            // Copied inside the loop so that each entry opens its own picture; the loop's counter
            // is shared by the closures and would already be past the end at a click.
            var address = report.screenshots[i];
            screenshots.Add($"img{i + 1}", (Action)(() => PopupWindow.instance.ShowPopup(
                screenshotViewer.Object, "Screenshot", afterLoad: shown => shown.Require<ScreenshotViewer>().ShowScreenshot(address), trace: true)));
        }

        screenshots.AutoResize();
    }

    private void ShowComments(Reports reply)
    {
        comments.Empty();
        foreach (var comment in reply.reports)
        {
            comments.Add("<b>{0}: </b>{1}|" + comment.author.AsArgument() + "," + comment.text.AsArgument(), comment.votes.Length, (Action)(() =>
            {
                UIReportCategory.Vote(comment);
                // The vote reports no result, so the list is asked for again after a second, which
                // gives the service time to count it.
                StartRoutine(UIReportCategory.After(ReloadDelay, Reload));
            }));
        }

        comments.AutoResize();
    }

    private void AsReply(SceneObject shown)
    {
        var form = shown.Require<UIReportAdd>();
        // A subreport other than 0 turns the form into a comment: it then requires the text and
        // sends an empty name, so the locked name field only tells the user what is being
        // answered.
        form.subreport = actual.id;
        form.nameField.Text = string.Format(LanguageManager.Instance.Translated("Reply to {0}"), actual.name);
        form.nameField.Interactable = false;
    }
}
