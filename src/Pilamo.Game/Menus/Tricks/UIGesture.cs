/*
 * Paints one node of the gesture tree and keeps the picture in step with that node. Assigning
 * gestureLeaf ties node and button to each other. That setter, inPath, Highlithed and InChallenge
 * all end in repaint, which sets the still picture from the node's lock and trick counts. OnUpdate
 * then plays the blink and the pulse over it. Without a node, repaint leaves everything as it is.
 */
using Pilamo.ValueAnimator;

namespace Pilamo.SkillVisualiser;

/// <summary>The button of one node of the skill tree: its lock, its share of bought tricks, its highlight and its challenge mark.</summary>
public sealed class UIGesture : Component
{
    private const float EmptyRing = 0.1f;
    private const float RingSeconds = 0.3f;
    private const float PulseDepth = 0.25f;

    public int id;
    public Button rootButton = null!;
    public Transform? rootForChilds;

    /// <summary>Parallel to the node's children; one without tricks has no button.</summary>
    public UIGesture?[] childs = [];

    public Graphic graphicToColorize = null!;
    public Graphic? shadow;
    public SceneObject? challengeIcon;
    public Transform? @lock;
    public Transform? progress;

    /// <summary>The resting colour, locked or not.</summary>
    public Color lockedColor = Color.Black;

    public Color highlightedColor;
    public ValAnimator animator = null!;

    /// <summary>The ring's colour along the progress.</summary>
    public Gradient color = null!;

    /// <summary>Radians a second.</summary>
    public float blinkSpeed = 1;

    /// <summary>
    /// Ring size from 0.1 to 1, as of the last repaint that found the node unlocked.
    /// </summary>
    public float progressAmount;
    public bool locked;

    public SkillGesture? gestureLeaf
    {
        get;
        set
        {
            field = value;
            value?.UI = this;
            repaint();
        }
    }

    public bool inPath
    {
        get;
        set
        {
            field = value;
            repaint();
        }
    }

    public bool Highlithed
    {
        get;
        set
        {
            field = value;
            OLogger.LogFormat("#skillvisualiser# set hiligthed on gui for {0}", gestureLeaf);
            repaint();
        }
    }

    public bool InChallenge
    {
        get;
        set
        {
            field = value;
            OLogger.LogFormat("#skillvisualiser# set in challenge = {1} on gui for {0}", gestureLeaf, value);
            repaint();
        }
    }

    public void repaint()
    {
        if (gestureLeaf is not { } node) return;

        locked = node.locked;
        // Read before the next line overwrites it, so that a lock opening in this repaint can be
        // told from one that was already open.
        var wasLocked = @lock?.Object.Active ?? false;
        @lock?.Object.Active = locked;
        shadow?.Object.Active = Highlithed;
        challengeIcon?.Active = InChallenge && !inPath;
        progress?.Object.Active = !locked;
        graphicToColorize.Color = lockedColor;
        if (locked) return;

        var total = node.getTrickCount();
        // Two of eight tricks bought give 0.1 + 0.9 * 0.25 = 0.325, and none bought still leaves a
        // ring of 0.1. A node without tricks counts as complete, which avoids dividing by zero.
        progressAmount = total == 0 ? 1 : Scalar.Lerp(EmptyRing, 1, (float)node.getPurchasedTrickCount() / total);
        // On the selected path the ring shrinks to nothing, unless the lock has just opened: then
        // it goes to its progress.
        AnimateRing(inPath && !wasLocked ? 0 : progressAmount);
    }

    public void hideProgress() => progress?.Object.Active = false;

    public void progressUpdateEnd() { }

    protected override void OnUpdate()
    {
        // The sine runs from -1 to 1, so the brightness covers 0 to 1 and the mark's scale 0.75 to
        // 1.25.
        var wave = MathF.Sin(Time.SinceLevelLoad * blinkSpeed);
        if (Highlithed) Blink(wave * 0.5f + 0.5f);
        if (InChallenge && challengeIcon is { Active: true }) challengeIcon.Transform.LocalScale = new Vector3(1 + PulseDepth * wave);
    }

    private void Blink(float brightness)
    {
        graphicToColorize.Color = Color.Lerp(lockedColor, highlightedColor, brightness);
        shadow?.Color = shadow.Color.WithAlpha(brightness);
    }

    private void AnimateRing(float size)
    {
        if (progress is null) return;
        // The colour follows progressAmount and not size, so a ring that shrinks to 0 keeps the
        // colour of its progress.
        var goal = new MultiValue(new GraphicColor(color.Evaluate(progressAmount)), new Scale(new Vector3(size, size, 1)));
        animator.addAnimation(progress, goal, RingSeconds, progressUpdateEnd, 0.5f, AnimatorCurve.SmoothestEaseInOut);
    }
}
