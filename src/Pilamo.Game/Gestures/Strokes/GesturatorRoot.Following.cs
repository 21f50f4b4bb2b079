namespace Pilamo;

// From the press to the release: which leaves the pointer has entered. Angles are degrees clockwise from up.
public partial class GesturatorRoot
{
    public const float SectorAngle = 45;

    /// <summary>A stroke reaches an allowed leaf this far from its own direction, which is more than a sector.</summary>
    private const float LeafReach = 50;

    private const float StraightWithin = 30;
    private const float SharpestBend = 100;

    /// <summary>In radii of the centre disc: the longest slip that is still a tap.</summary>
    private const float TapSlip = 1f / 3;

    /// <summary>In radii of the centre disc: how far beyond the knee a second leaf begins.</summary>
    private const float ShortestBend = 0.5f;

    /// <summary>The widget drifts against the stroke by this many pixels for each tenfold of its length.</summary>
    public float floatingEffect = 0.2f;

    public float floatingEffectLog = 0.2f;

    /// <summary>The stroke's path: no leaf, its direction, or its direction and its bend.</summary>
    public GesturatorLeaf[] gestureLeafs = [];

    private Vector2 startPosition;

    /// <summary>The pointer has left the centre where no leaf may be entered.</summary>
    private bool disabledGesture;

    /// <summary>Whether letting go now would be refused, the stroke having gone where nothing is allowed.</summary>
    public bool IsAstray => disabledGesture;

    /// <summary>The only code that the tutorial accepts, if it is 0 or more.</summary>
    private int Demanded => tutorial.OrNull()?.waitingGesture ?? GuiTutorialFinger.AcceptsAll;

    public void resetGesturator()
    {
        Answer = StrokeAnswer.Pending;
        setHiddenImmediate();
        foreach (var leaf in gestureLeafs) leaf.Paint(defaultColor);
        Paint(defaultColor);
        gestureLeafs = [];
        setActual();
        root.LocalScale = Vector3.One;
    }

    private void FollowPointer()
    {
        var pointer = getMousePosition();
        if (phase == GestPhase.END)
        {
            Begin(pointer);
            return;
        }

        Drift(pointer);
        disabledGesture = false;
        if (gestureLeafs.Length > 0 && FindBend(gestureLeafs[0], pointer) is { } bend)
            setLeaf(bend, 1);
        else
            ChooseDirection(pointer - Centre);
    }

    private void Begin(Vector2 pointer)
    {
        if (Level.Exists && Level.Instance.gesturator == this)
        {
            tutorial.OrNull()?.disable();
            mc?.mp.SetBool(mc.mp.drawingGesture, true);
        }

        // The window may have been resized since the last stroke.
        countPointSize();
        gAnimator.resetAll();
        image.Enabled = false;
        resetGesturator();

        phase = GestPhase.BEGIN;
        disabledGesture = false;
        startPosition = pointer;
        root.Position = new Vector3(pointer, 0);
        countChildByMouse();
    }

    private void Drift(Vector2 pointer)
    {
        var stroke = pointer - startPosition;
        var drift = floatingEffect * MathF.Max(0, MathF.Log10(floatingEffectLog * stroke.Length() / Screen.Dpi) + 1);
        root.Position = new Vector3(drift > 0 ? startPosition - Vector2.Normalize(stroke) * drift : startPosition, 0);
    }

    private void ChooseDirection(Vector2 offset)
    {
        angle = AngleOf(offset);
        var hasLeftCentre = offset.Length() > bigPointRadius * TapSlip;
        if (hasLeftCentre && NearestOpenLeaf() is { } nearest)
        {
            setInPath();
            ShowSprite(inPath, inPathBitmap);
            setLeaf(nearest, 0);
            return;
        }

        disabledGesture = hasLeftCentre;
        setActual();
        ShowSprite(normal, normalBitmap);
        gestureLeafs = [];
        foreach (var leaf in leafs) leaf.selected = false;
    }

    private GesturatorLeaf? NearestOpenLeaf()
    {
        GesturatorLeaf? nearest = null;
        var least = LeafReach;
        for (var sector = 0; sector < leafs.Length; sector++)
        {
            var leaf = leafs[sector];
            var distance = MathF.Abs(Scalar.DeltaAngle(angle, sector * SectorAngle));
            var code = leaf.getGesture();
            var isDemanded = Demanded == code || Demanded / 10 == code;
            if (distance < least && (isDemanded || leaf.isAllowed())) (nearest, least) = (leaf, distance);
        }

        return nearest;
    }

    /// <summary>The child that the stroke has entered beyond its knee, one radius out along the first leaf.</summary>
    private GesturatorLeaf? FindBend(GesturatorLeaf first, Vector2 pointer)
    {
        var outward = new Vector2(first.Transform.Right.X, first.Transform.Right.Y);
        var beyondKnee = pointer - (Centre + outward * bigPointRadius);
        if (beyondKnee.Length() < bigPointRadius * ShortestBend) return null;

        angle = Scalar.DeltaAngle(AngleOf(outward), AngleOf(beyondKnee));
        if (MathF.Abs(angle) > SharpestBend) return null;

        var child = first.leafs[angle <= -StraightWithin ? 0 : angle < StraightWithin ? 1 : 2];

        // A long swipe must not overshoot the straight stroke that the tutorial asks for.
        return (Demanded >= 0 ? child.getGesture() == Demanded : child.isAllowed()) ? child : null;
    }

    /// <summary>Makes the leaf the end of the path, at this depth.</summary>
    private void setLeaf(GesturatorLeaf leaf, int index)
    {
        if (gestureLeafs.Length == index + 1 && gestureLeafs[index] == leaf) return;

        for (var i = index; i < gestureLeafs.Length; i++) gestureLeafs[i].selected = gestureLeafs[i] == leaf;
        for (var i = 0; i < index; i++) gestureLeafs[i].setInPath();
        gestureLeafs = [.. gestureLeafs.AsSpan(0, index), leaf];
        leaf.selected = true;
        leaf.setActual();
    }

    private void ShowSprite(Sprite? drawing, Sprite? bitmap)
    {
        if (image is SpriteGraphic graphic) graphic.Sprite = (graphic is VectorImage ? drawing : bitmap) ?? graphic.Sprite;
    }
}
