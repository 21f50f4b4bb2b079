/*
 * Lays a tinted frame over the window and drives its opacity with one value, strength, from 0 to
 * 1. Show makes it rise and stay until Hide, while Pulse jumps to full and lets OnLateUpdate fade
 * it unless it is held.
 */
namespace Pilamo.Content;

/// <summary>Tints the edges of the window in a bonus's colour, for a moment or for as long as it lasts.</summary>
internal sealed class EdgeGlow : Component
{
    private const int Texels = 64;
    private const float Strongest = 0.65f;
    private const float RiseSeconds = 0.2f;
    private const float FadeSeconds = 0.6f;

    /// <summary>
    /// Painted once in white and shared, so that each Image can give it its own colour.
    /// </summary>
    private static readonly Sprite Frame = Sprite.FromTexture(new PixelTexture(Texels, Texels) { Name = "Edge glow" }.Paint(Falloff));

    private float strength;
    private bool isHeld;

    public required Image Tint { get; init; }

    /// <summary>It goes behind all else in the layer.</summary>
    public static EdgeGlow Build(RectTransform layer, Color color)
    {
        var tint = Kit.Group("Glow").Fill().Object.Add(new Image { Sprite = Frame, Color = color, RaycastTarget = false, Enabled = false });
        layer.Holding(tint);
        tint.Transform.SiblingIndex = 0;
        return tint.Object.Add(new EdgeGlow { Tint = tint });
    }

    public void Show() => isHeld = true;

    public void Hide() => isHeld = false;

    public void Pulse() => strength = 1;

    protected override void OnLateUpdate()
    {
        // The sign of the divisor sets the direction: a frame of 0.05 s adds 0.25 while held and
        // takes off about 0.083 otherwise.
        strength = Scalar.Clamp01(strength + Time.UnscaledDelta / (isHeld ? RiseSeconds : -FadeSeconds));
        Tint.Enabled = strength > 0;
        if (Tint.Enabled) Tint.Color = Tint.Color.WithAlpha(strength * Strongest);
    }

    private static Color Falloff(Vector2 place)
    {
        // Distance from the middle on each axis, 0 there and 1 at the edge. The high power keeps
        // the centre clear: on a middle line, 0.5 gives an alpha of about 0.002, 0.8 about 0.13,
        // and the edge 1.
        var fromMiddle = Vector2.Abs(2 * place - Vector2.One);
        var clear = (1 - MathF.Pow(fromMiddle.X, 6)) * (1 - MathF.Pow(fromMiddle.Y, 6));
        return Color.White.WithAlpha(MathF.Pow(1 - clear, 1.5f));
    }
}
