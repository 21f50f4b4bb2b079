namespace Pilamo.Content;

/// <summary>
/// Shows the widget from the press until the runner's answer has been seen, with a line to the pointer. Where the wheel
/// would lie over the runner, from his feet to the top of his head, it is seen through, so that he stays in sight.
/// </summary>
internal sealed class GestureWheel : Component
{
    private const float AnswerSeconds = 0.3f;

    /// <summary>A gesture that nobody answers is forgotten after this long.</summary>
    private const float PendingSeconds = 2;

    private const float FadeSeconds = 0.2f;

    /// <summary>The line keeps this clear of the badge it starts from.</summary>
    private const float TrailGap = 26;

    /// <summary>Screen pixels round the line from the runner's feet to his head that count as his figure.</summary>
    private const float FigureClearance = 28;

    /// <summary>Screen pixels round the centre of the outermost badge that the wheel covers.</summary>
    private const float BadgeClearance = 24;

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
        var shownAlpha = Scalar.Clamp01(secondsLeft / FadeSeconds);
        Group.Alpha = shownAlpha > 0 && IsOverRunner() ? MathF.Min(shownAlpha, SeeThrough) : shownAlpha;

        Trail.Enabled = drawing;
        if (drawing) StretchTrail();
    }

    /// <summary>Whether the wheel, or the sign of the stroke as it is drawn, lies over the runner's figure.</summary>
    private bool IsOverRunner()
    {
        if (!Recogniser.originalGesturator || Level.Existing?.Mc is not { head: { } head } runner || Camera.Main is not { } camera) return false;
        var feet = OnScreen(camera, runner.Transform.Position);
        var top = OnScreen(camera, head.Position);
        if (top != feet) top += Vector2.Normalize(top - feet) * FigureClearance;
        var centre = Flat(Recogniser.Transform.Position);
        var reach = 0f;
        foreach (var leaf in Recogniser.leafs)
        {
            reach = MathF.Max(reach, Vector2.Distance(centre, Flat(leaf.Transform.Position)));
            foreach (var twig in leaf.leafs) reach = MathF.Max(reach, Vector2.Distance(centre, Flat(twig.Transform.Position)));
        }

        var sign = Recogniser.gestureLeafs is [.., var last] ? Flat(last.Transform.Position) : centre;
        return DistanceToSegment(centre, feet, top) < reach + BadgeClearance + FigureClearance
            || DistanceToSegment(sign, feet, top) < BadgeClearance + FigureClearance;
    }

    private static Vector2 OnScreen(Camera camera, Vector3 place) => Flat(camera.WorldToScreen(place));

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Y);

    private static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var share = along.LengthSquared() > 0 ? Scalar.Clamp01(Vector2.Dot(point - from, along) / along.LengthSquared()) : 0;
        return Vector2.Distance(point, from + along * share);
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
