using Pilamo.Popup;

namespace Pilamo.Tester;

/// <summary>The report categories, each opening its reports.</summary>
public sealed class UIReportCategories : Component
{
    public UIListViewer categoriesList = null!;

    /// <summary>The content of a category's popup.</summary>
    public UIReportCategory categoryDetail = null!;

    /// <summary>Says that the service did not answer; hidden at every request.</summary>
    public SceneObject? failed;

    private int asked;

    protected override void OnEnable()
    {
        var request = ++asked;
        if (failed.IsAlive()) failed.Active = false;
        Debugger.Instance.GetCategories(
            reply =>
            {
                if (request == asked && categoriesList.IsAlive()) Show(reply);
            },
            () =>
            {
                if (request == asked && failed.IsAlive()) failed.Active = true;
            });
    }

    private void Show(Categories reply)
    {
        categoriesList.Empty();
        foreach (var category in reply.categories) categoriesList.Add(category.name, (Action)(() => Open(category)));
        categoriesList.AutoResize();
    }

    private void Open(Category category) => PopupWindow.instance.ShowPopup(
        categoryDetail.Object, Literal(category.name), allowScroll: true, afterLoad: shown => shown.Require<UIReportCategory>().ShowReports(category.id), trace: true);

    /// <summary>A header that shows someone's text as it stands.</summary>
    internal static string Literal(string text) => "{0}|" + text.AsArgument();
}
