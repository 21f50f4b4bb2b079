using Pilamo.ValueAnimator;

namespace Pilamo;

// The demonstration itself. It runs on real time, since the game mostly stands still for it.
public sealed partial class GuiTutorialFinger
{
    private const float AppearSeconds = 0.2f;
    private const float ArrowSeconds = 0.5f;

    /// <summary>Between the end of a stroke and its repetition.</summary>
    private const float RestSeconds = 0.9f;

    private static readonly Color Unseen = Color.White.WithAlpha(0);

    public RectTransform canvas = null!;

    /// <summary>Travels along the stroke; the widget follows it.</summary>
    public RectTransform fingerRoot = null!;

    public Graphic finger = null!;
    public GesturatorTutorialRoot gesture = null!;
    public RectTransform subleafsRoot = null!;

    /// <summary>Shown for an awaited straight stroke. Its art points up.</summary>
    public CanvasGroup pulseArrow = null!;

    /// <summary>In shares of the canvas.</summary>
    public Vector2 startPosition = new(0, 0.2f);

    public float initSubleafsScale = 1;
    public float normalSubleafsScale = 2;
    public float fingerAppearScaleZoom = 1.1f;

    /// <summary>The first leg in radii of the widget's centre, for codes of one and of two digits.</summary>
    public float[] firstRadiusMultiplier = [2.25f, 2.1f];

    public float secondRadiusMultiplier = 1.5f;

    /// <summary>Never shows the arrow.</summary>
    public bool moveOnlyMode;

    /// <summary>The index of the next leg.</summary>
    private int phase;

    /// <summary>From the start of a stroke to its end, and not in the rest before it is repeated.</summary>
    public bool IsPressing { get; private set; }

    /// <summary>The shown stroke's start and the ends of its legs, in world space, for the way the runner faces.</summary>
    public Vector3[] StrokePath { get; private set; } = [];

    /// <summary>The legs that the finger has begun to travel in this showing.</summary>
    public int LegsBegun => phase;

    private ValAnimator anim => field ??= ValAnimator.GetById(AnimatorId);

    private static int Facing => Recogniser?.direction ?? (int)MotionControl.Direction.Right;

    public void enableGesture() => gesture.gestEnabled = true;

    public Vector2 CalculateStartFingerPosition() => startPosition * canvas.Size;

    public void setVisualToStart()
    {
        finger.Transform.SetParent(fingerRoot.Parent, keepWorld: false);
        finger.Transform.SiblingIndex = fingerRoot.SiblingIndex;
        fingerRoot.AnchoredPosition = CalculateStartFingerPosition();
        finger.Transform.Position = fingerRoot.Position;
    }

    public void setVisualToCenterOfMove()
    {
        finger.Transform.SetParent(fingerRoot, keepWorld: false);
        finger.Transform.SiblingIndex = 0;
        finger.Transform.Position = fingerRoot.Position;
    }

    public void moveGesture()
    {
        if (phase >= GestureLength) return;

        // The widget measures itself anew when it begins to follow, after the path was first planned.
        PlanPath(fromLeg: phase);
        var target = StrokePath[++phase];
        anim.addAnimation(fingerRoot, new Position(target), partSpeed, phase < GestureLength ? moveGesture : fingerMoveEnd, 1);
    }

    public void fingerMoveEnd()
    {
        SetInteruptable(true);
        IsPressing = false;
        After(RestSeconds, Demonstrate);
    }

    private void Demonstrate()
    {
        StopMoving();
        phase = 0;
        IsPressing = true;
        fingerRoot.Object.Active = true;
        setVisualToStart();
        finger.Transform.LocalScale = new Vector3(fingerAppearScaleZoom);

        var pulses = !moveOnlyMode && waitingGesture >= 0 && gestureParts is [not 0];
        subleafsRoot.LocalScale = new Vector3(pulses ? initSubleafsScale : normalSubleafsScale);
        StrokePath = new Vector3[GestureLength + 1];
        PlanPath(fromLeg: 0);
        if (pulses)
        {
            ShowArrow();
        }
        else
        {
            pulseArrow.Object.Active = false;
            setVisualToCenterOfMove();
        }

        var fades = !pulses && shownCode != GestureCode.Stop;
        anim.addAnimation(finger.Transform, new MultiValue(new GraphicColor(Color.White), new Scale(Vector3.One)), AppearSeconds, fades ? FadeFinger : null, 1);
        enableGesture();
        After(AppearSeconds, moveGesture);
    }

    private void ShowArrow()
    {
        pulseArrow.Transform.Position = fingerRoot.Position;
        pulseArrow.Transform.LocalEuler = new Vector3(0, 0, Turn(gestureParts[0] - 1));
        if (!pulseArrow.Object.Active) pulseArrow.Alpha = 0;
        anim.addAnimation(pulseArrow.Transform, new GroupOpacity(1), ArrowSeconds);
    }

    private void FadeFinger() => anim.addAnimation(finger.Transform, new GraphicColor(Unseen), partSpeed * GestureLength);

    /// <summary>Degrees anticlockwise for this many sectors, mirrored for a runner who faces left.</summary>
    private static float Turn(int sectors) => Facing * GesturatorRoot.SectorAngle * sectors;

    private Vector3 Leg(int index)
    {
        if (shownCode == GestureCode.Stop) return Vector3.Zero;
        var (radii, bend) = index == 0 ? (firstRadiusMultiplier[GestureLength - 1], 0) : (secondRadiusMultiplier, gestureParts[1] - 2);
        return Quaternion.Euler(0, 0, Turn(gestureParts[0] - 1 + bend)) * Vector3.UnitY * (radii * gesture.bigPointRadius);
    }

    private void PlanPath(int fromLeg)
    {
        StrokePath[fromLeg] = fingerRoot.Position;
        for (var leg = fromLeg; leg < GestureLength; leg++) StrokePath[leg + 1] = StrokePath[leg] + Leg(leg);
    }

    /// <summary>As an animation, so that it is called off with the others.</summary>
    private void After(float seconds, Action action) => anim.addAnimation(Transform, static _ => { }, seconds, action, 1);

    private void StopMoving()
    {
        anim.resetAll();
        IsPressing = false;
        gesture.gestEnabled = false;
        gesture.setHiddenImmediate();
        gesture.phase = GestPhase.END;
    }
}
