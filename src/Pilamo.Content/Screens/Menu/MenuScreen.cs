/*
 * Lays out a whole menu canvas in one expression: a column with the logo and buttons, then the
 * coins and the message. Play loads a level, while the other buttons are given page builders and
 * not finished pages, so no page is built here.
 */
using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>The menu's front: the game's name and its buttons on the left, leaving the stage free.</summary>
internal static class MenuScreen
{
    private const float Indent = 8 * Theme.Step;
    private const int PageWidth = 640;

    /// <summary>
    /// The level loader is looked up when Play is pressed, so it need not exist while the canvas is
    /// being built.
    /// </summary>
    public static Canvas Build() => ScreenCanvas("Menu",
        Column(
                Logo.Build(),
                Group("Gap").Size(0, Theme.Step),
                Button(Icons.Play, "Play", () => LevelLoader.Instance.loadLevel(Zoma.Name)).Primary().Large().Width(Theme.ControlWidth),
                Button(Icons.Floor, "Towers").Opens("Towers", TowersPage.Build, PageWidth).Secondary().Width(Theme.ControlWidth),
                Button(Icons.Settings, "Settings").Opens("Settings", MenuPages.Settings, PageWidth).Secondary().Width(Theme.ControlWidth),
                Button(Icons.Info, "About").Opens("About", MenuPages.About, PageWidth).Secondary().Width(Theme.ControlWidth))
            .At(Alignment.Left, Indent, 4 * Theme.Step),
        Hud.Coins().At(Alignment.TopRight),
        Hud.Message());
}
