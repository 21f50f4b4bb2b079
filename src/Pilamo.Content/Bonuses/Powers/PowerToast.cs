/*
 * Shows one line at a time in the HUD and hides it again by a countdown of its own. Show fills in
 * the icon and text, restarts the timer and sets the swell, and the late update then moves, scales
 * and fades the face until the time runs out. The countdown dial is needed only to know whether
 * the line must stand above it.
 */
using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>The line that says what a pickup has just done.</summary>
internal sealed class PowerToast : Component
{
    private const float Seconds = 2.2f;
    private const float FadeSeconds = 0.3f;
    private const float Swell = 0.35f;

    private const float Rise = 5 * Theme.Step;
    private const float RiseOverCountdown = 19 * Theme.Step;

    private float secondsLeft;
    private Spring swell;

    public required StackLayout Face { get; init; }

    public required Label Line { get; init; }

    public required CountdownDial Dial { get; init; }

    public static PowerToast Build(CountdownDial dial)
    {
        var line = Heading("").Sized(26);
        var face = Pill(Icons.Star, line).Height(6 * Theme.Step).Padded(2 * Theme.Step, 0).At(Alignment.Bottom, 0, Rise).Hidden();
        face.Object.Add(new CanvasGroup());
        return Group("Toast", face).Fill().Object.Add(new PowerToast { Face = face, Line = line, Dial = dial });
    }

    /// <summary>The line may name the bonus's limit as {0}.</summary>
    public void Show(BonusDefinition bonus, string line)
    {
        Face.Object.Active = true;
        Face.GetInChildren<VectorImage>()!.Colored(Theme.Lit(bonus.Color)).Sprite = bonus.Icon;
        Line.SetTranslatedText($"{line}|{bonus.Setup.GetLimit()}");
        secondsLeft = Seconds;
        swell.JumpTo(Swell);
    }

    protected override void OnLateUpdate()
    {
        if (secondsLeft <= 0) return;
        secondsLeft -= Time.UnscaledDelta;
        swell.Chase(0);
        // Chosen anew in each frame, since the dial may come or go while the line is up.
        Face.Rect.AnchoredPosition = new Vector2(0, Dial.Face.Active ? RiseOverCountdown : Rise);
        Face.Transform.LocalScale = new Vector3(1 + swell.Value);
        // Fully opaque until 0.3 seconds are left; at 0.15 the alpha is 0.5.
        Face.Require<CanvasGroup>().Alpha = Scalar.Clamp01(secondsLeft / FadeSeconds);
        Face.Object.Active = secondsLeft > 0;
    }
}
