namespace Pilamo.Content;

/// <summary>Draws a button as a key that rises to the pointer, sinks under a press, and lies flat and grey when switched off.</summary>
public sealed class ButtonLook : Component
{
    /// <summary>How far the face stands above its base.</summary>
    public const float Depth = 4;

    private const float HoverLift = 2;
    private const float HoverGrowth = 4;
    private const float RestingShade = 0.15f;
    private const float PressDarkening = 0.08f;
    private const float QuietHoverAlpha = 0.12f;

    /// <summary>
    /// A switched-off key turns to these colours rather than fading: white lettering on a faded accent, over a white card,
    /// could hardly be read.
    /// </summary>
    private static readonly Color OffFace = Theme.Mist;
    private static readonly Color OffContent = Theme.Slate;

    private Spring hover;
    private Spring press;
    private Spring off;

    /// <summary>The face's own colour, which a switched-off key covers; kept apart from what this look wrote last.</summary>
    private Color ownFace;
    private Color shownFace;

    public required Button Button { get; init; }

    /// <summary>Holds the face, at a height set by its padding.</summary>
    public required StackLayout Frame { get; init; }

    /// <summary>Its colour is the button's; the light on it and the side below follow.</summary>
    public required Image Face { get; init; }

    public required CanvasGroup Fade { get; init; }

    /// <summary>The label and the icon.</summary>
    public required Graphic[] Content { get; init; }

    /// <summary>Shows no face until the pointer comes.</summary>
    public bool Quiet { get; set; }

    protected override void OnEnable()
    {
        hover.JumpTo(0);
        press.JumpTo(0);
        off.JumpTo(Button.Interactable ? 0 : 1);
        Show();
    }

    protected override void OnLateUpdate()
    {
        hover.Chase(Button.IsHovered && Button.IsUsable && !Button.IsPressed ? 1 : 0);
        press.Chase(Button.IsPressed ? 1 : 0);
        off.Chase(Button.Interactable ? 0 : 1);
        Show();
    }

    private void Show()
    {
        // Wide and narrow buttons grow by the same distance.
        var growth = HoverGrowth * (hover.Value - press.Value) / MathF.Max(Theme.ControlHeight, Face.RectTransform.Size.X);
        Face.Transform.LocalScale = new Vector3(1 + growth);
        if (Quiet)
            ShowQuiet();
        else
            ShowRaised();
    }

    private void ShowQuiet()
    {
        Fade.Alpha = Scalar.Lerp(1, Theme.DisabledAlpha, off.Value);
        Frame.Padding = new Insets(0, Depth / 2);
        Face.Tint = Color.White.WithAlpha(QuietHoverAlpha * MathF.Max(0, hover.Value + 2 * press.Value));
        Face.GradientTo = null;
        Face.Shadow = default;
    }

    private void ShowRaised()
    {
        // Whoever paints the button paints its face; the look covers that colour only while the key is off.
        if (Face.Color != shownFace) ownFace = Face.Color;
        Face.Color = shownFace = Color.Lerp(ownFace, OffFace, off.Value);
        var content = Color.Lerp(Color.White, OffContent, off.Value);
        foreach (var graphic in Content)
        {
            if (graphic is not VectorImage { Sprite: var sprite } || sprite != Icons.Coin) graphic.Tint = content;
        }

        Fade.Alpha = 1;
        var height = MathF.Max(0, Depth * (1 - press.Value - off.Value / 2) + HoverLift * hover.Value);
        var brightness = 1 - PressDarkening * Scalar.Clamp01(press.Value);
        var side = Theme.Shaded(Face.Color);
        Frame.Padding = new Insets(0, height, 0, Depth - height);
        Face.Tint = new Color(brightness, brightness, brightness);
        Face.GradientTo = Color.Lerp(Color.Lerp(Face.Color, side, RestingShade), Theme.Lit(Face.Color), hover.Value);
        Face.Shadow = new Shadow(side.WithAlpha(side.A * Scalar.Clamp01(1 - off.Value)), new Vector2(0, -height));
    }
}
