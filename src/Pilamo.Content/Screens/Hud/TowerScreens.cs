using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>What lies over a tower: the readings in the corners, the pause card and the popups.</summary>
internal static class TowerScreens
{
    /// <summary>The score, floor and time in the top left corner.</summary>
    public const string ReadingsName = "Readings";

    private const float ScoreSize = 40;
    private const float ScoreHeight = 8 * Theme.Step;
    private const float ScoreIconSize = 4.5f * Theme.Step;
    private const float CountSeconds = 0.5f;

    /// <summary>Returns the counter of the coins collected in this run.</summary>
    public static TextEffect Build(Level level)
    {
        var pause = PauseCard.Build(level.Require<LevelOperationsHelper>());
        ScreenCanvas("HUD",
            Column(Score().As(out var score), Row(Floor(), Clock()).Spaced(Theme.Step)).Spaced(Theme.Step).Aligned(Alignment.TopLeft).At(Alignment.TopLeft).Named(ReadingsName),
            Row(Coins(out var coins), IconButton(Icons.Pause, "Pause", pause.Open).Colored(Theme.Paper).As(out level.pauseButton).With(InLooksColour)).At(Alignment.TopRight),
            Hud.Message(),
            ComboDisplay.Build(score.GetInChildren<Label>()!.Transform).As(out var combo));

        // Over everything that follows the tower, such as the hints and the friends' marks, and under the popups.
        ScreenCanvas("Pause", pause).SortOrder = PauseCard.SortOrder;

        // A trick lesson keeps the readings in sight: the run goes on after it, and a player who sees them vanish thinks it has ended.
        // The running combo steps aside, as its lines and badge stand where the lesson's words wrap; it is back when the
        // stroke is drawn.
        level.Require<TutorialManager>().groupHideWhenTutorialise = [combo.Object.Add<CanvasGroup>()];
        Modals.Build();
        return coins;
    }

    private static StackLayout Score()
    {
        var counter = Counter("0", ScoreSize, CountSeconds);
        counter.Object.Add(new GuiScoreLink { animator = counter });

        var pill = Reading("Score", Icons.Star, Theme.Coin, counter).Height(ScoreHeight).Padded(new Insets(2 * Theme.Step, 0, 3.5f * Theme.Step, 0));
        pill.GetInChildren<VectorImage>()!.Size(ScoreIconSize, ScoreIconSize);
        return pill;
    }

    private static StackLayout Floor()
    {
        var counter = RollingFigure.AddTo(Heading("0").Sized(Theme.ButtonSize).Untranslated());
        counter.Object.Add(new GuiMaxLevel { text = counter });
        return Popping(Reading("Floor", Icons.Floor, Theme.Good, counter).With(InLooksColour), counter);
    }

    private static StackLayout Clock()
    {
        var counter = Counter("0:00");
        counter.Object.Add(new GuiTime());
        return Reading("Time", Icons.Clock, Theme.Cloud, counter);
    }

    private static StackLayout Coins(out TextEffect counter)
    {
        counter = Counter("0");
        return Popping(Reading("Coins", Icons.Coin, Color.White, counter), counter);
    }

    private static TMPTextCountUpdate Counter(string start, float size = Theme.ButtonSize, float seconds = 0) =>
        Heading(start).Sized(size).Untranslated().Object.Add(new TMPTextCountUpdate { time = seconds });

    private static StackLayout Reading(string name, Sprite icon, Color tint, TextEffect counter)
    {
        var pill = Pill(icon, counter.Require<Label>()).Named(name);
        pill.GetInChildren<VectorImage>()!.Colored(tint);
        return pill;
    }

    /// <summary>Tints an icon with the accent of the tower's current look, and follows it through a blend into the next.</summary>
    private static void InLooksColour(Component holder) => holder.GetInChildren<VectorImage>()!.Object.Add(new GuiSetColorByScene { _smooth = true });

    private static StackLayout Popping(StackLayout pill, TextEffect counter) =>
        pill.With(it => it.Object.Add(new PopOnChange { Reading = counter.Require<Label>() }));
}
