namespace Pilamo.Content;

/// <summary>
/// Shows the widget from the press until the runner's answer has been seen, with a line to the pointer. Where the sign of
/// the stroke would lie on the runner's face, the widget is seen through, so that the runner stays in sight.
/// </summary>
internal sealed class GestureWheel : Component
{
    private const float AnswerSeconds = 0.3f;

    /// <summary>A gesture that nobody answers is forgotten after this long.</summary>
    private const float PendingSeconds = 2;

    private const float FadeSeconds = 0.2f;

    /// <summary>The line keeps this clear of the badge it starts from.</summary>
    private const float TrailGap = 26;

    /// <summary>Screen pixels from the head's centre within which a sign counts as on the face.</summary>
    private const float FaceClearance = 56;

    private const float SeeThrough = 0.3f;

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
        Group.Alpha = MathF.Min(Scalar.Clamp01(secondsLeft / FadeSeconds), IsOnFace() ? SeeThrough : 1);

        Trail.Enabled = drawing;
        if (drawing) StretchTrail();
    }

    /// <summary>Whether the sign of the stroke, or its start for a tap, lies on the runner's head.</summary>
    private bool IsOnFace()
    {
        if (!Recogniser.originalGesturator || Level.Existing?.Mc?.head is not { } head || Camera.Main is not { } camera) return false;
        var sign = Recogniser.gestureLeafs is [.., var last] ? last.Transform.Position : Recogniser.Transform.Position;
        var face = camera.WorldToScreen(head.Position);
        return Vector2.Distance(new Vector2(sign.X, sign.Y), new Vector2(face.X, face.Y)) < FaceClearance;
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
