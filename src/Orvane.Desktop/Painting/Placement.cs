using SkiaSharp;

namespace Orvane.Desktop;

/// <summary>Where a rectangle is in the window. Painters work in its own units, but with y down as Skia has it.</summary>
internal readonly struct Placement
{
    private const float Tolerance = 1e-4f;

    public readonly SKMatrix Matrix;

    public Placement(RectTransform rect, Canvas canvas, PixelSize window)
    {
        var m = rect.LocalToScreen;
        Matrix = new SKMatrix(m.M11, -m.M21, m.M31, -m.M12, m.M22, window.Height - m.M32, 0, 0, 1);
        Scale = new Vector2(m.X.Length(), m.Y.Length());
        HasArea = MathF.Abs(m.GetDeterminant()) > Tolerance * Tolerance;
        IsUpright = MathF.Abs(m.M12) < Tolerance && MathF.Abs(m.M21) < Tolerance;
        CanvasScale = canvas.Transform.LocalScale.X;
        IsAtRest = IsUpright && MathF.Abs(m.M11 - CanvasScale) < Tolerance && MathF.Abs(m.M22 - CanvasScale) < Tolerance;
    }

    /// <summary>Pixels to one of its units, along its own axes.</summary>
    public Vector2 Scale { get; }

    public float CanvasScale { get; }

    public bool HasArea { get; }

    public bool IsUpright { get; }

    /// <summary>Neither turned nor scaled. Only then are edges moved onto whole pixels, which would make an animation shiver.</summary>
    public bool IsAtRest { get; }

    public SKRect Box(Rect rect) => Snap(SKRect.Create(rect.X, -rect.Max.Y, rect.Width, rect.Height));

    public SKRect Snap(SKRect box)
    {
        if (!IsAtRest) return box;
        var left = (MathF.Round(box.Left * CanvasScale + Matrix.TransX) - Matrix.TransX) / CanvasScale;
        var top = (MathF.Round(box.Top * CanvasScale + Matrix.TransY) - Matrix.TransY) / CanvasScale;
        return SKRect.Create(left, top, Snap(box.Width), Snap(box.Height));
    }

    /// <summary>A length in whole pixels; a hairline never vanishes.</summary>
    public float Snap(float length) => IsAtRest && length > 0 ? MathF.Max(1, MathF.Round(length * CanvasScale)) / CanvasScale : length;
}
