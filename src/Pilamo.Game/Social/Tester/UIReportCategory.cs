using Pilamo.Popup;

namespace Pilamo.Tester;

/// <summary>The reports of one category, with their votes.</summary>
public sealed class UIReportCategory : Component
{
    private const float ReloadDelay = 1;

    public UIListViewer buglist = null!;

    /// <summary>The content of a report's popup.</summary>
    public UIReportDetail reportDetail = null!;

    /// <summary>The content of the new-report popup.</summary>
    public UIReportAdd addWindow = null!;

    /// <summary>Says that the service did not answer; hidden at every request.</summary>
    public SceneObject? failed;

    /// <summary>The category shown.</summary>
    public int actual;

    private int asked;

    public void ShowReports(int category)
    {
        actual = category;
        var request = ++asked;
        if (failed.IsAlive()) failed.Active = false;
        Debugger.Instance.GetReports(
            reply =>
            {
                if (request == asked && buglist.IsAlive()) Show(reply);
            },
            subreportsFor: 0,
            category,
            () =>
            {
                if (request == asked && failed.IsAlive()) failed.Active = true;
            });
    }

    public void Reload() => ShowReports(actual);

    public void ShowAdd() => PopupWindow.instance.ShowPopup(
        addWindow.Object, "Add report to {0}|" + PopupWindow.instance.headerText.Text.AsArgument(), allowScroll: true,
        afterLoad: shown => shown.Require<UIReportAdd>().category = actual, trace: true);

    /// <summary>A vote for a report, or the vote taken back when the local player has already given it.</summary>
    internal static void Vote(Report report)
    {
        var name = Debugger.LocalName;
        Debugger.Instance.VoteForReport(report.id, name, report.votes.Contains(name) ? 0 : 1);
    }

    /// <summary>Waits in real time, as a paused run stops game time.</summary>
    internal static IEnumerator<Wait> After(float seconds, Action action)
    {
        yield return Wait.RealSeconds(seconds);
        action();
    }

    private void Show(Reports reply)
    {
        buglist.Empty();
        foreach (var report in reply.reports)
        {
            buglist.Add(report.name, report.StatusText, report.votes.Length, report.GetStatusColor(), (Action)(() => Open(report)), (Action)(() =>
            {
                Vote(report);
                StartRoutine(After(ReloadDelay, Reload));
            }));
        }

        buglist.AutoResize();
    }

    private void Open(Report report) => PopupWindow.instance.ShowPopup(
        reportDetail.Object, UIReportCategories.Literal(report.name), allowScroll: true,
        afterLoad: shown => shown.Require<UIReportDetail>().ShowReport(report), trace: true);
}
