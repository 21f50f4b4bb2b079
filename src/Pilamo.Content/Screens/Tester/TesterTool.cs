using Orvane.Services;
using Pilamo.Popup;
using Pilamo.Tester;
using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>
/// The tester tool: a bar at the top of every scene that opens the reports and takes screenshots for them, and a line
/// near the bottom that shows each warning as it is logged. It is in the game only when the remote settings name a report service.
/// </summary>
public static class TesterTool
{
    /// <summary>The remote setting with the report service's address: scheme, host and port.</summary>
    public const string AddressSetting = "tester.serverAddress";

    // Under the popups, which it opens.
    private const int SortOrder = Modals.SortOrder - 1;

    private const float ErrorWidth = 80 * Theme.Step;

    // Right of the middle, clear of the menu's hint along the top and of the readings in the corners.
    private const float BarOffset = 29 * Theme.Step;

    public static DebuggerSettings Settings() => new() { serverAddress = RemoteSettings.GetString(AddressSetting).Trim().TrimEnd('/') };

    public static void Build(Transform root)
    {
        if (!DebuggerSettings.Instance.IsSet) return;
        var reports = TesterPages.Build();
        var lastError = Body("").Verbatim().OverScene().Width(ErrorWidth).At(Alignment.Bottom, 0, 12 * Theme.Step);
        new SceneObject("Tester", root).Add(new Debugger { lastError = lastError });

        var canvas = ScreenCanvas("Tester", Bar(reports.Object).At(Alignment.Top, BarOffset, Theme.Margin), lastError);
        canvas.SortOrder = SortOrder;
        canvas.Object.Add<DontDestroy>();
    }

    private static StackLayout Bar(SceneObject reports)
    {
        var count = Heading("").Sized(Theme.ButtonSize).Untranslated().Colored(Theme.Paper);
        var take = IconButton(Icons.Camera, "Screenshot");
        var clear = IconButton(Icons.Close, "Clear screenshots").Disabled();
        var bar = Row(IconButton(Icons.Flag, "Reports", () => Open(reports)), take, count, clear).Named("Tester bar").Spaced(Theme.Step).Padded(Theme.Step);
        bar.Object.Add(new Image { Color = Theme.Glass, CornerRadius = Image.Round, RaycastTarget = false });
        var screenshots = bar.Object.Add(new ScreenhotManager { screenshotCount = count, sendButton = take, resetButton = clear });
        take.Clicked.Wire(screenshots.MakeScreenshot);
        clear.Clicked.Wire(screenshots.ClearCache);
        return bar;
    }

    /// <summary>Over an open popup the reports slide in, so that it can be gone back to.</summary>
    private static void Open(SceneObject reports) => PopupWindow.instance.OrNull()?.ShowPopup(reports, "Reports", trace: true);
}
