/*
 * Lays the kit's widgets over the showcase in one column, with a storm button in the opposite
 * corner. BuildWidgets makes the status label first, since Controls places it in the card and the
 * click handlers write to it. Readings and Controls only compose widgets; the wiring happens once
 * the tree is complete.
 */
using static Pilamo.Content.Kit;

namespace Pilamo.Content;

internal static partial class ShowcaseScene
{
    private const float WidgetsWidth = 480;

    private static readonly Sprite[] LineIcons =
    [
        Icons.Back, Icons.ChevronLeft, Icons.ChevronRight, Icons.ChevronUp, Icons.ChevronDown, Icons.Check, Icons.Plus, Icons.Pause,
        Icons.Globe, Icons.Info, Icons.Clock, Icons.Floor, Icons.Star, Icons.Lock,
    ];

    private static void BuildWidgets()
    {
        var status = Caption("Every widget of the kit, for <b>^250</b> or less.").Aligned(Alignment.Left);
        var widgets = Column(Readings(), Controls(status)).Stretched().Width(WidgetsWidth).At(Alignment.TopLeft);
        // Finds buttons by walking the finished column, so one added to it later would not report
        // its presses. The storm button has its own canvas and handler and is not among them.
        foreach (var button in widgets.GetAllInChildren<Button>()) button.Clicked.Wire(() => status.Text = $"You pressed <b>{button.Name}</b>.");
        ScreenCanvas("Widgets", widgets);
        BuildStorm();
    }

    /// <summary>The storm wipe, which no player's scene uses yet: its button brings it in, and a second press clears it.</summary>
    private static void BuildStorm()
    {
        var storm = StormWipe.Build();
        var covered = false;
        var button = Button("Storm").At(Alignment.BottomRight);
        // The right side is read before anything is assigned. The first press finds covered false
        // and sets fadeIn true, fadeOut false and covered true; the second reverses all three.
        button.Clicked.Wire(() => (storm.fadeIn, storm.fadeOut, covered) = (!covered, covered, !covered));
        ScreenCanvas("Storm", storm, button);
    }

    private static StackLayout Readings() =>
        Row(
            Pill(Icons.Coin, "12 480"),
            Pill(Icons.Floor, "37"),
            Spacer(),
            IconButton(Icons.Home, "Home").Secondary(),
            IconButton(Icons.Settings, "Settings"))
        .Spaced(Theme.Step);

    private static StackLayout Controls(Label status)
    {
        // Made ahead of the card because the slider starts from its fill of 0.6 and writes each
        // new value back to it. Both run from 0 to 1, so no conversion is needed.
        var progress = ProgressBar(0.6f);
        return Card(
            Row(Heading("Showcase"), Badge("NEW", Theme.Bad), Spacer(), Spinner(32), IconButton(Icons.Close, "Close").Quiet()),
            status,
            Row(Button(Icons.Play, "Play").Primary(), Button(Icons.Restart, "Restart"), Button("Locked").Disabled())
                .Spaced(Theme.Step),
            Row(Slider(0, 1, progress.FillAmount, value => progress.FillAmount = value).Grow(), progress.Grow()),
            Row(Dropdown("Language", ["English", "Čeština", "Deutsch", "Español", "Français", "Italiano", "Polski", "Português"]).Grow(),
                InputField("Your name", limit: 40).Grow()),
            InputField("Tell us more", lines: 2),
            ScrollList([.. Enumerable.Range(1, 9).Select(Rank)]).Height(136),
            Row([.. LineIcons.Select(icon => Icon(icon).Colored(Theme.Ink))]).Spaced(7));
    }

    /// <summary>
    /// Counts from 1; 0 would divide by zero. Place 1 is Runner A with 9000 in the coin colour,
    /// place 2 Runner B with 4500, and place 7 Runner G with 1285, as the division drops the
    /// fraction.
    /// </summary>
    private static StackLayout Rank(int place) =>
        ListRow(
            Badge($"{place}", place == 1 ? Theme.Coin : Theme.Cloud),
            Body($"Runner {(char)('A' + place - 1)}"),
            Spacer(),
            Heading($"{9000 / place}").Sized(Theme.ButtonSize));
}
