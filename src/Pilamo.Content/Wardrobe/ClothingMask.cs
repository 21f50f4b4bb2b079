using Pilamo.Wearable2;

namespace Pilamo.Content;

/// <summary>
/// The regions of the runner's texture that the wardrobe's layers paint, each a colour of the mask. The colours lie at least
/// 0.5 apart, far beyond the layers' reach of 0.1. The body's layer reaches every colour, so its item repaints the whole
/// texture, which is never cleared.
/// </summary>
public static class ClothingMask
{
    private const int Size = 512;
    private const float EveryRegion = 2;

    private static readonly Color Skin = new(0.5f, 0.5f, 0.5f);

    public static Layer Body { get; } = new() { name = "Body", maskColor = Skin, detailMaskColor = Color.Black, maxCorelation = EveryRegion, colorCorelationWitdth = 0 };

    /// <summary>Hair and all that sits on it; the peak keeps the picture's own colours.</summary>
    public static Layer Head { get; } = Region("Head", new(1, 0, 0), new(0.5f, 0, 0));

    /// <summary>Trunk and arms, skin where the sleeves end; the collar keeps its colours.</summary>
    public static Layer Top { get; } = Region("Top", new(0, 1, 0), new(0, 0.5f, 0));

    public static Layer Trousers { get; } = Region("Trousers", new(0, 0, 1), new(0, 0, 0.5f));

    /// <summary>Shoes; the soles keep their colours.</summary>
    public static Layer Shoes { get; } = Region("Shoes", new(1, 1, 0), new(0.5f, 0.5f, 0));

    public static Layer[] Layers => [Body, Head, Top, Trousers, Shoes];

    /// <summary>Read pixel for pixel, so that no region's edge blends into a colour of another.</summary>
    public static PixelTexture Texture => field ??= Paint();

    /// <summary>The mask's colour of a spot: a layer's colour or its detail colour.</summary>
    public static Color At(BodyPoint point) => point.Part switch
    {
        BodyPart.Hair or BodyPart.Cap => Head.maskColor,
        BodyPart.Peak => Head.detailMaskColor,
        BodyPart.Trunk when point.Position.Y + point.Position.Z * 0.2f > 1.43f => Top.detailMaskColor,
        BodyPart.Trunk or BodyPart.Arm => Top.maskColor,
        BodyPart.Leg => Trousers.maskColor,
        BodyPart.Shoe when point.Position.Y < 0.03f => Shoes.detailMaskColor,
        BodyPart.Shoe => Shoes.maskColor,
        _ => Skin,
    };

    private static Layer Region(string name, Color mask, Color detail) => new() { name = name, maskColor = mask, detailMaskColor = detail };

    private static PixelTexture Paint() =>
        new(Size, Size) { Wrap = TextureWrap.Clamp, Filter = TextureFilter.Nearest, PaintedBy = () => FigurePainter.PaintPixels(Size, At) };
}
