using Pilamo.ValueAnimator;
using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>The hand that demonstrates strokes. It needs nothing else in its scene, and dies with it.</summary>
internal static class TutorialFinger
{
    private const float HandSize = 128;
    private const float RingSize = 72;
    private const float WidgetScale = 1.4f;
    private const float TraceWidth = 18;
    private const float BarbLength = 44;
    private const float TraceBorder = 3;

    /// <summary>Just under the message in the middle, which it corrects, and over the runner's head.</summary>
    private const float CaptionRise = 8 * Theme.Step;

    /// <summary>In shares of the drawing, from its bottom left.</summary>
    private static readonly Vector2 Fingertip = new(0.39f, 0.92f);

    /// <param name="start">Where strokes begin, in shares of the window from its middle.</param>
    /// <param name="scale">Of the widget, and so of the strokes; a lesson in a run wants them large.</param>
    public static GuiTutorialFinger Build(Vector2 start, float scale = WidgetScale)
    {
        var hand = Hand();
        var ring = TouchRing().Colored(Color.Clear);
        var tip = Group("Fingertip", hand);
        // The trace is the arrow for every stroke, so the one of a straight stroke has nothing of its own to show.
        var arrow = Group("Arrow").Hidden();
        var widget = GestureWidget.Demonstration(pointer: tip);
        var size = Group("Widget", widget.root);
        var caption = Pill(Icons.Close, "Not quite! Draw it like this").At(Alignment.Center, 0, CaptionRise).Hidden();
        var shafts = new[] { Bar("Leg 1"), Bar("Leg 2") };
        var barbs = new[] { Bar("Barb 1", BarbLength), Bar("Barb 2", BarbLength) };
        var trace = Group("Trace", [.. shafts, .. barbs, caption]).Fill();
        var stage = Group("Demonstration", arrow, trace, size, ring, tip).Fill();
        stage.Object.Add(new CanvasGroup { BlocksRaycasts = false });

        var canvas = ScreenCanvas("Tutorial finger", stage);
        canvas.Object.Add(new ValAnimator { id = GuiTutorialFinger.AnimatorId });
        var finger = canvas.Object.Add(new GuiTutorialFinger
        {
            canvas = canvas.Rect,
            fingerRoot = tip,
            finger = ring,
            gesture = widget,
            subleafsRoot = size,
            pulseArrow = arrow.Object.Add<CanvasGroup>(),
            startPosition = start,
            initSubleafsScale = scale,
            normalSubleafsScale = scale,
            fingerAppearScaleZoom = 1.6f,

            // The recogniser expects the knee of a bent stroke one radius out.
            firstRadiusMultiplier = [1.9f, 1.1f],
            defaultTime = 0.5f,
        });
        trace.Object.Add(new StrokeTrace { Finger = finger, Shafts = shafts, Barbs = barbs, Caption = caption.Rect });
        canvas.Object.Add(new DemonstratingHand { Finger = finger, Hand = hand, Widget = size.Object.Add(new CanvasGroup { Alpha = 0 }) });
        return finger;
    }

    /// <summary>With its fingertip in the middle of its parent.</summary>
    public static VectorImage Hand() => Icon(Icons.Hand, HandSize).With(hand =>
    {
        hand.Rect.Pivot = Fingertip;
        hand.Rect.LocalEuler = new Vector3(0, 0, 24);
    });

    public static Image TouchRing() =>
        Group("Touch").Size(RingSize, RingSize).Object.Add(new Image { Color = Theme.Paper, CornerRadius = Image.Round, RingWidth = 4, RaycastTarget = false });

    /// <summary>Laid from its left end, which sits on the point it is placed at.</summary>
    private static Image Bar(string name, float length = TraceWidth) =>
        Group(name).At(Alignment.Center, 0, 0).Size(length + TraceWidth, TraceWidth).Object.Add(new Image
        {
            Color = Theme.Accent,
            CornerRadius = Image.Round,
            BorderWidth = TraceBorder,
            BorderColor = Theme.Paper,
            Shadow = Theme.SmallShadow,
            RaycastTarget = false,
        }).With(bar => (bar.Rect.Pivot, bar.Enabled) = (new Vector2(0, 0.5f), false));
}
