/*
 * Runs the logo's three parts as one entrance or exit. OnStart collects the blocks, notes the
 * words' home and sets a hidden or shown pose, from which fadeIn or fadeOut may follow at once.
 * The words and the plate are moved by the shared animator, on game time, while the blocks time
 * and move themselves once told to go.
 */
using Pilamo.ValueAnimator;

namespace Pilamo;

/// <summary>Brings the logo in and takes it away: its blocks, the plate behind them and the words beside them.</summary>
public sealed class LogoAnimationManager : Component
{
    /// <summary>The plate leaves in this share of the time that the words take.</summary>
    private const float PlateExitShare = 0.3f;

    public ValAnimator animator = null!;
    public RectTransform runText = null!;
    public Graphic pilBackground = null!;

    /// <summary>From the words' place to where they hide.</summary>
    public Vector3 animOffset = new(-100, 0, 0);
    public float runAnimTime;
    public float runAnimDelay;
    public float pilColorTime;
    public float pilColorDelay;
    public State initState;
    public Color pilColor = Color.White;

    private List<LogoAnimation> la = [];
    private Vector3 defPosition;

    /// <summary>What the logo does at the start of its scene.</summary>
    public enum State
    {
        hidden = 0,
        showed = 1,
        fadeIn = 2,
        fadeOut = 3,
    }

    /// <summary>
    /// The blocks start counting their turns now, and the words and the plate wait for their own
    /// delays. A block with offset 5 waits 5 / 20 = 0.25 s here, but (15 - 5) / 20 = 0.5 s in
    /// fadeOut.
    /// </summary>
    public void fadeIn()
    {
        if (!Enabled) return;
        CallLater(startRunAnimationShow, runAnimDelay);
        CallLater(startFadeWhite, pilColorDelay);
        foreach (var block in la) block.fadeIn();
    }

    public void fadeOut()
    {
        if (!Enabled) return;
        Object.Active = true;
        // Drops entrances still waiting on their delay, which would otherwise bring the words or
        // the plate back during the exit.
        CancelCalls();
        startRunAnimationHide();
        foreach (var block in la) block.fadeOut();
    }

    public void startFadeWhite() => Animate(pilBackground, new GraphicColor(pilColor), pilColorTime);

    public void startRunAnimationShow() => Animate(runText, new LocalPostion(defPosition), runAnimTime);

    public void startRunAnimationHide()
    {
        Animate(runText, new LocalPostion(defPosition + animOffset), runAnimTime);
        // Only the alpha differs from pilColor, so the plate keeps its hue as it goes. With a
        // runAnimTime of 1 s it is gone after 0.3 s.
        Animate(pilBackground, new GraphicColor(pilColor.WithAlpha(0)), runAnimTime * PlateExitShare);
    }

    protected override void OnStart()
    {
        la = Object.GetAllInChildren<LogoAnimation>();
        // Must be read before HideAtOnce shifts the words, as both of their animations are
        // measured from it.
        defPosition = runText.LocalPosition;
        if (initState is State.hidden or State.fadeIn)
            HideAtOnce();
        else
            ShowAtOnce();

        if (initState == State.fadeIn) fadeIn();
        if (initState == State.fadeOut) fadeOut();
    }

    private void HideAtOnce()
    {
        pilBackground.Color = pilColor.WithAlpha(0);
        runText.LocalPosition = defPosition + animOffset;
        foreach (var block in la) block.hideImmediately();
    }

    /// <summary>
    /// Leaves the words alone, because OnStart calls this while they are still at home.
    /// </summary>
    private void ShowAtOnce()
    {
        pilBackground.Color = pilColor;
        foreach (var block in la) block.showImmediately();
    }

    private void Animate(Component part, Value to, float seconds) =>
        animator.addAnimation(part.Transform, to, seconds, curve: AnimatorCurve.SmoothestEaseInOut, timeType: ValueAnimator.TimeType.GameTime);
}
