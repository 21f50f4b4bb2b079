using Pilamo.Tester;
using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>The five popups of the tester tool, from the list of categories down to a single screenshot.</summary>
internal static class TesterPages
{
    private const int TitleLimit = 120;
    private const int TextLines = 5;
    private const float PictureHeight = 45 * Theme.Step;

    /// <summary>Returns the first page; the others are made as the templates it leads to.</summary>
    public static StackLayout Build()
    {
        var viewer = Template.Build(Viewer);
        var reportForm = Template.Build(Form);
        var commentForm = Template.Build(Form);
        var detail = Template.Build(() => Detail(commentForm.Require<UIReportAdd>(), viewer.Require<ScreenshotViewer>()));
        var category = Template.Build(() => Category(detail.Require<UIReportDetail>(), reportForm.Require<UIReportAdd>()));
        return Template.Build(() => Categories(category.Require<UIReportCategory>()));
    }

    private static StackLayout Categories(UIReportCategory categoryDetail)
    {
        var page = PopupPage.Of(Caption("Pick what your report is about."), TesterRows.List(TesterRows.Category(), "No categories yet.", out var list, out var failed));
        page.Object.Add(new UIReportCategories { categoriesList = list, categoryDetail = categoryDetail, failed = failed });
        return page;
    }

    private static StackLayout Category(UIReportDetail reportDetail, UIReportAdd addWindow)
    {
        var screen = new UIReportCategory { reportDetail = reportDetail, addWindow = addWindow };
        var page = PopupPage.Of(Button(Icons.Plus, "Add report", screen.ShowAdd).Primary(), TesterRows.List(TesterRows.Report(), "No reports yet.", out screen.buglist, out screen.failed));
        page.Object.Add(screen);
        return page;
    }

    private static StackLayout Detail(UIReportAdd addWindow, ScreenshotViewer screenshotViewer)
    {
        var screen = new UIReportDetail
        {
            addWindow = addWindow,
            screenshotViewer = screenshotViewer,
            status = Heading("").Sized(Theme.ButtonSize),
            author = Caption("").Verbatim(),
            description = Body("").Verbatim().Aligned(Alignment.Left),
        };
        var page = PopupPage.Of(
            Row(screen.status, Spacer(), screen.author).Spaced(Theme.Step),
            screen.description,
            Section("Screenshots"),
            TesterRows.List(TesterRows.Screenshot(), "No screenshots", out screen.screenshots),
            Section("Comments"),
            TesterRows.List(TesterRows.Comment(), "No comments yet.", out screen.comments, out screen.failed),
            Button(Icons.Plus, "Add comment", screen.ShowAdd).Primary());
        page.Object.Add(screen);
        return page;
    }

    private static StackLayout Form()
    {
        var form = new UIReportAdd { nameField = InputField("Title", TitleLimit), descritpionField = InputField("What happened?", lines: TextLines) };
        form.btn = Button(Icons.Flag, "Send", form.Send).Primary();
        var page = PopupPage.Of(form.nameField, form.descritpionField, Caption("The game's latest warnings and your screenshots go with it."), form.btn);
        page.Object.Add(form);
        return page;
    }

    private static StackLayout Viewer()
    {
        var picture = Group("Picture").Object.Add(new Image { KeepAspect = true, RaycastTarget = false }).Fill();
        picture.Object.Add(new ShowsOnlySprite());
        var frame = Panel(Theme.Mist, picture).Named("Frame").Height(PictureHeight);
        frame.Object.Add(new Mask { CornerRadius = frame.CornerRadius });
        var page = PopupPage.Of(frame);
        page.Object.Add(new ScreenshotViewer { destination = picture });
        return page;
    }

    private static Label Section(string title) => Heading(title).Sized(Theme.ButtonSize).Aligned(Alignment.Left);
}
