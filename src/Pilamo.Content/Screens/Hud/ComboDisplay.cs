/*
 * Assembles the combo widget and wires its parts into one GuiComboHandler, which is created first,
 * filled while the tree is built and added to the display last. A single hidden line is the
 * template for the pooled labels, while a separate badge carries the counter and the total. Clips
 * reach their targets by child name and call methods by name, so group names and clip paths must
 * stay in step. Every clip player here runs on unscaled time, so the animations do not slow with
 * the game.
 */
using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>The running combo at the top of the screen: its tricks in a rising list, with its length and total beside them.</summary>
internal static class ComboDisplay
{
    /// <summary>Four lines show while a combo is played out, and all four fit between the top edge and <see cref="Origin"/>.</summary>
    private const float LineHeight = 5 * Theme.Step;
    private const float LineSize = 30;
    private const float CounterSize = 44;
    private const float Outline = 3;
    private const float BadgeTilt = 6;

    /// <summary>More than two long combos.</summary>
    private const int LabelCount = 64;

    private const float PopSeconds = 0.5f;
    private const float BeatSeconds = 0.3f;
    private const float HideSeconds = 0.15f;
    /// <summary>
    /// Names both the clip and the handler's animationHideName, which have to match.
    /// </summary>
    private const string Hide = "hide";
    /// <summary>
    /// The child's name and the path in the show and hide clips; the badge must stay directly under
    /// the display that holds the player.
    /// </summary>
    private const string Badge = "Badge";
    private const string Words = "Words";

    /// <summary>Where the newest line ends below and begins on the left, from the middle of the top edge: clear of the run's message.</summary>
    private static readonly Vector2 Origin = new(-14 * Theme.Step, 21 * Theme.Step);

    /// <summary>
    /// Keys are in seconds. The scale passes its target to 1.25 at 0.16, dips to 0.94 at 0.3 and
    /// rests at 1 from 0.42, inside the PopSeconds of both clips that use it.
    /// </summary>
    private static readonly Curve Overshoot = Curve.Smooth((0, 0), (0.16f, 1.25f), (0.3f, 0.94f), (0.42f, 1));
    /// <summary>
    /// Writes to a CanvasGroup, so whatever a clip fades with it needs one; the badge gets its own
    /// in CounterAndTotal.
    /// </summary>
    private static readonly ClipProperty<float> Opacity = ClipProperty.Number<CanvasGroup>((group, alpha) => group.Alpha = alpha);

    /// <param name="score">The reading to which points fly.</param>
    public static RectTransform Build(Transform score)
    {
        var handler = new GuiComboHandler { lineHeight = LineHeight, animationHideName = Hide, scoreTarget = score };
        var template = Line();
        var pool = Group("Labels", template).Size(0, 0);
        // The out arguments and CounterAndTotal fill the handler's fields while this tree is
        // built, so the handler has to exist before it.
        var display = Group("Combo", pool, List().As(out handler.comboList1), List().As(out handler.comboList2), CounterAndTotal(handler))
            .Size(0, 0).At(Alignment.Top, Origin.X, Origin.Y);

        handler.labels = pool.Object.Add(new TrickLabelManager { template = template.Object, count = LabelCount, disableAfterInit = true });
        // The show clip is the player's main clip; the hide clip is an extra one, known by its
        // name.
        handler.anim = display.Object.Add(new ClipPlayer { Clip = ShowClip(), Clips = [HideClip()], UnscaledTime = true });
        display.Object.Add(handler);
        return display;
    }

    private static RectTransform List() => Group("List").Fill().With(list => list.Object.Add(new CanvasGroup { Alpha = 0 }));

    /// <summary>
    /// Builds the template line. Only the words inside it are scaled, so the line keeps its full
    /// LineHeight while they pop up from nothing.
    /// </summary>
    private static RectTransform Line()
    {
        var label = new TrickLabel { trick = Lettering("", Theme.Paper).Untranslated(), score = Lettering("", Theme.Coin).Untranslated() };
        var words = Row(label.trick, label.score).Spaced(1.5f * Theme.Step).Named(Words).At(Alignment.Left, 0, 0);
        var line = Group("Trick", words).Size(0, LineHeight).At(Alignment.TopLeft, 0, 0).Hidden();
        // Calls show on the label as the clip starts and hide as it ends, at 0.5 seconds. The
        // label sits on the same object as the player.
        var pop = new TrackClip("pop", PopSeconds) { Events = [new(0, nameof(label.show)), new(PopSeconds, nameof(label.hide))] }
            .Drive(Words, ClipProperty.LocalScale, Vector3.Zero, Vector3.One, Overshoot);

        line.Object.Add<CanvasGroup>();
        line.Object.Add(new ClipPlayer { Clip = pop, UnscaledTime = true });
        line.Object.Add(label);
        return line;
    }

    /// <summary>
    /// Besides returning the badge, this sets the handler's comboCounter, scoreCounter and
    /// objectToSend.
    /// </summary>
    private static RectTransform CounterAndTotal(GuiComboHandler handler)
    {
        var counter = Title("").Sized(CounterSize).OverScene().Untranslated();
        var plate = Panel(Theme.Accent, counter).Size(13 * Theme.Step, 8 * Theme.Step);
        plate.Transform.LocalEuler = new Vector3(0, 0, BadgeTilt);
        // Here the whole plate swells with its number; the total below has no plate, so its label
        // swells by itself.
        handler.comboCounter = Beating(plate, counter);

        var total = Lettering(GuiComboHandler.IdleTotal, Theme.Coin);
        handler.scoreCounter = Beating(total, total);
        // A group of its own round the total: the beat scales only the label inside, and Rest
        // holds the offset, so this group starts at zero within it.
        handler.objectToSend = Group("Total", total).Size(0, 0);
        handler.objectToSend.Object.Add<CanvasGroup>();

        var rest = Group("Rest", handler.objectToSend).Size(0, 0).At(Alignment.Center, 0, -6.5f * Theme.Step);
        var badge = Group(Badge, plate, rest).Size(0, 0).At(Alignment.Center, -10 * Theme.Step, 9 * Theme.Step).Hidden();
        badge.Object.Add<CanvasGroup>();
        return badge;
    }

    /// <summary>With an outline, to read over the palest cloud.</summary>
    private static Label Lettering(string text, Color color) =>
        Title(text).Sized(LineSize).OverScene().Colored(color).With(label => (label.OutlineWidth, label.OutlineColor) = (Outline, Theme.Ink));

    /// <summary>Makes a widget swell for each new text of a label.</summary>
    private static TMPAnimatedUpdate Beating(Component widget, Label label)
    {
        // Each beat calls updateVisual at its start, then shrinks the widget from 1.35 to its
        // normal size in 0.3 seconds. The empty path drives the player's own object, so any widget
        // can be used whatever its name.
        var beat = new TrackClip("beat", BeatSeconds) { Events = [new(0, nameof(TMPAnimatedUpdate.updateVisual))] }
            .Drive("", ClipProperty.LocalScale, new Vector3(1.35f), Vector3.One, Curve.Smooth((0, 0), (BeatSeconds, 1)));
        widget.Object.Add(new ClipPlayer { Clip = beat, UnscaledTime = true });
        return widget.Object.Add(new TMPAnimatedUpdate { text = label });
    }

    /// <summary>
    /// Sets the opacity to 1 throughout because the hide clip leaves it at 0; without that track a
    /// badge shown again would stay invisible.
    /// </summary>
    private static TrackClip ShowClip() => new TrackClip("show", PopSeconds)
        .Drive(Badge, ClipProperty.Active, _ => true)
        .Drive(Badge, Opacity, Curve.Constant(1))
        .Drive(Badge, ClipProperty.LocalScale, Vector3.Zero, Vector3.One, Overshoot);

    /// <summary>
    /// The badge stays active while it fades, at half opacity after 0.075 seconds, and is switched
    /// off at 0.15, when the opacity reaches 0.
    /// </summary>
    private static TrackClip HideClip() => new TrackClip(Hide, HideSeconds)
        .Drive(Badge, ClipProperty.Active, time => time < HideSeconds)
        .Drive(Badge, Opacity, Curve.Linear((0, 1), (HideSeconds, 0)));
}
