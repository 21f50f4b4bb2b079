/*
 * Builds the two cards of the end screen and hands the controller the widgets it has to fill.
 * Points shows the score line by line, its sum and the progress of the level; Coins shows the
 * earnings, a scrolling list of what brought them, and the buttons onward. Some figures do not
 * come through the controller: RunTotal and LinePoints read LevelStats once, as their object is
 * enabled, so the run's stats must be final by then.
 */
using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>The two cards of the end screen.</summary>
internal static class EndCards
{
    private const float CardWidth = 46 * Theme.Step;
    private const float CardHeight = 65 * Theme.Step;
    private const float HighlightHeight = 4.5f * Theme.Step;
    private const float MedalSize = 5 * Theme.Step;
    private const float LineSeconds = 0.6f;
    private const float SumSeconds = 1.6f;

    public static StackLayout Points(EndGameController end)
    {
        // The sum is not handed to the controller; RunTotal sets it from the same object each time
        // the card appears. It counts for 1.6 s, the lines for 0.6 s.
        var sum = Counter(Theme.TitleSize, SumSeconds);
        sum.Object.Add(new RunTotal());
        return Sheet(
            Headline("Score", Icon(Icons.Star, 6 * Theme.Step).Colored(Theme.Accent), sum),
            Column(
                    Line(Icons.Leap, "Tricks", end.score = Counter()),
                    Line(Icons.Clock, "Time", end.time = Counter().With(counter => counter.showAsTime = true), stats => stats.TimePoints),
                    Line(Icons.Floor, "Floor", end.level = Counter(), stats => stats.FloorPoints))
                .Spaced(Theme.Step).Stretched(),
            Spacer(),
            LevelProgress(end));
    }

    public static StackLayout Coins(EndGameController end) => Sheet(
        Headline("Coins earned", Icon(Icons.Coin, 6 * Theme.Step), end.totalMoney = Counter(Theme.TitleSize, SumSeconds)),
        Highlights(end),
        Column(
                Button(Icons.Play, "Double for an ad", end.ShowDoubleAd).Colored(Theme.Coin).As(out end.doubleCoins),
                Button(Icons.Restart, "Restart", end.ButtonActionRestart).Primary().Large().As(out end.restartButton),
                Row(
                        Button(Icons.Home, "Menu", end.ButtonActionToMenu).As(out end.toMenuButton),
                        Button(Icons.Camera, "Replay", end.replay).With(button => end.replayButton = button))
                    .Spaced(Theme.Step).With(ShareWidthAmongButtons))
            .Spaced(Theme.Step).Stretched());

    /// <summary>A run can earn more lines than the card holds; they scroll, and keep the buttons in the card.</summary>
    private static ScrollView Highlights(EndGameController end)
    {
        // Each row stands one row height below the last, without a gap: the third lies 9 steps
        // under the first. The row takes its height from the same constant, so the two stay in
        // step.
        var list = ListRows.List(Highlight()).With(list => list.offset = new Vector3(0, -HighlightHeight, 0)).As(out end.gameHighlights);
        return ScrollArea(list.Rect).Grow();
    }

    /// <summary>
    /// The size is fixed, so something in each card has to take up the spare height: the spacer in
    /// Points, the scroll area in Coins.
    /// </summary>
    private static StackLayout Sheet(params Component[] children) => Card(children).Spaced(Theme.Step).Size(CardWidth, CardHeight);

    private static StackLayout Headline(string caption, VectorImage icon, TextEffect figure) =>
        Column(Body(caption).Colored(Theme.Slate), Row(icon, figure).Spaced(Theme.Step)).Spaced(0);

    private static StackLayout Line(Sprite icon, string name, TextEffect figure, Func<LevelStats, int>? points = null)
    {
        // One part has to grow to push the figure to the right edge: the name where the line has
        // no points, otherwise the points label, with the name at its own width.
        Component[] parts = points is null
            ? [Icon(icon).Colored(Theme.Slate), Body(name).Aligned(Alignment.Left).Grow(), figure]
            : [Icon(icon).Colored(Theme.Slate), Body(name).Aligned(Alignment.Left), Points(points).Grow(), figure];
        return ListRow(parts).Height(7 * Theme.Step).With(row => row.Require<Image>().Color = Theme.Mist);
    }

    /// <summary>
    /// Empty until LinePoints fills it on being enabled, for instance with "+120" when the function
    /// gives 120.
    /// </summary>
    private static Label Points(Func<LevelStats, int> points) =>
        Body("").Untranslated().Colored(Theme.Slate).Aligned(Alignment.Left).With(label => label.Object.Add(new LinePoints { Points = points }));

    /// <summary>Texts: what earned the coins, and how many. One vector image.</summary>
    private static UIListItem Highlight()
    {
        var icon = Icon(Icons.Coin);
        // A long name is cut with an ellipsis instead of wrapping, for the row's height is fixed.
        var name = Body("").Aligned(Alignment.Left).With(label => (label.Wrap, label.Ellipsis) = (false, true)).Grow();
        var amount = Heading("").Sized(Theme.ButtonSize);
        var medal = Medal(Theme.Ink, icon).Size(4 * Theme.Step, 4 * Theme.Step);
        return Row(medal, name, amount).Spaced(Theme.Step).Across(Alignment.Top).Height(HighlightHeight).Hidden()
            .Object.Add(new UIListItem { texts = [name, amount], svgImages = [icon] });
    }

    private static StackLayout LevelProgress(EndGameController end)
    {
        var fill = Panel(Theme.Good).Fill();
        var track = Panel(Theme.Cloud, fill).Height(2 * Theme.Step).Grow();
        track.CornerRadius = fill.CornerRadius = Image.Round;

        var points = Caption("").Untranslated();
        var reached = Figure(Theme.BodySize).Colored(Theme.Paper);
        var coming = Figure(Theme.BodySize).Colored(Theme.Slate);
        // One component drives the whole strip: it sits on the points label and gets both level
        // labels and the rect of the fill, which stands at full width until it is set.
        end.total = points.Object.Add(new AnimatedTotalScoreUpdate { level = reached, nextLevel = coming, slider = fill.Rect, prefix = " + " });

        var medal = Medal(Theme.Good, reached);
        medal.Object.Add(new PopOnChange { Reading = reached });
        return Column(
                Row(Body("Your level").Aligned(Alignment.Left).Grow(), points),
                Row(medal, track, Medal(Theme.Cloud, coming)).Spaced(Theme.Step))
            .Spaced(Theme.Step).Stretched();
    }

    private static Image Medal(Color color, Component face) =>
        Panel(color, face).Size(MedalSize, MedalSize).With(disc => disc.CornerRadius = Image.Round);

    private static Label Figure(float size) => Heading("0").Sized(size).Untranslated();

    /// <summary>
    /// The figure reads 0 until the counter is given a number.
    /// </summary>
    private static TMPTextCountUpdate Counter(float size = 28, float seconds = LineSeconds) =>
        Figure(size).Object.Add(new TMPTextCountUpdate { time = seconds });
}
