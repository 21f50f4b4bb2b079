using Pilamo.ValueAnimator;

namespace Pilamo;

/// <summary>A message text that fades in, swells slowly and fades out, one step after the other.</summary>
public sealed class GuiUpdatableTextAnimated : GuiUpdatableText
{
    public const string AnimatorId = "gui";

    private const float FadeShare = 0.5f;
    private const float SwellShare = 10;
    /// <summary>How far a message swells while it stays: its box must leave room for it.</summary>
    public const float SwollenScale = 1.2f;

    /// <summary>Seconds from one step to the next; the fade and the swell are measured in it.</summary>
    public float duration = 0.5f;

    private readonly Queue<ValAnimator.Command[]> waitingCommnad = new();
    private bool animating;

    private ValAnimator anim => field ??= ValAnimator.GetById(AnimatorId);

    protected override void showTextVisual(string text)
    {
        if (!animating) this.text.Color = this.text.Color.WithAlpha(0);
        Request(
            new ValAnimator.Command(Transform, new TMPColor(Color.White), duration * FadeShare, () => this.text.SetTranslatedText(text), 0),
            new ValAnimator.Command(Transform, new Scale(new Vector3(SwollenScale)), duration * SwellShare, null, 0));
    }

    public override float HideSeconds => duration * FadeShare;

    protected override void hideTextVisual()
    {
        var fadeOut = new MultiValue(new TMPColor(Color.White.WithAlpha(0)), new Scale(Vector3.One));
        Request(new ValAnimator.Command(Transform, fadeOut, duration * FadeShare, deleteText, 1));
    }

    private void Request(params ValAnimator.Command[] step)
    {
        if (animating)
            waitingCommnad.Enqueue(step);
        else
            Begin(step);
    }

    private void Begin(ValAnimator.Command[] step)
    {
        animating = true;

        // On real time, or a message that comes with a standstill would never get its turn.
        Invoker.InvokeDelayed(animEnd, duration, TimeType.RealTime);
        foreach (var command in step) anim.addAnimation(command);
    }

    private void deleteText()
    {
        text.SetTranslatedText("");
        animEnd();
    }

    private void animEnd()
    {
        if (waitingCommnad.TryDequeue(out var step))
            Begin(step);
        else
            animating = false;
    }
}
