/*
 * Puts together the end screen and the controller that runs it. Build makes the controller first,
 * since the cards, hints and replay view wire themselves to it and fill its fields, and adds it to
 * the screen once these are set. Two kinds of motion are used: faders act on the HUD and the menu
 * as a whole, while the title, cards and hints each start transparent and come in by the shared
 * "enter" animation. The replay events swap the title for the replay view and back.
 */
using Pilamo.ValueAnimator;
using static Pilamo.Content.Kit;
using Attribute = Pilamo.ValueAnimator.Attribute;

namespace Pilamo.Content;

/// <summary>The end of a run: points on the left, coins and the ways on to the right, and the fallen runner between them.</summary>
internal static class EndScreen
{
    /// <summary>Over the run's readings and under the popups.</summary>
    private const int SortOrder = Modals.SortOrder - 1;

    /// <summary>The cards stay near the runner in a wide window.</summary>
    private static readonly Vector2 StageSize = new(1280, 720);

    private const float TitleSize = 48;
    private const float Haze = 0.22f;
    private const float HintWidth = 52 * Theme.Step;
    private const string Entrance = "enter";
    private const float EntranceSeconds = 0.35f;

    /// <summary>Build it after the coins, which must hear of the end first to be booked with the run.</summary>
    public static void Build(Canvas hud, CoinsManager coins)
    {
        var end = new EndGameController { trickIcon = Icons.Leap, adIcon = Icons.Play, animationName = Entrance, controlAnimator = Fader.AddTo(hud) };
        var animator = new SceneObject("End screen animator").Add(new ValAnimator { id = "end" });
        var menu = Stage(
            EndCards.Points(end).At(Alignment.Left, 4 * Theme.Step, 0).As(out var points),
            EndCards.Coins(end).At(Alignment.Right, 4 * Theme.Step, 0).As(out var earnings),
            Hints(end).As(out var hints)).Named("End menu").Hidden();
        menu.Object.Add(new KeyAction { key = Key.Escape }).action.Wire(end.ButtonActionToMenu);

        var title = Title("End of the run").Sized(TitleSize).OverScene().At(Alignment.Top, 0, 5 * Theme.Step);
        var screen = ScreenCanvas("End screen", Backdrop(animator).As(out end.background), Stage(title), menu, ReplayView(end));
        screen.SortOrder = SortOrder;

        end.endMenu = menu.Object;
        // The fader gives the menu a CanvasGroup of its own, apart from those of its parts, so the
        // menu can fade as a whole.
        end.endMenuAnimator = Fader.AddTo(menu);
        end.continueController = ContinuePage.Build(screen);
        // Both animations bear the name that the controller is given, so a part fades in and pops
        // under one name.
        end.animationSetup = screen.Object.Add(new ValAnimationSet { animator = animator, animations = [FadeIn(1), Pop()] });
        end.animatedParts = [Entering(title, after: 0), Entering(points, after: 0.5f), Entering(earnings, after: 0.2f), Entering(hints, after: 1.2f)];
        // The title stands on a stage of its own, outside the menu, so a replay has to switch it
        // off separately.
        end.OnReplayStart.Wire(() => title.Object.Active = false);
        end.OnReplayEnd.Wire(() => title.Object.Active = true);
        // EndCards.Coins sets this list, so the line must follow the building of the menu.
        coins.gameHighlights = end.gameHighlights;
        screen.Object.Add(end);
        screen.Object.Add<ResolveNewUnlockedGestures>();
    }

    private static RectTransform Stage(params Component[] children) => Group("Stage", children).Size(StageSize.X, StageSize.Y);

    /// <summary>A haze in the colour of the air, which also keeps strokes from the dead runner.</summary>
    private static Image Backdrop(ValAnimator animator)
    {
        var haze = Scrim().Named("Haze").Hidden();
        haze.Object.Add(new CanvasGroup());
        // The haze has a set of its own, as it stops at an opacity of 0.22 where the other parts
        // go to 1. The component below plays it whenever the haze is switched on.
        var fade = haze.Object.Add(new ValAnimationSet { animator = animator, animations = [FadeIn(Haze)] });
        haze.Object.Add(new ValAnimateOnEnable { animator = fade, animation = Entrance, overrideTransform = true });
        return haze;
    }

    /// <summary>What stands over a replay: its name and the way back, and a pane that keeps the pointer from the tower.</summary>
    private static RectTransform ReplayView(EndGameController end)
    {
        var back = IconButton(Icons.Back, "Back", end.StopWatching).Secondary();
        var header = Row(back, TitlePlate(Title("Replay").Named("Title")))
            .Named("Header").Spaced(2 * Theme.Step).Height(Theme.ControlHeight).At(Alignment.TopLeft, 4 * Theme.Step, 4 * Theme.Step);
        // The pane comes before the header, so the back button lies over it and still gets the
        // pointer.
        var pane = Group("Pane").Fill();
        pane.Object.Add(new Image { Color = Color.Clear });
        var view = Group("Replay", pane, header).Fill().Hidden();
        view.Object.Add(new KeyAction { key = Key.Escape }).action.Wire(end.StopWatching);
        // Back and Escape just call StopWatching; the view itself goes when the controller raises
        // the end event.
        end.OnReplayStart.Wire(() => view.Object.Active = true);
        end.OnReplayEnd.Wire(() => view.Object.Active = false);
        return view;
    }

    private static StackLayout Hints(EndGameController end)
    {
        var hints = Column().Named("Hints").Stretched().Width(HintWidth).At(Alignment.Bottom, 0, 4 * Theme.Step);
        end.variants =
        [
            Hint(ResolveNewUnlockedGestures.GestureUnlocked, Icons.Star, "You have unlocked a new gesture!"),
            Hint(ResolveNewUnlockedGestures.TrickAvailable, Icons.Leap, "You can afford a new trick!"),
            Hint("BONUS_UPDATE", Icons.ChevronUp, "You can upgrade a bonus!"),
        ];
        return hints;

        // Making a hint also adds its pill to the column, so the order of the list above is the
        // order on the screen.
        Variant Hint(string name, Sprite icon, string text)
        {
            var pill = Pill(icon, Body(text)).Named(name).Height(Theme.ControlHeight).Hidden();
            // The pill is already hidden, so the search has to include inactive objects or it
            // would find no icon.
            pill.GetInChildren<VectorImage>(includeInactive: true)!.Colored(Theme.Coin);
            hints.Holding(pill);
            return new Variant { name = name, enable = pill.Object };
        }
    }

    private static EndGameController.ShowPart Entering(Component part, float after)
    {
        // The part stays unseen until its entrance raises the opacity, so a part left out of the
        // controller's list would never show.
        part.Object.Add(new CanvasGroup { Alpha = 0 });
        return new(part.Transform, after);
    }

    private static ValAnimation FadeIn(float opacity) => new()
    {
        name = Entrance,
        duration = EntranceSeconds,
        initValue = new() { attribute = Attribute.GroupOpacity },
        value = new() { attribute = Attribute.GroupOpacity, @float = opacity },
        curve = AnimatorCurveList.EaseOut,
    };

    /// <summary>
    /// The curve overshoots: at 60% of the time it stands at 1.15, so the scale is 0.8 + 0.2 × 1.15
    /// = 1.03 before it settles at 1. The goal uses the unclamped attribute so that the scale can
    /// pass 1.
    /// </summary>
    private static ValAnimation Pop() => new()
    {
        name = Entrance,
        duration = EntranceSeconds,
        initValue = new() { attribute = Attribute.Scale, vector = new Vector4(0.8f) },
        value = new() { attribute = Attribute.ScaleUnclamped, vector = Vector4.One },
        curve = AnimatorCurveList.Custom,
        customCurve = Curve.Smooth((0, 0), (0.6f, 1.15f), (1, 1)),
    };
}
