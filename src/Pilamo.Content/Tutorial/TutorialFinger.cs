using Pilamo.ValueAnimator;
using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>The hand that demonstrates strokes. It needs nothing else in its scene, and dies with it.</summary>
internal static class TutorialFinger
{
    private const float HandSize = 128;
    private const float RingSize = 72;
    private const float WidgetScale = 1.4f;
    private const float ArrowSize = 56;

    /// <summary>From the start of a straight stroke to just beyond its end.</summary>
    private const float ArrowReach = 196;

    /// <summary>In shares of the drawing, from its bottom left.</summary>
    private static readonly Vector2 Fingertip = new(0.39f, 0.92f);

    /// <param name="start">Where strokes begin, in shares of the window from its middle.</param>
    public static GuiTutorialFinger Build(Vector2 start)
    {
        var hand = Hand();
        var ring = TouchRing().Colored(Color.Clear);
        var tip = Group("Fingertip", hand);
        var arrow = Group("Arrow", Arrowhead()).Hidden();
        var widget = GestureWidget.Demonstration(pointer: tip);
        var size = Group("Widget", widget.root);
        var stage = Group("Demonstration", arrow, size, ring, tip).Fill();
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
            initSubleafsScale = WidgetScale,
            normalSubleafsScale = WidgetScale,
            fingerAppearScaleZoom = 1.6f,

            // The recogniser expects the knee of a bent stroke one radius out.
            firstRadiusMultiplier = [1.9f, 1.1f],
            defaultTime = 0.5f,
        });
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

    private static Image Arrowhead() =>
        Panel(Theme.Accent, Icon(Icons.ChevronUp, 0.7f * ArrowSize)).Size(ArrowSize, ArrowSize).At(Alignment.Center, 0, ArrowReach)
            .With(disc => (disc.CornerRadius, disc.Shadow) = (Image.Round, Theme.SmallShadow));
}
