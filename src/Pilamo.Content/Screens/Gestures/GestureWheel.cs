namespace Pilamo.Content;

/// <summary>Shows the widget from the press until the runner's answer has been seen, with a line to the pointer.</summary>
internal sealed class GestureWheel : Component
{
    private const float AnswerSeconds = 0.3f;

    /// <summary>A gesture that nobody answers is forgotten after this long.</summary>
    private const float PendingSeconds = 2;

    private const float FadeSeconds = 0.2f;

    /// <summary>The line keeps this clear of the badge it starts from.</summary>
    private const float TrailGap = 26;

    public GesturatorRoot Recogniser = null!;
    public CanvasGroup Group = null!;
    public Image Trail = null!;

    private StrokeAnswer shown;
    private float secondsLeft;

    protected override void OnLateUpdate()
    {
        var drawing = Recogniser.phase == GestPhase.BEGIN;
        if (drawing)
            secondsLeft = PendingSeconds;
        else if (Recogniser.Answer != shown && secondsLeft > 0)
            secondsLeft = AnswerSeconds + FadeSeconds;

        shown = Recogniser.Answer;
        secondsLeft = MathF.Max(0, secondsLeft - Time.UnscaledDelta);
        Group.Alpha = Scalar.Clamp01(secondsLeft / FadeSeconds);

        Trail.Enabled = drawing;
        if (drawing) StretchTrail();
    }

    private void StretchTrail()
    {
        var wheel = (RectTransform)Transform;
        var from = Recogniser.gestureLeafs is [.., var last] ? last.Rect.AnchoredPosition : Vector2.Zero;
        var pointer = wheel.ScreenToLocal(Recogniser.getMousePosition());
        var line = pointer - from;
        var length = line.Length() - TrailGap;
        Trail.Enabled = length > 0 && pointer.Length() > from.Length();
        if (!Trail.Enabled) return;

        Trail.Rect.AnchoredPosition = from + Vector2.Normalize(line) * TrailGap;
        Trail.Rect.SetSize(Axis.Horizontal, length);
        Trail.Rect.LocalEuler = new Vector3(0, 0, MathF.Atan2(line.Y, line.X) * Scalar.RadiansToDegrees);
    }
}
