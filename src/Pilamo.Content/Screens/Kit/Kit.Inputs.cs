/*
 * Builds a slider and a text field from nested shapes, then adds the control component and hands
 * it the parts it works on. Ornaments let the pointer through, so the touch area or the well
 * beneath them receives it. Both controls pass through Glowing at the end, which dropdowns and
 * their option rows share, as dropdowns also share Well.
 */
namespace Pilamo.Content;

public static partial class Kit
{
    private const float FieldHeight = 6 * Theme.Step;
    private const float FieldPadding = 2 * Theme.Step;
    private const float EdgeWidth = 2;
    private const float KnobSize = 28;
    private const float TrackHeight = 12;
    private const float LineHeight = 1.25f * Theme.BodySize;

    public static Slider Slider(float min, float max, float value, Action<float>? onChange = null)
    {
        // The "Travel" group is inset by 14, half a knob, at either end, so a knob centred on its
        // end stays over the track. The fill reaches back those 14 to start at the track's own
        // left end.
        var fill = Ornament("Fill", Theme.Accent).Fill(new Insets(-KnobSize / 2, 0, 0, 0));
        var knob = Ornament("Knob", Theme.Paper).Size(KnobSize, KnobSize);
        knob.BorderWidth = 2 * EdgeWidth;
        knob.Shadow = Theme.SmallShadow;
        var track = Ornament("Track", Theme.Cloud).Across(Alignment.Center).Height(TrackHeight).Holding(Group("Travel", fill, knob).Fill(new Insets(KnobSize / 2, 0)));

        var area = TouchArea("Slider").Size(Theme.ControlWidth, 4 * Theme.Step).Holding(track);
        var slider = area.Object.Add(new Slider { Min = min, Max = max, Value = value, Handle = knob.RectTransform, Fill = fill.RectTransform });
        // Wired after Value is set, so setting the first value does not call onChange.
        if (onChange is not null) slider.Changed.Wire(onChange);
        return Glowing(slider, knob, Theme.Accent, swell: 0.25f);
    }

    /// <param name="limit">The most characters it takes; 0 for any number.</param>
    /// <param name="lines">How many lines it shows; with more than one, Enter starts a new line.</param>
    public static InputField InputField(string placeholder, int limit = 0, int lines = 1)
    {
        var multiLine = lines > 1;
        var caret = Ornament("Caret", Theme.Accent).Size(EdgeWidth, LineHeight);
        var hint = FieldText(placeholder, multiLine).Colored(Theme.Slate.WithAlpha(0.8f));
        var typed = FieldText("", multiLine).Verbatim().Holding(caret);
        // Labels of the kit shrink by default; typed text keeps its size instead, and what does
        // not fit is clipped by the mask.
        typed.ShrinkToFit = false;
        typed.Ellipsis = false;

        // The mask is a little wider than the text, for the caret at either end.
        var view = Group("View", Group("Lines", hint, typed).Fill(new Insets(EdgeWidth, 0)))
            .Fill(new Insets(FieldPadding - EdgeWidth, (FieldHeight - LineHeight) / 2));
        view.Object.Add(new Mask());

        // One line leaves 48 - 23 = 25 for text, exactly a LineHeight. Three lines make the well
        // 98 high and leave 75.
        var well = Well(placeholder).Height(FieldHeight + (lines - 1) * LineHeight).Holding(view);
        var field = new InputField { Label = typed, Caret = caret, Placeholder = hint, CharacterLimit = limit, MultiLine = multiLine };
        return Glowing(well.Object.Add(field), well, Theme.Cloud);
    }

    /// <summary>
    /// The hint and the typed text both come from here, so they start at the same spot and one can
    /// stand in for the other.
    /// </summary>
    private static Label FieldText(string text, bool multiLine) =>
        multiLine
            ? Body(text).Aligned(Alignment.TopLeft).Fill()
            : Line(text, Fonts.Body, Theme.BodySize).Aligned(Alignment.Left).Fill();

    private static Image Well(string name) =>
        Shape(name, Theme.Mist, Theme.ControlRadius).Size(Theme.ControlWidth, FieldHeight).With(well => well.BorderWidth = EdgeWidth);

    /// <summary>
    /// The shape may sit on another object than the control, as a slider's knob does. Callers give
    /// it a BorderWidth themselves.
    /// </summary>
    private static T Glowing<T>(T control, Image shape, Color restingEdge, float swell = 0)
        where T : Control
    {
        var fade = control.Object.Add(new CanvasGroup());
        control.Object.Add(new ControlGlow { Control = control, Fade = fade, Shape = shape, RestingEdge = restingEdge, Swell = swell });
        return control;
    }
}
