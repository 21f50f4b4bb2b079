namespace Orvane.Engine;

/// <summary>A rectangle hung in its parent's rectangle by two anchors. On a canvas, y is up and world units are screen pixels.</summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    [Authored] private float depth;

    /// <summary>The bottom left anchor, as a fraction of the parent; it may lie outside it.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    /// <summary>The point that it is placed by, and turns and scales about, as a fraction of its size.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>How much larger it is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); } = new(100);

    /// <summary>From the bottom left anchor to the bottom left corner. Setting it leaves the opposite corner in place.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the top right anchor to the top right corner. Setting it leaves the opposite corner in place.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in its own space, where the pivot is at zero.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-size * Pivot, size);
        }
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, depth);
        set
        {
            AnchoredPosition = value.AsVector2() - AnchorPoint;
            if (depth == value.Z) return;
            depth = value.Z;
            Invalidate();
        }
    }

    private Rect ParentRect => (Parent as RectTransform)?.Rect ?? default;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : ParentRect.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        }
    }

    /// <summary>Makes a new object that has a rectangle.</summary>
    public static RectTransform Create(string name, Transform? parent = null) =>
        (RectTransform)SceneObject.Create<RectTransform>(name, parent).Transform;

    public void SetSize(Axis axis, float length) => SizeDelta = SizeDelta.WithElement((int)axis, length - AnchorSpan[(int)axis]);

    /// <summary>Writes four corners: bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var rect = Rect;
        corners[0] = TransformPoint(new Vector3(rect.Min, 0));
        corners[1] = TransformPoint(new Vector3(rect.Min.X, rect.Max.Y, 0));
        corners[2] = TransformPoint(new Vector3(rect.Max, 0));
        corners[3] = TransformPoint(new Vector3(rect.Max.X, rect.Min.Y, 0));
    }

    /// <summary>From its own space to screen pixels, with depth left out.</summary>
    public Matrix3x2 LocalToScreen
    {
        get
        {
            ref readonly var world = ref LocalToWorld;
            return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    /// <summary>A screen point in the space of <see cref="Rect"/>; zero while the rectangle is scaled to nothing.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(LocalToScreen, out var inverse) ? Vector2.Transform(screenPoint, inverse) : Vector2.Zero;

    public bool Contains(Vector2 screenPoint) =>
        Matrix3x2.Invert(LocalToScreen, out var inverse) && Rect.Contains(Vector2.Transform(screenPoint, inverse));

    /// <summary>On one axis, puts both anchors at one place and the lower edge at a distance from it.</summary>
    internal void Pin(Axis axis, float anchor, float start, float length)
    {
        var i = (int)axis;
        AnchorMin = AnchorMin.WithElement(i, anchor);
        AnchorMax = AnchorMax.WithElement(i, anchor);
        SizeDelta = SizeDelta.WithElement(i, length);
        AnchoredPosition = AnchoredPosition.WithElement(i, start + length * Pivot[i]);
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    private void Change(ref Vector2 stored, Vector2 value)
    {
        if (stored == value) return;
        stored = value;
        Invalidate();
    }
}
